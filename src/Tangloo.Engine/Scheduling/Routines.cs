/*
 * Keeps the running routines in one shared set. Start runs a routine to its first wait at once,
 * and Step later resumes those whose phase has come. StopAll only marks and disposes; the next
 * Step removes the finished ones.
 */
using System.Collections;

namespace Tangloo.Engine.Scheduling;

/// <summary>Resumes routines in the order in which they began to wait.</summary>
internal static class Routines
{
    private static readonly ActiveSet<Routine> Waiting = new();

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsAlive || !owner.Node.ActiveInHierarchy)
        {
            Log.Warning($"A routine cannot start on the inactive object {owner.Name}");
            // Disposes the steps and leaves the routine done, so that whoever waits for it is not
            // held up.
            routine.Stop();
            return routine;
        }

        owner.HasRoutines = true;
        // Added before its first steps run, so that a StopAll called from within them finds it.
        Waiting.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        if (!owner.HasRoutines)
            return;

        owner.HasRoutines = false;
        foreach (var routine in Waiting)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Step(RoutinePhase phase)
    {
        foreach (var routine in Waiting)
        {
            bool resumed = !routine.IsDone && routine.Phase == phase && routine.Resume();
            if (resumed || routine.IsDone)
                Waiting.Remove(routine);
            // Adding it again puts it behind those that have waited longer.
            if (resumed && !routine.IsDone)
                Waiting.Add(routine);
        }
    }
}
