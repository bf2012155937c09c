/*
 * Adds arithmetic, compass angles and coordinate conversions to 2D vectors. The results are new
 * vectors, and the conversions go through the main camera by way of CvScreenCoordinate2D.
 */
namespace VornZededoz.Foundation;

public static class CvVector2Extension
{
    extension(Vector2 vector)
    {
        /// <summary>Degrees clockwise from straight up, from 0 to 360.</summary>
        public float Angle()
        {
            var direction = vector.Normalized;
            // X comes before Y here, which measures from the Y axis clockwise, unlike the angles
            // in CvMath.
            var angle = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));
            // Atan2 is negative for directions to the left: (-1, 0) gives -90, which becomes 270,
            // while (1, 0) stays 90.
            return vector.X < 0 ? angle + 360 : angle;
        }

        public float Angle(Vector2 to) => vector.DirectionVector(to).Angle();

        public Vector2 DirectionVector(Vector2 to) => (to - vector).Normalized;

        public Vector3 ToVector3() => vector.WithZ();

        public Vector2 Move(float x, float y) => vector + new Vector2(x, y);

        public Vector2 MoveX(float x) => vector.Move(x, 0);

        public Vector2 MoveY(float y) => vector.Move(0, y);

        public Vector2 Multiply(Vector2 other) => vector * other;

        public Vector2 Divide(Vector2 other) => vector / other;

        public Vector2 Random() => CvRandomHelper.Random(vector);

        public Vector2 ToWorldCoordinatePosition() => CvScreenCoordinate2D.ScreenToWorldCoordinatePosition(vector).XY;

        public Vector2 ToScreenCoordinatePosition() => CvScreenCoordinate2D.WorldToScreenCoordinatePosition(vector);

        public void Log() { }
    }
}
