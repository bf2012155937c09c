namespace VornZededoz.Screens;

/// <summary>The market that charges crystals.</summary>
public sealed class UIItemShopLayer : MarketScreen
{
    protected override double Balance => GameSaveDataManager.Instance.resource.crystal.Get();

    public override UILayerController.GNBLayer GNBType() => UILayerController.GNBLayer.ItemShop;

    /// <summary>Jumps past the last item.</summary>
    public void SetForceOffsetPosition() =>
        SetForceOffsetPosition(((UIItemShopTableUser)m_tableUser).startCrystalListIndex);
}
