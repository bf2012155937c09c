namespace VornZededoz.State;

/// <summary>
/// The keyless scrambling of coupons, which must match their issuer's: each whole group of characters is reordered,
/// then every character is substituted.
/// </summary>
public sealed class CouponScheme
{
    const char HighestCode = (char)254;

    readonly int[] order;
    readonly string scrambledLetters;
    readonly string plainLetters;

    /// <exception cref="FatalException">The settings do not describe a reversible scheme.</exception>
    public CouponScheme(Settings settings)
    {
        order = [.. settings["couponOrder"].Select(digit => digit - '0')];
        scrambledLetters = settings["couponScrambledLetters"];
        plainLetters = settings["couponPlainLetters"];

        if (order.Length == 0 || !order.Order().SequenceEqual(Enumerable.Range(0, order.Length)))
            throw settings.Refusal("couponOrder", "must hold the digits from 0 up, each once");
        if (
            plainLetters.Distinct().Count() != plainLetters.Length
            || !plainLetters.Order().SequenceEqual(scrambledLetters.Order())
        )
            throw settings.Refusal("couponScrambledLetters", "must hold each of couponPlainLetters once");
    }

    public char Substitute(char code) => scrambledLetters.IndexOf(code) is >= 0 and var at ? plainLetters[at] : code;

    /// <summary>Empty if the payload holds a character that no coupon can.</summary>
    public string Unscramble(string payload)
    {
        var groupedLength = payload.Length - payload.Length % order.Length;
        var text = new char[payload.Length];
        for (var i = 0; i < text.Length; i++)
        {
            var inGroup = i % order.Length;
            text[i] = Substitute(payload[i < groupedLength ? i - inGroup + order[inGroup] : i]);
            if (text[i] is '\0' or > HighestCode)
                return "";
        }
        return new string(text);
    }
}
