/*
 * Pins down the order in which the runner begins, updates, pauses, cancels and ends the commands
 * of its capsules. Logged commands and event receivers write to one shared log, and Passes cuts
 * that log into one entry per tick, so an expected list reads as a timetable. Groups play in
 * ascending order of their number, and the commands within a group play together. Objects named as
 * related or as receivers tie a capsule to the scene: releasing one through WillBeDestroyed can
 * cancel the capsules that still need it.
 */
using static VornZededoz.Battle.EffectCapsule;

namespace VornZededoz.Tests;

public sealed class EffectCapsuleTests : CapsuleStage
{
    readonly List<string> log = [];

    /// <summary>
    /// A command of no length follows the rate of its group, as "open" does with 50 and 100, while
    /// "short" gets no update after its 100. All of them end together one pass after the longest is
    /// full. The event's group takes no pass of its own, and the gap between groups 1 and 7 costs
    /// nothing.
    /// </summary>
    [Fact]
    public void GroupsPlayInTurnAndEndOnePassAfterTheirLongestCommand()
    {
        var capsule = Runner.Generate();
        Add(capsule, 0, "long", ticks: 2);
        Add(capsule, 0, "short", ticks: 1);
        Add(capsule, 0, "open", ticks: 0);
        Add(capsule, 7, "last", ticks: 0);
        AddEvent(capsule, 1, ObjectAt(), () => log.Add("event"));

        Assert.Equal(
            [
                "long begins, short begins, open begins, long 0, short 0, open 0",
                "long 50, short 100, open 50",
                "long 100, open 100",
                "long ends, short ends, open ends, event, last begins",
                "last 100",
                "last ends",
            ],
            Passes(6)
        );
        Assert.Equal(0, Runner.Count);
    }

    [Fact]
    public void CapsuleBuiltByAReceiverPlaysInTheSameStep()
    {
        // An empty capsule ahead of the others must neither hold them up nor outlive the pass.
        Runner.Generate();
        AddEvent(
            Runner.Generate(),
            0,
            ObjectAt(),
            () => AddEvent(Runner.Generate(), 0, ObjectAt(), () => log.Add("hit"))
        );

        Assert.Equal(["hit"], Passes(1));
        Assert.Equal(0, Runner.Count);
    }

    [Fact]
    public void RewindingPlaysCommandsAgainButNotEvents()
    {
        var capsule = Runner.Generate();
        AddEvent(capsule, 0, ObjectAt(), () => log.Add("event"));
        Add(capsule, 0, "a", ticks: 1);
        Assert.Equal(["event, a begins, a 0", "a 100"], Passes(2));

        // Going back restarts the group's clock only: "a" runs from 0 again without a second
        // OnBegin, and the delivered event stays delivered.
        capsule.CommandGroupIndexCurrent = 0;

        Assert.Equal(["a 0", "a 100", "a ends"], Passes(3));
    }

    /// <summary>
    /// A capsule is cancelled if a command works on the object or an event for it is still to come.
    /// One whose event has already been delivered plays on, so a single capsule is left for Reset,
    /// which drops it without a report.
    /// </summary>
    [Fact]
    public void ReleasingAnObjectCancelsOnlyItsCapsulesAndResetTellsNobody()
    {
        var zombie = ObjectAt();
        Add(Reporting("worked on"), 0, "a", ticks: 9, zombie);
        var waiting = Reporting("receiver");
        Add(waiting, 0, "b", ticks: 9);
        AddEvent(waiting, 1, zombie, () => log.Add("event"));
        var served = Reporting("served");
        AddEvent(served, 0, zombie, () => { });
        Add(served, 0, "c", ticks: 9);
        // Delivers the event of "served" and clears the log of what began.
        Passes(1);

        Runner.WillBeDestroyed(zombie);
        Assert.Equal(1, Runner.Count);
        Runner.Reset();

        Assert.Equal(["worked on cancelled, receiver cancelled", ""], Passes(2));
    }

    [Fact]
    public void CapsuleCancelledByItsOwnReceiverFinishesThePassAndSharesNothingWithItsSuccessors()
    {
        var zombie = ObjectAt();
        var capsule = Runner.Generate();
        AddEvent(
            capsule,
            0,
            zombie,
            () =>
            {
                // Cancels the capsule while it is being played. Its pass still runs to the end, so
                // "a" begins and updates once, and "next" starts in the following pass.
                Runner.WillBeDestroyed(zombie);
                Add(Runner.Generate(), 0, "next", ticks: 1);
            }
        );
        Add(capsule, 0, "a", ticks: 9, zombie);
        Assert.Equal(["a begins, a 0", "next begins, next 0"], Passes(2));

        // This one is made of the cancelled capsule's pieces.
        Add(Runner.Generate(), 0, "reused", ticks: 1);
        // Must not reach "reused": a link to the zombie left in the recycled pieces would cancel
        // it here.
        Runner.WillBeDestroyed(zombie);

        Assert.Equal(["next 100, reused begins, reused 0"], Passes(1));
    }

    [Fact]
    public void PauseReachesOnlyUnfinishedCommandsOfTheCurrentGroup()
    {
        var capsule = Runner.Generate();
        Add(capsule, 0, "done", ticks: 1);
        Add(capsule, 0, "busy", ticks: 4);
        Add(capsule, 1, "later", ticks: 1);
        // After two passes "done" is full and "busy" stands at 25, so only "busy" has something to
        // pause.
        Passes(2);

        Runner.UpdateValid(false);
        // The pause is told once, not on each tick, and the paused ticks do not count: "busy" goes
        // on from 25 to 50.
        Assert.Equal(["busy paused", ""], Passes(2));
        Runner.UpdateValid(true);
        Assert.Equal(["busy 50"], Passes(1));

        // With this flag set neither a tick nor a change of pause reaches the commands.
        Runner.stopUpdate = true;
        Game.Tick();
        Runner.UpdateValid(false);
        Assert.Empty(log);
    }

    [Fact]
    public void TagQueriesGiveEachObjectOnceAndNothingForNoneAndTheWalkAllocatesNothing()
    {
        var tagged = new SceneObject().Tagged("Effect");
        var capsule = Runner.Generate();
        Add(capsule, 0, "a", ticks: 1, tagged.Transform);
        Add(capsule, 1, "b", ticks: 1, tagged.Transform);
        Add(capsule, 1, "c", ticks: 1, ObjectAt());

        Assert.Equal([tagged], capsule.CommandRelatedObjectListWithTag("Effect"));
        // No match gives null, not an empty list.
        Assert.Null(capsule.CommandRelatedObjectListWithTag("Other"));

        // The spare capacity and the delegate made once keep the test's own allocations out of the
        // measurement below.
        var walked = new List<SceneObject>(capacity: 4);
        Action<SceneObject> walk = walked.Add;
        capsule.CommandRelatedObjectForEachWithTag("Effect", walk);
        capsule.CommandRelatedObjectForEachWithTag("Other", walk);
        Assert.Equal([tagged], walked);
        var before = GC.GetAllocatedBytesForCurrentThread();
        capsule.CommandRelatedObjectForEachWithTag("Effect", walk);
        Assert.Equal((before, 2), (GC.GetAllocatedBytesForCurrentThread(), walked.Count));
    }

    static void AddEvent(EffectCapsule capsule, int group, Component receiver, Action receive) =>
        capsule
            .CommandGenerator_Add<EffectCapsuleActionTriggerEvent>(group)
            .Initialize(receiver, (_, _, _) => receive(), 0, []);

    /// <summary>
    /// Lengths are given in ticks of 1/60 s, so that rates fall on round percentages.
    /// </summary>
    void Add(EffectCapsule capsule, int group, string name, int ticks, Transform? related = null) =>
        capsule
            .CommandGenerator_Add<Logged>(group)
            .Initialize(ticks * (1f / 60), related, what => log.Add($"{name} {what}"));

    EffectCapsule Reporting(string name) =>
        Runner.Generate(
            (_, systemEvent, _) =>
            {
                if (systemEvent == SystemEvent.OnCommandCanceledBecauseOneOfRelatedObjectDestroyed)
                    log.Add($"{name} cancelled");
            }
        );

    /// <summary>What was logged up to the end of each of some ticks.</summary>
    List<string> Passes(int count)
    {
        List<string> passes = [];
        while (passes.Count < count)
        {
            Game.Tick();
            passes.Add(string.Join(", ", log));
            log.Clear();
        }
        return passes;
    }

    /// <summary>
    /// Writes each callback it gets, with the play rate as a whole percentage. Initialize must come
    /// before the first tick, since there is nothing to write to until then.
    /// </summary>
    sealed class Logged : EffectCapsuleAction
    {
        Action<string> write = null!;

        public void Initialize(float playTime, Transform? related, Action<string> log)
        {
            write = log;
            Prepare(playTime, related);
        }

        public override void OnBegin() => write("begins");

        public override void OnUpdate() => write($"{PlayRate * 100:0}");

        public override void OnEnd() => write("ends");

        public override void OnUpdatePause() => write("paused");
    }
}
