using System.Text;

namespace VornZededoz.Screens;

/// <summary>Something that the shop sells. Texts and tests see the state of the last <see cref="RefreshData"/>.</summary>
public interface UIItemData
{
    /// <summary>The mantissa of what a pack holds.</summary>
    double AmountCurrency { get; set; }
    int ExponentCurrentcy { get; set; }

    /// <summary>The price in the open market, in crystals or points.</summary>
    int RequireGems { get; }

    /// <summary>A nominal price in points, which is never charged.</summary>
    int RequireData { get; }
    ItemShopType itemType { get; }
    int TicketCount { get; }
    bool IsEnable { get; set; }

    /// <summary>The place in the list, from 0.</summary>
    int order { get; set; }

    void OnAppPause(bool paused);

    string ItemName(StringBuilder builder);

    string ItemExplain(StringBuilder builder);

    /// <summary>The button's value: the tickets or the price.</summary>
    string ItemButtonContextText(StringBuilder builder);

    void SetItemIconImage(Image icon, UIImageList icons);

    void RefreshData();

    void RefreshButtonText(StringBuilder builder, UIDoubleTextButton button);

    /// <summary>Shows or hides the currency, and places the two labels.</summary>
    void RefreshButtonState(
        UIImageList currencyIcon,
        UIDoubleTextButton button,
        Vector2 valuePosition,
        Vector2 titlePosition
    );

    /// <summary>Whether it may be used now.</summary>
    bool CheckItemUseable();

    /// <summary>Whether the shop lists it.</summary>
    bool CheckItemEnable();

    void CheckButtonState(UIDoubleTextButton button);

    /// <summary>The caller has asked <see cref="CheckItemUseable"/>.</summary>
    void UseItem();
}
