namespace VornZededoz.Foundation;

public static class CvRectTransformExtension
{
    /// <summary>The rectangle that a UI element covers on the screen, in pixels.</summary>
    public static CvRect2D RectScreenCoordinate(this LayoutRect rect)
    {
        var leftBottom = OnScreen(rect.Bounds.LeftBottom());
        var farSides = new Vector2(OnScreen(rect.Bounds.RightTop()).X, OnScreen(rect.Bounds.LeftTop()).Y);
        return new(leftBottom, farSides - leftBottom);

        Vector2 OnScreen(Vector2 corner) => rect.ToWorld(corner.WithZ()).XY;
    }
}
