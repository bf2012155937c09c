using System.Collections.Immutable;

namespace VornZededoz.Engine;

/// <summary>Rich text in a box. It is laid out only when drawn or measured, so setting it is free.</summary>
public class Text : Graphic
{
    const float MinFontSize = 12;

    /// <summary>Beyond this enlargement the text is painted twice as fine.</summary>
    const float Stretch = 1.25f;

    [NotCopied]
    (Inputs Inputs, TextLayout Layout)? shown;

    [NotCopied]
    TextPicture? picture;

    public Text() => CatchesPointer = false;

    /// <summary>May hold nested <c>&lt;size=20&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> tags.</summary>
    public string Content { get; set; } = "";

    /// <summary>When not set, <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 20;
    public FontStyle Style { get; set; }
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public float LineSpacing { get; set; } = 1;
    public bool Wraps { get; set; } = true;
    public bool ShrinksToFit { get; set; }

    /// <summary>Wraps into lines of like length, so that no word is left alone on the last.</summary>
    public bool BalancesLines { get; set; }

    /// <summary>Back to front. They fade with the text.</summary>
    public ImmutableArray<Outline> Outlines { get; set; } = [];

    /// <inheritdoc cref="TextLook.BottomColor"/>
    public Color? BottomColor { get; set; }

    /// <summary>The width without wrapping or shrinking.</summary>
    public float PreferredWidth => (Current with { Wraps = false }).Lay(scale: 1).Size.X;

    /// <summary>The height when wrapped at the box's width, without shrinking.</summary>
    public float PreferredHeight => Current.Lay(scale: 1).Size.Y;

    /// <summary>The size as drawn.</summary>
    public Vector2 ShownSize => Shown.Size;

    /// <summary>Whether the text as drawn spills out of its box.</summary>
    public bool Overflows => !Shown.Fits(Rect.Size);

    public string MissingGlyphs => Current.Font.MissingGlyphs(Content);

    internal TextLayout Shown
    {
        get
        {
            var inputs = Current;
            if (shown?.Inputs != inputs)
                shown = (inputs, inputs.Lay());
            return shown.Value.Layout;
        }
    }

    Inputs Current =>
        new(Content, Font ?? Font.Default, FontSize, LineSpacing, Rect.Size, Wraps, ShrinksToFit, BalancesLines);

    internal override void Draw(Frame frame, in Pen pen)
    {
        var shading = pen.Shade(Color.White.WithAlpha(Color.A));
        if (Content.Length == 0 || shading.Tint.A <= 0)
            return;

        var look = new TextLook(Color.WithAlpha(1), Outlines) { BottomColor = BottomColor, Style = Style };
        var anchor = Alignment.Anchor;
        var recipe = new TextPicture.Recipe(Shown, look, anchor.X);
        var scale = frame.ArtScale * (pen.Zoom > Stretch ? 2 : 1);
        if (picture is null || picture.Source != recipe || (picture.Scale != scale && picture.Scale != 2 * scale))
        {
            picture?.Dispose();
            picture = new(recipe, scale);
        }

        var (box, size) = (Rect.Bounds, recipe.Layout.Size);
        var topLeft = box.Min + (box.Size - size) * anchor + new Vector2(0, size.Y);
        picture.Draw(frame, topLeft, pen.ToScreen, shading);
    }

    protected override void Disabled()
    {
        picture?.Dispose();
        picture = null;
    }

    readonly record struct Inputs(
        string Content,
        Font Font,
        float FontSize,
        float LineSpacing,
        Vector2 Box,
        bool Wraps,
        bool Shrinks,
        bool Balances
    )
    {
        public TextLayout Lay() => Shrinks ? TextLayout.Shrunk(Lay, Box, MinFontSize) : Lay(scale: 1);

        public TextLayout Lay(float scale) =>
            new(
                RichText.Parse(Content, FontSize),
                Font,
                Wraps ? Box.X : float.PositiveInfinity,
                LineSpacing,
                scale,
                Balances
            );
    }
}
