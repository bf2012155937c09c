/*
 * Runs a stack of enumerators, the innermost on top. RoutineRunner calls Resume at the start and
 * ResumeIfDue in each step; Resume returns while the awaited thing is unfinished, and otherwise
 * RunToNextWait advances the top enumerator until it yields something to wait for. A routine that
 * runs out of steps resumes those waiting for it at once, through their handlers in ended.
 */
using System.Collections;

namespace VornZededoz.Engine;

/// <summary>Steps spread over several ticks. It ends when its owner's object is hidden or destroyed.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> nested = [];
    /// <summary>
    /// Hiding raises the owner's count, so a routine started at 2 has ended once it reads 3, even
    /// if the object is visible again.
    /// </summary>
    readonly int deactivationsAtStart;
    object? awaited;
    long lastFrame;
    Action? ended;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        deactivationsAtStart = owner.SceneObject.Deactivations;
        nested.Push(steps);
    }

    public bool IsRunning =>
        nested.Count > 0
        && Owner is { IsDestroyed: false, SceneObject.IsActiveInHierarchy: true }
        && Owner.SceneObject.Deactivations == deactivationsAtStart;

    internal Component Owner { get; }

    public void Stop() => nested.Clear();

    internal void ResumeIfDue()
    {
        // Skips a routine that has already advanced in this frame, at its start or through a
        // child's end.
        if (lastFrame != Time.Frame)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (awaited is Wait { IsOver: false } or Routine { IsRunning: true })
                return;
            lastFrame = Time.Frame;
            RunToNextWait();
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Log.Error($"A routine of {Owner}", exception);
            Stop();
        }
        // A routine cut short by hiding still has its stack, so it calls nobody here; its waiters
        // find it no longer running when they are next resumed.
        if (nested.Count > 0)
            return;
        var waiters = ended;
        ended = null;
        waiters?.Invoke();
    }

    void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = nested.Peek();
            if (!steps.MoveNext())
            {
                // The step may have called Stop and emptied the stack, where Pop would throw.
                nested.TryPop(out _);
                continue;
            }
            if (!IsRunning)
                return;
            switch (awaited = steps.Current)
            {
                // The loop goes straight into the inner steps, so nesting costs no frame.
                case IEnumerator inner:
                    nested.Push(inner);
                    break;
                case Routine { IsRunning: false }:
                    break;
                case Routine child:
                    child.ended += Resume;
                    return;
                default:
                    return;
            }
        }
    }
}
