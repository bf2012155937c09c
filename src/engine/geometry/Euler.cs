namespace VornZededoz.Engine;

/// <summary>Euler angles in degrees, applied about z, then x, then y.</summary>
public static class Euler
{
    public static Quaternion ToRotation(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle comes out from 0 to 360.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Looking straight up or down, yaw and roll turn about the same axis: call it all yaw.
        var (yaw, roll) =
            MathF.Abs(m.M32) > 0.999999f
                ? (MathF.Atan2(-m.M13, m.M11), 0)
                : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new(Wrap(pitch), Wrap(yaw), Wrap(roll));
    }

    static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
