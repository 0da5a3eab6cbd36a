/*
 * Starts the driver as a child process and checks what a caller sees: its exit code and its
 * output. Scripts that fail name their line, while options, files and folders that cannot be taken
 * end in the usage error. Each test has a temporary folder of its own, and the last one runs two
 * copies on the same folder to test that it is held by one at a time.
 */
using Tangloo.Desktop;
using Tangloo.Drive.Driving;
using Tangloo.Drive;

namespace Tangloo.Tests.Drive;

public class CommandLineTests
{
    /// <summary>
    /// Exit code 0 is a script that ran to its end, 1 a script line that failed, and 2 a refused
    /// option. Lines count from 1. 1e400 overflows to infinity, and a comma is taken neither as a
    /// decimal point nor between thousands.
    /// </summary>
    [Theory]
    [InlineData("until CountBtn\ntap CountBtn\ndump", "", 0, "CountBtn")]
    [InlineData("wait 1\ntap Nothing", "", 1, "line 2")]
    [InlineData("wait 1e400", "", 1, "line 1: wait 1e400: 1e400 is not a finite number from 0")]
    [InlineData("wait 1\nwait NaN", "", 1, "line 2: wait NaN")]
    [InlineData("wait -1", "", 1, "line 1: wait -1")]
    [InlineData("drag 0 0 100 100 -1", "", 1, "line 1: drag")]
    [InlineData("until CountBtn Infinity", "", 1, "line 1: until")]
    [InlineData("wait 0,5", "", 1, "line 1: wait 0,5: 0,5 is not a finite number from 0")]
    [InlineData("wait 3,000", "", 1, "line 1: wait 3,000: 3,000 is not")]
    [InlineData("tap-at 1e9 1e9", "", 1, "line 1: tap-at 1e9 1e9: 1e9 is not a number from 0 to 1080")]
    [InlineData("tap-at 10 1921", "", 1, "line 1: tap-at 10 1921: 1921 is not a number from 0 to 1920")]
    [InlineData("drag 0 0 2000 100 1", "", 1, "line 1: drag")]
    [InlineData("type", "", 1, "line 1: type: type needs the text to type")]
    [InlineData("wait 1\nshot /nowhere-at-all/a.png", "--shots-only", 1, "line 2: shot /nowhere-at-all/a.png: there is no folder /nowhere-at-all")]
    [InlineData("wait 1\nwait 0,5", "", 1, "line 2: wait 0,5")]
    [InlineData("until CountBtn 0,5", "", 1, "line 1: until CountBtn 0,5: 0,5 is not a finite number from 0")]
    [InlineData("until Count Btn 3,000", "", 1, "line 1: until Count Btn 3,000: 3,000 is not")]
    [InlineData("", "--seed=many", 2, "--seed")]
    [InlineData("", "--now=tomorrow", 2, "--now")]
    [InlineData("", "--window", 2, "found none. Without a screen, start it under xvfb-run -a, as in xvfb-run -a ./drive")]
    public void ScriptsEndWithATellingExitCodeAndLine(string script, string option, int exitCode, string text)
    {
        using var data = new TempFolder();
        string[] arguments = ["run", "-", "--scene", "Showcase", "--data-dir", data.Path, option];

        // Rows without an option hold an empty string, which must be dropped or the driver would
        // get an empty argument.
        var result = new ChildProcess(typeof(Driver).Assembly, [.. arguments.Where(word => word != "")], script).Finish();

        Assert.Contains(text, result.Output);
        Assert.Equal(exitCode, result.ExitCode);
    }

    /// <summary>
    /// The time rows lie just outside the range, a second before 1970 and a day or less past the
    /// end of 9998.
    /// </summary>
    [Theory]
    [InlineData("run - --now", "9999-12-31 23:59:59", "--now takes a time from 1970-01-01 00:00:00 to 9998-12-31 23:59:59")]
    [InlineData("run - --now", "9999-12-31 00:00:00", "--now takes a time from")]
    [InlineData("run - --now", "1969-12-31 23:59:59", "--now takes a time from")]
    [InlineData("run - --seed", "many", "--seed takes a whole number from -2147483648 to 2147483647.")]
    [InlineData("run - --seed", "99999999999", "--seed takes a whole number")]
    [InlineData("run - --data-dir", "", "--data-dir takes the name of a folder, and this one is empty.")]
    [InlineData("monkey --frames", "lots", "--frames takes a whole number")]
    [InlineData("levels --seeds", "1.5", "--seeds takes a whole number")]
    [InlineData("soak --claw", "-1", "--claw takes a number from 0")]
    [InlineData("soak --round", "0-0", "--round takes a range within 1-60.")]
    [InlineData("levels --only", "1-1,0", "--only takes a range within 1-60.")]
    [InlineData("fuzz --jobs", "0", "--jobs takes a number from 1.")]
    [InlineData("play-level --shot", "/nowhere-at-all/a.png", "--shot: there is no folder /nowhere-at-all")]
    public void AnOptionThatCannotBeTakenIsRefusedInOnePlainLine(string command, string value, string text)
    {
        using var data = new TempFolder();
        // Only the command is split at spaces. The value stays one argument, so a time keeps its
        // space and an empty value still reaches the driver. The run rows get no data folder
        // added, as one of them tests that very option.
        string[] arguments = [.. command.Split(' '), value, .. command.StartsWith("run", StringComparison.Ordinal) ? [] : (string[])["--data-dir", data.Path]];

        var (exitCode, output) = new ChildProcess(typeof(Driver).Assembly, arguments).Finish();

        Assert.Equal(CommandLine.UsageError, exitCode);
        Assert.StartsWith(text, output, StringComparison.Ordinal);
        // Trim takes off the closing line break, which would otherwise count as a second line.
        Assert.Single(output.Trim().Split('\n'));
        // An exception's type name or stack trace in the output would show up as "System.".
        Assert.DoesNotContain("System.", output, StringComparison.Ordinal);
        Assert.DoesNotContain("  ", output, StringComparison.Ordinal);
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenIsExplained()
    {
        using var data = new TempFolder();
        // A plain file where the folder should be stops even a user whom permissions do not, so
        // the test does not depend on who runs it.
        string file = Path.Combine(data.Path, "file");
        File.WriteAllText(file, "");

        var (exitCode, output) = new ChildProcess(typeof(Driver).Assembly, ["run", "-", "--data-dir", file]).Finish();

        Assert.Equal(CommandLine.UsageError, exitCode);
        Assert.Single(output.Trim().Split('\n'));
    }

    [Theory]
    [InlineData("run", "/proc/self/mem", "The script /proc/self/mem cannot be read")]
    [InlineData("gallery", "FILE", " is a file; the pictures go into a folder.")]
    public void AFileThatIsNotWhatTheCommandTakesIsRefusedInOnePlainLine(string command, string path, string text)
    {
        using var data = new TempFolder();
        string file = Path.Combine(data.Path, "file");
        File.WriteAllText(file, "");

        // FILE stands for the temporary file, whose path is not known when the attributes are
        // written. The data folder gets a name of its own beside it, so that the path under test
        // is the one refused.
        var (exitCode, output) = new ChildProcess(typeof(Driver).Assembly, [command, path == "FILE" ? file : path, "--data-dir", Path.Combine(data.Path, "data")]).Finish();

        Assert.Equal(CommandLine.UsageError, exitCode);
        Assert.Contains(text, output, StringComparison.Ordinal);
        Assert.Single(output.Trim().Split('\n'));
    }

    /// <summary>
    /// The first copy is killed rather than closed, so the folder must come free without any
    /// tidying up by its holder.
    /// </summary>
    [Fact]
    public void ASecondCopyOnTheSameDataFolderIsRefusedUntilTheFirstDies()
    {
        using var data = new TempFolder();
        string folder = data.Path;
        string started = Path.Combine(folder, "first started");
        var first = Isolated.Start(() => PlayOn(folder, started));
        // Without this wait the second copy could take the folder first, and the refusal would
        // fall on the wrong one.
        WaitFor(started);
        string[] arguments = ["run", "-", "--scene", "Showcase", "--data-dir", folder];

        var (refused, said) = new ChildProcess(typeof(Driver).Assembly, arguments, "dump").Finish();
        // Kill comes before Finish because PlayOn sleeps for ever and would not end by itself.
        first.Kill();
        first.Finish();
        // The arguments are those that were just refused, so the death of the first copy is what
        // lets this one through.
        var (after, _) = new ChildProcess(typeof(Driver).Assembly, arguments, "until CountBtn").Finish();

        Assert.Equal((CommandLine.UsageError, 0), (refused, after));
        Assert.Contains($"already running on the data folder {folder}", said);
        Assert.Single(said.Trim().Split('\n'));
    }

    private static void PlayOn(string folder, string started)
    {
        // The game must be up before the marker file is written, since the marker tells the test
        // that the folder is taken.
        using var game = new TestGame("Showcase", folder);
        File.WriteAllText(started, "");
        Thread.Sleep(Timeout.Infinite);
    }

    private static void WaitFor(string path)
    {
        // Gives up after 600 tries of 50 ms, about 30 seconds, and returns without a word; a first
        // copy that never started then shows in the caller's asserts.
        for (var tries = 0; !File.Exists(path) && tries < 600; tries++)
            Thread.Sleep(50);
    }
}
