namespace VornZededoz.UI;

public static class CvUIImageHelper
{
    /// <summary>The battlefield's point under the bottom-right corner of an image's picture.</summary>
    public static Vector2 PositionWorldCoordinate(Transform transform)
    {
        var half = (transform.SceneObject.Require<Image>().Sprite?.Bounds.Size ?? default) / 2;
        return transform.Position.XY.ToWorldCoordinatePosition() + new Vector2(half.X, -half.Y);
    }
}
