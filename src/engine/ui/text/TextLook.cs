using System.Collections.Immutable;

namespace VornZededoz.Engine;

public enum FontStyle
{
    Normal,
    Italic,
}

/// <summary>A swollen copy of the letters behind them. With an offset it is a shadow.</summary>
/// <param name="Reach">How far it swells, as a share of the font size.</param>
/// <param name="Offset">In pixels, y upwards.</param>
public readonly record struct Outline(Color Color, float Reach, Vector2 Offset = default);

/// <summary>How letters are painted.</summary>
/// <param name="Outlines">Back to front.</param>
public readonly record struct TextLook(Color Color, ImmutableArray<Outline> Outlines)
{
    /// <summary>When set, the letters shade from <see cref="Color"/> at the top into this.</summary>
    public Color? BottomColor { get; init; }

    public FontStyle Style { get; init; }

    /// <summary>How far paint may lie beyond the lines of a text whose largest letters have this size.</summary>
    internal Vector2 Margin(float size)
    {
        var margin = Vector2.Zero;
        foreach (var (_, reach, offset) in Outlines)
            margin = Vector2.Max(margin, new Vector2(reach * size) + Vector2.Abs(offset));
        var overhang = Style == FontStyle.Italic ? 0.16f : 0.03f;
        return margin + new Vector2(overhang * size, 0);
    }
}
