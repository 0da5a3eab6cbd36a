using Tangloo.Desktop;
using Tangloo.Drive;

namespace Tangloo.Tests.DriveTests;

public class CommandLineTests
{
    [Theory]
    [InlineData("until CountBtn\ntap CountBtn\ndump", "", 0, "CountBtn")]
    [InlineData("wait 1\ntap Nothing", "", 1, "line 2")]
    [InlineData("", "--seed=many", 2, "--seed")]
    [InlineData("", "--now=tomorrow", 2, "--now")]
    [InlineData("", "--window", 2, "display")]
    public void ScriptsEndWithATellingExitCodeAndLine(string script, string option, int exitCode, string text)
    {
        using var data = new TempFolder();
        string[] arguments = ["run", "-", "--scene", "Showcase", "--data-dir", data.Path, option];

        var result = new ChildProcess(typeof(Driver).Assembly, [.. arguments.Where(word => word != "")], script).Finish();

        Assert.Contains(text, result.Output);
        Assert.Equal(exitCode, result.ExitCode);
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenIsExplained()
    {
        using var data = new TempFolder();
        string file = Path.Combine(data.Path, "file");
        File.WriteAllText(file, "");

        var (exitCode, output) = new ChildProcess(typeof(Driver).Assembly, ["run", "-", "--data-dir", file]).Finish();

        Assert.Equal(CommandLine.UsageError, exitCode);
        Assert.Single(output.Trim().Split('\n'));
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderIsRefusedUntilTheFirstDies()
    {
        using var data = new TempFolder();
        string folder = data.Path;
        string started = Path.Combine(folder, "first started");
        var first = Isolated.Start(() => PlayOn(folder, started));
        WaitFor(started);
        string[] arguments = ["run", "-", "--scene", "Showcase", "--data-dir", folder];

        var (refused, said) = new ChildProcess(typeof(Driver).Assembly, arguments, "dump").Finish();
        first.Kill();
        first.Finish();
        var (after, _) = new ChildProcess(typeof(Driver).Assembly, arguments, "until CountBtn").Finish();

        Assert.Equal((CommandLine.UsageError, 0), (refused, after));
        Assert.Contains($"already running on the data folder {folder}", said);
        Assert.Single(said.Trim().Split('\n'));
    }

    private static void PlayOn(string folder, string started)
    {
        using var game = new TestGame("Showcase", folder);
        File.WriteAllText(started, "");
        Thread.Sleep(Timeout.Infinite);
    }

    private static void WaitFor(string path)
    {
        for (var tries = 0; !File.Exists(path) && tries < 600; tries++)
            Thread.Sleep(50);
    }
}
