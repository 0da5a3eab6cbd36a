/*
 * Runs a win, a room purchase and a wheel spin while DiskStates keeps copies of the data folder,
 * then lets Restarts start the game on those copies and compares the records it comes back with.
 * Control passes from the played scenario, through a per-frame hook that keeps states and notes
 * when the game decided, to WriteAll, Restarts.Run and AssertWhole. The index called decided ties
 * the two halves together: records below it must match the first one, the rest must match the
 * last.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Collection;
using Tangloo.Game.Meta;
using Tangloo.Game.Meta.WheelFortune;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.Meta;

namespace Tangloo.Tests.Game.Shell;

/// <summary>
/// The game killed at every tenth of a second through a win or a purchase, and started again: its record is the one
/// before or the one after, whole, never a mix, and the one after from the frame the game decided it on.
/// </summary>
public class KillTests
{
    private static readonly DateTime Clock = new(2026, 5, 1, 10, 0, 0);

    // How often the level on screen was entered, which a start in the level counts once more: the screen it starts on.
    private static readonly HashSet<string> LevelEntries = ["SDK_EnterLevelCount", "EventsTrackerGE_Level_Change_Count"];

    // Whether the toast of the first coin won has shown, which a start before it shows again.
    private static readonly HashSet<string> BeforeTheWin = [.. LevelEntries, "PLAYER_DATA.FirstSuccessGetCoin"];

    /// <summary>
    /// The purchase and the spin happen outside a level, so no key is excused there.
    /// </summary>
    private static readonly HashSet<string> Nothing = [];

    [Fact]
    public void AKillFromTheLastTapOfAWinToTheNextLevelLeavesTheRecordBeforeOrAfterTheWinWhole()
    {
        // The folder is made outside Isolated.Run because Restarts.Run reads it again after the
        // game has been disposed.
        using var folder = new TempFolder();
        var root = folder.Path;
        Isolated.Run(() =>
        {
            var data = Directory.CreateDirectory(Path.Combine(root, "game")).FullName;
            using var game = new TestGame(dataDir: data, now: Clock);
            var player = new LevelPlayer(game);
            game.Until(() => GameState.IsStart, "level 1 to start", 60);
            player.PlayToWin(300);
            // Level 1 is only the way to level 2. The states are kept during the win of level 2,
            // so the first record already has a finished level behind it.
            new LevelFinisher(game).FinishWin(120);
            game.TapNode(LevelFinisher.PassPanel()!.nextLevelBtn.Node);
            game.Until(() => GameState.IsStart && GlobalData.PlayerData.Level == 2, "level 2 to start", 60);

            var states = new DiskStates(data);
            int taps = 0, decided = -1;
            game.AfterFrame = () =>
            {
                // A new tap throws away what was kept so far. Only the stretch after the last tap
                // of the level survives, which makes state 0 a record from before the win.
                if (player.Taps != taps)
                {
                    taps = player.Taps;
                    states.Restart();
                    return;
                }

                // Next is read before AfterFrame can keep this frame's state, so a state kept on
                // the deciding frame already counts as one from after the decision.
                if (decided < 0 && GlobalData.PlayerData.Level == 3)
                    decided = states.Next;
                states.AfterFrame();
            };
            player.PlayToWin(300);
            new LevelFinisher(game).FinishWin(120);
            game.TapNode(LevelFinisher.PassPanel()!.nextLevelBtn.Node);
            game.Until(() => GameState.IsStart && GlobalData.PlayerData.Level == 3, "level 3 to start", 60);
            game.AfterFrame = null;
            // One more state is kept once level 3 has started, so that the last record, the
            // yardstick for what comes after the win, is the settled one.
            states.Keep();
            states.WriteAll(root, decided);
        });

        var (records, decided) = Restarts.Run(root, Clock);
        // Without this check a run in which nothing changed could pass, because the first and last
        // records would be equal.
        Assert.Equal(("2", "3"), (records[0]["PLAYER_DATA.Level"], records[^1]["PLAYER_DATA.Level"]));
        AssertWhole(records, decided, BeforeTheWin, LevelEntries);
    }

    [Fact]
    public void AKillThroughThePurchaseOfARoomPieceLeavesTheCardsAndThePieceBeforeOrAfterItWhole()
    {
        using var folder = new TempFolder();
        using var played = new TempFolder();
        // The played folder holds the game's own data, while root receives the kept states, so the
        // copies do not end up among the files being copied.
        var (root, data) = (folder.Path, LobbyTests.AfterAFirstVisit(played, level: 2));
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(data);
            GlobalData.PlayerData.RoomCardNum = 3;
            // The three cards have to be in the record before the first state is kept, since the
            // first restart is expected to show 3.
            GlobalData.SyncCloudData();
            game.Tap("FurnitureDecorationBtn");
            game.Until(() => Driver.TapPoint("Item1/Button") != null, "the pieces on offer");
            game.Wait(0.6f);
            KeepStatesThrough(game, data, root, () => GlobalData.PlayerData.RoomCardNum != 3, () =>
            {
                game.Tap("Item1/Button");
                // The purchase is over on screen when pieces 2 and 3 are the ones on offer. The
                // second that follows leaves time for late writes to be caught as states too.
                game.Until(() => Stage.Find<FurnitureDecorationUIPanel>()!.furnitureUIItems.Select(item => item.furnitureId).SequenceEqual([2, 3]),
                    "the next piece");
                game.Wait(1);
            });
        });

        var (records, decided) = Restarts.Run(root, LobbyTests.ADayOn);
        Assert.Equal(("3", "2"), (records[0]["PLAYER_DATA.RoomCardNum"], records[^1]["PLAYER_DATA.RoomCardNum"]));
        AssertWhole(records, decided, Nothing, Nothing);
    }

    [Fact]
    public void AKillThroughASpinOfTheWheelLeavesTheSpinAndItsPrizeBeforeOrAfterItWhole()
    {
        using var folder = new TempFolder();
        using var played = new TempFolder();
        var (root, data) = (folder.Path, LobbyTests.AfterAFirstVisit(played, 35));
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(data);
            game.Tap("WheelTurnBtn");
            game.Until(() => Driver.TapPoint("btn_Free") != null, "the wheel");
            var wheel = Stage.Find<UI_WheelFortunePanel>()!;
            // The spin counts as decided when the free spin is used up, which is checked from the
            // tap on and not from the moment the wheel stops. A kill while it still turns must
            // therefore already leave the prize.
            KeepStatesThrough(game, data, root, () => WheelFortuneCtrl.Instance.GetData.freeSpinCount == 0, () =>
            {
                game.Tap("btn_Free");
                game.Until(() => !wheel.IsRotating, "the wheel to stop", 10);
                game.Wait(1);
            });
        });

        var (records, decided) = Restarts.Run(root, LobbyTests.ADayOn);
        // The stored wheel data is compared as a whole, as the prize may differ from run to run;
        // it only has to have changed.
        Assert.NotEqual(records[0]["PLAYER_DATA.wheelFortuneData"], records[^1]["PLAYER_DATA.wheelFortuneData"]);
        AssertWhole(records, decided, Nothing, Nothing);
    }

    /// <summary>Keeps what a kill would leave at every tenth of a second of the act, and the first one after it is decided.</summary>
    private static void KeepStatesThrough(TestGame game, string data, string root, Func<bool> isDecided, Action act)
    {
        var states = new DiskStates(data);
        int decided = -1;
        // State 0 is taken before the act begins, so it is the record from before the decision.
        states.Restart();
        game.AfterFrame = () =>
        {
            // Only the first frame on which the condition holds is noted. The index is taken
            // before AfterFrame, so that this frame's state falls on the later side.
            if (decided < 0 && isDecided())
                decided = states.Next;
            states.AfterFrame();
        };
        act();
        game.AfterFrame = null;
        states.Keep();
        states.WriteAll(root, decided);
    }

    /// <summary>Each kill before the game decided leaves the first record, each one from then on the last.</summary>
    private static void AssertWhole(List<Dictionary<string, string>> records, int decided, ISet<string> ignoredBefore, ISet<string> ignoredAfter)
    {
        // Guards against an empty proof. With 20 records the decision must lie at 1 to 18: at
        // least the first record comes before it, and at least one besides the last comes from it
        // on. It also fails when decided is still -1.
        Assert.InRange(decided, 1, records.Count - 2);
        var (before, after) = (records[0], records[^1]);
        var mixed = records.Select((record, kill) => (kill, difference: kill < decided
                ? Restarts.Differences(before, record, ignoredBefore)
                : Restarts.Differences(after, record, ignoredAfter)))
            .Where(found => found.difference.Count > 0)
            .ToList();
        // Groups the failures by the keys that differ, cutting each difference at its first colon,
        // which it must therefore contain. Kills 3, 4 and 9 with the same keys read as 0.3 to 0.9
        // s, 3 kills; a count smaller than the span shows that there are gaps.
        var spans = mixed.GroupBy(found => string.Join(", ", found.difference.Select(line => line[..line.IndexOf(':', StringComparison.Ordinal)])))
            .Select(group => $"killed at {group.First().kill / 10f:0.0} to {group.Last().kill / 10f:0.0} s, {group.Count()} kills: {group.Key}");
        Assert.True(mixed.Count == 0,
            $"{mixed.Count} of {records.Count} kills (decided at {decided / 10f:0.0} s) left a mixed record:\n{string.Join("\n", spans)}");
    }
}
