/*
 * Runs the driver's level commands in a child process on a temporary data folder, and judges them
 * by exit code and output. The second test first writes a save with a game in this process, then
 * points the child at the same folder.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Drive;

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

    [Fact]
    public void TheLastMainLevelIsFinishedAtTheAllClearsButtons()
    {
        using var data = new TempFolder();
        string path = data.Path;
        Isolated.Run(() =>
        {
            using var game = new TestGame(dataDir: path);
            game.Until(() => GameState.IsStart, "the first level", 60);
            // With n levels, Level becomes n and PassLevelCount n - 1: the last level is open and
            // those before it count as passed.
            int last = LevelManager.NormalLevelCount;
            (GlobalData.PlayerData.Level, GlobalData.PlayerData.PassLevelCount) = (last, last - 1);
            // The child sees the changed record only through the folder, so it must be saved
            // before the child starts.
            GlobalData.Save();
        });

        // On the day of the first visit the game still opens on the level.
        var (exitCode, output) = new ChildProcess(typeof(Driver).Assembly, ["finish-level", "--data-dir", data.Path, "--now", "2026-06-10 13:00:00"]).Finish();

        Assert.True(exitCode == 0, output);
        Assert.Contains("the all-clear offers its buttons", output);
    }
}
