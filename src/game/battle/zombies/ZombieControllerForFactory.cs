/*
 * Turns a template's child objects into the plain layout record that pooled zombies wear, and
 * plays its clips on demand. CreateFactoryInfo reads the markers, the animator and the collider
 * once and hands back their values. Separately, FrameStep follows animationTestType, passing each
 * preview whether the choice has just changed so that it can start afresh.
 */
namespace VornZededoz.Battle;

/// <summary>Sits on a look's template. The battle only reads it; placed in a scene, it previews the look's clips.</summary>
public sealed class ZombieControllerForFactory : Component
{
    const float PreviewReach = 3;

    /// <summary>
    /// Starts at Max, so a first choice of Move or Hit counts as a change and begins from its
    /// starting point.
    /// </summary>
    AnimationTest lastPlayedAnimation = AnimationTest.Max;

    public enum AnimationTest
    {
        Move,
        Hit,
        Max,
    }

    public AnimationTest animationTestType { get; set; }
    public float moveAnimationSpeed { get; set; } = 0.2f;
    public float hitAnimationSpeed { get; set; } = 0.5f;
    public float absoluteMoveSpeedForTest { get; set; } = 0.5f;

    Animator Animator => SceneObject.GetInChildren<Animator>()!;

    public ZombieControllerFactoryInfo CreateFactoryInfo()
    {
        // The template must have all three children, an animator with its clips and a circle
        // collider; the boss bar has a marker of its own.
        var (shadow, bar, bossBar) = (Marker("Shadow"), Marker("HpBar"), Marker("HpBar_Boss"));
        var collider = SceneObject.Require<CircleCollider>();
        return new(
            Animator.States!,
            moveAnimationSpeed,
            hitAnimationSpeed,
            Animator.Transform.LocalScale.XY,
            shadow.LocalPosition.XY,
            shadow.LocalScale.XY,
            bar.LocalPosition.XY,
            bar.LocalScale.XY,
            bossBar.LocalPosition.XY,
            bossBar.LocalScale.XY,
            collider.Radius,
            collider.Offset
        );

        Transform Marker(string name) => SceneObject.FindChild(name)!.Transform;
    }

    protected override void FrameStep()
    {
        var changed = animationTestType != lastPlayedAnimation;
        lastPlayedAnimation = animationTestType;
        if (animationTestType == AnimationTest.Move)
            PreviewWalk(changed);
        else if (animationTestType == AnimationTest.Hit)
            PreviewHit(changed);
        else
            Animator.Speed = 0;
    }

    void PreviewWalk(bool begins)
    {
        Animator.Play(ZombieController.WalkAnimation);
        Animator.Speed = absoluteMoveSpeedForTest * moveAnimationSpeed * CvBehaviourObjectManager.timeScale;
        var y = Transform.Position.Y - CvBehaviourObjectManager.deltaTime * absoluteMoveSpeedForTest;
        // Walks down from 3 to -3 and jumps back to the top. At the default 0.5 units a second,
        // one pass takes 12 seconds.
        Transform.Position = new(0, begins || y < -PreviewReach ? PreviewReach : y, 0);
    }

    void PreviewHit(bool begins)
    {
        // Past 1 the clip has played through, so it is restarted from 0 to repeat the hit.
        if (begins || Animator.NormalizedTime > 1)
            Animator.Play(ZombieController.HitAnimation, 0);
        Animator.Speed = hitAnimationSpeed * CvBehaviourObjectManager.timeScale;
        Transform.Position = Vector3.Zero;
    }
}
