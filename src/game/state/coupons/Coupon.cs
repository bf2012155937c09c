namespace VornZededoz.State;

/// <summary>An unscrambled coupon: "Coupon+kind+amount+code".</summary>
public sealed record Coupon(int Kind, int Amount, string Code)
{
    public const int Enzyme = 0;
    public const int Gold = 1;
    public const int Crystal = 2;

    /// <summary>
    /// Null unless there are four fields and an amount above 0. A kind that is not a number reads as 0.
    /// </summary>
    public static Coupon? Parse(string text) =>
        text.Split('+') is ["Coupon", var kind, var amount, var code] && amount.ToInt32() > 0
            ? new(kind.ToInt32(), amount.ToInt32(), code)
            : null;
}
