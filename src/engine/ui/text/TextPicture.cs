/*
 * Paints a recipe's text into an image once, in the constructor, and from then on only draws that
 * image. Draw undoes the padding and scale applied there, so the two must change together. The
 * image is held until Dispose, and Draw needs it.
 */
using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>A text painted once into pixels, so that it costs one quad a frame and fades and scales as a whole.</summary>
sealed class TextPicture : IDisposable
{
    const int LongestSide = 4096;
    const float SnapTolerance = 0.002f;

    readonly SKImage image;
    readonly int padding;

    public TextPicture(Recipe recipe, float scale)
    {
        (Source, Scale) = (recipe, scale);
        var margin = recipe.Look.Margin(recipe.Layout.LargestFontSize);
        // Room on each side for what the look paints outside the layout: a margin of 3 at scale 2
        // gives 6 + 2 = 8 pixels.
        padding = (int)(Math.Max(margin.X, margin.Y) * scale) + 2;

        var (width, height) = (Pixels(recipe.Layout.Size.X), Pixels(recipe.Layout.Size.Y));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType));
        surface.Canvas.Translate(padding, padding);
        surface.Canvas.Scale(scale);
        TextPainter.Paint(surface.Canvas, recipe.Layout, recipe.Look, recipe.Align);
        image = surface.Snapshot();

        // With padding 8 and scale 2, a length of 100 becomes 216 pixels. Past the limit the
        // picture is cropped, since the canvas scale stays the same.
        int Pixels(float length) => Math.Clamp((int)MathF.Ceiling(length * scale) + 2 * padding, 1, LongestSide);
    }

    public Recipe Source { get; }

    /// <summary>The picture's pixels to a logical pixel.</summary>
    public float Scale { get; }

    public void Draw(Frame frame, Vector2 topLeft, Matrix3x2 toScreen, in Shading shading)
    {
        // In order: take off the padding, return to logical units with y flipped, move to the
        // corner, go to the screen.
        frame.Place(
            Matrix3x2.CreateTranslation(-padding, -padding)
                * Matrix3x2.CreateScale(1 / Scale, -1 / Scale)
                * Matrix3x2.CreateTranslation(topLeft)
                * toScreen
        );

        // At its natural size the picture is sharpest on whole pixels.
        var placed = frame.Canvas.TotalMatrix;
        if (Math.Abs(placed.ScaleX - 1) + Math.Abs(placed.ScaleY - 1) + Math.Abs(placed.SkewX) < SnapTolerance)
            frame.Canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(placed.TransX), MathF.Round(placed.TransY)));
        frame.Canvas.DrawImage(image, 0, 0, Frame.Smooth, frame.PaintFor(shading));
    }

    public void Dispose() => image.Dispose();

    public readonly record struct Recipe(TextLayout Layout, TextLook Look, float Align);
}
