using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

/// <summary>
/// The game killed at every tenth of a second from the last tap of a won level to the next level's first frame, and
/// started again: its record is the one before the win or the one after it, whole, never a mix.
/// </summary>
public class KillTests
{
    private static readonly DateTime Clock = new(2026, 5, 1, 10, 0, 0);

    // How often the level on screen was entered, which a start in the level counts once more: the screen it starts on.
    private static readonly HashSet<string> LevelEntries = ["SDK_EnterLevelCount", "EventsTrackerGE_Level_Change_Count"];

    // Whether the toast of the first coin won has shown, which a start before it shows it again.
    private static readonly HashSet<string> BeforeTheWin = [.. LevelEntries, "PLAYER_DATA.FirstSuccessGetCoin"];

    [Fact]
    public void AKillFromTheLastTapOfAWinToTheNextLevelLeavesTheRecordBeforeOrAfterTheWinWhole()
    {
        using var folder = new TempFolder();
        var root = folder.Path;
        var kills = Path.Combine(root, "kills");
        var marksFile = Path.Combine(root, "marks.txt");
        Isolated.Run(() =>
        {
            var data = Directory.CreateDirectory(Path.Combine(root, "game")).FullName;
            Device.DataFolder = data;
            using var game = new TestGame(dataDir: data, now: Clock);
            var player = new LevelPlayer(game);
            game.Until(() => GameState.IsStart, "level 1 to start", 60);
            player.PlayToWin(300);
            new LevelFinisher(game).FinishWin(120);
            game.TapNode(LevelFinisher.PassPanel()!.nextLevelBtn.Node);
            game.Until(() => GameState.IsStart && GlobalData.PlayerData.Level == 2, "level 2 to start", 60);

            var states = new DiskStates(data);
            int taps = 0, advance = -1;
            game.AfterFrame = () =>
            {
                if (player.Taps != taps)
                {
                    taps = player.Taps;
                    states.Restart();
                    return;
                }

                if (advance < 0 && GlobalData.PlayerData.Level == 3)
                    advance = states.Next;
                states.AfterFrame();
            };
            player.PlayToWin(300);
            new LevelFinisher(game).FinishWin(120);
            game.TapNode(LevelFinisher.PassPanel()!.nextLevelBtn.Node);
            game.Until(() => GameState.IsStart && GlobalData.PlayerData.Level == 3, "level 3 to start", 60);
            game.AfterFrame = null;
            states.Keep();
            states.WriteAll(kills);
            File.WriteAllText(marksFile, $"{advance} {states.Count}");
        });

        var records = Restarts.Run(kills, Clock).Values.ToList();
        var marks = File.ReadAllText(marksFile).Split(' ').Select(int.Parse).ToArray();
        int advance = marks[0];
        Assert.Equal(marks[1], records.Count);
        Assert.InRange(advance, 1, records.Count - 10);
        var (before, after) = (records[0], records[^1]);
        Assert.Equal("3", after["PLAYER_DATA.Level"]);
        Assert.Equal("2", before["PLAYER_DATA.Level"]);
        var mixed = records.Select((record, kill) => (kill, difference: kill < advance
                ? Restarts.Differences(before, record, BeforeTheWin)
                : Restarts.Differences(after, record, LevelEntries)))
            .Where(found => found.difference.Count > 0)
            .Select(found => $"killed {found.kill / 10f:0.0} s after the last tap: {string.Join("; ", found.difference)}")
            .ToList();
        Assert.True(mixed.Count == 0, $"{mixed.Count} of {records.Count} kills (the level advances at {advance / 10f:0.0} s) left a mixed record:\n{string.Join("\n", mixed.Take(8))}");
    }
}
