namespace EM;

static class Looking
{
    /// <summary>Points the object's forward axis along a direction, if it is one.</summary>
    public static void LookAlong(this Transform transform, Vector3 direction, Vector3 up)
    {
        var forward = direction.Normalized;
        if (forward == Vector3.Zero)
            return;
        if (Vector3.Cross(up, forward).Normalized == Vector3.Zero)
            up = MathF.Abs(forward.Z) < 0.5f ? Vector3.UnitZ : Vector3.UnitY;

        // That matrix takes "forward" to be down its z axis.
        transform.Rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
    }
}
