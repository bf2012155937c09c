namespace VornZededoz.Data;

/// <summary>One level of a research line.</summary>
public sealed record GNBDataTableLabRecord(
    int level,
    double value,
    float valueExponent,
    float requiredGoldAmount,
    float requiredGoldAmountExponent
) : DataTableRecord, IPricedRow
{
    /// <summary>A level of a line that keeps a running total.</summary>
    public GNBDataTableLabRecord(
        int level,
        double value,
        float valueExponent,
        float requiredGoldAmount,
        float requiredGoldAmountExponent,
        GNBDataTableLabRecord? previousRecord
    )
        : this(level, value, valueExponent, requiredGoldAmount, requiredGoldAmountExponent) =>
        accumulatedValue = (previousRecord?.accumulatedValue ?? 0) + ValueFinal();

    /// <summary>The mantissa of the bonus in percent, cut to two decimals.</summary>
    public double value { get; } = (int)(value * 100) / 100.0;

    public double accumulatedValue { get; }

    int INumberedRow.Number => level;

    public double Price =>
        CurrencyHelper.GetExponentialCurrencyToTotal(requiredGoldAmount, (int)requiredGoldAmountExponent);

    public double ValueFinal() => value * Math.Pow(10, valueExponent);
}
