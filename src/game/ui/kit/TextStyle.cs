using System.Collections.Immutable;

namespace VornZededoz.UI;

/// <summary>A size and a paint for texts. Vary one with <c>with</c> or <see cref="In"/>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    static readonly ImmutableArray<Outline> Inked = [new(Palette.Ink, 0.125f)];
    static readonly ImmutableArray<Outline> Raised = [new(Palette.Ink, 0.115f, new(0, -2)), new(Palette.Ink, 0.115f)];
    static readonly ImmutableArray<Outline> Shadowed = [new(Palette.Ink.WithAlpha(0.55f), 0, new(0, -1.5f))];

    public static readonly TextStyle Banner = new(56, Palette.Sunlight)
    {
        BottomColor = Palette.Ember,
        Outlines = Raised,
    };
    public static readonly TextStyle Title = new(38, Color.White) { BottomColor = Palette.Frost, Outlines = Raised };
    public static readonly TextStyle Heading = new(26, Color.White) { Outlines = Raised };

    /// <summary>Small and outlined, for words on buttons, tabs, bars and pictures.</summary>
    public static readonly TextStyle Small = new(18, Color.White) { Outlines = Inked };

    public static readonly TextStyle Message = new(22, Palette.Body) { Outlines = Shadowed };
    public static readonly TextStyle Body = new(18, Palette.Body) { Outlines = Shadowed };
    public static readonly TextStyle Caption = new(15, Palette.Muted) { Outlines = Shadowed };

    /// <summary>A level or an amount inside a well.</summary>
    public static readonly TextStyle Value = new(18, Palette.Highlight);

    /// <summary>A large amount inside a well.</summary>
    public static readonly TextStyle Price = new(25, Color.White);

    public ImmutableArray<Outline> Outlines { get; init; } = [];
    public Color? BottomColor { get; init; }

    /// <summary>The same style in one flat colour.</summary>
    public TextStyle In(Color color) => this with { Color = color, BottomColor = null };

    public Text ApplyTo(Text text)
    {
        text.FontSize = Size;
        text.Color = Color;
        text.BottomColor = BottomColor;
        text.Outlines = Outlines;
        return text;
    }
}
