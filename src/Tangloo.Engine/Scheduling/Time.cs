namespace Tangloo.Engine.Scheduling;

/// <summary>Frame time, in seconds.</summary>
public static class Time
{
    /// <summary>Sums of frame times are inexact; a wait this close to its end is over.</summary>
    internal const double Tolerance = 1e-5;

    private static double _physicsDebt;

    public static int Frame { get; private set; }
    public static float Scale { get; set; } = 1;
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static float PhysicsDelta { get; set; } = 0.015f;
    public static double Now { get; private set; }
    public static double UnscaledNow { get; private set; }

    /// <summary><see cref="Now"/> in single precision, for animation.</summary>
    public static float Elapsed => (float)Now;

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        _physicsDebt += Delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (_physicsDebt < PhysicsDelta)
            return false;

        _physicsDebt -= PhysicsDelta;
        return true;
    }
}
