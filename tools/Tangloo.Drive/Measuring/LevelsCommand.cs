/*
 * Plays each chosen level once per seed, from 1 up to the number asked for, and prints a JSON line
 * for each level as soon as its games are done. Every game comes from LevelGameCommand.Spawn and
 * goes into a tally made afresh for the level. A stuck game doesn't stop the run; it only turns
 * the exit code to 1 at the end.
 */
using System.CommandLine;
using Tangloo.Desktop;

namespace Tangloo.Drive.Measuring;

/// <summary><c>drive levels</c>: plays each level headless with the careful player and prints a line of JSON a level.</summary>
internal static class LevelsCommand
{
    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "Games a level, seeded 1 to N", HelpName = "N", DefaultValueFactory = _ => 20, CustomParser = CommandLine.Whole<int>("--seeds") };
        var only = new Option<string>("--only") { Description = SlotRange.Help, HelpName = "A-B" };
        var command = new Command("levels", "Plays levels headless with the careful player; exits 1 when a game is stuck.") { seeds, only };
        command.SetAction(parsed => Run(parsed.GetValue(seeds), SlotRange.Parse(parsed.GetValue(only))));
        return command;
    }

    private static int Run(int seeds, List<Tangloo.Content.Toys.ToySlot> slots)
    {
        if (seeds < 1)
            throw new LaunchException("--seeds takes a number from 1.");
        bool isStuck = false;
        foreach (var slot in slots)
        {
            var tally = new LevelTally(slot);
            for (int seed = 1; seed <= seeds; seed++)
                tally.Add(LevelGameCommand.Spawn(slot, seed));
            Console.WriteLine(tally.ToJson());
            // Kept across levels, so one stuck game anywhere decides the exit code; a lost game
            // that isn't stuck leaves it at 0.
            isStuck |= tally.HasStuck;
        }

        return isStuck ? 1 : 0;
    }
}
