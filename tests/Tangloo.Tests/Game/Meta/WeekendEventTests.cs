/*
 * Drives the event controller, its saved record and its board panel through a stepped game. Most
 * scenarios are split into isolated runs that share only a temp data folder: one run changes state
 * and calls GlobalData.Save, and the next opens the same folder at a later time and checks what
 * survived. Returning brings a run to the lobby, Board and OpenBoard wait for a panel, and Ctrl
 * gives the controller of the current run. Scenarios that need no restart set the record's counts
 * directly and watch the token walk.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Meta.ToyCity;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;
using Tangloo.Tests.Harness;

namespace Tangloo.Tests.Game.Meta;

/// <summary>
/// The weekend win-streak event, lived through the real lobby on a stepped clock: the Friday button and pop-up, the
/// 12-hour window, the streak that wins fill and a loss empties, the chest that pays once, and a restart between each.
/// </summary>
public class WeekendEventTests
{
    /// <summary>
    /// Limit for the waits that include loading the game or a level; waits within an already loaded
    /// scene pass shorter ones.
    /// </summary>
    private const float StartPatience = 60;
    /// <summary>
    /// 12 June 2026 is a Friday, so AddDays(-1) gives a closed Thursday and AddDays(1) an open
    /// Saturday.
    /// </summary>
    private static readonly DateTime FridayMorning = new(2026, 6, 12, 10, 0, 0);

    /// <summary>
    /// Looked up on each use, so a test body never carries a controller from one isolated run into
    /// the next.
    /// </summary>
    private static RadErevArovodavaCtrl Ctrl => RadErevArovodavaCtrl.Instance;

    /// <summary>
    /// Counts are pulled into 0..maxProgress on reading: 9 of 7 becomes 7 and -2 becomes 0. Empty
    /// text yields a record with a zero maximum, hence "0/0".
    /// </summary>
    [Theory]
    [InlineData("", 0, 0, "0/0")]
    [InlineData("{\"progress\":9,\"maxProgress\":7,\"preProgress\":-2}", 7, 0, "7/7")]
    [InlineData("{\"progress\":3,\"maxProgress\":7,\"preProgress\":1}", 3, 1, "3/7")]
    public void TheRecordClampsItsCountsIntoThePath(string json, int progress, int preProgress, string shown)
    {
        var record = RadErevArovodavaData.FromJson(json);
        Assert.Equal(shown, record.GetProgress());
        Assert.Equal((progress, preProgress), (record.progress, record.preProgress));
        // UpdateProgress moves preProgress, the position the token last showed, up to the current
        // progress.
        record.UpdateProgress();
        Assert.Equal(record.progress, record.preProgress);
    }

    /// <summary>
    /// Pins the saved format, including the capital letter in IsTimerOver; renaming or reordering a
    /// field changes the text that is compared here.
    /// </summary>
    [Fact]
    public void TheRecordKeepsItsFieldNamesInOrder() => Assert.Equal(
        "{\"startTime\":0,\"endTime\":0,\"nextOpenTime\":0,\"isFinished\":false,\"isGetReward\":false,\"IsTimerOver\":false," +
        "\"rewardIds\":[],\"isActive\":false,\"progress\":0,\"maxProgress\":0,\"preProgress\":0}", new RadErevArovodavaData().ToJson());

    [Fact]
    public void OnAFridayTheInvitationPops_EnteringStartsTwelveHours_SevenWinsOpenTheChest_WhichPaysOnceAndStaysOpenAfterARestart()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder);
        Isolated.Run(() =>
        {
            using var game = Returning(path, FridayMorning);
            game.Until(() => Driver.TapPoint("EnterButton") != null, "the weekend invitation");
            // Before the player enters, the invitation shows the full length, since no window is
            // counting down yet.
            Assert.Equal("12:00:00", Label("TimeBox/TimeText"));
            Assert.True(Driver.IsShown("ToyCityBtn"));
            Assert.False(RadErevArovodavaCtrl.IsToyDayFirstOpen);
            game.Tap("EnterButton");
            game.Until(() => Driver.TapPoint("StartButton") != null, "the board");
            var record = Ctrl.Data;
            var entered = new DateTime(record.startTime);
            // The clock moves on while the lobby loads and the invitation appears, so the entry
            // time is checked as a range and the later times are derived from it.
            Assert.InRange(entered, FridayMorning, FridayMorning.AddMinutes(1));
            // Both times count from entry: entering at 10:00:05 on Friday ends the window at
            // 22:00:05 and allows the next one at 10:00:05 on Saturday.
            Assert.Equal((entered.AddHours(12).Ticks, entered.AddHours(24).Ticks), (record.endTime, record.nextOpenTime));
            Assert.Equal("0/7", Label("ProgressValue"));
            game.Tap("BackButton");
            game.Wait(2);
            Assert.Matches(@"^11:59:5\d$", LobbyUI.Instance!.toyCityBtnText!.Text);

            // The first win goes through a real level to prove that the game reports it; the other
            // six are reported straight to the controller, which takes the count from 1 to 7.
            WinALevel(game);
            Assert.Equal(1, Ctrl.Data.progress);
            for (int win = 2; win <= 7; win++)
                Ctrl.OnGamePass(true);
            Assert.True(Ctrl.IsCompleted);
            Assert.Equal("00:00:00", Ctrl.GetRemainingTime());
            GlobalData.Save();
        });
        Isolated.Run(() =>
        {
            // At 11:00 the window would still have about eleven hours to run, so "Finished!" comes
            // from the completed streak and not from the clock.
            using var game = Returning(path, FridayMorning.AddHours(1));
            Assert.Equal("Finished!", LobbyUI.Instance!.toyCityBtnText!.Text);
            var record = GlobalData.PlayerData;
            var before = (record.PropNumMagicBox, record.PropNumAddGrid, record.PropNumCleanAll, record.RoomCardNum);
            game.Tap("ToyCityBtn");
            var first = Board(game);
            Assert.True(first.giftTrans.Children[1].ActiveSelf);
            // Stone 0 is the start, so the token stands on child 7 after seven wins.
            Assert.Equal(((RectNode)first.pathTrans.Children[7]).AnchoredPosition, first.playerTrans.AnchoredPosition);
            // A second copy of the board is opened while the first still offers its claim button,
            // so that the same chest can be claimed from two panels.
            var second = OpenBoard(game);
            Board(game, second);

            game.TapNode(Claim(second));
            game.TapNode(second.okBtn.Node);
            game.Until(() => !second.Node.Exists(), "the second copy to close", 5);
            // The first copy's button is tapped after the second has already paid. The controller
            // must refuse, leaving the counts at one payment and logging that the reward cannot be
            // claimed.
            game.TapNode(Claim(first));
            game.Wait(1);
            Assert.Equal((before.PropNumMagicBox + 3, before.PropNumAddGrid + 3, before.PropNumCleanAll + 3, before.RoomCardNum + 5),
                (record.PropNumMagicBox, record.PropNumAddGrid, record.PropNumCleanAll, record.RoomCardNum));
            Assert.True(first.DisablePanel.ActiveSelf);
            Assert.Contains("无法领取奖励，活动未完成或已领取奖励", game.Log.Messages);
            GlobalData.Save();
        });
        Isolated.Run(() =>
        {
            using var game = Returning(path, FridayMorning.AddHours(2));
            Assert.True(Ctrl.IsGetReward);
            game.Tap("ToyCityBtn");
            game.Until(() => Driver.TapPoint("OkButton") != null, "the board of an opened chest");
            Assert.True(Driver.IsShown("GiftTran/Open"));
            // Gives a reward panel time to appear before its absence is checked; without the wait
            // the check could pass too early.
            game.Wait(1);
            Assert.False(Driver.IsShown("RewardPanel"));
            Assert.Equal("00:00:00", Label("TimeBox/TimeText"));
        });
    }

    [Fact]
    public void ALossEmptiesTheStreak_TheWindowClosesAfterTwelveHours_AndADayAfterEnteringANewOneIsOffered()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder);
        Isolated.Run(() =>
        {
            using var game = Returning(path, FridayMorning);
            game.Until(() => Driver.TapPoint("EnterButton") != null, "the weekend invitation");
            game.Tap("EnterButton");
            game.Until(() => Driver.TapPoint("BackButton") != null, "the board");
            game.Tap("BackButton");
            game.Wait(1);
            for (int win = 0; win < 3; win++)
                Ctrl.OnGamePass(true);
            // The loss goes through the current game mode, not straight to the controller, because
            // it has to reset both the event's progress and the player's general winning streak.
            GameModeCtrl.CurrentGameMode!.OnGameLose();
            Assert.Equal((0, 0), (Ctrl.Data.progress, GlobalData.PlayerData.WinningStreakCount));

            var ended = 0;
            Ctrl.RegisterActivityEndCallback(() => ended++);
            game.Tap("ToyCityBtn");
            game.Until(() => Driver.TapPoint("StartButton") != null, "the running board");
            // Entry was shortly after 10:00, so a jump of twelve hours lands past the end. The
            // wait that follows lets the running timer notice it, close the board and call the end
            // callback once.
            ServerDateTime.AddHours(12);
            game.Wait(1.5f);
            Assert.True(Driver.IsShown("DisablePanel"));
            Assert.Equal("00:00:00", Label("TimeBox/TimeText"));
            // The end is held twice, on the controller and in the saved record, and both have to
            // agree.
            Assert.True(Ctrl.IsTimerOver);
            Assert.True(Ctrl.Data.IsTimerOver);
            Assert.Equal(1, ended);
            Assert.False(Ctrl.IsOpen);
            ServerDateTime.Instance.OffsetTimeSpan = TimeSpan.Zero;
            GlobalData.Save();
        });
        Isolated.Run(() =>
        {
            using var game = Returning(path, FridayMorning.AddDays(1));
            Assert.True(Ctrl.IsCanOpenNewActivity);
            game.Until(() => Driver.TapPoint("EnterButton") != null, "Saturday's invitation");
            game.Tap("EnterButton");
            game.Until(() => Driver.TapPoint("StartButton") != null, "the new board");
            // The last argument is a tolerance: the new window may end up to a minute away from
            // Saturday 22:00, because entry happens a little after the run starts.
            Assert.Equal(FridayMorning.AddDays(1).AddHours(12).Ticks, Ctrl.Data.endTime, TimeSpan.FromMinutes(1).Ticks);
            game.Tap("StartButton");
            game.Until(() => GameState.IsStart, "the next level", StartPatience);
        });
    }

    [Fact]
    public void AfterALostStreakTheTokenStartsWhereItStoodAndHopsBackToTheStart() => Isolated.Run(() =>
    {
        using var game = new TestGame(now: FridayMorning);
        game.Until(() => RadErevArovodavaCtrl.IsInit && GlobalData.IsReady, "the event", StartPatience);
        Ctrl.OpenActivity();
        // Progress 0 with preProgress 3 is the state after a lost streak of three that the board
        // has not shown yet.
        Ctrl.Data.preProgress = 3;
        var board = OpenBoard(game);
        var stones = board.pathTrans.Children.Select(stone => ((RectNode)stone).AnchoredPosition).ToArray();
        // The token is on stone 3 only for a while, so the wait condition records the sighting on
        // each check; looking after the walk would find only the final position.
        bool wasOnThree = false;
        game.Until(() =>
        {
            wasOnThree |= board.playerTrans.ActiveSelf && board.playerTrans.AnchoredPosition == stones[3];
            // The panel becomes interactable again when the walk is over, which serves as the end
            // signal here and in the other walk tests.
            return board.playerTrans.ActiveSelf && board.PanelCanvasGroup.Interactable;
        }, "the walk", 5);
        Assert.True(wasOnThree);
        Assert.Equal(stones[0], board.playerTrans.AnchoredPosition);
        Assert.Equal(0, Ctrl.Data.preProgress);
        Assert.Equal("0/7", board.progressText!.Text);
    });

    [Fact]
    public void OnAShortPathTheTokenStopsAtItsLastStone() => Isolated.Run(() =>
    {
        using var game = new TestGame(now: FridayMorning);
        game.Until(() => RadErevArovodavaCtrl.IsInit && GlobalData.IsReady, "the event", StartPatience);
        Ctrl.OpenActivity();
        (Ctrl.Data.progress, Ctrl.Data.preProgress) = (6, 5);
        RadErevArovodavaUIPanel? board = null;
        // OpenBoard is not used because it calls Init at once, and the stones have to go between
        // loading the panel and Init.
        UIManager.GetUIPanelAsync<RadErevArovodavaUIPanel>(RadErevArovodavaUIPanel.TemplateName).ContinueWith(task => board = task.Result);
        game.Until(() => board != null, "the board");
        // Copied to an array first, since destroying stones changes the child list being
        // enumerated.
        foreach (var stone in board!.pathTrans.Children.Skip(4).ToArray())
            stone.Destroy();
        game.Step();
        board.Init(true, null, null);
        board.ShowPanel();
        game.Until(() => board.playerTrans.ActiveSelf && board.PanelCanvasGroup.Interactable, "the walk", 5);
        Assert.Equal(((RectNode)board.pathTrans.Children[3]).AnchoredPosition, board.playerTrans.AnchoredPosition);
        Assert.Empty(game.Log.Exceptions);
    });

    /// <summary>
    /// First visits fall on Friday 08:00 (-2), Wednesday 08:00 (-50) and Tuesday 08:00 (-74). On
    /// the first day level 5 is refused and level 6 accepted; the last row fails despite level 30
    /// because its second run is on a Thursday.
    /// </summary>
    [Theory]
    [InlineData(-2, 5, false)]
    [InlineData(-2, 6, true)]
    [InlineData(-50, 30, true)]
    [InlineData(-74, 30, false)]
    public void TheEventIsOfferedOnlyFromFridayToSunday_AndToAFirstDayPlayerOnlyPastLevelFive(int firstVisitHours, int level, bool isOpen)
    {
        using var folder = new TempFolder();
        string path = folder.Path;
        // Only the -74 row is below -70, so the offset also selects the Thursday run.
        var now = firstVisitHours < -70 ? FridayMorning.AddDays(-1) : FridayMorning;
        Isolated.Run(() =>
        {
            using var game = new TestGame(dataDir: path, now: FridayMorning.AddHours(firstVisitHours));
            // A fresh folder starts in the first level rather than the lobby; the level under test
            // is then written into the record and saved for the second run.
            game.Until(() => GlobalData.IsReady && SceneStatePattern.Instance.CurrentScene == GameScene.Game, "the first level", StartPatience);
            GlobalData.PlayerData.Level = level;
            GlobalData.PlayerData.PassLevelCount = level - 1;
            GlobalData.Save();
        });
        Isolated.Run(() =>
        {
            using var game = new TestGame(dataDir: path, now: now);
            game.Until(() => RadErevArovodavaCtrl.IsInit, "the event", StartPatience);
            Assert.Equal(isOpen, Ctrl.IsOpen);
            Assert.Equal(isOpen, Ctrl.IsCanOpenNewActivity && !Ctrl.IsTimerOver);
            Assert.Equal(isOpen, AutoPopUIManager.Instance.GetAutoPopUIData(0, RadErevArovodavaCtrl.PopUpName) != null);
        });
    }

    [Fact]
    public void ASavedWindowThatDoesNotParseIsLoggedAndAFreshOneIsOffered()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder);
        Isolated.Run(() =>
        {
            using var game = new TestGame(dataDir: path);
            game.Until(() => GlobalData.IsReady, "the record", 30);
            // Overwrites the event's text inside an otherwise valid player record, so only the
            // event's own parsing fails.
            GlobalData.PlayerData.radErevArovodavaData = "{ not a window";
            GlobalData.Save();
        });
        Isolated.Run(() =>
        {
            using var game = Returning(path, FridayMorning);
            // Only the fixed start of the message, which reports a parsing error in the weekend
            // data, is compared.
            Assert.Contains(game.Log.Errors, error => error.StartsWith("周末活动数据解析错误:", StringComparison.Ordinal));
            Assert.True(Ctrl.IsCanOpenNewActivity);
            game.Until(() => Driver.TapPoint("EnterButton") != null, "the weekend invitation");
        });
    }

    /// <summary>The lobby of a returning player; the day's sign-in, when it pops up first, is closed.</summary>
    private static TestGame Returning(string path, DateTime now)
    {
        // Not disposed here: the caller owns the game and holds it with using.
        var game = new TestGame(dataDir: path, now: now);
        game.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Lobby && !Driver.IsShown("LoadingBarUI"), "the lobby", StartPatience);
        game.Until(() => RadErevArovodavaCtrl.IsInit && LobbyUI.Instance?.IsInitialized == true, "the event", 5);
        // Any of three names ends the wait: the plain lobby's start button, the weekend
        // invitation, or the close button of the sign-in pop-up, which is then dismissed.
        game.Until(() => new[] { "StartBtn", "EnterButton", "btn_Quit" }.Any(name => Driver.TapPoint(name) != null), "the lobby's pop-up", 5);
        if (Driver.TapPoint("btn_Quit") != null)
        {
            game.Tap("btn_Quit");
            game.Until(() => Driver.TapPoint("StartBtn") != null, "the lobby again", 5);
        }

        return game;
    }

    /// <summary>The board that the lobby opened, once its walk has ended in the open chest.</summary>
    private static RadErevArovodavaUIPanel Board(TestGame game, RadErevArovodavaUIPanel? board = null)
    {
        // A board passed in is used as it is; otherwise the stage is searched on each check until
        // one is found, and that one is kept.
        game.Until(() => (board ??= Stage.Find<RadErevArovodavaUIPanel>()) != null && Claim(board!).ActiveInHierarchy
            && board!.PanelCanvasGroup.Interactable, "the open chest", 10);
        return board!;
    }

    /// <summary>
    /// Searched below the reward panel, because other parts of the interface also have an
    /// "OkButton".
    /// </summary>
    private static Node Claim(RadErevArovodavaUIPanel board) => board.rewardPanel.Find("OkButton")!;

    private static void WinALevel(TestGame game)
    {
        game.Tap("StartBtn");
        game.Until(() => GameState.IsStart, "a level to start", StartPatience);
        new LevelPlayer(game).PlayToWin(300);
        new LevelFinisher(game).FinishWin(120);
    }

    private static RadErevArovodavaUIPanel OpenBoard(TestGame game)
    {
        RadErevArovodavaUIPanel? board = null;
        // The panel arrives through a task, so the game has to keep stepping in Until before Init
        // and ShowPanel can be called, in that order.
        UIManager.GetUIPanelAsync<RadErevArovodavaUIPanel>(RadErevArovodavaUIPanel.TemplateName).ContinueWith(task => board = task.Result);
        game.Until(() => board != null, "the board");
        board!.Init(Ctrl.IsActive, null, null);
        board.ShowPanel();
        return board;
    }

    /// <summary>
    /// Takes the first matching node and gives null when there is none or it has no label, so a
    /// missing text fails the comparison instead of throwing.
    /// </summary>
    private static string? Label(string path) => Stage.FindAll(path).Select(node => node.Get<Label>()?.Text).FirstOrDefault();
}
