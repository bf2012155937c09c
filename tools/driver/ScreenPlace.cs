namespace VornZededoz.Tools;

static class ScreenPlace
{
    /// <summary>Where a player would point to hit an object.</summary>
    public static Vector2 Of(SceneObject target) =>
        target.Transform is LayoutRect rect
            ? rect.ScreenBounds.Center
            : target.Transform.Position.XY * Screen.PixelsPerUnit + Screen.Size / 2;
}
