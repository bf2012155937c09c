namespace VornZededoz.Battle;

/// <summary>Carries an object from where it stood when the action was set up, in a time that is fixed then.</summary>
public abstract class EffectCapsuleActionMove : EffectCapsuleAction
{
    Transform transformToMove = null!;
    Vector2 transformToMoveBeginPosition;
    Vector2 targetRelativePosition;

    protected abstract Vector2 Target { get; }

    public override void OnUpdate() =>
        transformToMove.Position = Vector2
            .Lerp(transformToMoveBeginPosition, Target + targetRelativePosition, PlayRate)
            .WithZ();

    protected void SetOut(float moveSpeed, Transform moved, Vector2 offset, Transform? target = null)
    {
        (transformToMove, transformToMoveBeginPosition, targetRelativePosition) = (moved, moved.Position.XY, offset);
        Prepare(Vector2.Distance(Target, transformToMoveBeginPosition) / moveSpeed, moved, target);
    }
}

/// <summary>Homes on a target, wherever that goes meanwhile.</summary>
public sealed class EffectCapsuleActionMoveToTransform : EffectCapsuleActionMove
{
    Transform targetTransform = null!;

    protected override Vector2 Target => targetTransform.Position.XY;

    public void Initialize(float moveSpeed, Transform moved, Transform target, Vector2 offset = default)
    {
        targetTransform = target;
        SetOut(moveSpeed, moved, offset, target);
    }
}

/// <summary>Flies to a fixed point.</summary>
public sealed class EffectCapsuleActionMoveToPosition : EffectCapsuleActionMove
{
    Vector2 targetPosition;

    protected override Vector2 Target => targetPosition;

    public void Initialize(float moveSpeed, Transform moved, Vector2 target, Vector2 offset = default)
    {
        targetPosition = target;
        SetOut(moveSpeed, moved, offset);
    }
}
