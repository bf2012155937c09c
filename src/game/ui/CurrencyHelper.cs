/*
 * Hands a total back unchanged with exponent 0, and prints a value as empty text.
 */
namespace VornZededoz.UI;

// TODO(ui)
public static class CurrencyHelper
{
    public static void GetTotalCurrencyToExponential(double total, out double number, out int exponent) =>
        (number, exponent) = (total, 0);

    public static string PrintExponentString(double totalValue) => "";
}
