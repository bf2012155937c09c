namespace VornZededoz.UI;

public static class UIResolution
{
    /// <summary>Whether a screen point lies in a centred rectangle, edges included.</summary>
    /// <param name="rectScaleFactor">Screen pixels to one of the rectangle's units.</param>
    public static bool CheckPositionInRect(LayoutRect rect, float rectScaleFactor, Vector3 position) =>
        Vector2.LessThanOrEqualAll(2 * Vector2.Abs(rect.Position.XY - position.XY), rect.Size * rectScaleFactor);
}
