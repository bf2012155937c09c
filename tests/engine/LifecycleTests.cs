/*
 * Checks which hooks a component gets, and in what order, as objects are made, hidden, destroyed,
 * carried over a scene switch or shut down. Objects carry a Probe, whose hooks write into one
 * shared journal; a test acts, ticks the game and compares what Probe.TakeJournal returns. That
 * call also empties the journal, so some tests make it once beforehand to drop entries that do not
 * matter to them.
 */
using static VornZededoz.Engine.Layout;

namespace VornZededoz.Tests;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// The catalog is built from this class alone, and Scenes.Load finds Yard in it by the Scene
    /// attribute.
    /// </summary>
    readonly GameDriver game = GameDriver.Empty(new() { Catalog = Catalog.Of([typeof(LifecycleTests)]) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tick_runs_each_step_for_everyone_in_creation_order()
    {
        var first = Probed("a", Probed("b")).Wake();
        Assert.Equal("a.created a.enabled b.created b.enabled", Probe.TakeJournal());
        // Going off and on before the first tick must neither bring a second start nor move a
        // behind b.
        first.Require<Probe>().IsEnabled = false;
        first.Require<Probe>().IsEnabled = true;
        Probe.TakeJournal();

        game.World.Services.Answer(() => Probe.Note("answer"));
        first.Transform.CallLater(0, () => Probe.Note("call"));
        game.Tick();

        Assert.Equal(
            "answer a.started b.started a.fixed b.fixed a.frame b.frame call a.late b.late",
            Probe.TakeJournal()
        );
    }

    [Fact]
    public void At_time_scale_zero_only_the_fixed_step_stops()
    {
        Probed("a").Wake();
        Probe.TakeJournal();
        Time.Scale = 0;
        game.Tick();
        Assert.Equal("a.started a.frame a.late", Probe.TakeJournal());
        Assert.Equal(0, Time.Delta);
    }

    [Fact]
    public void A_clone_made_and_hidden_in_one_tick_starts_only_when_shown()
    {
        var clone = Probed("a").Instantiate();
        // Hidden before its first tick, the clone has been created and enabled but not started;
        // the start waits for a tick in which it is shown.
        clone.SetActive(false);
        game.Tick();
        Assert.Equal("a.created a.enabled a.disabled", Probe.TakeJournal());

        clone.SetActive(true);
        game.Tick();
        Assert.Equal("a.enabled a.started a.fixed a.frame a.late", Probe.TakeJournal());
    }

    [Fact]
    public void A_creation_hook_may_hide_its_own_object()
    {
        // The object hides itself inside Created, so neither its own enabling nor any hook of its
        // child b may come before SetActive(true).
        var node = Node("a", Probed("b"))
            .With(new Probe { WhenCreated = probe => probe.SceneObject.SetActive(false) })
            .Wake();
        Assert.Equal("a.created", Probe.TakeJournal());

        node.SetActive(true);
        Assert.Equal("a.enabled b.created b.enabled", Probe.TakeJournal());
    }

    [Fact]
    public void Hiding_others_in_mid_round_skips_nobody_else()
    {
        // c is built before b but woken after it, so its turn comes after b. Thus b hides one
        // object that has had its frame and one that has not, and d must still get its own.
        var (a, c) = (Probed("a").Wake(), Probed("c"));
        new SceneObject("b").Add(new Probe { EachFrame = _ => Array.ForEach([a, c], other => other.SetActive(false)) });
        c.Wake();
        Probed("d").Wake();
        game.Tick();
        Assert.EndsWith("a.frame b.frame a.disabled c.disabled d.frame b.late d.late", Probe.TakeJournal());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_tick()
    {
        var node = Probed("a", Probed("b")).Wake();
        node.Destroy();
        Assert.True(node.IsAlive());
        game.Tick();
        Assert.EndsWith("b.late a.disabled b.disabled a.destroyed b.destroyed", Probe.TakeJournal());
        Assert.False(node.Children.Any() || node.IsAlive() || node.Transform.IsAlive());
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_tick_goes_on()
    {
        new SceneObject("a").Add(new Probe { EachFrame = _ => throw new InvalidOperationException("broken") });
        Probed("b").Wake();
        // Tick throws only once the whole tick has run, so the journal already holds the frame of
        // b and both late steps.
        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(() => game.Tick()).Message);
        Assert.EndsWith("b.frame a.late b.late", Probe.TakeJournal());
    }

    [Fact]
    public void A_scene_switch_spares_survivors_and_announces_before_starts()
    {
        Probed("old").Wake();
        Probed("kept").Wake().SurvivesScenes = true;
        game.Tick();
        Probe.TakeJournal();

        // Load only asks for the switch: the journal stays empty until the next tick carries it
        // out.
        Scenes.Load("Yard");
        Assert.Empty(Probe.TakeJournal());
        game.Tick();

        Assert.StartsWith(
            "old.disabled old.destroyed new.created new.enabled kept.loaded(Yard) new.loaded(Yard) new.started",
            Probe.TakeJournal()
        );
    }

    [Fact]
    public void Quit_hooks_run_before_anything_is_destroyed_and_a_restart_forgets_statics()
    {
        Probed("a").Wake();
        Probed("b").Wake();
        Probe.TakeJournal();
        game.World.Quit();
        // Both quitting hooks come before the first teardown entry, and teardown begins with b,
        // the object made last.
        Assert.StartsWith("a.quitting b.quitting b.disabled", Probe.TakeJournal());

        // This entry sits in the journal of the old world and must not show in the one that
        // Restart begins.
        Probe.Note("left over");
        game.Restart();
        Assert.Empty(Probe.TakeJournal());
    }

    [Scene("Yard")]
    static SceneObject[] Yard() => [Probed("new")];

    static SceneObject Probed(string name, params SceneObject[] children) => Node(name, children).With(new Probe());
}
