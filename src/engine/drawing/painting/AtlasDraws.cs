using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>Parts of one image, each placed, turned, scaled and coloured, that wait to be drawn in one call.</summary>
sealed class AtlasDraws(int capacity)
{
    readonly SKRect[] sources = new SKRect[capacity];
    readonly SKRotationScaleMatrix[] places = new SKRotationScaleMatrix[capacity];
    readonly SKColor[] colors = new SKColor[capacity];

    // Skia takes whole arrays, so there is a set for every count, made when first needed.
    readonly Drawn?[] byCount = new Drawn?[capacity + 1];

    public int Count { get; private set; }

    public bool IsFull => Count == capacity;

    /// <param name="source">Pixels of the image, y downwards.</param>
    /// <param name="place">From the source's top-left corner to the canvas.</param>
    /// <param name="color">What the pixels are multiplied by, its alpha included.</param>
    public void Add(SKRect source, SKRotationScaleMatrix place, SKColor color)
    {
        (sources[Count], places[Count], colors[Count]) = (source, place, color);
        Count++;
    }

    /// <summary>Draws what waits through the canvas's matrix, and empties.</summary>
    public void Draw(SKCanvas canvas, SKImage image, SKPaint paint)
    {
        if (Count == 0)
            return;

        var drawn = byCount[Count] ??= new(Count);
        Array.Copy(sources, drawn.Sources, Count);
        Array.Copy(places, drawn.Places, Count);
        Array.Copy(colors, drawn.Colors, Count);
        Count = 0;
        canvas.DrawAtlas(image, drawn.Sources, drawn.Places, drawn.Colors, SKBlendMode.Modulate, Frame.Smooth, paint);
    }

    sealed class Drawn(int count)
    {
        public SKRect[] Sources { get; } = new SKRect[count];
        public SKRotationScaleMatrix[] Places { get; } = new SKRotationScaleMatrix[count];
        public SKColor[] Colors { get; } = new SKColor[count];
    }
}
