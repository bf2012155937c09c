namespace VornZededoz.Screens;

/// <summary>Crystals, once, for visiting the game's social page.</summary>
public sealed class UIItemLikeRewardData() : ShopItem(ItemShopType.LikeReward)
{
    /// <summary>How long the page has to send the game to the background.</summary>
    const float PatienceSeconds = 1;
    const int m_giftData = 6250;

    int m_giftGems = 25;

    /// <summary>The page has been opened, and the player's return is awaited.</summary>
    bool m_bCheckLikeState;

    /// <summary>The gift, since there is no price.</summary>
    public override int RequireGems => m_giftGems;
    public override int RequireData => m_giftData;
    public override bool IsEnable => false;

    protected override string Name => Texts.Format("itm041", m_giftGems);
    protected override string Explanation => Texts.Get("itm042");
    protected override string ButtonTitle => Save.estimate.bFacebookLike ? "" : Texts.Get("itm051");
    protected override string ButtonValue => "";
    protected override ShopButtonLook Look => ShopButtonLook.Free;

    static UILayerController Layers => UILayerController.Instance;

    public override void RefreshData() =>
        m_giftGems = InOpenMarket(Whole(SystemDataTableRecord.Type.LikeRewardCrystal));

    public override bool CheckItemEnable() => false;

    public override bool CheckItemUseable() => !Save.estimate.bFacebookLike && m_bButtonInteraction;

    public override void UseItem()
    {
        UIInGameLoadingController.Show();
        (m_bButtonInteraction, m_bCheckLikeState) = (false, true);
        World.Current.Services.Links.Open(GameConstants.SocialPage);
        // A browser may well open beside the game's window, and then no return is ever reported.
        Layers.GNBController.CallLater(PatienceSeconds, ThankForVisit);
    }

    public override void OnAppPause(bool paused)
    {
        if (!paused)
            ThankForVisit();
    }

    public void OnSuccessLikeButtonClick()
    {
        DroneManager.Instance.RequestLikeRewardDrones(DroneController.Present.Crystal, m_giftGems, 0);
        Layers.CurrentLayer!.Close();
        Layers.GNBController.ChangeToGNBButtonImage(UILayerController.GNBLayer.ItemShop);
    }

    protected override Vector2 PlaceTitle(Vector2 usualPosition) => new(-2, 2);

    void ThankForVisit()
    {
        if (!m_bCheckLikeState)
            return;
        m_bCheckLikeState = false;
        UIInGameLoadingController.Hide();
        Save.estimate.bFacebookLike = true;
        UIPopupManager.CreateOneButtonPopup(
            Texts.Get("itm043"),
            Texts.Get("itm044"),
            Texts.Get("bat007"),
            OnSuccessLikeButtonClick
        );
    }
}
