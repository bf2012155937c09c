/*
 * Keeps a list of the colliders that touch the wall. ContactBegan adds them, and OnUpdate polls
 * each one and drops those that have let go. If any remain, it notifies the fever mode and raises
 * a single Stay for the frame, however many are touching.
 */
namespace VornZededoz.Battle;

/// <summary>The barricade line. It reports every frame in which a zombie leans on it.</summary>
public sealed class BackgroundInvisibleWallController : CvBehaviourObject
{
    readonly List<Collider> collisionList = [];
    Collider wallCollider = null!;

    public event Action<BackgroundInvisibleWallController, CollisionEvent>? CollisionEventReceiver;

    public enum CollisionEvent
    {
        Enter,
        Stay,
        Exit,
    }

    protected override void OnAwake()
    {
        wallCollider = SceneObject.Require<Collider>();
        wallCollider.ContactBegan += other =>
        {
            if (UpdateValid())
                collisionList.AddIfDoesNotContain(other);
        };
    }

    protected override void OnUpdate()
    {
        // Runs backwards, so that removing an entry does not shift one that is still to be
        // checked.
        for (var i = collisionList.Count - 1; i >= 0; i--)
        {
            if (!collisionList[i].IsTouching(wallCollider))
                collisionList.RemoveAt(i);
        }
        if (collisionList.Count == 0)
            return;
        KPSceneHelper.Director.feverModeController.TouchedBarricade();
        CollisionEventReceiver?.Invoke(this, CollisionEvent.Stay);
    }
}
