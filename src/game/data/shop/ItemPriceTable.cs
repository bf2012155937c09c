namespace VornZededoz.Data;

/// <param name="identifier">The item's shop type plus one.</param>
/// <param name="order">The place in the shop's list, from 1.</param>
public sealed record ItemDataTableRecord(
    int identifier,
    int crystalPrice,
    bool eventValid,
    float eventRate,
    int eventCrystalPrice,
    int order,
    int tagIdentifier,
    int priceData
) : DataTableRecord, INumberedRow
{
    int INumberedRow.Number => identifier;
}

/// <summary>The crystal price and the place of each shop item in each market.</summary>
public sealed class ItemPriceTable()
    : GroupedDataTable<ItemPriceTable, ItemDataTableRecord>(
        (int)Market.Max,
        "ScriptData/Drakemoss_PriceTable/ItemTable_Apple.csv",
        "ScriptData/Drakemoss_PriceTable/ItemTable_Google.csv"
    )
{
    protected override bool StartsDone => true;

    public IReadOnlyList<List<ItemDataTableRecord>> marketRecordList => recordGroupList;

    public ItemDataTableRecord Get(Market market, int identifier) =>
        marketRecordList[(int)market].GetNumber(identifier);

    protected override void ReadRow(TableRow row, int sheet) =>
        Add(new(row.Int(), row.Int(), row.Flag(), row.Float(), row.Int(), row.Int(), row.Int(), row.Int()), sheet);
}
