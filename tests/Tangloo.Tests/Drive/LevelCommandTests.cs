using Tangloo.Drive;

namespace Tangloo.Tests.DriveTests;

public class LevelCommandTests
{
    [Theory]
    [InlineData("play-level", "won after")]
    [InlineData("finish-level", "the pass panel offers its buttons")]
    public void ANewPlayersFirstLevelIsPlayedToItsEnd(string command, string told)
    {
        using var data = new TempFolder();

        var (exitCode, output) = new ChildProcess(typeof(Driver).Assembly, [command, "--data-dir", data.Path]).Finish();

        Assert.True(exitCode == 0, output);
        Assert.Contains(told, output);
    }
}
