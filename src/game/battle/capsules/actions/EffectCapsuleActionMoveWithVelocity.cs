namespace VornZededoz.Battle;

/// <summary>Lets an object drift in a straight line.</summary>
public sealed class EffectCapsuleActionMoveWithVelocity : EffectCapsuleAction
{
    Transform transformToControl = null!;
    Vector2 beginPosition;
    Vector2 velocity;

    /// <summary>Recorded only: the drift does not follow the transform that it is attached to.</summary>
    public Vector2 relativePosition { get; private set; }

    /// <param name="attachedTo">Its release cancels the capsule.</param>
    public void Initialize(
        float playTime,
        Transform moved,
        Vector2 unitsPerSecond,
        Transform? attachedTo = null,
        Vector2 offset = default
    )
    {
        relativePosition = offset;
        (transformToControl, beginPosition, velocity) = (moved, moved.Position.XY, unitsPerSecond);
        Prepare(playTime, moved, attachedTo);
    }

    public override void OnUpdate() =>
        transformToControl.Position = (beginPosition + velocity * owner.currentPlayTime).WithZ();
}
