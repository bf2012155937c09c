using System.Collections.Concurrent;

namespace VornZededoz.UI;

/// <summary>A sprite for each character that a number can hold. The white fonts take a tint.</summary>
public sealed class SpriteFont
{
    public const string Characters = "0123456789./:,+-%! ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    /// <summary>What an amount is drawn in: its figures and the marks of the powers of a thousand.</summary>
    const string AmountCharacters = "0123456789.KMBTabcdefghijklmnopqrstuvwxyz";

    /// <summary>The room between neighbours' letter shapes, as a share of the font size.</summary>
    const float Tracking = 0.015f;

    static readonly TextStyle CounterStyle = TextStyle.Price with { Size = 26 };
    static readonly ConcurrentDictionary<Color, SpriteFont> CountersIn = [];

    readonly Lettering lettering;
    readonly Sprite[] amountGlyphs = [];

    /// <param name="drawnWith">
    /// If given, the characters of amounts share one image with these sprites, which are drawn beside them, so that a
    /// row of both draws in one call.
    /// </param>
    SpriteFont(TextStyle style, IEnumerable<Sprite>? drawnWith = null)
    {
        lettering = new(style.Size, new(style.Color, style.Outlines) { BottomColor = style.BottomColor });
        Glyphs = [.. Characters.Select(character => lettering.Sprite(character.ToString()))];
        if (drawnWith is not null)
        {
            amountGlyphs = [.. Glyphs.Where((_, i) => AmountCharacters.Contains(Characters[i]))];
            Sprite.DrawTogether([.. amountGlyphs, .. drawnWith]);
        }
        var overlap = 2 * lettering.SideMargin - Tracking * style.Size;
        CanvasSpacing = -overlap / Word("5").Size.X;
        WorldSpacing = -overlap / Screen.PixelsPerUnit;
    }

    /// <summary>The critical mark and then the piercing mark, each in Simplified, Traditional and English.</summary>
    public static IReadOnlyList<Sprite> HitMarks { get; } =
    [.. Marks(Color.Hex(0xFF4530), "暴击!", "暴擊!", "CRIT!"), .. Marks(Palette.Points, "穿透!", "穿透!", "PIERCE!")];

    /// <summary>
    /// The hit marks with as much again left empty below them, for amounts in the world. A mark stands on the health bar
    /// as its number does, but twice as large, so its letters stand above the number instead of over it.
    /// </summary>
    public static IReadOnlyList<Sprite> RaisedHitMarks { get; } =
    [.. HitMarks.Select(mark => mark.Cut(new(0, -mark.Size.Y, mark.Size.X, 2 * mark.Size.Y)))];

    /// <summary>For amounts inside wells. The counters take it in their colours from <see cref="CounterIn"/>.</summary>
    public static SpriteFont Counter { get; } = new(CounterStyle);

    public static SpriteFont Small { get; } = new(TextStyle.Small);

    /// <summary>
    /// Shown at about half its size, many at a time: the characters of amounts and their raised hit marks draw in one
    /// call.
    /// </summary>
    public static SpriteFont Damage { get; } = new(TextStyle.Heading with { Size = 58 }, drawnWith: RaisedHitMarks);

    public static SpriteFont Large { get; } = new(TextStyle.Title);

    /// <summary>In the order of <see cref="Characters"/>.</summary>
    public IReadOnlyList<Sprite> Glyphs { get; }

    /// <summary>The gap that sets glyphs snugly on a canvas, as a share of a glyph's width.</summary>
    public float CanvasSpacing { get; }

    /// <summary>The gap that sets glyphs snugly in the world, in units.</summary>
    public float WorldSpacing { get; }

    /// <summary>The counter font drawn in a colour, for a panel whose own colour sets only its alpha.</summary>
    public static SpriteFont CounterIn(Color color) => CountersIn.GetOrAdd(color, _ => new(CounterStyle.In(color)));

    /// <summary>Has the window make the image that an amount's characters share, ahead of the first amount.</summary>
    public void Preload() => Sprite.Preload(amountGlyphs);

    /// <summary>Any text as one sprite.</summary>
    public Sprite Word(string text, Font? font = null) => lettering.Sprite(text, font);

    static Sprite[] Marks(Color color, string simplified, string traditional, string english)
    {
        var lettering = new Lettering(
            38,
            new(Color.White, TextStyle.Heading.Outlines) { BottomColor = color, Style = FontStyle.Italic }
        );
        return
        [
            lettering.Sprite(simplified),
            lettering.Sprite(traditional, Font.Traditional),
            lettering.Sprite(english),
        ];
    }
}
