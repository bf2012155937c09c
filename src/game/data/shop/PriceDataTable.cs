/*
 * Loads one price sheet per market and answers questions about its products. The constructor names
 * a file for Apple and one for Google; ReadRow turns each row into a record and adds it to the
 * list of its sheet. Get and IsEventAvailable then pick a list by casting the market to an index,
 * so the order of the files must match the order of the Market values.
 */
using System.Globalization;

namespace VornZededoz.Data;

/// <param name="order">The place in the shop's list, from 1.</param>
/// <param name="id">The product's name in the store.</param>
public sealed record PriceDataTableRecord(
    int identifier,
    int crystalAmountBase,
    float crystalBonusRate,
    int crystalAmountFinal,
    float price,
    bool eventValid,
    int eventCrystalBonusAmount,
    float eventRate,
    int order,
    int tagIdentifier,
    string id,
    float usd
) : DataTableRecord, INumberedRow
{
    int INumberedRow.Number => identifier;

    /// <summary>
    /// Leaves out id and usd. The invariant culture keeps a point as the decimal mark on any
    /// device.
    /// </summary>
    public override void Log() =>
        Engine.Log.Info(
            string.Create(
                CultureInfo.InvariantCulture,
                $"identifier : {identifier}, crystalAmountBase : {crystalAmountBase}, "
                    + $"crystalBonusRate : {crystalBonusRate}, crystalAmountFinal : {crystalAmountFinal}, "
                    + $"price : {price}, eventValid : {eventValid}, "
                    + $"eventCrystalBonusAmount : {eventCrystalBonusAmount}, eventRate : {eventRate}, "
                    + $"order : {order}, tagIdentifier : {tagIdentifier}"
            )
        );
}

/// <summary>The crystal products of each market.</summary>
public sealed class PriceDataTable()
    : GroupedDataTable<PriceDataTable, PriceDataTableRecord>(
        (int)Market.Max,
        "ScriptData/Drakemoss_PriceTable/PriceTable_Apple.csv",
        "ScriptData/Drakemoss_PriceTable/PriceTable_Google.csv"
    )
{
    protected override bool StartsDone => true;

    public IReadOnlyList<List<PriceDataTableRecord>> marketRecordList => recordGroupList;

    public PriceDataTableRecord Get(Market market, int identifier) =>
        marketRecordList[(int)market].GetNumber(identifier);

    /// <summary>
    /// One record with a valid event is enough; an empty list gives false.
    /// </summary>
    public bool IsEventAvailable(Market market) => marketRecordList[(int)market].Exists(record => record.eventValid);

    /// <summary>
    /// Arguments run in the order written and each call reads the next cell, so these lines must
    /// follow the file's columns, even though the arguments are named.
    /// </summary>
    protected override void ReadRow(TableRow row, int sheet) =>
        Add(
            new(
                identifier: row.Int(),
                crystalAmountBase: row.Int(),
                crystalBonusRate: row.Float(),
                crystalAmountFinal: row.Int(),
                price: row.Float(),
                eventValid: row.Flag(),
                eventCrystalBonusAmount: row.Int(),
                eventRate: row.Float(),
                order: row.Int(),
                tagIdentifier: row.Int(),
                id: row.Text(),
                usd: row.Float()
            ),
            sheet
        );
}
