using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>Keeps the object's children, and pointer hits on them, inside its rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether the object's own image is drawn. It catches the pointer either way.</summary>
    public bool ShowsGraphic { get; set; } = true;

    internal void Clip(Frame frame, Matrix3x2 toScreen)
    {
        var bounds = SceneObject.Rect.Bounds;
        frame.Place(toScreen);
        frame.Canvas.ClipRect(SKRect.Create(bounds.X, bounds.Y, bounds.Width, bounds.Height));
    }
}
