namespace VornZededoz.Screens;

/// <summary>An item that takes its price, closes the shop, and takes effect once the shop has gone.</summary>
public abstract class PricedItem(ItemShopType kind) : ShopItem(kind)
{
    int m_requireGems = StandardPrice;

    public override int RequireGems => m_requireGems;

    protected virtual int CrystalPrice => StandardPrice;
    protected virtual int PointsFactor => PointsPerCrystal;

    /// <summary>The item's own condition, whatever the balance.</summary>
    protected abstract bool IsAvailable { get; }

    protected virtual bool CanPay => (IsPointsMarket ? Save.resource.data : Save.resource.crystal.Get()) >= RequireGems;

    protected override string ButtonTitle => Texts.Get("itm003");
    protected override string ButtonValue => Figures.Plain(RequireGems);
    protected override ShopButtonLook Look => ShopButtonLook.Priced;

    static GMBController Bar => UILayerController.Instance.GNBController;

    public override void RefreshData() => m_requireGems = InOpenMarket(CrystalPrice, PointsFactor);

    public override bool CheckItemUseable() => CanPay && IsAvailable && m_bButtonInteraction;

    public sealed override void UseItem()
    {
        // The plain rule takes the price even from a call while the market closes, with no shop left to close.
        if (MarketScreen.Current is not { } market)
            return;
        Pay();
        m_bButtonInteraction = Bar.IsButtonInteract = false;
        market.Close(SendEffectEvent);
        Bar.ChangeToGNBButtonImage(UILayerController.GNBLayer.ItemShop);
    }

    public void SendEffectEvent()
    {
        m_bButtonInteraction = Bar.IsButtonInteract = true;
        TakeEffect();
        // The plain rule waits for the next save, so a crash before it loses what the payment already on disk bought.
        GameSaveDataManager.SaveWithStatistics();
    }

    /// <summary>Adds the line which says that an awakening ends the effect.</summary>
    protected static string UntilAwakening(string explanation) => $"{explanation}\n{Texts.Get("itm035")}";

    protected abstract void TakeEffect();

    protected virtual void Pay()
    {
        if (IsPointsMarket)
        {
            var bridge = KPDataSaveManager.Instance;
            bridge.Add(-RequireGems);
            World.Current.Services.Wallet.PlaceOrder(RequireGems, "userData", (orderId, _) => bridge.CheckPay(orderId));
        }
        else
        {
            Save.resource.crystal.Use(RequireGems);
            StatisticsDataManager.Instance.itemStatistics.SetUsedCrystal(RequireGems);
        }
    }
}
