using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>The picture being painted: what renderers and overlays draw on.</summary>
/// <param name="submit">Hands what is drawn so far to the graphics driver, if the canvas is its.</param>
sealed class Frame(bool waitsForArt, Action? submit = null) : IDisposable
{
    public static readonly Rect Whole = new(0, 0, 1, 1);
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// In window pixels, how far the far edge of a draw at one scale across and down may stray from where it belongs. A
    /// window's own scales differ by up to half a pixel across the screen, which is fitted to whole pixels.
    /// </summary>
    const float LargestStray = 1 / 16f;

    readonly SKPaint paint = new();
    readonly ColorFilters filters = new();
    readonly SheetRun run = new();
    SKCanvas canvas = null!;
    Matrix3x2 screenToWindow;

    /// <summary>What is drawn on. Draws that wait in a run go onto it first, so that all keep their order.</summary>
    public SKCanvas Canvas
    {
        get
        {
            Finish();
            return canvas;
        }
    }

    /// <summary>The scale at which art is rasterised.</summary>
    public float ArtScale { get; private set; }

    public StampBatch Stamps { get; } = new();

    /// <summary>While a window is being resized, <paramref name="artScale"/> lags behind its scale.</summary>
    public void Begin(SKCanvas canvas, Viewport viewport, float artScale)
    {
        Finish();
        this.canvas = canvas;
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
        var stretch = target.Size / new Vector2(source.Width, source.Height);
        var destination = new SKRect(
            target.X + (inked.Left - source.Left) * stretch.X,
            -target.Top + (inked.Top - source.Top) * stretch.Y,
            target.X + target.Width - (source.Right - inked.Right) * stretch.X,
            -target.Y - (source.Bottom - inked.Bottom) * stretch.Y
        );
        if (!tiled && raster.IsArea && Gathered(raster.Image, inked, destination, toWindow, stretch, shading))
            return;

        Canvas.SetMatrix(toWindow.ToSkia());
        // Smoothed edges would show seams between the tiles of one picture, and a clear margin needs none.
        paint.IsAntialias = !tiled && toWindow.M12 != 0 && inked != raster.Inked;
        Canvas.DrawImage(raster.Image, inked, destination, Smooth, PaintFor(shading));
    }

    /// <summary>Draws what waits in a run. Until then the canvas lacks it.</summary>
    public void Finish() => run.Flush(canvas);

    /// <summary>
    /// Lets the graphics driver start on what is drawn so far while the rest is drawn. A driver that rasterises on the
    /// processor starts only when handed the draws, which otherwise happens when the picture is shown.
    /// </summary>
    public void Submit()
    {
        Finish();
        submit?.Invoke();
    }

    public Raster RasterOf(Artwork artwork, float zoom) =>
        waitsForArt ? artwork.Exact(ArtScale, zoom) : artwork.Nearest(ArtScale, zoom);

    public SKPaint PaintFor(in Shading shading)
    {
        paint.ColorF = new(1, 1, 1, Math.Min(shading.Tint.A, 1));
        paint.ColorFilter = filters.For(shading);
        paint.BlendMode = BlendOf(shading);
        return paint;
    }

    static SKBlendMode BlendOf(in Shading shading) => shading.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    /// <summary>
    /// Adds an upright draw, at one scale across and down, to the run from its image. Its shading must only multiply,
    /// which the run's colour for each draw does as the colour filter would.
    /// </summary>
    bool Gathered(
        SKImage image,
        SKRect inked,
        SKRect destination,
        Matrix3x2 toWindow,
        Vector2 stretch,
        in Shading shading
    )
    {
        var scale = OneScale(toWindow, stretch, inked.Width);
        var added = shading.Added;
        if (scale == 0 || added.R > 0 || added.G > 0 || added.B > 0)
            return false;

        var blend = BlendOf(shading);
        if (!run.Takes(image, blend))
        {
            run.Flush(canvas);
            run.Start(image, blend);
        }
        var (tint, weight) = (shading.Tint, shading.Weight);
        run.Add(
            inked,
            Vector2.Transform(new(destination.Left, destination.Top), toWindow),
            scale,
            new Color(tint.R * weight, tint.G * weight, tint.B * weight, tint.A).ToSkia()
        );
        return true;
    }

    /// <summary>
    /// Window pixels to a pixel of the image, for an upright draw <paramref name="width"/> pixels of the image wide that
    /// is scaled alike across and down; otherwise 0.
    /// </summary>
    internal static float OneScale(Matrix3x2 toWindow, Vector2 stretch, float width)
    {
        var scale = stretch.Y * toWindow.M22;
        var upright = toWindow.M12 == 0 && toWindow.M21 == 0;
        return upright && scale > 0 && MathF.Abs(stretch.X * toWindow.M11 - scale) * width <= LargestStray ? scale : 0;
    }

    public void Dispose()
    {
        run.Dispose();
        paint.Dispose();
        filters.Dispose();
    }
}
