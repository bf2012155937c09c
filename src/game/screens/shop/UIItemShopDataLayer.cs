namespace VornZededoz.Screens;

/// <summary>The market that charges the points which videos earn.</summary>
public sealed class UIItemShopDataLayer : MarketScreen
{
    protected override double Balance => GameSaveDataManager.Instance.resource.data;

    public override UILayerController.GNBLayer GNBType() => UILayerController.GNBLayer.ItemShopData;
}
