/*
 * Offers the monkey command, which either plays one seed in this process or, given --seeds, hands
 * the range to MonkeyBatch. The batch starts this same command again for each seed, so the lines a
 * single run prints are also what the batch reads back. A single run returns 0 when it plays all
 * its frames and 1 on any failure during play.
 */
using System.CommandLine;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;

namespace Tangloo.Drive.Monkey;

/// <summary><c>drive monkey</c>: seeded random play through the whole game, headless, on a stepped clock.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var frames = new Option<long>("--frames") { Description = "Frames to play", HelpName = "N", DefaultValueFactory = _ => 10_000, CustomParser = CommandLine.Whole<long>("--frames") };
        var trace = new Option<bool>("--trace") { Description = "Write each tap on a target to standard error" };
        var seeds = new Option<string>("--seeds") { Description = SeedRange.Help, HelpName = "A-B" };
        var command = new Command("monkey",
            "Sends seeded random taps, drags and holds through the whole game, headless; exits 1 on an exception, a negative balance or a screen with no way on.")
        {
            frames,
            trace,
            seeds,
        };
        command.SetAction(parsed => Run(parsed.Launch(), parsed.GetValue(frames), parsed.GetValue(trace), parsed.GetValue(seeds)));
        return command;
    }

    private static int Run(LaunchOptions options, long frames, bool trace, string? seeds)
    {
        if (frames < 1)
            throw new LaunchException("--frames takes a number from 1.");
        if (seeds == null)
            return RunOne(options, frames, trace);
        // These options belong to a single run, and the batch passes none of them on to its
        // processes, so they are refused rather than dropped.
        if (options.Seed != null || trace || options.DataDir != null)
            throw new LaunchException("--seeds runs each seed in a data folder of its own, and takes neither --seed, --trace nor --data-dir.");
        return MonkeyBatch.Run(SeedRange.Parse(seeds), frames, options);
    }

    private static int RunOne(LaunchOptions options, long frames, bool trace)
    {
        // The & binds tighter than ??, so a given seed is used as it is, and only the tick count
        // has its sign bit cleared, which keeps the picked seed from being negative.
        int seed = options.Seed ?? Environment.TickCount & int.MaxValue;
        Console.WriteLine($"monkey seed {seed}");
        // Without a data folder of the caller's choosing, the run gets a fresh temporary one;
        // folder stays null otherwise, so the caller's own is never deleted below.
        var folder = options.DataDir == null ? Directory.CreateTempSubdirectory("tangloo-monkey-") : null;
        try
        {
            using var session = new GameSession(options with { Seed = seed, DataDir = options.DataDir ?? folder!.FullName }, headless: true);
            var monkey = new Monkey(seed) { Trace = trace ? Console.Error : null };
            try
            {
                monkey.Run(frames);
            }
            catch (Exception failure) when (failure is MonkeyFailure or DriveException)
            {
                // MonkeyOutcome.Read finds this line by its start, up to "failed after", and takes
                // the cause from behind " frames: ", so the wording must change in both places
                // together.
                Console.WriteLine($"monkey seed {seed} failed after {monkey.Frames} frames: {failure.Message}");
                return 1;
            }
            catch (Exception failure)
            {
                Console.WriteLine($"monkey seed {seed} failed after {monkey.Frames} frames: an exception: {failure}");
                return 1;
            }

            Console.WriteLine($"monkey seed {seed}: {monkey.Frames} frames, {monkey.Tapped.Count} things tapped, scenes {string.Join(", ", monkey.Scenes)}");
            return 0;
        }
        finally
        {
            // The session is declared inside the try, so it is disposed before its folder is
            // deleted here.
            folder?.Delete(recursive: true);
        }
    }
}
