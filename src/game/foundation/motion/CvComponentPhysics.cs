/*
 * Passes the target, speed and current frame time to CvPhysics2D. Each call makes one partial
 * step, so callers repeat it every frame.
 */
namespace VornZededoz.Foundation;

/// <summary>Eases its owner's object towards a target, at the game's speed.</summary>
public sealed class CvComponentPhysics : CvComponent<CvComponentPhysics>
{
    /// <summary>
    /// Without an owner, the component moves its own object.
    /// </summary>
    Transform Moved => (Owner ?? this).Transform;

    public void RotationSmooth(Vector3 targetPosition, float rotationSpeed) =>
        CvPhysics2D.RotateWithSLerp(Moved, targetPosition, rotationSpeed, CvBehaviourObjectManager.deltaTime);

    public void MoveSmooth(Vector3 targetPosition, float moveSpeed) =>
        CvPhysics2D.MoveWithLerp(Moved, targetPosition, moveSpeed, CvBehaviourObjectManager.deltaTime);
}
