using System.Diagnostics;

namespace Tangloo.Desktop;

/// <summary>The game as a player runs it.</summary>
internal static class Program
{
    /// <summary>After a stall the game slows down rather than race to catch up.</summary>
    private const int MostStepsPerDraw = 4;

    private static int Main(string[] args)
    {
        var root = CommandLine.Root("Tangloo: unravel knitted toys into boxes of yarn.");
        root.SetAction(parsed => Play(parsed.Launch()));
        return CommandLine.Run(root, args);
    }

    private static void Play(LaunchOptions options)
    {
        var (window, session) = GameLaunch.Open(options);
        using var closing = window;
        using var ending = session;
        var clock = Stopwatch.StartNew();
        double played = 0;
        while (!GameWindow.ShouldClose)
        {
            window.ReadInput();
            double now = clock.Elapsed.TotalSeconds;
            played = Math.Max(played, now - MostStepsPerDraw * Loop.FrameSeconds);

            // Rounding to the nearest step keeps timing jitter from dropping or doubling one.
            for (; played + Loop.FrameSeconds / 2 < now; played += Loop.FrameSeconds)
                Loop.Step();
            window.Draw();
        }
    }
}
