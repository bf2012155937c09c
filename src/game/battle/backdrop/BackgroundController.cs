/*
 * Finds the backdrop's parts on waking, then on start fits the camera to the picture and builds
 * three walls around the zombies' area. The camera must come first, because the walls are measured
 * from the screen's world rectangle. Only the bottom wall reports contacts; its events come back
 * to CollisionEventHandler, which passes them on to the barricade as shakes.
 */
using CollisionEvent = VornZededoz.Battle.BackgroundInvisibleWallController.CollisionEvent;

namespace VornZededoz.Battle;

/// <summary>One backdrop: its picture, its barricade, and the invisible walls that pen the zombies in.</summary>
public sealed class BackgroundController : CvBehaviourObject
{
    const float DesignHalfWidth = 3.2f;
    const float DesignHalfHeight = 4.8f;
    const float DesignAspect = 0.6666667f;

    /// <summary>A wall's thickness and length, in screens.</summary>
    const float WallThickness = 0.3f,
        WallLength = 3;

    public BackgroundScriptData script { get; private set; } = null!;
    public BackgroundBarricadeController barricadeController { get; private set; } = null!;

    /// <summary>The stage table's name for it.</summary>
    public string templateName { get; set; } = "Noname";

    /// <summary>An object with a collider of one unit square.</summary>
    public SceneObject invisibleWallTemplate { get; set; } = null!;
    public int collisionCount { get; private set; }

    public void CollisionEventHandler(BackgroundInvisibleWallController wall, CollisionEvent collisionEvent)
    {
        if (collisionEvent == CollisionEvent.Exit)
        {
            collisionCount--;
            return;
        }
        if (collisionEvent == CollisionEvent.Enter)
            collisionCount++;
        // Reached on Stay as well as Enter, so the barricade rolls for a shake in each frame that
        // a zombie leans on the line.
        barricadeController.Shake();
    }

    /// <summary>Shows the whole design area, with the bottom of the picture at the bottom of the screen.</summary>
    public void AdjustScreenResolutionByModifyingCamera()
    {
        var camera = Camera.Main;
        // The first renderer found is taken for the backdrop's picture, and it must have a sprite.
        var picture = SceneObject.GetInChildren<SpriteRenderer>()!.Sprite!;
        // A screen wider than the design keeps the half height of 4.8. A narrower one keeps the
        // half width instead: an aspect of 0.5 gives 3.2 / 0.5 = 6.4.
        camera.OrthographicSize = camera.Aspect > DesignAspect ? DesignHalfHeight : DesignHalfWidth / camera.Aspect;
        // The view's lower edge is Y minus the camera's size, here minus half the picture's
        // height. That is the picture's bottom edge if the picture is centred on y = 0.
        camera.Transform.Position = camera.Transform.Position with
        {
            Y = camera.OrthographicSize - picture.SizeHeight() / 2,
        };
    }

    protected override void OnAwake()
    {
        BackgroundMemoryPoolManager.Instance.DustReturn();
        // The backdrop's template must contain both components, as later code uses them without a
        // null check.
        barricadeController = SceneObject.GetInChildren<BackgroundBarricadeController>()!;
        script = SceneObject.GetInChildren<BackgroundScriptData>()!;
    }

    protected override void OnStart()
    {
        AdjustScreenResolutionByModifyingCamera();
        BuildWalls();
    }

    void BuildWalls()
    {
        var screen = CvScreenCoordinate2D.RectWorldCoordinate();
        var bottomSize = screen.size * new Vector2(WallLength, WallThickness);
        // Half the thickness is subtracted so that the wall's top edge lies on the limit. With the
        // screen's bottom at -4.8, a limit of 2 and a thickness of 2.88, the centre is -4.24 and
        // the top -2.8.
        var bottom = AddWall(
            new(0, screen.Bottom + script.zombieLimitPositionFromBottom - bottomSize.Y / 2),
            bottomSize
        );
        bottom.Add(new RigidBody { IsKinematic = true });
        bottom.Add<BackgroundInvisibleWallController>().CollisionEventReceiver += CollisionEventHandler;

        var sideSize = screen.size * new Vector2(WallThickness, WallLength);
        // The side walls grow outwards from their limits, so their inner faces stay in place
        // whatever the screen's width.
        AddWall(new(screen.Center.X - script.zombieLimitPositionLeftFromCenter - sideSize.X / 2, 0), sideSize);
        AddWall(new(screen.Center.X + script.zombieLimitPositionRightFromCenter + sideSize.X / 2, 0), sideSize);
    }

    SceneObject AddWall(Vector2 centre, Vector2 size)
    {
        // The size can serve as the scale because the template's collider is one unit square.
        var wall = invisibleWallTemplate.Instantiate(SceneObject);
        (wall.Transform.Position, wall.Transform.LocalScale) = (centre.WithZ(1), size.WithZ(1));
        return wall;
    }
}
