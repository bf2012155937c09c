/*
 * Draws a fresh snapshot of the texture on each call and disposes it afterwards.
 */
using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>A render texture stretched over a rectangle. Without one, nothing shows.</summary>
public sealed class RawImage : Graphic
{
    [field: NotCopied]
    public RenderTexture? Texture { get; set; }

    internal override void Draw(Frame frame, in Pen pen)
    {
        if (Texture is not { IsDisposed: false })
            return;
        var target = Rect.Bounds;
        using var image = Texture.Snapshot();
        // The image's rows run downwards, so y is flipped to match: bounds from -20 to 80 become
        // -80 to 20.
        frame.Place(Matrix3x2.CreateScale(1, -1) * pen.ToScreen);
        var destination = SKRect.Create(target.X, -target.Top, target.Width, target.Height);
        frame.Canvas.DrawImage(image, destination, Texture.Sampling, frame.PaintFor(pen.Shade(Color)));
    }
}
