/*
 * Returns a colour as it is or with another alpha; Log has no effect.
 */
namespace VornZededoz.Foundation;

public static class CvColorExtension
{
    extension(Color color)
    {
        public Color Clone() => color;

        public Color Clone(float alpha) => color.WithAlpha(alpha);

        public void Log(string? tag = null) { }
    }
}
