namespace VornZededoz.Battle;

/// <summary>Turns an object in the screen's plane to the direction of a target plus a base angle, at once or in a sweep.</summary>
public abstract class EffectCapsuleActionLookAt : EffectCapsuleAction
{
    Transform transformToControl = null!;
    Vector2 relativePositionFromTarget;
    float baseAngleDegree;
    bool applyImmediately;

    protected abstract Vector2 Target { get; }

    /// <summary>Where an immediate turn is aimed from.</summary>
    protected virtual Vector2 Basis => transformToControl.Position.XY;

    public override void OnUpdate() =>
        transformToControl.LocalAngle = applyImmediately
            ? AngleFrom(Basis)
            // An object that is only turned in the plane has no angle about y, so its sweep starts from 0.
            : float.Lerp(transformToControl.EulerAngles.Y, AngleFrom(transformToControl.Position.XY), PlayRate);

    protected void Aim(Transform turned, Vector2 offset, float baseAngle, bool atOnce) =>
        (transformToControl, relativePositionFromTarget, baseAngleDegree, applyImmediately) = (
            turned,
            offset,
            baseAngle,
            atOnce
        );

    float AngleFrom(Vector2 origin) =>
        baseAngleDegree + CvMath.AngleDegreeWithPosition(origin, Target + relativePositionFromTarget);
}

/// <summary>Follows a target. An immediate turn is aimed from where the object stood at first, so a bullet flies true.</summary>
public sealed class EffectCapsuleActionLookAtTransformAxisZ : EffectCapsuleActionLookAt
{
    Transform targetTransform = null!;
    Vector2 basisPosition;

    protected override Vector2 Target => targetTransform.Position.XY;

    protected override Vector2 Basis => basisPosition;

    public void Initialize(Transform turned, Transform target, float baseAngle, bool atOnce) =>
        Initialize(0, turned, target, baseAngle, atOnce);

    public void Initialize(float playTime, Transform turned, Transform target, float baseAngle, bool atOnce) =>
        Initialize(playTime, turned, target, Vector2.Zero, baseAngle, atOnce);

    public void Initialize(
        float playTime,
        Transform turned,
        Transform target,
        Vector2 offset,
        float baseAngle,
        bool atOnce
    )
    {
        (targetTransform, basisPosition) = (target, turned.LocalPosition.XY);
        Aim(turned, offset, baseAngle, atOnce);
        Prepare(playTime, turned, target);
    }
}

/// <summary>Faces a fixed point.</summary>
public sealed class EffectCapsuleActionLookAtPositionAxisZ : EffectCapsuleActionLookAt
{
    Vector2 targetPosition;

    protected override Vector2 Target => targetPosition;

    public void Initialize(Transform turned, Vector2 target, float baseAngle, bool atOnce) =>
        Initialize(0, turned, target, baseAngle, atOnce);

    public void Initialize(float playTime, Transform turned, Vector2 target, float baseAngle, bool atOnce) =>
        Initialize(playTime, turned, target, Vector2.Zero, baseAngle, atOnce);

    public void Initialize(
        float playTime,
        Transform turned,
        Vector2 target,
        Vector2 offset,
        float baseAngle,
        bool atOnce
    )
    {
        targetPosition = target;
        Aim(turned, offset, baseAngle, atOnce);
        Prepare(playTime, turned);
    }
}
