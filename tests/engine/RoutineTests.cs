/*
 * Checks when routines, delayed calls and tweens resume, and what ends them. The routines note
 * their name with Time.Frame in Probe's journal, so an entry such as "child@60" tells the tick of
 * each step. A second is 60 ticks here, which is where the expected numbers come from.
 */
using System.Collections;

namespace VornZededoz.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();
    /// <summary>
    /// Has to stand after game: field initialisers run from top to bottom, and the object needs the
    /// world that game makes.
    /// </summary>
    readonly Transform owner = new SceneObject().Transform;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_parent_resumes_in_the_step_in_which_its_child_ends(bool childRunsByItself)
    {
        IEnumerator Parent()
        {
            yield return childRunsByItself
                ? owner.StartRoutine(Steps("child", Wait.Seconds(1)))
                : Steps("child", Wait.Seconds(1));
            Probe.Note($"parent@{Time.Frame}");
        }
        owner.StartRoutine(Parent());
        // StartRoutine runs a routine up to its first yield before it returns, so the child has
        // already noted frame 0.
        Assert.Equal("child@0", Probe.TakeJournal());
        game.Run(2);
        Assert.Equal("child@60 parent@60", Probe.TakeJournal());
    }

    [Fact]
    public void Hiding_the_owner_ends_a_routine_for_good_but_not_a_timed_call()
    {
        owner.StartRoutine(Steps("routine", null));
        owner.CallLater(0.5f, () => Probe.Note($"call@{Time.Frame}"));
        owner.SceneObject.SetActive(false);
        // Started while the owner is hidden, this routine does not even reach its first note, and
        // showing the owner again does not revive it.
        owner.StartRoutine(Steps("never", null));
        owner.SceneObject.SetActive(true);
        game.Run(1);
        Assert.Equal("routine@0 call@30", Probe.TakeJournal());
    }

    [Fact]
    public void A_routine_that_hides_its_own_object_finishes_its_step()
    {
        IEnumerator Hide()
        {
            // Hiding ends the routine only at its next yield: the rest of this step still runs,
            // and what follows the yield does not.
            owner.SceneObject.SetActive(false);
            Probe.Note("same step");
            yield return null;
            Probe.Note("next step");
        }
        owner.StartRoutine(Hide());
        game.Tick(2);
        Assert.Equal("same step", Probe.TakeJournal());
    }

    [Fact]
    public void Time_scale_zero_holds_scaled_waits_and_tweens_only()
    {
        var faded = 0f;
        owner.StartRoutine(Steps("scaled", Wait.Seconds(0.5f)));
        owner.StartRoutine(Steps("frame", null));
        owner.StartTween(1, t => faded = t).Then(() => Probe.Note($"tween@{Time.Frame}"));
        Probe.TakeJournal();

        Time.Scale = 0;
        game.Run(1);
        Time.Scale = 1;
        game.Run(2);

        // The first 60 ticks pass at scale zero, so the wait of 0.5 seconds ends at 60 + 30 = 90
        // and the tween of one second at 60 + 60 = 120. A null wait ignores the scale and ends at
        // 1.
        Assert.Equal(("frame@1 scaled@90 tween@120", 1), (Probe.TakeJournal(), faded));
    }

    static IEnumerator Steps(string name, object? wait)
    {
        Probe.Note($"{name}@{Time.Frame}");
        yield return wait;
        Probe.Note($"{name}@{Time.Frame}");
    }
}
