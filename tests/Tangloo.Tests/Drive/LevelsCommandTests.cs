/*
 * Runs the driver's levels command in a child process and reads what it prints. A good range must
 * give one JSON summary per level, here a single one for 2-2; a bad range must end with the usage
 * exit code and name the option at fault.
 */
using System.Text.Json;
using Tangloo.Desktop;
using Tangloo.Drive.Driving;
using Tangloo.Drive;

namespace Tangloo.Tests.Drive;

public class LevelsCommandTests
{
    [Fact]
    public void EachGameOfALevelIsPlayedToAWinAndSummedUpInOneLine()
    {
        var (exitCode, output) = new ChildProcess(typeof(Driver).Assembly, ["levels", "--seeds", "2", "--only", "2-2"]).Finish();

        Assert.True(exitCode == 0, output);
        // Other lines may be printed too, so the summary is picked out by its opening brace.
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries), text => text.StartsWith('{'));
        var tally = JsonDocument.Parse(line).RootElement;
        Assert.Equal("Level02", tally.GetProperty("name").GetString());
        Assert.Equal("normal", tally.GetProperty("kind").GetString());
        Assert.Equal(3, tally.GetProperty("colours").GetInt32());
        Assert.True(tally.GetProperty("balls").GetInt32() > 0 && tally.GetProperty("yarns").GetInt32() % 3 == 0, line);
        Assert.Equal(2, tally.GetProperty("games").GetInt32());
        Assert.Equal(2, tally.GetProperty("won").GetInt32());
        Assert.Equal(0, tally.GetProperty("stuck").GetInt32());
        // Both games must be won, but how many were clean is left open, from 0 to 2.
        Assert.InRange(tally.GetProperty("clean").GetInt32(), 0, 2);
    }

    [Theory]
    [InlineData("0-3")]
    [InlineData("5-4")]
    [InlineData("1-61")]
    public void ARangeOutsideTheCatalogueIsRefused(string range)
    {
        var (exitCode, output) = new ChildProcess(typeof(Driver).Assembly, ["levels", "--only", range]).Finish();

        // The cases start below level 1, end before they start, or reach past the last level.
        Assert.Equal(CommandLine.UsageError, exitCode);
        Assert.Contains("--only", output);
    }
}
