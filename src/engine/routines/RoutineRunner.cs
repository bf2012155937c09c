/*
 * Holds the running routines, advances them in starting order, and drops the ended ones after each
 * pass.
 */
using System.Collections;

namespace VornZededoz.Engine;

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning)
        {
            // Emptied so that it cannot come alive when the owner is shown later.
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Step()
    {
        // A step may start routines, which lengthens the list; an index allows that where foreach
        // would throw.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsRunning)
                routines[i].ResumeIfDue();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
