/*
 * Runs a Soak in a window on a game session and turns its counts into a verdict and an exit code.
 * Soak.Run is lazy, so the levels are played while the loop here asks for the next count, and each
 * round is printed as it ends. The verdict compares the second round with the last, allowing each
 * figure a share and a fixed margin of growth.
 */
using System.CommandLine;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;
using Tangloo.Drive.Measuring;

namespace Tangloo.Drive.Bench;

/// <summary><c>drive soak</c>: exits 1 when memory, nodes, meshes or textures grow from one round of levels to the last.</summary>
internal static class SoakCommand
{
    private const double HeapGrowth = 1.15;
    private const double CountGrowth = 1.05;

    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "Levels to enter", HelpName = "N", DefaultValueFactory = _ => 100, CustomParser = CommandLine.Whole<int>("--levels") };
        var claw = new Option<int>("--claw")
        {
            Description = "Visits to the claw machine among them",
            HelpName = "N",
            DefaultValueFactory = _ => 20,
            CustomParser = CommandLine.Whole<int>("--claw"),
        };
        var round = new Option<string>("--round") { Description = "The levels gone round, as places in the catalogue", HelpName = "A-B", DefaultValueFactory = _ => "1-10" };
        var command = new Command("soak", "Enters levels and visits the claw machine in a window; exits 1 when what stays behind grows.") { levels, claw, round };
        command.SetAction(parsed => Run(parsed.Launch(), parsed.GetValue(levels), parsed.GetValue(claw), SlotRange.Parse(parsed.GetValue(round), "--round")));
        return command;
    }

    private static int Run(LaunchOptions options, int levels, int claw, List<Tangloo.Content.Toys.ToySlot> round)
    {
        // A count comes only at the end of a full round, and the second is the baseline, so a
        // later one is needed to compare. With 10 levels a round, 30 levels give three counts; 35
        // give three as well.
        if (levels < 3 * round.Count)
            throw new LaunchException("--levels must go round the levels at least three times.");
        if (claw < 0 || claw > levels)
            throw new LaunchException("--claw takes a number from 0 to that of --levels.");
        // Made only when the caller names no data folder, so the deletion at the end never touches
        // a folder that the caller chose.
        var folder = options.DataDir == null ? Directory.CreateTempSubdirectory("tangloo-soak-") : null;
        try
        {
            using var window = GameWindow.Open(paced: false);
            using var session = new GameSession(options with { DataDir = options.DataDir ?? folder!.FullName }, headless: false);
            var driver = new Driver(window.Draw);
            var counts = new List<Soak.Count>();
            foreach (var count in new Soak(driver, window) { Trace = Console.Error }.Run(round, levels, claw))
            {
                Console.WriteLine($"after {counts.Count + 1} rounds: {count}");
                counts.Add(count);
            }

            // The first round fills what the game keeps by design: the level templates and the pictures.
            var (first, last) = (counts[1], counts[^1]);
            // From a baseline of 100 MB the heap may reach 123 MB, which is 115 plus 8.
            bool grew = last.HeapMb > first.HeapMb * HeapGrowth + 8 || Grew(first.Nodes, last.Nodes) || Grew(first.Meshes, last.Meshes)
                || Grew(first.Textures, last.Textures);
            Console.WriteLine(grew ? $"grew from {first} to {last}" : "stayed flat");
            return grew ? 1 : 0;
        }
        finally
        {
            folder?.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The fixed 2 keeps small counts from failing on a stray object: from 0 the limit is 2, and
    /// from 100 it is 107.
    /// </summary>
    private static bool Grew(int first, int last) => last > first * CountGrowth + 2;
}
