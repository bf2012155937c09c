/*
 * Checks what single capsule actions do to positions, angles, colours and particles as time
 * passes. A test takes an action from a new capsule of the shared runner, initializes it, often
 * changes the scene afterwards, and then ticks the world by hand. The first tick only begins a
 * command at rate 0, so 1 + n ticks bring it n ticks into its length, at 60 ticks a second.
 * PlayOut then runs until the runner holds no capsule, which leaves the end state to compare.
 */
namespace VornZededoz.Tests;

public sealed class CapsuleActionTests : CapsuleStage, EffectCapsuleActionWatchParticleSystemPlayStateEventHandler
{
    int reports;

    /// <summary>
    /// The flight time is the first distance over the speed, 6 / 30 = 0.2 s or 12 ticks, and stays
    /// so when the target moves on. The offset does not count in the time, only in the place of
    /// arrival.
    /// </summary>
    [Fact]
    public void BulletHomesOnAMovingTargetInTheTimeFixedAtTheShot()
    {
        var (bullet, target) = (ObjectAt(1, 0), ObjectAt(1, 6));
        var move = Alone<EffectCapsuleActionMoveToTransform>();
        move.Initialize(30, bullet, target, offset: new(0.5f, 0));
        Assert.Equal(0.2f, move.CommandPlayTime());

        target.Position = new(1, 8, 3);
        // Six of the 12 ticks are half the way from (1, 0) to the target's new place plus the
        // offset, (1.5, 8). The target's z is not taken over.
        Game.Tick(1 + 6);
        Near(new(1.25f, 4), bullet.Position);
        PlayOut();
        Assert.Equal(new(1.5f, 8, 0), bullet.Position);
    }

    [Fact]
    public void DriftEndsAtVelocityTimesLengthAndDoesNotFollow()
    {
        var (number, zombie) = (ObjectAt(1, 1), ObjectAt());
        // Half a second at (0, 2) a second adds 1 to y. The zombie is only a related object here,
        // so moving it does not bend the drift.
        Alone<EffectCapsuleActionMoveWithVelocity>().Initialize(0.5f, number, new(0, 2), zombie);
        zombie.Position = new(3, 3, 0);

        PlayOut();

        Assert.Equal(new(1, 2, 0), number.Position);
    }

    [Fact]
    public void TurnsAimFromTheFirstPlaceFromThePresentOneOrSweepFromZero()
    {
        var (fromFirst, fromPresent, sweeping, target) = (ObjectAt(), ObjectAt(), ObjectAt(), ObjectAt(-1, 1));
        Alone<EffectCapsuleActionLookAtTransformAxisZ>().Initialize(fromFirst, target, -90, atOnce: true);
        Alone<EffectCapsuleActionLookAtPositionAxisZ>().Initialize(fromPresent, new(-1, 1), -90, atOnce: true);
        Alone<EffectCapsuleActionLookAtTransformAxisZ>().Initialize(0.5f, sweeping, target, -90, atOnce: false);
        // Moved after the set-up to tell the two ways of aiming apart: from (0, 0) the target lies
        // at 135 degrees, less 90 is 45, while from (0, 1) it lies at 180, less 90 is 90.
        fromFirst.Position = fromPresent.Position = new(0, 1, 0);
        sweeping.LocalAngle = 200;

        // Ten of the sweep's 30 ticks make a third of 45 degrees. The 15 shows that it starts from
        // zero and not from the angle of 200 set before.
        Game.Tick(1 + 10);

        Near(new(45, 90), new(fromFirst.LocalAngle, fromPresent.LocalAngle, 0));
        Assert.Equal(15, sweeping.LocalAngle, 0.01);
    }

    [Fact]
    public void AttachedEffectFollowsFreezesInAPauseAndIsLeftBehind()
    {
        var (effect, zombie) = (ObjectAt(), ObjectAt(2, 2));
        var particles = effect.SceneObject.Add(new ParticleSystem { Effect = new() { Loops = true } });
        var capsule = Runner.Generate();
        capsule
            .CommandGenerator_Add<EffectCapsuleActionAttachToTransform>(0)
            .Initialize(effect, zombie, new Vector2(0, 1));
        // The attachment is given no length, so this wait in the same group is what keeps the
        // capsule alive for 0.2 s.
        capsule.CommandGenerator_Add<EffectCapsuleActionWait>(0).Initialize(0.2f);
        Near(new(2, 3), effect.Position);

        Runner.UpdateValid(false);
        Assert.True(particles.IsPaused);
        Runner.UpdateValid(true);
        Assert.True(particles.IsPlaying);

        Game.Tick(5);
        zombie.Position = Vector3.Zero;
        PlayOut();
        zombie.Position = Vector3.One;
        Game.Tick();
        Near(new(0, 1), effect.Position);
    }

    [Fact]
    public void ScaleOpacityAndBlendRunFromTheirFirstValueToTheirLast()
    {
        var sprite = new SpriteRenderer { Color = new(1, 0, 0) };
        var root = Layout.Node("Root", Layout.Node("Glyph").With(sprite)).Wake().Transform;
        CvShaderTextureColorBlender.SetMaterial(sprite);
        Alone<EffectCapsuleActionScaleTo>().Initialize(0.3f, root, new(2, 2), new(1, 0));
        Alone<EffectCapsuleActionChangeOpacity>().Initialize(0.3f, root, 0.9f, 0.1f);
        Alone<EffectCapsuleActionBlendColor>().Initialize(0.3f, root, sprite, new(1, 0, 0, 1), new(1, 1, 1, 0));
        // Initialize applies the first values itself, before any tick.
        Assert.Equal((new Vector3(2, 2, 0), 0.9f), (root.LocalScale, sprite.Color.A));

        Game.Tick(1 + 9);
        var blend = CvShaderTextureColorBlender.GetBlendingColor(sprite);
        Near(new(1.5f, 1), root.LocalScale);
        Near(new(0.5f, 0.5f), new(blend.G, blend.A, 0));

        PlayOut();
        // Only the alpha of the sprite's own colour has changed, because the blend colour is kept
        // apart from it.
        Assert.Equal((new Vector3(1, 0, 0), new Color(1, 0, 0, 0.1f)), (root.LocalScale, sprite.Color));
    }

    [Fact]
    public void StartSpeedFollowsTheDistanceAndIsPutBack()
    {
        var (nozzle, target) = (ObjectAt(3, 0), ObjectAt(0, 4));
        var flame = nozzle.SceneObject.Add(new ParticleSystem { Effect = new() { Speed = 7 } });
        Alone<EffectCapsuleActionParticleSystemChangeStartSpeed>().Initialize(0.5f, flame, nozzle, target, 1, 2);
        // The distance is 5, so the speed is 1 + 2 * 5.
        Assert.Equal(11, flame.StartSpeed);

        // A destroyed target counts as standing at the origin, 3 away from the nozzle.
        target.SceneObject.DestroyNow();
        Game.Tick();
        Assert.Equal(1 + 2 * 3, flame.StartSpeed);

        // At a distance of 1 the formula gives 3, so the 7 found at the end can only be the
        // effect's own speed put back.
        nozzle.Position = Vector3.UnitX;
        PlayOut();
        Assert.Equal(7, flame.StartSpeed);
    }

    [Fact]
    public void WatcherHoldsItsCapsuleUntilTheParticlesStop()
    {
        var particles = new SceneObject().Add(new ParticleSystem { Effect = new() { Loops = true } });
        Alone<EffectCapsuleActionWatchParticleSystemPlayState>().Initialize(particles.SceneObject, this, particles);
        Game.Run(2);
        Assert.Equal((0, 1), (reports, Runner.Count));

        // A looping effect does not stop by itself, so the capsule would stay; disabling it brings
        // two reports and the capsule's end within three ticks.
        particles.IsEnabled = false;
        Game.Tick(3);

        Assert.Equal((2, 0), (reports, Runner.Count));
    }

    void EffectCapsuleActionWatchParticleSystemPlayStateEventHandler.EffectCapsuleActionWatchParticleSystemPlayStateEventHandler_StateChanged(
        EffectCapsule sender,
        SceneObject rootSceneObject,
        ParticleSystem particleSystem
    ) => reports++;

    /// <summary>
    /// Leaves z out, so a test can also pass two plain numbers, such as a pair of angles, as x and
    /// y.
    /// </summary>
    static void Near(Vector2 expected, Vector3 actual) =>
        Assert.True(Vector2.Distance(expected, actual.XY) < 0.001f, $"{actual.XY} is not {expected}");
}
