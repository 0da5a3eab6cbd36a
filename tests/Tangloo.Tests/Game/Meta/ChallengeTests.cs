/*
 * Checks challenge mode from its level table to the cards paid for a win. The first tests call the
 * table, ChooseEntries and the JSON reader directly. The others save a record with
 * LobbyTests.AfterAFirstVisit, start the game from it with LobbyTests.Returning, and tap through
 * the lobby: ChallengeModeBtn opens the list, StartButton the go panel, and GoBtn the level. The
 * saved record has three challenges open, so the list focuses on level 3. Its path outlives a
 * single Isolated.Run, so a later start sees what an earlier one saved.
 */
using System.Collections.Concurrent;
using Tangloo.Drive.Driving;
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Levels;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Meta;

/// <summary>The challenge list, its go panel and the challenge won, through the pointer.</summary>
public class ChallengeTests
{
    /// <summary>
    /// Two locked entries follow the open ones, and at least three entries are shown: 0 open gives
    /// 3, 2 give 4 and 5 give 7. The list may run past the table, as with 6 open of 6, where
    /// entries 7 and 8 are added.
    /// </summary>
    [Theory]
    [InlineData(0, 6, new[] { 1, 2, 3 }, 0)]
    [InlineData(5, 6, new[] { 1, 2, 3, 4, 5, 6, 7 }, 5)]
    [InlineData(6, 6, new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, 6)]
    [InlineData(2, 20, new[] { 1, 2, 3, 4 }, 2)]
    public void TheListHoldsTheOpenLevelsThenTheNextLockedOnes(int unlocked, int levels, int[] ids, int open)
    {
        var table = Tangloo.Content.Challenge.ChallengeTable.Build(levels).levels;
        var entries = ChallengeLevelUIPanel.ChooseEntries(table, Math.Min(unlocked, levels));

        Assert.Equal(ids, entries.Select(entry => entry.levelId));
        // Entries beyond the table's end are fillers and can be told by their unlock level of 0;
        // the real rows start at 19.
        Assert.All(entries.Skip(levels), placeholder => Assert.Equal(0, placeholder.passLevelUnlockId));
        Assert.Equal(open, Math.Min(unlocked, levels));
    }

    [Fact]
    public void TheTableOpensALevelEveryFiveMainLevelsFromNineteen()
    {
        var table = Tangloo.Content.Challenge.ChallengeTable.Build(20).levels;
        Assert.Equal([19, 24, 29], table.Take(3).Select(row => row.passLevelUnlockId));
        // Row n opens at 19 + 5 × (n − 1), so row 20 opens at 19 + 95 = 114.
        Assert.Equal(114, table[^1].passLevelUnlockId);
        Assert.Equal(Enumerable.Range(1, 20), table.Select(row => row.levelId));
    }

    [Theory]
    [InlineData("", "ChallengeLevelDataList.Init: JSON string is null or empty.")]
    [InlineData("{\"levels\":[]}", "ChallengeLevelDataList.Init: No levels found in JSON.")]
    [InlineData("{\"levels\":[{\"levelId\":", "ChallengeLevelDataList.Init: Failed to parse JSON. ")]
    public void UnreadableDataLeavesAnEmptyList(string json, string logged) => Isolated.Run(() =>
    {
        var lines = new List<string>();
        // Listening has to begin before Init, which reports bad data by a log line and not by an
        // exception.
        Log.Written += entry => lines.Add(entry.Message);
        var list = new ChallengeLevelDataList().Init(json);
        Assert.Empty(list.levels);
        Assert.Equal(0, list.totalLevels);
        // Asking an empty list for its first level gives null, so callers have to check the
        // result.
        Assert.Null(list.GetLevelData(0));
        // Just the start is compared, because the message for a parse failure can go on with the
        // parser's own words.
        Assert.Contains(lines, line => line.StartsWith(logged, StringComparison.Ordinal));
    });

    [Fact]
    public void AChallengeWonFromTheLobbyPaysTwoRoomCardsOnce_AndMarksItsEntry()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level: 35);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            Assert.Equal(3, GlobalData.PlayerData.UnLockChallengeLevelCount);
            game.Tap("ChallengeModeBtn");
            // Five entries are the three open challenges and the two locked ones after them.
            game.Until(() => Stage.Find<ChallengeLevelUIPanel>() is { Items.Count: 5 }, "the entries");
            var list = Stage.Find<ChallengeLevelUIPanel>()!;
            Assert.Equal([true, true, true, false, false], list.Items.Select(item => item.IsUnlocked));
            // The start button carries the name of the highest open challenge, the one a tap on it
            // will lead to.
            Assert.Equal("Level 3", list.Node.Find("BasePanel/StartButton/LevelName")!.Get<Label>()!.Text);

            game.Tap("StartButton");
            game.Until("GoBtn");
            Assert.Equal(3, Stage.Find<ChallengeGoLevelUIPanel>()!.CurrentLevel);
            game.Tap("GoBtn");
            // Both conditions are needed: IsStart says that play is running, and the mode says
            // that it is a challenge and not a main level.
            game.Until(() => GameState.IsStart && GameModeCtrl.CurrentGameModeType == GameMode.ChallengeMode, "challenge level 3", 60);
            Assert.Null(Stage.Find<ChallengeLevelUIPanel>());

            new LevelPlayer(game).PlayToWin(600);
            game.Until(() => Stage.Find<ChallengePassUIPanel>() != null && Driver.TapPoint("BackHomeBtn") != null, "the challenge pass panel's button", 30);
            // Counted while the pass panel is already up, so the two cards expected below are
            // those paid on leaving it.
            int cards = GlobalData.PlayerData.RoomCardNum;
            // The point is kept because the button may be gone by the second tap. The pair acts as
            // a double tap, which must pay 2 cards and not 4.
            var home = Driver.TapPoint("BackHomeBtn")!.Value;
            game.TapAt(home);
            game.TapAt(home);
            game.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Lobby && Driver.TapPoint("StartBtn") != null, "the lobby", 30);
            Assert.Equal(cards + 2, GlobalData.PlayerData.RoomCardNum);
            Assert.Contains(3, GlobalData.PlayerData.ChallengeLevelList);

            game.Tap("ChallengeModeBtn");
            game.Until(() => Stage.Find<ChallengeLevelUIPanel>() is { Items.Count: 5 }, "the list again");
            // Items count from 0, so index 2 is challenge 3.
            Assert.True(Stage.Find<ChallengeLevelUIPanel>()!.Items[2].Node.Find("Complete")!.ActiveSelf);
        });
    }

    [Fact]
    public void AChallengeWonAndLeftOnItsPassPanelPaysItsRoomCardsAtTheNextStart_Once()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level: 35);
        var wallet = Path.Combine(folder.Path, "wallet.txt");
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            game.Tap("ChallengeModeBtn");
            game.Until("StartButton");
            game.Tap("StartButton");
            game.Until("GoBtn");
            game.Tap("GoBtn");
            game.Until(() => GameState.IsStart && GameModeCtrl.CurrentGameModeType == GameMode.ChallengeMode, "the challenge", 60);
            new LevelPlayer(game).PlayToWin(600);
            game.Until(() => Stage.Find<ChallengePassUIPanel>() != null, "the challenge pass panel", 30);
            // This run ends without a tap on BackHomeBtn, so the cards are still owed. The balance
            // expected after payment is written to a file for the later starts to compare with.
            File.WriteAllText(wallet, $"{GlobalData.PlayerData.RoomCardNum + 2}");
        });

        // The first start has to pay the two cards owed. The second has to find the same balance,
        // which shows that the payment was saved as done and is not made again.
        for (var start = 0; start < 2; start++)
        {
            Isolated.Run(() =>
            {
                using var game = LobbyTests.Returning(path, closesPopUp: false);
                Assert.Equal(File.ReadAllText(wallet), $"{GlobalData.PlayerData.RoomCardNum}");
                Assert.Contains(3, GlobalData.PlayerData.ChallengeLevelList);
            });
        }
    }

    [Fact]
    public void TheFocusedChallengeIsMadeAheadWhenTheListShows_AndAgainWhenItsGoPanelShows()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level: 35);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            // The callback adds to the queue from a worker thread while the test reads it, so a
            // plain list would not do.
            var prepared = new ConcurrentQueue<int>();
            // Each challenge's address gets a bare node and a callback that notes when it is made
            // ahead. This must be in place before the list opens, or the first making would go
            // unnoticed. Positions count from 0 and challenges from 1, hence the + 1.
            foreach (var (position, item) in LevelManager.Instance.challengeLevelItems.Index())
                Assets.Register(LevelManager.AddressOf(item.Name), () => new Node(item.Name), () => prepared.Enqueue(position + 1));

            game.Tap("ChallengeModeBtn");
            game.Until(() => Stage.Find<ChallengeLevelUIPanel>() is { Items.Count: 5 }, "the entries");
            // The making runs on a worker, which the stepped clock does not wait for: wait in real time.
            Assert.True(SpinWait.SpinUntil(() => prepared.Contains(3), TimeSpan.FromSeconds(30)), "challenge 3 was not made ahead from the list");
            // One entry and no more: the focused challenge is prepared, and its neighbours in the
            // list are not.
            Assert.Equal([3], prepared);

            // Emptied so that the next entry can come only from the go panel and not from the list
            // before it.
            prepared.Clear();
            game.Tap("StartButton");
            game.Until("GoBtn");
            Assert.True(SpinWait.SpinUntil(() => !prepared.IsEmpty, TimeSpan.FromSeconds(30)), "challenge 3 was not made ahead from its go panel");
            Assert.Equal([3], prepared);
        });
    }

    [Fact]
    public void AChallengeStartsAfterAVisitToTheClawMachine()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level: 35);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            game.ExpectSecondStartUp();
            game.Tap("CatchDollBtn");
            // The scene can be current before its button takes taps, so both are waited for; the
            // way back to the lobby is handled alike.
            game.Until(() => Scenes.Current == GameManager.CatchDollScene && Driver.TapPoint("BackHomeBtn") != null, "the claw machine", 60);
            game.Tap("BackHomeBtn");
            game.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Lobby && Driver.TapPoint("ChallengeModeBtn") != null, "the lobby", 60);

            game.Tap("ChallengeModeBtn");
            game.Until(() => Stage.Find<ChallengeLevelUIPanel>() is { Items.Count: 5 }, "the entries");
            game.Tap("StartButton");
            game.Tap("GoBtn");
            game.Until(() => GameState.IsStart && GameModeCtrl.CurrentGameModeType == GameMode.ChallengeMode, "the challenge level", 60);
            game.Until(() => Stage.Find<Tangloo.Game.Collection.CollectTargetTran>()?.curRewardId > 0, "the level's goods item", 5);
            // A null reference that is caught and logged would not stop the run, so the log is
            // searched for one as well.
            Assert.DoesNotContain(game.Log.Errors, error => error.Contains("NullReference", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void TheGoPanelNamesItsLevelInThePlayersLanguage()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level: 35);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            // The language changes after start-up and before either panel opens, so the level's
            // name has to be looked up when the panel is made or shown.
            Translations.Current = Language.French;
            game.Tap("ChallengeModeBtn");
            game.Until(() => Stage.Find<ChallengeLevelUIPanel>() is { Items.Count: 5 }, "the entries");
            game.Tap("StartButton");
            game.Until("GoBtn");
            Assert.Equal("Niveau 3", Stage.Find<ChallengeGoLevelUIPanel>()!.Node.Find("BasePanel/LevelName")!.Get<Label>()!.Text);
        });
    }

    [Fact]
    public void TheListsStartAndBackButtonsTakeTapsOnlyOnceThePanelHasLanded()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level: 35);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            game.Tap("ChallengeModeBtn");
            game.Until(() => Stage.Find<ChallengeLevelUIPanel>() != null, "the list");
            // The panel is already on the stage here but still on its way in. A null tap point
            // means that a player could not press the button yet.
            Assert.Null(Driver.TapPoint("BasePanel/StartButton"));
            Assert.Null(Driver.TapPoint("BasePanel/BackButton"));

            // Landing opens both buttons together: as soon as the start button takes taps, the
            // back button must take them too, with no further wait.
            game.Until(() => Driver.TapPoint("BasePanel/StartButton") != null, "the start button to take taps", 3);
            Assert.NotNull(Driver.TapPoint("BasePanel/BackButton"));
            game.Tap("BackButton");
            game.Until(() => Stage.Find<ChallengeLevelUIPanel>() == null, "the list to close");
        });
    }
}
