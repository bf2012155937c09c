namespace VornZededoz.Foundation;

public static class CvBoundsExtension
{
    /// <summary>The engine's bounds are flat, so they are rectangles already.</summary>
    public static Rect ToRect(this Rect bounds) => bounds;
}
