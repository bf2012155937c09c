/*
 * Lists what each level of the gold mine yields per second and per tap, and what it costs in
 * enzyme. Each amount is stored as a number and an exponent, which the record's properties combine
 * whenever they are read. The table passes level lookups and the summing of prices to helpers
 * shared with other priced lists.
 */
namespace VornZededoz.Data;

public sealed record GNBDataTableFactoryGoldRecord(
    int level,
    float outputPerSecond,
    float outputPerSecondExponent,
    float outputPerTapping,
    float outputPerTappingExponent,
    float requiredEnzymeAmount,
    float requiredEnzymeAmountExponent
) : DataTableRecord, IPricedRow
{
    int INumberedRow.Number => level;

    /// <summary>
    /// The exponent is held as a float and the cast drops any fraction, so 3.9 would count as 3.
    /// The two outputs below do the same.
    /// </summary>
    public double Price =>
        CurrencyHelper.GetExponentialCurrencyToTotal(requiredEnzymeAmount, (int)requiredEnzymeAmountExponent);

    public double GoldPerSecond =>
        CurrencyHelper.GetExponentialCurrencyToTotal(outputPerSecond, (int)outputPerSecondExponent);

    public double GoldPerTap =>
        CurrencyHelper.GetExponentialCurrencyToTotal(outputPerTapping, (int)outputPerTappingExponent);
}

/// <summary>The output and enzyme price of each level of the gold mine.</summary>
public sealed class GNBDataTableFactoryGold()
    : ListDataTable<GNBDataTableFactoryGold, GNBDataTableFactoryGoldRecord>("ScriptData/Drakemoss_Factory/GoldMine.csv")
{
    protected override bool StartsDone => true;

    public GNBDataTableFactoryGoldRecord Get(int level) => recordList.GetInSequence(level);

    public int GetMaxUpgradeLevel() => recordList.MaxLevel();

    public double GetUpgradeRequrieCurrency(int level, int count) => recordList.PriceOfLevels(level, count);

    /// <summary>
    /// Seven cells: the level, then a number and exponent each for output per second, output per
    /// tap and price.
    /// </summary>
    protected override GNBDataTableFactoryGoldRecord Read(TableRow row) =>
        new(row.Int(), row.Float(), row.Float(), row.Float(), row.Float(), row.Float(), row.Float());
}
