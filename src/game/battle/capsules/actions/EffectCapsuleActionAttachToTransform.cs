/*
 * Writes the world position afresh at set-up, at begin and on each step, so the object follows a
 * moving target without becoming its child.
 */
namespace VornZededoz.Battle;

/// <summary>Keeps an object on a target, from now until its group ends.</summary>
public sealed class EffectCapsuleActionAttachToTransform : EffectCapsuleActionHolding
{
    Transform transformToControl = null!;
    Transform targetTransform = null!;
    Vector3 relativePosition;

    public void Initialize(Transform attached, Transform target, Vector2 offset) =>
        Initialize(attached, target, offset.WithZ());

    public void Initialize(Transform attached, Transform target, Vector3 offset = default)
    {
        (transformToControl, targetTransform, relativePosition) = (attached, target, offset);
        // A length of 0 takes the group's longest, so with nothing timed beside it the command
        // finishes at its first step.
        Prepare(0, attached, target);
        Hold(attached.SceneObject);
        Attach();
    }

    public override void OnBegin() => Attach();

    public override void OnUpdate() => Attach();

    void Attach() => transformToControl.Position = targetTransform.Position + relativePosition;
}
