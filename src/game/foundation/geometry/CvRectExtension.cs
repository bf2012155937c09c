/*
 * Gives the four corners of an engine rectangle, whose minimum is the left bottom because Y grows
 * upwards.
 */
namespace VornZededoz.Foundation;

public static class CvRectExtension
{
    extension(Rect rect)
    {
        public Vector2 LeftBottom() => rect.Min;

        public Vector2 LeftTop() => new(rect.X, rect.Top);

        public Vector2 RightBottom() => new(rect.Right, rect.Y);

        public Vector2 RightTop() => rect.Max;

        public void Log() { }
    }
}
