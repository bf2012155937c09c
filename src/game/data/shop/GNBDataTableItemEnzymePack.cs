/*
 * Reads one row per tier and finds it by tier number, leaving value and exponent uncombined for
 * the caller.
 */
namespace VornZededoz.Data;

public sealed record GNBDataTableItemEnzymePackRecord(int tier, double value, int exponent)
    : DataTableRecord,
        INumberedRow
{
    int INumberedRow.Number => tier;
}

/// <summary>What the shop's enzyme pack pays at each tier.</summary>
public sealed class GNBDataTableItemEnzymePack()
    : ListDataTable<GNBDataTableItemEnzymePack, GNBDataTableItemEnzymePackRecord>(
        "ScriptData/Drakemoss_Item/EnzymePack.csv"
    )
{
    protected override bool StartsDone => true;

    /// <summary>
    /// Tries position tier - 1 first, then searches the list, and throws KeyNotFoundException when
    /// the tier has no row.
    /// </summary>
    public GNBDataTableItemEnzymePackRecord Get(int tier) => recordList.GetInSequence(tier);

    /// <summary>
    /// The value is parsed as a float and then widened, so it carries only float precision.
    /// </summary>
    protected override GNBDataTableItemEnzymePackRecord Read(TableRow row) => new(row.Int(), row.Float(), row.Int());
}
