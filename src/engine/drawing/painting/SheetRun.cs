using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>
/// Gathers draws from one shared image that follow each other, such as the characters of numbers, to draw them in
/// one call. Each keeps its own place, size, tint and opacity.
/// </summary>
sealed class SheetRun : IDisposable
{
    readonly AtlasDraws waiting = new(capacity: 256);
    readonly SKPaint paint = new();
    SKImage? image;

    /// <summary>Whether a draw from <paramref name="sheet"/> blended so would go with those waiting.</summary>
    public bool Takes(SKImage sheet, SKBlendMode blend) =>
        !waiting.IsFull && sheet == image && blend == paint.BlendMode;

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
    public void Add(SKRect source, Vector2 topLeft, float scale, SKColor color) =>
        waiting.Add(source, new(scale, 0, topLeft.X, topLeft.Y), color);

    /// <summary>Draws what waits, leaving the canvas's matrix undefined.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (waiting.Count == 0)
            return;
        canvas.ResetMatrix();
        waiting.Draw(canvas, image!, paint);
    }

    public void Dispose() => paint.Dispose();
}
