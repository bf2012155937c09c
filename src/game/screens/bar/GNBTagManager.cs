/*
 * Checks for a sale once on creation, and again whenever CheckTag_ItemShop is called. The enum
 * values index the image list and the controllers, so their order must match those arrays.
 */
namespace VornZededoz.Screens;

/// <summary>Puts the sale tag on the shop button while the price table runs an event.</summary>
public sealed class GNBTagManager : Component
{
    public enum ImageType
    {
        SaleTag,
    }

    public enum ButtonType
    {
        ItemShop,
    }

    public UIImageList m_tagImages = null!;
    public GNBTagController[] m_tagControllers = [];

    public void CheckTag_ItemShop()
    {
        var tag = m_tagControllers[(int)ButtonType.ItemShop];
        var isOnSale = PriceDataTable.Instance.IsEventAvailable(Market.Google);
        // Without a sale this also stops a running pulse, so nothing more is needed before
        // returning.
        tag.SetEnable(isOnSale);
        if (!isOnSale)
            return;
        tag.SetImage(m_tagImages.Images[(int)ImageType.SaleTag]);
        tag.SetAnimation(GNBTagAnimationType.Scale);
    }

    protected override void Created() => CheckTag_ItemShop();
}
