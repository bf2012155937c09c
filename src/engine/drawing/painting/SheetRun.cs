using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>
/// Gathers draws from one shared image that follow each other, such as the characters of numbers, to draw them in
/// one call. Each keeps its own place, size, tint and opacity.
/// </summary>
sealed class SheetRun : IDisposable
{
    const int Capacity = 256;

    readonly SKRect[] sources = new SKRect[Capacity];
    readonly SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[Capacity];
    readonly SKColor[] colors = new SKColor[Capacity];

    // Skia takes whole arrays, so there is a set for every count, made when first needed.
    readonly Drawn?[] byCount = new Drawn?[Capacity + 1];
    readonly SKPaint paint = new();
    SKImage? image;
    int count;

    /// <summary>Whether a draw from <paramref name="sheet"/> blended so would go with those waiting.</summary>
    public bool Takes(SKImage sheet, SKBlendMode blend) =>
        count < Capacity && sheet == image && blend == paint.BlendMode;

    /// <summary>Starts anew. What was waiting must have been drawn.</summary>
    public void Start(SKImage sheet, SKBlendMode blend)
    {
        image = sheet;
        paint.BlendMode = blend;
    }

    /// <param name="source">Pixels of the image, y downwards.</param>
    /// <param name="topLeft">Where the source's top-left corner goes, in window pixels.</param>
    /// <param name="scale">Window pixels to a pixel of the image.</param>
    /// <param name="color">What the pixels are multiplied by, its alpha included.</param>
    public void Add(SKRect source, Vector2 topLeft, float scale, SKColor color)
    {
        sources[count] = source;
        places[count] = new(scale, 0, topLeft.X, topLeft.Y);
        colors[count] = color;
        count++;
    }

    /// <summary>Draws what waits, leaving the canvas's matrix undefined.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (count == 0)
            return;

        var drawn = byCount[count] ??= new(count);
        Array.Copy(sources, drawn.Sources, count);
        Array.Copy(places, drawn.Places, count);
        Array.Copy(colors, drawn.Colors, count);
        count = 0;
        canvas.ResetMatrix();
        canvas.DrawAtlas(image, drawn.Sources, drawn.Places, drawn.Colors, SKBlendMode.Modulate, Frame.Smooth, paint);
    }

    public void Dispose() => paint.Dispose();

    sealed class Drawn(int count)
    {
        public SKRect[] Sources { get; } = new SKRect[count];
        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[count];
        public SKColor[] Colors { get; } = new SKColor[count];
    }
}
