/*
 * Holds the gold amounts by tier, each as a value and an exponent that the caller has to combine.
 */
namespace VornZededoz.Data;

public sealed record GNBDataTableItemGoldPackRecord(int tier, double value, int exponent)
    : DataTableRecord,
        INumberedRow
{
    int INumberedRow.Number => tier;
}

/// <summary>What the shop's gold pack pays at each tier.</summary>
public sealed class GNBDataTableItemGoldPack()
    : ListDataTable<GNBDataTableItemGoldPack, GNBDataTableItemGoldPackRecord>("ScriptData/Drakemoss_Item/GoldPack.csv")
{
    protected override bool StartsDone => true;

    /// <summary>
    /// Tier 3 is looked for at index 2 first; a gap in the sheet costs a search, and a missing tier
    /// throws.
    /// </summary>
    public GNBDataTableItemGoldPackRecord Get(int tier) => recordList.GetInSequence(tier);

    /// <summary>
    /// Cells are read in file order: tier, value, exponent.
    /// </summary>
    protected override GNBDataTableItemGoldPackRecord Read(TableRow row) => new(row.Int(), row.Float(), row.Int());
}
