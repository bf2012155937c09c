using SkiaSharp;

namespace VornZededoz.Engine;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite over a rectangle, nine-sliced if it has borders. Without a sprite, a plain colour.</summary>
public class Image : Graphic, ISpriteView
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shades the sprite in place of a button's highlight. Its clip rectangle has no effect.</summary>
    public Material? Material { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it. Without a sprite, nothing shows.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share that is shown, kept between 0 and 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Fills from the other end, or anticlockwise.</summary>
    public bool FillsBackwards { get; set; }

    /// <summary>Enlarges the borders of a nine-sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Rect.Size = Sprite.Size;
    }

    internal override void Draw(Frame frame, in Pen pen) => Draw(frame, pen, Sprite);

    internal void Draw(Frame frame, in Pen pen, Sprite? sprite)
    {
        var target = Rect.Bounds;
        var shading = Material is null ? pen.Shade(Color) : Shading.Of(Color.WithAlpha(Color.A * pen.Alpha), Material);
        if (shading.Tint.A <= 0 || FillAmount == 0 || target.Width <= 0 || target.Height <= 0)
            return;

        if (KeepsAspect)
        {
            if (sprite is null)
                return;
            var size = sprite.Size * Math.Min(target.Width / sprite.Size.X, target.Height / sprite.Size.Y);
            target = new(target.Center - size / 2, size);
        }

        var isWedge = FillMethod == FillMethod.Radial && FillAmount < 1;
        if (isWedge)
        {
            frame.Canvas.Save();
            Wedges.Clip(frame, pen.ToScreen, target, FillAmount, FillsBackwards);
        }

        var part = FilledPart();
        var filled = new Rect(target.Min + part.Min * target.Size, part.Size * target.Size);
        if (sprite is null)
            DrawPlain(frame, pen, filled, shading);
        else if (sprite.Slice != default)
            DrawSliced(frame, pen, sprite, filled, shading);
        else
            frame.Draw(sprite.Artwork, pen.Zoom * Stretch(sprite, target), pen.ToScreen, filled, part, shading);

        if (isWedge)
            frame.Canvas.Restore();
    }

    static float Stretch(Sprite sprite, Rect target) =>
        Math.Max(target.Width / sprite.Size.X, target.Height / sprite.Size.Y);

    Rect FilledPart()
    {
        var start = FillsBackwards ? 1 - FillAmount : 0;
        return FillMethod switch
        {
            FillMethod.Horizontal => new(start, 0, FillAmount, 1),
            FillMethod.Vertical => new(0, start, 1, FillAmount),
            _ => Frame.Whole,
        };
    }

    static void DrawPlain(Frame frame, in Pen pen, Rect target, in Shading shading)
    {
        frame.Place(pen.ToScreen);
        var paint = frame.PaintFor(shading with { Tint = Color.White });
        paint.Color = shading.Tint.ToSkia();
        frame.Canvas.DrawRect(target.X, target.Y, target.Width, target.Height, paint);
    }

    void DrawSliced(Frame frame, in Pen pen, Sprite sprite, Rect target, in Shading shading)
    {
        var raster = frame.RasterOf(sprite.Artwork, Math.Max(pen.Zoom * BorderScale, 1));
        var density = new Vector2(raster.Width, raster.Height) / sprite.Size;
        var (left, top, right, bottom) = sprite.Slice;
        var middle = new SKRectI(
            (int)(left * density.X),
            (int)(top * density.Y),
            raster.Width - (int)(right * density.X),
            raster.Height - (int)(bottom * density.Y)
        );

        // Borders are drawn one to one, so the canvas is put into the raster's pixels.
        density /= BorderScale;
        var toLocal =
            Matrix3x2.CreateScale(1 / density.X, -1 / density.Y) * Matrix3x2.CreateTranslation(target.X, target.Top);
        frame.Place(toLocal * pen.ToScreen);
        var destination = SKRect.Create(target.Width * density.X, target.Height * density.Y);
        var paint = frame.PaintFor(shading);
        paint.IsAntialias = false;
        frame.Canvas.DrawImageNinePatch(raster.Image, middle, destination, SKFilterMode.Linear, paint);
    }
}
