namespace Tangloo.Engine.Hosting;

/// <summary>One frame of the game, phase by phase. The window and the headless host run the same steps.</summary>
public static class Loop
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>Raised once when the window closes: the last chance to save.</summary>
    public static event Action? Closing;

    public static void Step(float seconds = FrameSeconds)
    {
        using var context = MainThread.Enter();
        Time.Advance(seconds);

        Pointer.Step();
        Keyboard.Step();
        PointerEvents.Step();

        while (Time.TakePhysicsStep())
            StepPhysics();

        Lifecycle.RunFirstFrames();
        Lifecycle.RunFrames();

        Timers.Step();
        Tweens.Step();
        Routines.Step(RoutinePhase.Frame);
        Later.Step();
        MainThread.RunPosted();

        // What was created during this frame is set up before it is first drawn.
        Lifecycle.RunFirstFrames();
        Lifecycle.RunLateFrames();
        Layouts.Step();

        Routines.Step(RoutinePhase.EndOfFrame);
        Lifecycle.DestroyDoomed();
        Prefs.Flush();
    }

    public static void Close()
    {
        using var context = MainThread.Enter();
        foreach (var handler in Delegate.EnumerateInvocationList(Closing))
            Guard.Run(handler);
        Closing = null;
        Prefs.Flush(isLast: true);
    }

    private static void StepPhysics()
    {
        Lifecycle.RunPhysicsSteps();
        Simulation.Step(Time.PhysicsDelta);
        Routines.Step(RoutinePhase.PhysicsStep);
    }
}
