using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>The picture being painted: what renderers and overlays draw on.</summary>
sealed class Frame(bool waitsForArt) : IDisposable
{
    public static readonly Rect Whole = new(0, 0, 1, 1);
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new();
    readonly ColorFilters filters = new();
    Matrix3x2 screenToWindow;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The scale at which art is rasterised.</summary>
    public float ArtScale { get; private set; }

    public StampBatch Stamps { get; } = new();

    /// <summary>While a window is being resized, <paramref name="artScale"/> lags behind its scale.</summary>
    public void Begin(SKCanvas canvas, Viewport viewport, float artScale)
    {
        Canvas = canvas;
        screenToWindow = viewport.ScreenToWindow;
        ArtScale = artScale;
    }

    /// <summary>Sets the space of what is drawn next on <see cref="Canvas"/>. Both spaces have y upwards.</summary>
    public void Place(Matrix3x2 toScreen) => Canvas.SetMatrix((toScreen * screenToWindow).ToSkia());

    /// <summary>
    /// Stretches <paramref name="part"/> of a picture, in fractions from its bottom-left corner, over
    /// <paramref name="target"/>. Leaves the canvas's matrix undefined.
    /// </summary>
    public void Draw(
        Artwork artwork,
        float zoom,
        Matrix3x2 toScreen,
        Rect target,
        Rect part,
        in Shading shading,
        bool tiled = false
    )
    {
        if (!(shading.Tint.A > 0 && zoom > 0 && part.Width > 0 && part.Height > 0))
            return;

        var raster = RasterOf(artwork, zoom);
        var source = raster.PixelsOf(part);
        var inked = SKRect.Intersect(source, raster.Inked);
        if (!(inked.Width > 0 && inked.Height > 0))
            return;
        var toWindow = Matrix3x2.CreateScale(1, -1) * toScreen * screenToWindow;
        Canvas.SetMatrix(toWindow.ToSkia());

        // Smoothed edges would show seams between the tiles of one picture, and a clear margin needs none.
        paint.IsAntialias = !tiled && toWindow.M12 != 0 && inked != raster.Inked;
        var stretch = target.Size / new Vector2(source.Width, source.Height);
        var destination = new SKRect(
            target.X + (inked.Left - source.Left) * stretch.X,
            -target.Top + (inked.Top - source.Top) * stretch.Y,
            target.X + target.Width - (source.Right - inked.Right) * stretch.X,
            -target.Y - (source.Bottom - inked.Bottom) * stretch.Y
        );
        Canvas.DrawImage(raster.Image, inked, destination, Smooth, PaintFor(shading));
    }

    public Raster RasterOf(Artwork artwork, float zoom) =>
        waitsForArt ? artwork.Exact(ArtScale, zoom) : artwork.Nearest(ArtScale, zoom);

    public SKPaint PaintFor(in Shading shading)
    {
        paint.ColorF = new(1, 1, 1, Math.Min(shading.Tint.A, 1));
        paint.ColorFilter = filters.For(shading);
        paint.BlendMode = shading.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        filters.Dispose();
    }
}
