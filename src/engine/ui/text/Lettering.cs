using System.Collections.Concurrent;
using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>Makes sprites of words and single characters in one style. Shared by all worlds, like its sprites.</summary>
public sealed class Lettering(float fontSize, TextLook look)
{
    readonly ConcurrentDictionary<(string Text, Font Font), Sprite> sprites = [];

    /// <summary>The pixels on each side of a sprite that hold no more than outline.</summary>
    public float SideMargin => look.Margin(fontSize).X;

    /// <summary>The text as a sprite with its pivot at the centre.</summary>
    public Sprite Sprite(string text, Font? font = null) => sprites.GetOrAdd((text, font ?? Font.Simplified), Make);

    Sprite Make((string Text, Font Font) key)
    {
        var layout = new TextLayout(RichText.Parse(key.Text, fontSize), key.Font, float.PositiveInfinity);
        var size = Vector2.Round(layout.Size + 2 * look.Margin(fontSize), MidpointRounding.ToPositiveInfinity);
        var artwork = new Artwork(() => SvgPictures.Record(SKRect.Create(size.X, size.Y), Paint));
        return new(key.Text, new(size, Vector2.One, size / 2, Slice: default, Motion: null), artwork);

        void Paint(SKCanvas canvas)
        {
            canvas.Translate((size.X - layout.Size.X) / 2, (size.Y - layout.Size.Y) / 2);
            TextPainter.Paint(canvas, layout, look, align: 0.5f);
        }
    }
}
