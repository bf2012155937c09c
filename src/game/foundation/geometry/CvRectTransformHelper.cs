/*
 * Reaches the layout rectangle of a transform through its scene object.
 */
namespace VornZededoz.Foundation;

public static class CvRectTransformHelper
{
    public static LayoutRect RectTransform(Transform transform) => transform.SceneObject.Rect;
}
