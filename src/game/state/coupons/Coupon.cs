using System.Globalization;

namespace VornZededoz.State;

/// <summary>An unscrambled coupon: "Coupon+kind+amount+code".</summary>
public sealed record Coupon(int Kind, int Amount, string Code)
{
    public const int Enzyme = 0;
    public const int Gold = 1;
    public const int Crystal = 2;

    /// <summary>Null for anything malformed, since the text comes from outside.</summary>
    public static Coupon? Parse(string text) =>
        text.Split('+') is ["Coupon", var kindText, var amountText, var code]
        && int.TryParse(kindText, CultureInfo.InvariantCulture, out var kind)
        && int.TryParse(amountText, CultureInfo.InvariantCulture, out var amount)
        && amount > 0
            ? new(kind, amount, code)
            : null;
}
