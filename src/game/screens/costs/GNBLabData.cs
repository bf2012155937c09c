namespace VornZededoz.Screens;

/// <summary>A research line's level and its prices in gold.</summary>
public sealed class GNBLabData : CachedBulkLevel<GNBDataTableLabRecord>
{
    /// <summary>Null until the line has been researched.</summary>
    public new GNBDataTableLabRecord? data => base.data;

    public void LoadData(int type, int level)
    {
        var (table, line) = (GNBDataTableLab.Instance, (GNBDataTableLab.Type)type);
        Load(
            level,
            table.GetMaxUpgradeLevel(line),
            row => table.Get(line, row),
            (first, count) => table.GetUpgradeRequrieCurrency(line, first, count),
            GNBDataTableImplant.Category.Cost_Lab
        );
    }

    public override bool CheckCurrency() =>
        Save.gnb_lab.gnb_lab_opened && CheckCurrency(totalRequiredCurrencyNext, Save.resource.gold);
}
