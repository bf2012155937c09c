using System.Collections;

namespace VornZededoz.UI;

/// <summary>Runs routines for callers that are not components.</summary>
public sealed class RoutineHelper
{
    static readonly PerWorld<RoutineHelper> instance = new(() => new());

    readonly List<(IEnumerator Steps, Routine Handle)> started = [];

    RoutineHelper() { }

    public static RoutineHelper Instance => instance.Value;

    Component Host => field.IsAlive() ? field : field = new SceneObject(nameof(RoutineHelper)).Transform;

    public Routine StartRoutine(IEnumerator routine)
    {
        var handle = Host.StartRoutine(routine);
        started.RemoveAll(entry => !entry.Handle.IsRunning);
        started.Add((routine, handle));
        return handle;
    }

    /// <summary>The host is a bare component, so no name is that of one of its routines.</summary>
    public Routine? StartRoutine(string methodName, object? value = null)
    {
        Log.Error($"{Host} has no routine {methodName}({value}).");
        return null;
    }

    public void StopRoutine(Routine routine) => routine.Stop();

    public void StopRoutine(IEnumerator routine) => started.Find(entry => entry.Steps == routine).Handle?.Stop();

    /// <inheritdoc cref="StartRoutine(string, object?)"/>
    public void StopRoutine(string methodName) { }

    public void StopAllRoutines() => Host.StopAllRoutines();
}
