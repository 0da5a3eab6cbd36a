using System.CommandLine;
using Tangloo.Desktop;
using Tangloo.Drive.Measuring;
using Tangloo.Game.Shell;

namespace Tangloo.Drive.Bench;

/// <summary>
/// <c>drive bench-memory</c>: goes the benchmark's way through the game in a window, then to the claw machine, and prints
/// where the memory is at each step. The live heap is taken last, after a full collection, so the steps that follow weigh a
/// little less than in the benchmark.
/// </summary>
internal static class MemoryPhases
{
    private const float Patience = 120;
    private const float Stay = 2;

    public static Command Create()
    {
        var place = new Option<int>("--place") { Required = true, CustomParser = CommandLine.Whole<int>("--place") };
        var command = new Command("bench-memory", "Prints where the memory is at each step of the benchmark's way.") { place };
        command.Hidden = true;
        command.SetAction(parsed => Run(parsed.Launch(), SlotRange.At(parsed.GetValue(place))));
        return command;
    }

    private static int Run(LaunchOptions options, Tangloo.Content.Toys.ToySlot slot)
    {
        var (window, session) = GameLaunch.Open(options, paced: false);
        using var closing = window;
        using var ending = session;
        void Phase(string name)
        {
            var figures = MemoryUse.Take(window);
            figures["phase"] = name;
            Console.WriteLine(figures.ToJsonString());
        }

        var driver = new TimedDriver(window, BenchRun.MostFrames);
        window.Draw();
        Phase("first frame");
        var run = new BenchRun(driver) { Reached = Phase };
        run.Enter(slot, options.Seed ?? 1);
        run.Play();
        Phase("heaviest level played");
        using (MainThread.Enter())
            GameManager.Instance!.LoadCatchDoll();
        driver.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.CatchDoll, "the claw machine", Patience);
        driver.Wait(Stay);
        Phase("claw machine");
        return 0;
    }
}
