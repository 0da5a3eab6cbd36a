namespace Tangloo.Engine.Scheduling;

/// <summary>What a routine can yield, besides null (one frame), another routine, a tween or a task.</summary>
public static class Wait
{
    public static readonly object EndOfFrame = RoutinePhase.EndOfFrame;
    public static readonly object PhysicsStep = RoutinePhase.PhysicsStep;

    /// <summary>Lasts at least one frame.</summary>
    public static object Seconds(float seconds, bool unscaled = false) => Deadline.In(seconds, unscaled);

    /// <summary>Tests at once, then once a frame.</summary>
    public static object Until(Func<bool> condition) => condition;
}
