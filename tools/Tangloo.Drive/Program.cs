/*
 * Gathers the tool's subcommands under one root and hands the arguments to `CommandLine.Run`,
 * whose result becomes the exit code of the process. A subcommand can be reached from the command
 * line only once it is added here.
 */
using Tangloo.Desktop;
using Tangloo.Drive.Bench;
using Tangloo.Drive.Fuzzing;
using Tangloo.Drive.Gallery;
using Tangloo.Drive.Hanging;
using Tangloo.Drive.Measuring;
using Tangloo.Drive.Monkey;
using Tangloo.Drive.Playing;
using Tangloo.Drive.Screens;
using Tangloo.Drive.Scripts;

namespace Tangloo.Drive;

/// <summary>Plays the game without a player: for CI, for level design and for measuring.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = CommandLine.Root("Plays Tangloo from a script, headless or in its window.");
        root.Add(GalleryCommand.Create());
        root.Add(PlayShotsCommand.Create());
        root.Add(new RunCommand());
        root.Add(new ScenesCommand());
        root.Add(LevelCommand.Play());
        root.Add(LevelCommand.Finish());
        root.Add(LevelsCommand.Create());
        root.Add(LevelGameCommand.Create());
        root.Add(BenchCommand.Create());
        root.Add(BenchCommand.CreateRun());
        root.Add(SoakCommand.Create());
        root.Add(MemoryPhases.Create());
        root.Add(MonkeyCommand.Create());
        root.Add(ScreensCommand.Create());
        root.Add(HangingCommand.Create());
        root.Add(HangingGames.Create());
        root.Add(FuzzCommand.Create());
        // Callers rely on this exit code: the screens command runs chapters in child processes and
        // counts a child that ends with anything but 0 as failed.
        return CommandLine.Run(root, args);
    }
}
