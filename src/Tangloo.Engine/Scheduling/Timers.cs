/*
 * Holds delayed calls in Pending until their deadlines pass. Each Step gathers the due ones in
 * order, fires them, and then drops the handles that are no longer pending.
 */
namespace Tangloo.Engine.Scheduling;

/// <summary>Delayed calls. Those due in one frame fire earliest first; one with an owner ends with that owner.</summary>
public static class Timers
{
    private static readonly List<TimerHandle> Pending = [];
    private static readonly List<TimerHandle> Due = [];

    public static TimerHandle After(float seconds, Action action, SceneObject? owner = null, bool unscaled = false) =>
        Add(new TimerHandle(Deadline.In(seconds, unscaled), action, owner));

    public static TimerHandle Every(float interval, Action action, SceneObject owner, float? firstAfter = null) =>
        Add(new TimerHandle(Deadline.In(firstAfter ?? interval), action, owner) { Interval = interval });

    internal static void Step()
    {
        CollectDue();
        // The loop walks Due and not Pending, so an action may add timers; they wait for a later
        // Step.
        foreach (var timer in Due)
            Fire(timer);
        Due.Clear();
        Pending.RemoveAll(static timer => !timer.IsPending);
    }

    private static TimerHandle Add(TimerHandle timer)
    {
        Pending.Add(timer);
        return timer;
    }

    private static void CollectDue()
    {
        foreach (var timer in Pending)
        {
            if (!timer.Due.HasPassed)
                continue;

            int place = Due.Count;
            // Compares the time remaining because the two clocks have no common zero. With -0.03
            // and -0.01 in the list, -0.02 goes between them; equal ones keep the order in which
            // they were added.
            while (place > 0 && Due[place - 1].Due.Remaining > timer.Due.Remaining)
                place--;
            Due.Insert(place, timer);
        }
    }

    private static void Fire(TimerHandle timer)
    {
        // Checked only now, since an action fired earlier in this Step may have cancelled the
        // timer or destroyed its owner.
        bool isWanted = timer.IsPending && timer.Owner is not { IsAlive: false };
        if (isWanted && timer.Interval > 0)
            timer.Due = timer.Due with { At = timer.Due.At + timer.Interval };
        else
            timer.Cancel();

        if (isWanted)
            Guard.Run(timer.Action);
    }
}
