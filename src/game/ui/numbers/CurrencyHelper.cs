using System.Globalization;
using System.Text;

namespace VornZededoz.UI;

/// <summary>Splits an amount into a mantissa and a mark's exponent, joins the two again, and prints them rounded.</summary>
public static class CurrencyHelper
{
    /// <summary>The exponent is a multiple of 3.</summary>
    public static void GetTotalCurrencyToExponential(double total, out double number, out int exponent)
    {
        exponent = GetNumberCipher(total) / 3 * 3;
        number = total / Math.Pow(10, exponent);
    }

    /// <summary>The number of whole digits less one.</summary>
    public static int GetNumberCipher(double value) => ExpMarkDataTable.Exponent(value);

    /// <summary>Under a positive exponent, a mantissa of 0 or less counts as 1.</summary>
    public static double GetExponentialCurrencyToTotal(double number, int exponent) =>
        exponent > 0 ? (number > 0 ? number : 1) * Math.Pow(10, exponent) : number;

    public static void GetExponentialCurrencyToTotal(double number, int exponent, out double total) =>
        total = GetExponentialCurrencyToTotal(number, exponent);

    public static string PrintExponentString(double totalValue)
    {
        GetTotalCurrencyToExponential(totalValue, out var number, out var exponent);
        return PrintExponentString(number, exponent);
    }

    public static string PrintExponentString(double amount, int exponent) =>
        exponent <= 0
            ? amount.ToString("0", CultureInfo.InvariantCulture)
            : amount.ToString("0.00", CultureInfo.InvariantCulture)
                + ExpMarkDataTable.Instance.Get(exponent).markString;

    public static void PrintExponentString(StringBuilder builder, double totalValue) =>
        builder.Append(PrintExponentString(totalValue));

    public static void PrintExponentString(StringBuilder builder, double amount, int exponent) =>
        builder.Append(PrintExponentString(amount, exponent));
}
