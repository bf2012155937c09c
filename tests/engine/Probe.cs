/*
 * Records the hooks that a component receives, so that tests can compare their order as one
 * string. Each hook passes its name to Record, which puts the object's name in front and hands it
 * to Note; tests add entries of their own through Note and read everything back with TakeJournal.
 */
namespace VornZededoz.Tests;

/// <summary>Writes each hook that it gets into a shared journal, as "name.hook".</summary>
sealed class Probe : Component
{
    /// <summary>
    /// Kept per world, so a restarted game begins with an empty journal although the field is
    /// static.
    /// </summary>
    static readonly PerWorld<List<string>> journal = new(() => []);

    public Action<Probe>? WhenCreated { get; init; }

    public Action<Probe>? EachFrame { get; init; }

    public static void Note(string entry) => journal.Value.Add(entry);

    /// <summary>The entries since the last call.</summary>
    public static string TakeJournal()
    {
        var entries = string.Join(' ', journal.Value);
        journal.Value.Clear();
        return entries;
    }

    protected override void Created()
    {
        // Recorded before the callback runs, so that hooks which the callback sets off come after
        // this entry. FrameStep keeps the same order.
        Record("created");
        WhenCreated?.Invoke(this);
    }

    protected override void Enabled() => Record("enabled");

    protected override void Started() => Record("started");

    protected override void FixedStep() => Record("fixed");

    protected override void FrameStep()
    {
        Record("frame");
        EachFrame?.Invoke(this);
    }

    protected override void LateStep() => Record("late");

    protected override void Disabled() => Record("disabled");

    protected override void Destroyed() => Record("destroyed");

    protected override void ApplicationQuitting() => Record("quitting");

    protected override void SceneLoaded(string sceneName) => Record($"loaded({sceneName})");

    void Record(string hook) => Note($"{SceneObject.Name}.{hook}");
}
