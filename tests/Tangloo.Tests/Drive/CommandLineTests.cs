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
}
