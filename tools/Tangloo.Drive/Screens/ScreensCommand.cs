/*
 * Works in two roles, told apart by the hidden `--chapter` option. Without it, `Run` is the
 * parent: it starts child processes for each chapter, reads their output line by line, and builds
 * the contact sheet and the exit code from it. With it, `RunChapter` is the child, which either
 * prepares the player's record or walks the chapter and prints a line for each screenshot and
 * fault. The two stages of a chapter share only a temporary data folder.
 */
using System.CommandLine;
using System.Globalization;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;
using Tangloo.Drive.Gallery;

namespace Tangloo.Drive.Screens;

/// <summary>
/// <c>drive screens DIR</c>: every chapter of the tour in a game of its own, its player made ready in a game before it,
/// with a screenshot of each state, a contact sheet, and the check's faults.
/// </summary>
internal static class ScreensCommand
{
    /// <summary>
    /// These prefixes are the protocol between child and parent: `RunChapter` prints them and `Run`
    /// parses them, so both sides must change together.
    /// </summary>
    private const string ShotLine = "shot\t";
    private const string FaultLine = "fault\t";

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the screenshots and sheet.png go" };
        var only = new Option<string[]>("--only") { Description = "Walk only these chapters: " + string.Join(", ", ScreenChapters.All.Select(chapter => chapter.Name)), HelpName = "NAME" };
        // The two hidden options are passed by `RunStage` to the child processes and are not meant
        // to be typed.
        var chapter = new Option<string>("--chapter") { Hidden = true };
        var prepare = new Option<bool>("--prepare") { Hidden = true };
        var command = new Command("screens", "Opens every panel and screen in each of its states, writes a screenshot of each and a contact sheet; exits 1 when the screen check finds a fault.")
        {
            folder, only, chapter, prepare,
        };
        command.SetAction(parsed => parsed.GetValue(chapter) is { } name
            ? RunChapter(ScreenChapters.Named(name), parsed.Launch(), Path.GetFullPath(parsed.GetRequiredValue(folder)), parsed.GetValue(prepare))
            : Run(Path.GetFullPath(parsed.GetRequiredValue(folder)), parsed.GetValue(only)));
        return command;
    }

    private static int Run(string folder, string[]? only)
    {
        Directory.CreateDirectory(folder);
        // An unknown name throws here, before any chapter has been played. Chapters run in the
        // order given, and a name given twice is walked twice.
        var chapters = only is { Length: > 0 } ? [.. only.Select(ScreenChapters.Named)] : ScreenChapters.All;
        var shots = new List<(string Path, string State)>();
        var faults = new List<string>();
        int failed = 0;
        foreach (var chapter in chapters)
        {
            var (exitCode, output) = RunChapterProcess(chapter, folder);
            // A failed chapter does not end the run: its screenshots and faults so far are still
            // collected, and the failure shows in the exit code.
            failed += exitCode == 0 ? 0 : 1;
            foreach (var line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                // A shot line must split into exactly three fields: prefix, path and state. Lines
                // that match neither prefix are the child's other messages and are passed on to
                // the console.
                if (line.StartsWith(ShotLine, StringComparison.Ordinal) && line.Split('\t') is [_, var path, var state])
                    shots.Add((path, state));
                else if (line.StartsWith(FaultLine, StringComparison.Ordinal))
                    faults.Add(line[FaultLine.Length..]);
                else
                    Console.WriteLine(line);
            }
        }

        if (shots.Count > 0)
        {
            using var sheet = new ContactSheet(shots.Count, 8, wholeFrames: true);
            shots.ForEach(shot => sheet.Add(shot.Path, shot.State));
            sheet.Save(Path.Combine(folder, "sheet.png"));
        }

        Console.WriteLine($"{shots.Count} screens in {folder}, {faults.Count} faults");
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 && failed == 0 ? 0 : 1;
    }

    private static (int ExitCode, string Output) RunChapterProcess(ScreenChapter chapter, string folder)
    {
        // The folder carries the record saved by the preparing game over to the walking game, and
        // a fresh one for each chapter keeps players apart.
        var data = Directory.CreateTempSubdirectory("tangloo-screens-");
        try
        {
            // A chapter without `Prepare` starts as a new player and skips this stage. If
            // preparing fails, the walk is not tried, and the failed stage's output goes back to
            // `Run`.
            if (chapter.Prepare != null && RunStage(chapter, folder, data.FullName, ScreenChapter.FirstDay, prepare: true) is { ExitCode: not 0 } failed)
                return failed;
            return RunStage(chapter, folder, data.FullName, chapter.Now, prepare: false);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static (int ExitCode, string Output) RunStage(ScreenChapter chapter, string folder, string data, DateTime now, bool prepare)
    {
        // `--seed` and `--now` stand before the subcommand's name, the chapter's options after it.
        // The time is written in the invariant culture so that the machine's locale cannot change
        // it.
        string[] arguments = ["--seed", "1", "--now", now.ToString(CommandLine.TimeFormat, CultureInfo.InvariantCulture), "screens", folder, "--chapter", chapter.Name];
        return DriveProcess.RunAsync(prepare ? [.. arguments, "--prepare"] : arguments, data, headless: prepare).GetAwaiter().GetResult();
    }

    private static int RunChapter(ScreenChapter chapter, LaunchOptions options, string folder, bool prepare)
    {
        if (prepare)
        {
            using var session = new GameSession(options, headless: true);
            ScreenChapters.MakeReady(new Driver(), chapter);
            return 0;
        }

        // The window is opened first and, as `using` disposes in reverse order, closed after the
        // game.
        using var window = GameWindow.Open(paced: false);
        using var game = new GameSession(options, headless: false);
        int count = 0;
        // Called by the tour for each state. In the chapter "lobby", the first state "sign-in" is
        // saved as `lobby-01-sign-in.png` and labelled "lobby sign-in" on the sheet. The faults
        // are read straight after the screenshot, so they describe the same screen.
        void Look(string state)
        {
            var path = Path.Combine(folder, $"{chapter.Name}-{++count:00}-{state}.png");
            window.SaveScreenshot(path);
            Console.WriteLine($"{ShotLine}{path}\t{chapter.Name} {state}");
            foreach (var fault in ScreenCheck.Faults())
                Console.WriteLine($"{FaultLine}{chapter.Name} {state}: {fault}");
        }

        try
        {
            chapter.Walk(new ScreenTour(new Driver(), Look));
            return 0;
        }
        catch (DriveException failure)
        {
            // Printed without a prefix, so the parent shows it as a plain message; the 1 returned
            // below makes the chapter count as failed.
            Console.WriteLine($"{chapter.Name} stopped after {count} screens: {failure.Message}");
            return 1;
        }
    }
}
