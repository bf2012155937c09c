using System.Globalization;

namespace VornZededoz.Progression;

/// <summary>The ways in which a statistic is printed.</summary>
static class Figures
{
    public static string Marked(double amount) => ExpMarkDataTable.Instance.ValueToStringWithExponent(amount);

    /// <summary>At most 15 significant digits, which hides a sum's rounding errors.</summary>
    public static string Plain(double amount) => amount.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>Hours, of which there may be hundreds, minutes and seconds.</summary>
    public static string Duration(double seconds)
    {
        var whole = (long)seconds;
        return FormattableString.Invariant($"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}");
    }
}
