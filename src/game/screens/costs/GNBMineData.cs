/*
 * Loads the gold mine's row and prices for a level straight from its one table, with no type to
 * pick, and finds the next level payable just while the factory is open.
 */
namespace VornZededoz.Screens;

/// <summary>The gold mine's level and its prices in enzyme.</summary>
public sealed class GNBMineData : CachedBulkLevel<GNBDataTableFactoryGoldRecord>
{
    public void LoadData(int level)
    {
        var table = GNBDataTableFactoryGold.Instance;
        Load(
            level,
            table.GetMaxUpgradeLevel(),
            table.Get,
            table.GetUpgradeRequrieCurrency,
            GNBDataTableImplant.Category.Cost_Production
        );
    }

    public override bool CheckCurrency() =>
        Save.gnb_factory.Is_GNB_Factory_Open && CheckCurrency(totalRequiredCurrencyNext, Save.resource.enzyme);
}
