namespace VornZededoz.Engine;

/// <summary>A camera's projection as it is at one moment.</summary>
readonly struct Lens(Camera camera)
{
    readonly Vector3 position = camera.Transform.Position;
    readonly Quaternion toView = Quaternion.Conjugate(camera.Transform.Rotation);
    readonly bool isOrthographic = camera.IsOrthographic;

    /// <summary>Pixels to a unit; in perspective, at a distance of one unit.</summary>
    readonly float magnification =
        Screen.Height
        / 2f
        / (camera.IsOrthographic ? camera.OrthographicSize : MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2));

    /// <summary>Zero for what lies behind a perspective camera.</summary>
    public float PixelsPerUnit(float distance) =>
        isOrthographic ? magnification
        : distance > 0 ? magnification / distance
        : 0;

    public Vector3 ToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - position, toView);
        return new(Screen.Size / 2 + seen.XY * PixelsPerUnit(seen.Z), seen.Z);
    }

    public Vector3 ToWorld(Vector3 point)
    {
        var across = (point.XY - Screen.Size / 2) / magnification * (isOrthographic ? 1 : point.Z);
        return position + Vector3.Transform(across.WithZ(point.Z), Quaternion.Conjugate(toView));
    }

    /// <summary>From the plane that an object draws in, in world units, to the screen.</summary>
    public Matrix3x2 Project(Transform transform)
    {
        var toWorld = transform.LocalToWorld;
        var origin = ToScreen(toWorld.Translation);
        if (!isOrthographic)
        {
            return Matrix3x2.CreateScale(transform.WorldScale.XY * PixelsPerUnit(origin.Z))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(transform.EulerAngles.Z))
                * Matrix3x2.CreateTranslation(origin.XY);
        }

        var right = Vector3.Transform(toWorld.X.AsVector3(), toView) * magnification;
        var up = Vector3.Transform(toWorld.Y.AsVector3(), toView) * magnification;
        return new(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }
}
