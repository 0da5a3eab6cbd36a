/*
 * Puts a folder or a dangling link where the game expects a file and checks how it copes. The
 * theory starts the real program as a child process and judges its exit code, output and game.log,
 * while the last test runs the game in-process to see the toast.
 */
using Tangloo.Desktop;
using Tangloo.Drive.Driving;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

/// <summary>A file of the data folder that is not what the game expects costs at most a warning or a plain line, never a start.</summary>
public class OddFileTests
{
    /// <summary>
    /// The settings cases must still start and exit with 0; the lock cases must stop with a usage
    /// error.
    /// </summary>
    public enum Oddity
    {
        SettingsAFolder,
        SettingsALinkToNothing,
        LockAFolder,
        LockALinkToNothing,
    }

    [Theory]
    [InlineData(Oddity.SettingsAFolder, 0, "settings.json")]
    [InlineData(Oddity.SettingsALinkToNothing, 0, "settings.json")]
    [InlineData(Oddity.LockAFolder, CommandLine.UsageError, ".lock")]
    [InlineData(Oddity.LockALinkToNothing, CommandLine.UsageError, ".lock")]
    public void AnOddFileEndsInAWarningOrOnePlainLine(Oddity oddity, int exitCode, string named)
    {
        using var data = new TempFolder();
        string path = Path.Combine(data.Path, named);
        // The link points into a directory that does not exist either, so writing through it
        // cannot create the target.
        if (oddity is Oddity.SettingsAFolder or Oddity.LockAFolder)
            Directory.CreateDirectory(path);
        else
            File.CreateSymbolicLink(path, Path.Combine(data.Path, "nowhere", "nothing"));

        var (exited, output) = new ChildProcess(typeof(Driver).Assembly, ["run", "-", "--data-dir", data.Path], "wait 1").Finish();

        Assert.Equal(exitCode, exited);
        // Lines of a .NET stack trace begin this way, so an exception that reached the output
        // would be caught here.
        Assert.DoesNotContain("   at ", output, StringComparison.Ordinal);
        if (exitCode != 0)
        {
            Assert.Contains(path, output, StringComparison.Ordinal);
            Assert.Single(output.Trim().Split('\n'));
        }
        else
        {
            Assert.Contains(File.ReadAllLines(Path.Combine(data.Path, "game.log")), line => line.Contains("[Warning]", StringComparison.Ordinal) && line.Contains(path, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void ASettingsFileThatIsAFolderIsNamedAndThePlayerHearsThatSavesFail() => Isolated.Run(() =>
    {
        // The folder takes the place of prefs.json, so saving fails while the game itself goes on
        // to start.
        Directory.CreateDirectory(DataFiles.PathOf("prefs.json"));
        using var game = new TestGame();
        game.Until(() => game.Log.Messages.Contains("GameStart End"), "the start", RecordRecoveryTests.StartPatience);

        var text = Translations.Get(SaveCycle.SaveFailedWord);
        // The toast is up only for a while, so it is looked for frame by frame.
        Assert.True(game.TryUntil(() => Stage.Find<TipPanel>()?.ActiveTips.Any(tip => tip.Node.GetInChildren<Label>()?.Text == text) == true, 10), "the toast");
        Assert.Contains(game.Log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("is a folder", StringComparison.Ordinal));
    });
}
