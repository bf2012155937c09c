/*
 * Turns markup into a flat list of characters, each with the size and colour in force at its
 * place. Parse walks the text once and asks Apply about each bracketed stretch; Apply pushes or
 * pops one of two stacks, whose tops style the next characters. The stacks are independent, so
 * size and color tags may overlap without nesting.
 */
using System.Globalization;

namespace VornZededoz.Engine;

/// <summary>A character with the size and the colour that the tags around it give it.</summary>
readonly record struct StyledCharacter(char Character, float Size, Color? Color);

/// <summary>Reads nested size and color tags. Anything else in angle brackets is ordinary text.</summary>
static class RichText
{
    const string SizeTag = "size=";
    const string ColorTag = "color=#";

    public static List<StyledCharacter> Parse(ReadOnlySpan<char> markup, float baseSize)
    {
        var characters = new List<StyledCharacter>(markup.Length);
        var sizes = new Stack<float>();
        var colors = new Stack<Color>();
        for (var i = 0; i < markup.Length; i++)
        {
            // The distance from '<' to '>', or -1 without a '>'. For "<size=20>" it is 8: Apply
            // gets the 7 characters between, and i moves on to the '>', which the loop then steps
            // past.
            var tagLength = markup[i] == '<' ? markup[i..].IndexOf('>') : 0;
            if (tagLength > 0 && Apply(markup.Slice(i + 1, tagLength - 1), sizes, colors))
                i += tagLength;
            else if (markup[i] != '\r')
                characters.Add(
                    new(markup[i], sizes.Count > 0 ? sizes.Peek() : baseSize, colors.Count > 0 ? colors.Peek() : null)
                );
        }
        return characters;
    }

    static bool Apply(ReadOnlySpan<char> tag, Stack<float> sizes, Stack<Color> colors)
    {
        const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
        // With nothing to close, the pop fails and the tag is shown as text.
        if (tag.Equals("/size", AnyCase))
            return sizes.TryPop(out _);
        if (tag.Equals("/color", AnyCase))
            return colors.TryPop(out _);

        if (tag.StartsWith(SizeTag, AnyCase) && ParseSize(tag[SizeTag.Length..]) is { } size)
            sizes.Push(size);
        else if (tag.StartsWith(ColorTag, AnyCase) && ParseColor(tag[ColorTag.Length..]) is { } color)
            colors.Push(color);
        else
            return false;
        return true;
    }

    static float? ParseSize(ReadOnlySpan<char> digits) =>
        float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size)
        && size is > 0 and < Screen.Height
            ? size
            : null;

    static Color? ParseColor(ReadOnlySpan<char> digits)
    {
        if (!int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return null;
        // The length decides the form, so "FFF" is refused. "FF000080" gives FF0000 with alpha 128
        // / 255; the unsigned shift keeps a set top bit from smearing into the colour.
        return digits.Length switch
        {
            6 => Color.Hex(value),
            8 => Color.Hex(value >>> 8).WithAlpha((value & 0xFF) / 255f),
            _ => null,
        };
    }
}
