using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>Draws many turned, scaled and tinted copies of one sprite in few calls.</summary>
sealed class StampBatch
{
    readonly AtlasDraws waiting = new(capacity: 64);
    Frame frame = null!;
    Raster raster = null!;
    SKPaint paint = null!;
    SKRect source;
    Vector2 anchor;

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
        var place = new SKRotationScaleMatrix(
            turn.X,
            turn.Y,
            at.X - turn.X * anchor.X + turn.Y * anchor.Y,
            -at.Y - turn.Y * anchor.X - turn.X * anchor.Y
        );
        waiting.Add(source, place, color.ToSkia());
        if (waiting.IsFull)
            Flush();
    }

    public void Flush()
    {
        if (waiting.Count > 0)
            waiting.Draw(frame.Canvas, raster.Image, paint);
    }
}
