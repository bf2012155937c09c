/*
 * Reads a sprite's size in pixels and its bounds, and makes a new scene object, named after the
 * sprite, that shows it.
 */
namespace VornZededoz.Foundation;

public static class CvSpriteHelper
{
    public static Vector2 SpriteSizePixel(Sprite sprite) => sprite.SizePixel();

    public static CvRect2D SpriteBounds(Sprite sprite) => CvRect2D.Create(sprite.Bounds);

    public static SceneObject GenerateSceneObjectWithSpriteRenderer(Sprite sprite)
    {
        var sceneObject = new SceneObject(sprite.Name);
        sceneObject.Add<SpriteRenderer>().Sprite = sprite;
        return sceneObject;
    }
}
