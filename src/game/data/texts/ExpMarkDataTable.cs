using System.Globalization;

namespace VornZededoz.Data;

public sealed record ExpMarkDataTableRecord(int exp, string markString) : DataTableRecord
{
    public double GetValue(float value) => ExpMarkDataTable.GetValue(value, exp);
}

/// <summary>The mark of each power of a thousand, and the game's one way to print a large number.</summary>
public sealed class ExpMarkDataTable()
    : KeyedDataTable<ExpMarkDataTable, int, ExpMarkDataTableRecord>("ScriptData/Drakemoss_ExpMark/ExpMark.csv")
{
    const int DigitsPerMark = 3;

    // The plain rule cuts 2.3 × 100, a hair short of 230 in binary, to 229: a saved 2300 enzyme would show as 2.29K.
    const double RoundingSlack = 1 + 1e-14;

    /// <summary>The number of whole digits less one; 0 below 1.</summary>
    public static int Exponent(double value) => (int)Math.Log10(Math.Max(Printable(value), 1));

    public static double GetValue(float value, int exponent) => value * Math.Pow(10, exponent);

    public static (float value, int exponent) ExtractComponent(double totalValue)
    {
        var exponent = Exponent(totalValue);
        return ((float)(Printable(totalValue) / Math.Pow(10, exponent)), exponent);
    }

    /// <summary>The row of an exponent. Without one, as before the table loads, the mark is "e6" and so on.</summary>
    public ExpMarkDataTableRecord Get(int exp) => recordDictionary.GetValueOrDefault(exp) ?? new(exp, $"e{exp}");

    public ExpMarkDataTableRecord GetWithValue(double value) => Get(MarkExponent(value));

    /// <summary>A whole number below 1000; from there on two decimals, cut and never rounded up, and a mark.</summary>
    public string ValueToStringWithExponent(double value)
    {
        var exponent = MarkExponent(value * RoundingSlack);
        return Print(Printable(value) / Math.Pow(10, exponent), exponent);
    }

    /// <summary>The same for a mantissa that is already scaled to the exponent.</summary>
    public string ValueToStringWithExponent(double value, int exponent) => Print(Printable(value), exponent);

    protected override int KeyOf(ExpMarkDataTableRecord record) => record.exp;

    protected override ExpMarkDataTableRecord Read(TableRow row) => new(row.Int(), row.Text());

    static int MarkExponent(double value) => Exponent(value) / DigitsPerMark * DigitsPerMark;

    /// <summary>Infinity and NaN have no thousands group: infinity prints as the largest double, NaN as 0.</summary>
    static double Printable(double value) => value >= 1 ? Math.Min(value, double.MaxValue) : 0;

    string Print(double mantissa, int exponent)
    {
        if (exponent < DigitsPerMark)
            return Math.Round(mantissa, MidpointRounding.AwayFromZero).ToString("f0", CultureInfo.InvariantCulture);

        var hundredths = Math.Floor(Printable(mantissa * 100 * RoundingSlack));
        var format = hundredths % 100 == 0 ? "f0" : "f2";
        return (hundredths / 100).ToString(format, CultureInfo.InvariantCulture) + Get(exponent).markString;
    }
}
