/*
 * Creates 2D vectors: zero without arguments, and one value fills both axes.
 */
namespace VornZededoz.Foundation;

public static class CvVector2Helper
{
    public static Vector2 Create() => Vector2.Zero;

    public static Vector2 Create(float value) => new(value);

    public static Vector2 Create(float x, float y) => new(x, y);
}
