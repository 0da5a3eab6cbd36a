namespace Tangloo.Engine.Scheduling;

/// <summary>A moment on the scaled or the unscaled frame clock.</summary>
public readonly record struct Deadline(double At, bool Unscaled)
{
    public double Remaining => At - (Unscaled ? Time.UnscaledNow : Time.Now);
    public bool HasPassed => Remaining <= Time.Tolerance;

    public static Deadline In(float seconds, bool unscaled = false) =>
        new((unscaled ? Time.UnscaledNow : Time.Now) + seconds, unscaled);
}
