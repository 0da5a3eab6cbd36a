/*
 * Exercises the sign-in calendar at three levels. The first tests call DailySignData directly with
 * chosen times, the next ones claim through UI_DailySignedPanel and compare the player's record
 * before and after, and the last ones restart the game on the same data folder to see what was
 * kept. Panel tests go through InTheLobby and then OpenPanel, because the panel needs a ready
 * record and its controller before it is shown.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Meta.DailySigned;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Meta;

/// <summary>The seven-day calendar: when the next day opens, what each claim pays, and that nothing pays twice.</summary>
public class DailySignTests
{
    /// <summary>
    /// The 24 hours are counted from this moment, not from midnight: 23.98 hours later, at about
    /// 19:59 the next evening, the next day is still shut.
    /// </summary>
    private static readonly DateTime Opened = new(2026, 6, 10, 20, 0, 0);

    [Theory]
    [InlineData(false, 23.98, 0, false)]
    [InlineData(false, 24, 1, true)]
    [InlineData(false, 72, 1, true)]
    [InlineData(true, 72, 0, true)]
    public void TheNextDayOpensADayAfterTheLastOpened_OnlyOnceItsClaimIsTaken(bool leftUnclaimed, double hours, int index, bool isOpen)
    {
        var data = new DailySignData();
        data.CheckSigned(Opened);
        // An untaken claim holds the calendar in place: after 72 hours the index is still 0 and
        // the claim still open. Once taken, the same 72 hours move it by one day, not three.
        if (!leftUnclaimed)
            data.SetSingleSigned();

        data.CheckSigned(Opened.AddHours(hours));

        Assert.Equal(index, data.signedIndex);
        Assert.Equal(isOpen, data.isCanSingleSigned);
    }

    [Fact]
    public void AfterTheSeventhDayTheFirstComesRoundAgain()
    {
        // The stored index is not wrapped: it goes from 6 to 7, and GetSignedIndex maps that 7
        // back to day 0. Code that looks up a reward needs the mapped value.
        var data = new DailySignData { signedIndex = 6, lastUTime = Opened.Ticks };
        data.CheckSigned(Opened.AddDays(1));
        Assert.Equal(7, data.signedIndex);
        Assert.Equal(0, data.GetSignedIndex());
    }

    /// <summary>
    /// Amounts in rows marked true are the totals after doubling, so day 0 pays 1 magic box plainly
    /// and 2 with the ad.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 1, 0, 0)]
    [InlineData(0, true, 0, 2, 0, 0)]
    [InlineData(4, true, 0, 0, 6, 0)]
    [InlineData(6, false, 10, 0, 0, 3)]
    [InlineData(3, true, 10, 0, 0, 0)]
    public void EachDayPaysItsReward_DoubledWhenTheAdComesFirst(int day, bool isDouble, int coins, int magicBoxes, int cleanAlls, int slots) =>
        Isolated.Run(() =>
        {
            using var game = InTheLobby();
            var record = GlobalData.PlayerData;
            // The rewards are checked as differences from this snapshot, so the test does not
            // depend on what a new player starts with.
            var before = (record.CoinNum, record.PropNumMagicBox, record.PropNumCleanAll, record.PropNumAddGrid);
            var data = Utils.GetDailySignData;
            data.signedIndex = day;
            // Opens both claims by hand, before the panel is shown, so that any day can be tested
            // without stepping the clock to it.
            data.isCanSingleSigned = data.isCanDoubleSigned = true;

            var panel = OpenPanel(game);
            panel.SignedDaily(isDouble);
            game.Wait(1.5f);

            Assert.Equal(coins, record.CoinNum - before.CoinNum);
            Assert.Equal(magicBoxes, record.PropNumMagicBox - before.PropNumMagicBox);
            Assert.Equal(cleanAlls, record.PropNumCleanAll - before.PropNumCleanAll);
            Assert.Equal(slots, record.PropNumAddGrid - before.PropNumAddGrid);
        });

    [Fact]
    public void APlainClaimThenTheAdPaysOnceMore_AndASecondCopyOfThePanelPaysNothing() => Isolated.Run(() =>
    {
        using var game = InTheLobby();
        var record = GlobalData.PlayerData;
        int boxes = record.PropNumMagicBox;
        var first = OpenPanel(game);
        // Both panels are given the same DailySignCtrl.Instance, so a claim made through one has
        // to count for the other.
        var second = OpenPanel(game);

        first.SignedDaily(false);
        second.SignedDaily(false);
        Assert.Equal(boxes + 1, record.PropNumMagicBox);
        // The two ad claims together add one box, not two: 1 for the plain claim and 1 for the ad
        // equal the 2 of a doubled claim.
        second.SignedDaily(true);
        first.SignedDaily(true);
        Assert.Equal(boxes + 2, record.PropNumMagicBox);
        Assert.False(first.btn_Comfirm.Interactable);
        Assert.False(first.btn_Double.Interactable);
    });

    [Fact]
    public void TheCalendarPopsUpOnTheFirstVisit_AndAClaimThroughThePointerSurvivesARestart()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path, closesPopUp: false);
            game.Until(() => Driver.TapPoint("btn_Comfirm") != null, "the calendar's claim");
            int boxes = GlobalData.PlayerData.PropNumMagicBox;
            game.Tap("btn_Comfirm");
            game.Wait(1);
            Assert.Equal(boxes + 1, GlobalData.PlayerData.PropNumMagicBox);
            GlobalData.Save();
        });
        Isolated.Run(() =>
        {
            // Starts at the same fixed time as the run before, so no new day has opened and the
            // calendar has no reason to pop up.
            using var game = LobbyTests.Returning(path, closesPopUp: false);
            game.Wait(2);
            var data = Utils.GetDailySignData;
            Assert.Equal(0, data.signedIndex);
            Assert.False(data.isCanSingleSigned);
            Assert.Null(Stage.Find<UI_DailySignedPanel>());
        });
    }

    [Fact]
    public void ASavedCalendarThatDoesNotParseIsLoggedAndStartsAfresh()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder);
        Isolated.Run(() =>
        {
            using var game = new TestGame(dataDir: path);
            game.Until(() => GlobalData.IsReady, "the record", 30);
            // Damages just the calendar's own JSON inside an otherwise valid record, so the rest
            // of the save still loads in the next run.
            GlobalData.PlayerData.dailySignJson = "{ not a calendar";
            GlobalData.Save();
        });
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path, closesPopUp: false);
            Assert.Contains(game.Log.Errors, error => error.StartsWith("DailySign:", StringComparison.Ordinal));
            Assert.True(Utils.GetDailySignData.isCanSingleSigned);
        });
    }

    private static TestGame InTheLobby()
    {
        var game = new TestGame();
        game.Until(() => GlobalData.IsReady && LobbyUI.Instance != null, "the lobby", 60);
        return game;
    }

    private static UI_DailySignedPanel OpenPanel(TestGame game)
    {
        UI_DailySignedPanel? panel = null;
        // The panel arrives through a continuation, so the game has to be stepped until the
        // captured variable is set. If loading failed, task.Result would throw inside the
        // continuation and the variable would stay null.
        UIManager.GetUIPanelAsync<UI_DailySignedPanel>(DailySignPopUp.PanelName).ContinueWith(task => panel = task.Result);
        game.Until(() => panel != null, "the calendar");
        panel!.dailySignCtrl = DailySignCtrl.Instance;
        panel.ShowPanel(null);
        return panel;
    }
}
