namespace VornZededoz.Foundation;

/// <summary>Angles, directions and easing. Angles are in degrees, counter-clockwise from the x axis.</summary>
public static class CvMath
{
    /// <summary>The direction from one point to another, from -180 to 180; 0 when they coincide.</summary>
    public static float AngleDegreeWithPosition(Vector2 from, Vector2 to)
    {
        var direction = (to - from).Normalized;
        return float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
    }

    public static float AngleDegree(Vector2 directionVector) => AngleDegreeWithPosition(Vector2.Zero, directionVector);

    public static Vector2 DirectionVector(float angleDegreeAxisZ) =>
        new(CosWithDegree(angleDegreeAxisZ), SinWithDegree(angleDegreeAxisZ));

    /// <summary>The turned direction as a unit vector, whatever the length of the one given.</summary>
    public static Vector2 RotatedDirectionVector(Vector2 directionVector, float rotationAngleDegreeAxisZ) =>
        DirectionVector(AngleDegree(directionVector) + rotationAngleDegreeAxisZ);

    public static double Pow(double f, double p) => Math.Pow(f, p);

    public static float CosWithDegree(float angleDegree) => MathF.Cos(float.DegreesToRadians(angleDegree));

    public static float SinWithDegree(float angleDegree) => MathF.Sin(float.DegreesToRadians(angleDegree));

    public static float ProgressWithSin(float maxAngleDegree, float progress) =>
        SinWithDegree(maxAngleDegree * progress);

    public static float ProgressWithCos(float maxAngleDegree, float progress) =>
        CosWithDegree(maxAngleDegree * progress);

    /// <summary>Where "up" points after the rotation.</summary>
    public static Vector2 DirectionVector2D(Quaternion rotation) =>
        Vector3.Transform(Vector3.UnitY, rotation).Normalized.XY;

    public static Vector3 DirectionVector3D(Quaternion rotation) =>
        Vector3.Transform(Vector3.UnitZ, rotation).Normalized + DirectionVector2D(rotation).WithZ();

    /// <summary>Rounds half up to tens, then that result to hundreds, and so on, <paramref name="cipher"/> times.</summary>
    public static int RoundNumber(int value, int cipher)
    {
        for (int pass = 0, place = 10; pass < cipher; pass++, place *= 10)
        {
            var remainder = value % place;
            value += remainder >= place / 2 ? place - remainder : -remainder;
        }
        return value;
    }
}
