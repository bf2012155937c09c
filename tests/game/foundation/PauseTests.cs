/*
 * Checks how pausing, resuming and game speed reach scene objects through the shared behaviour
 * manager. Small behaviours note each callback in a journal, and AfterTick runs one frame and
 * takes what was noted, so the expected strings give the callbacks in order. The manager is a
 * singleton with static state, which is why each test has its own empty game and disposes of it.
 */
namespace VornZededoz.Tests;

public sealed class PauseTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();

    static CvBehaviourObjectManager Manager => CvBehaviourObjectManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Resuming_restores_exactly_what_the_pause_stopped()
    {
        // Each kind has a member that is already still before the pause; resuming must not set
        // that one going.
        Animator[] animators = [new(), new() { IsEnabled = false }];
        RigidBody[] bodies = [new(), new() { IsKinematic = true }];
        ParticleSystem[] particles = [Sparks(playing: true), Sparks(playing: true), Sparks(playing: false)];
        // The still ones sit on a child of the moving node, so the pause has to tell them apart
        // within one tree.
        var stopped = Layout.Node("Stopped").With(animators[1], bodies[1], particles[2]);
        Layout
            .Node("Moving", Layout.Node("Child").With(particles[1]), stopped)
            .With(animators[0], bodies[0], particles[0], new Walker())
            .Wake();
        // One sign for each part: two animators, two bodies, three particle systems. The body's
        // flag is turned round because a kinematic body is one that physics does not move.
        string Moving() =>
            string.Concat(
                animators
                    .Select(a => a.IsEnabled)
                    .Concat(bodies.Select(b => !b.IsKinematic))
                    .Concat(particles.Select(p => p.IsPlaying))
                    .Select(moving => moving ? '+' : '-')
            );

        // Pausing twice is deliberate: if the second call recorded the state afresh, it would find
        // everything stopped, and the resume would bring nothing back.
        Manager.UpdateValid(false);
        Manager.UpdateValid(false);
        Assert.Equal("-------", Moving());
        Manager.UpdateValid(true);
        // Animator 0, body 0 and particles 0 and 1 move again; the three on the stopped node stay
        // as they were.
        Assert.Equal("+-+-++-", Moving());

        static ParticleSystem Sparks(bool playing) =>
            new()
            {
                Effect = new() { Loops = true, PlaysWhenShown = playing },
            };
    }

    [Fact]
    public void An_object_made_in_a_pause_starts_and_hears_touches_but_does_not_update()
    {
        Manager.UpdateValid(false);
        var walker = new SceneObject().Add<Walker>();
        // The pause callback comes even before awake, because the object is made while the manager
        // is already paused.
        Assert.Equal("pause awake start touch", AfterTick());

        walker.CallUpdateWhenPaused = true;
        // Start is missing because it ran in the frame before, and runs once.
        Assert.Equal("fixed update touch late", AfterTick());

        walker.CallUpdateWhenPaused = false;
        // The second resume changes nothing, so only one "resume" is noted.
        Manager.UpdateValid(true);
        Manager.UpdateValid(true);
        Assert.Equal("resume fixed update touch late", AfterTick());

        // The walker is destroyed before the pause, so it notes its release but no pause.
        walker.SceneObject.DestroyNow();
        Manager.UpdateValid(false);
        Assert.Equal("release", AfterTick());
    }

    [Fact]
    public void An_update_that_hides_its_object_still_hears_that_frames_touch()
    {
        new SceneObject().Add<Hider>();
        // Touch still arrives although OnUpdate has just hidden the object; the next frame calls
        // nothing.
        Assert.Equal("update touch", AfterTick());
        Assert.Equal("", AfterTick());
    }

    [Fact]
    public void A_copy_of_a_paused_object_is_paused_and_resumed_on_its_own()
    {
        var original = new SceneObject().Add<Walker>();
        original.UpdateValid(false);
        var copy = original.SceneObject.Instantiate().Require<Walker>();
        // The only pause noted is the original's: the copy wakes without a pause callback of its
        // own.
        Assert.Equal("awake pause awake", Probe.TakeJournal());
        Assert.True(copy.UpdateValid());
    }

    [Fact]
    public void The_game_speed_scales_game_time_only_and_ends_with_the_run()
    {
        CvBehaviourObjectManager.timeScale = 2;
        game.Tick();
        // The engine's own delta stays at one fixed step, while the manager's is that step times
        // the speed of 2.
        Assert.Equal((Time.FixedDelta, 2 * Time.FixedDelta), (Time.Delta, CvBehaviourObjectManager.deltaTime));

        new SceneObject().Add<Walker>();
        // The speed is static and would outlive the run if the restart did not put it back to 1.
        game.Restart();
        Assert.Equal((1, true), (CvBehaviourObjectManager.timeScale, CvBehaviourObjectManager.Valid));
    }

    /// <summary>
    /// The journal also holds what was noted before the tick, such as "release" from DestroyNow or
    /// "resume" from UpdateValid.
    /// </summary>
    string AfterTick()
    {
        game.Tick();
        return Probe.TakeJournal();
    }

    sealed class Hider : CvBehaviourObject
    {
        protected override void OnUpdate()
        {
            Probe.Note("update");
            Active(false);
        }

        protected override void OnTouch() => Probe.Note("touch");
    }

    sealed class Walker : CvBehaviourObject
    {
        protected override void OnAwake() => Probe.Note("awake");

        protected override void OnStart() => Probe.Note("start");

        protected override void OnFixedUpdate() => Probe.Note("fixed");

        protected override void OnUpdate() => Probe.Note("update");

        protected override void OnTouch() => Probe.Note("touch");

        protected override void OnLateUpdate() => Probe.Note("late");

        protected override void OnUpdatePause() => Probe.Note("pause");

        protected override void OnUpdateResume() => Probe.Note("resume");

        protected override void OnRelease() => Probe.Note("release");
    }
}
