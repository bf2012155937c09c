/*
 * Checks how an Animator moves through its states: timing, restarts, hiding, flags, events and
 * copies. Animated builds a Body with one child, Arm, and the slide clip moves that child by one
 * unit a tick at speed 1. ArmOf therefore reads as the number of ticks played, which most expected
 * values rest on.
 */
namespace VornZededoz.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Half a second is 30 ticks and the curve goes straight from 0 to 30, hence one unit a tick.
    /// </summary>
    static readonly KeyframeClip slide = new(0.5f, Track.X("Arm", Curve.Create([(0, 0), (1, 30)]).Linear));

    readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    [InlineData(0.3f, 100)]
    public void TimeReachesOneOnTheTickAndTheStateStays(float speed, int ticks)
    {
        var animator = Animated(new(new AnimationState("Slide", slide)));
        animator.Speed = speed;

        // One tick short of the end the time must still be below 1. At speed 0.3 the end comes at
        // 30 / 0.3 = 100 ticks, where rounding errors that add up could shift it by one.
        game.Tick(ticks - 1);
        Assert.True(animator.NormalizedTime < 1);
        game.Tick();
        Assert.True(animator.NormalizedTime >= 1);
        game.Tick(60);
        Assert.Equal(("Slide", 30), (animator.StateName, ArmOf(animator)));
    }

    [Fact]
    public void PlayingThePresentStateRestartsItOnlyWhenATimeIsGiven()
    {
        var animator = Animated(new(new("Rest"), new("Slide", slide)));
        animator.Play("Slide");
        game.Tick(10);

        // Without a time, playing the state that already plays changes nothing and the arm stays
        // at 10. With time 0 it goes back, and the arm moves at once, before any tick.
        animator.Play("Slide");
        Assert.Equal(10, ArmOf(animator));
        animator.Play("Slide", 0);
        Assert.Equal(0, ArmOf(animator));
    }

    [Fact]
    public void DisablingFreezesButHidingRewinds()
    {
        var animator = Animated(slide);
        game.Tick(10);
        animator.IsEnabled = false;
        game.Tick(10);
        animator.IsEnabled = true;
        game.Tick();
        // Ten ticks before the pause and one after it; the ten between do not count.
        Assert.Equal(11, ArmOf(animator));

        animator.IsEnabled = false;
        animator.SceneObject.SetActive(false);
        // Enabled again while still hidden, so that the rewind is shown to come from the hiding
        // and not from the switch.
        animator.IsEnabled = true;
        animator.SceneObject.SetActive(true);
        Assert.Equal(0, ArmOf(animator));
    }

    [Fact]
    public void AFlagSetWhileHiddenRunsAOneShotThatHidesItself()
    {
        // Ready hides the object on entry and waits for the flag. Slide goes back to Ready when it
        // ends and clears the flag as it is left; otherwise Ready would lead straight into Slide
        // again.
        var ready = new AnimationState("Ready")
        {
            When = ("go", "Slide"),
            Entered = it => it.SceneObject.SetActive(false),
        };
        var playing = new AnimationState("Slide", slide) { Next = "Ready", Left = it => it.SetBool("go", false) };
        var animator = Animated(new(ready, playing));
        animator.SceneObject.SetActive(false);

        // The second round shows that the first left the flag cleared and the animator able to
        // start anew.
        for (var round = 0; round < 2; round++)
        {
            animator.SetBool("go", true);
            animator.SceneObject.SetActive(true);
            game.Tick(29);
            Assert.True(animator.IsRunning);
            game.Tick();
            Assert.False(animator.IsRunning || animator.GetBool("go"));
        }
    }

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(false, 1, 1)]
    [InlineData(true, 0, 4)]
    [InlineData(true, 0.5f, 3)]
    public void EventsComeOnceARound(bool loops, float at, int expected)
    {
        var raised = 0;
        Animated(new(new AnimationState("Slide", slide with { Loops = loops }) { Events = [(at, _ => raised++)] }));

        game.Tick(100);

        // A round takes 30 ticks. In 100 ticks a looping clip passes its start at 0, 30, 60 and
        // 90, and its middle at 15, 45 and 75; without looping either comes once.
        Assert.Equal(expected, raised);
    }

    [Fact]
    public void ACopyMovesItsOwnChildrenFromTheStart()
    {
        var original = Animated(slide);
        game.Tick(10);
        var copy = original.SceneObject.Instantiate().Require<Animator>();

        game.Tick(5);

        Assert.Equal((15, 5), (ArmOf(original), ArmOf(copy)));
    }

    static Animator Animated(AnimationSet states) =>
        Layout.Node("Body", Layout.Node("Arm")).With(new Animator { States = states }).Wake().Require<Animator>();

    /// <summary>
    /// Rounded, because adding up tick lengths leaves the position slightly off a whole number.
    /// </summary>
    static int ArmOf(Animator animator) => (int)MathF.Round(animator.SceneObject.Children[0].Transform.LocalPosition.X);
}
