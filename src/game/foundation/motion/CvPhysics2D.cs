namespace VornZededoz.Foundation;

/// <summary>Moves and turns objects in the screen's plane, without the physics engine. Angles are in degrees.</summary>
public static class CvPhysics2D
{
    public enum Direction
    {
        Forward,
        Back,
        Left,
        Right,
    }

    /// <summary>A step towards the target that never passes it.</summary>
    public static Vector3 Move(Vector3 currentPosition, Vector3 targetPosition, float moveSpeed, float deltaTime)
    {
        var (way, step) = (targetPosition - currentPosition, moveSpeed * deltaTime);
        return way.Length() <= step ? targetPosition : currentPosition + way.Normalized * step;
    }

    public static void Move(Transform objectTransform, Vector3 targetPosition, float moveSpeed, float deltaTime) =>
        objectTransform.Position = Move(objectTransform.Position, targetPosition, moveSpeed, deltaTime);

    /// <summary>An object that is not turned has its front to the left of the screen and its left side up.</summary>
    public static void Move(Transform transform, Direction direction, float distance)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(transform.EulerAngles.Length()));
        Vector2 way = direction switch
        {
            Direction.Forward => new(-cos, -sin),
            Direction.Back => new(cos, sin),
            Direction.Left => new(sin, cos),
            Direction.Right => new(-sin, -cos),
            _ => Vector2.Zero,
        };
        transform.Position += (way * distance).WithZ();
    }

    public static void MoveWithLerp(
        Transform objectTransform,
        Vector3 targetPosition,
        float moveSpeed,
        float deltaTime
    ) =>
        objectTransform.Position = Vector3.Lerp(
            objectTransform.Position,
            targetPosition,
            Math.Clamp(moveSpeed * deltaTime, 0, 1)
        );

    /// <summary>The ratios are screen widths and heights a second.</summary>
    public static Vector2 MovedPositionWithRatio(Vector3 position, float ratioWidth, float ratioHeight, float deltaTime)
    {
        var pixels = CvDeviceInfo.ScreenSizeScreenCoordinate * new Vector2(ratioWidth, ratioHeight) * deltaTime;
        return (position.XY.ToScreenCoordinatePosition() + pixels).ToWorldCoordinatePosition();
    }

    public static void MoveWithRatio(Transform objectTransform, float ratioWidth, float ratioHeight, float deltaTime) =>
        objectTransform.Position = MovedPositionWithRatio(objectTransform.Position, ratioWidth, ratioHeight, deltaTime)
            .WithZ();

    /// <summary>Turns the object's x axis some of the way towards the target.</summary>
    public static void RotateWithSLerp(
        Transform objectTransform,
        Vector3 targetPosition,
        float rotationSpeed,
        float deltaTime
    )
    {
        var way = targetPosition - objectTransform.Position;
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(way.Y, way.X));
        objectTransform.Rotation = Quaternion.Slerp(
            objectTransform.Rotation,
            facing,
            Math.Clamp(rotationSpeed * deltaTime, 0, 1)
        );
    }

    public static void RotateAxisZ(Transform transform, float angleDegree) =>
        RotateAxisZ(transform, transform.Position, angleDegree);

    /// <summary>Swings the object anticlockwise around a point.</summary>
    public static void RotateAxisZ(Transform transform, Vector3 pivot, float angleDegree)
    {
        var turn = Euler.ToRotation(new(0, 0, angleDegree));
        transform.Position = transform.Position.RotateAroundPivot(pivot, turn);
        transform.Rotation = turn * transform.Rotation;
    }
}
