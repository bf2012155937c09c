/*
 * Makes colours from components or from another colour; white without arguments, and alpha 1
 * unless given.
 */
namespace VornZededoz.Foundation;

public static class CvColorHelper
{
    public static Color Create() => Color.White;

    public static Color Create(float r, float g, float b, float a = 1) => new(r, g, b, a);

    public static Color Create(Color color) => color;

    public static Color Create(Color color, float a) => color.WithAlpha(a);
}
