using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>Draws many turned, scaled and tinted copies of one sprite in few calls.</summary>
sealed class StampBatch
{
    const int Capacity = 64;

    // Skia takes whole arrays, so there is a set for every count.
    readonly Stamps[] byCount = [.. Enumerable.Range(0, Capacity + 1).Select(count => new Stamps(count))];
    Frame frame = null!;
    Raster raster = null!;
    SKPaint paint = null!;
    SKRect source;
    Vector2 anchor;
    int count;

    /// <param name="part">What each copy shows of the sprite, in fractions from its bottom-left corner.</param>
    /// <param name="typicalWidth">In logical pixels. It decides how finely the sprite is rasterised.</param>
    public void Begin(Frame target, Sprite sprite, Rect part, float typicalWidth, in Shading shading)
    {
        frame = target;
        raster = frame.RasterOf(sprite.Artwork, typicalWidth / (sprite.Size.X * part.Width));
        source = raster.PixelsOf(part);
        paint = frame.PaintFor(shading);
        anchor = new(
            sprite.Pivot.X / sprite.Size.X * source.Width,
            (1 - sprite.Pivot.Y / sprite.Size.Y) * source.Height
        );
        frame.Place(Matrix3x2.CreateScale(1, -1));
    }

    /// <summary>Place and width in logical pixels, the angle in radians anticlockwise.</summary>
    public void Add(Vector2 at, float width, float angle, Color color)
    {
        var (sin, cos) = MathF.SinCos(-angle);
        var turn = new Vector2(cos, sin) * (width / source.Width);
        var pending = byCount[Capacity];
        pending.Places[count] = new(
            turn.X,
            turn.Y,
            at.X - turn.X * anchor.X + turn.Y * anchor.Y,
            -at.Y - turn.Y * anchor.X - turn.X * anchor.Y
        );
        pending.Colors[count] = color.ToSkia();
        if (++count == Capacity)
            Flush();
    }

    public void Flush()
    {
        if (count == 0)
            return;

        var (pending, stamps) = (byCount[Capacity], byCount[count]);
        Array.Copy(pending.Places, stamps.Places, count);
        Array.Copy(pending.Colors, stamps.Colors, count);
        Array.Fill(stamps.Sources, source);
        count = 0;
        frame.Canvas.DrawAtlas(
            raster.Image,
            stamps.Sources,
            stamps.Places,
            stamps.Colors,
            SKBlendMode.Modulate,
            Frame.Smooth,
            paint
        );
    }

    sealed class Stamps(int count)
    {
        public SKRect[] Sources { get; } = new SKRect[count];
        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[count];
        public SKColor[] Colors { get; } = new SKColor[count];
    }
}
