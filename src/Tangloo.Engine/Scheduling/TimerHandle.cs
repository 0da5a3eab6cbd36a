/*
 * Holds one delayed call for Timers; Cancel only clears a flag, and the next Timers.Step drops the
 * handle.
 */
namespace Tangloo.Engine.Scheduling;

/// <summary>A pending delayed call.</summary>
public sealed class TimerHandle
{
    internal TimerHandle(Deadline due, Action action, SceneObject? owner) => (Due, Action, Owner) = (due, action, owner);

    public bool IsPending { get; private set; } = true;

    internal Deadline Due { get; set; }
    internal Action Action { get; }
    internal SceneObject? Owner { get; }
    /// <summary>
    /// Zero means that the call fires once.
    /// </summary>
    internal float Interval { get; init; }

    public void Cancel() => IsPending = false;
}
