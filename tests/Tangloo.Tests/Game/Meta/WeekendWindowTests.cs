/*
 * Exercises the controller mostly without the board: tests open a window, report game results
 * through OnGamePass, and compare the controller's flags with the JSON kept in the player record.
 * The label test hangs ToyCityRemainingTime on a canvas of its own. The Sunday test needs two
 * isolated runs over one folder, because it checks what a restart on a closed day makes of a
 * window that was saved while open.
 */
using Tangloo.Game.Meta;
using Tangloo.Game.Meta.ToyCity;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Meta;

/// <summary>
/// The weekend window in the running game on a stepped clock: the label that follows its time left, and a streak that
/// only a full run of seven wins completes.
/// </summary>
public class WeekendWindowTests
{
    private static readonly DateTime FridayMorning = new(2026, 6, 12, 10, 0, 0);

    [Fact]
    public void TheLabelReadsZeroUntilTheFirstTick_CountsDownWhileTheWindowRuns_AndReadsZeroOnceItEnds() => Isolated.Run(() =>
    {
        using var game = new TestGame(now: FridayMorning);
        game.Until(() => RadErevArovodavaCtrl.IsInit && GlobalData.IsReady, "the event", 60);
        var ctrl = RadErevArovodavaCtrl.Instance;
        ctrl.OpenActivity();
        var text = PlacedLabel();
        Assert.Equal("00:00:00", text.Text);

        game.Wait(1.5f);
        Assert.Matches(@"^11:59:5\d$", text.Text);
        text.Node.SetActive(false);
        game.Wait(2);
        string hidden = text.Text;
        game.Wait(1);
        // An inactive label keeps its text; a second of countdown would have changed it.
        Assert.Equal(hidden, text.Text);

        text.Node.SetActive(true);
        ServerDateTime.AddHours(12);
        game.Wait(1.5f);
        Assert.True(ctrl.IsTimerOver);
        Assert.Equal("00:00:00", text.Text);
        Assert.Empty(game.Log.Exceptions);
    });

    [Fact]
    public void WinsOutsideAWindowCountForNothing_AndALossAfterSixWinsPutsTheChestSevenWinsAway() => Isolated.Run(() =>
    {
        using var game = new TestGame(now: FridayMorning);
        game.Until(() => RadErevArovodavaCtrl.IsInit && GlobalData.IsReady, "the event", 60);
        var ctrl = RadErevArovodavaCtrl.Instance;
        // No window has been opened yet, so a reported win must leave the saved text exactly as it
        // was.
        string before = GlobalData.PlayerData.radErevArovodavaData;
        ctrl.OnGamePass(true);
        Assert.Equal(before, GlobalData.PlayerData.radErevArovodavaData);

        ctrl.OpenActivity();
        int ended = 0;
        ctrl.RegisterActivityEndCallback(() => ended++);
        // Fourteen games: the count climbs to 6, falls to 0 on the loss, then climbs to 7. A loss
        // that took off only one win would complete the streak too early and trip the check inside
        // the loop.
        var streak = Enumerable.Repeat(true, 6).Append(false).Concat(Enumerable.Repeat(true, 7)).ToArray();
        for (int played = 0; played < streak.Length; played++)
        {
            Assert.False(ctrl.IsCompleted, $"completed before game {played + 1}");
            ctrl.OnGamePass(streak[played]);
        }

        Assert.True(ctrl.IsCompleted);
        // Completing the streak ends the event by itself, so the callback fires once although the
        // twelve hours have not passed.
        Assert.Equal(1, ended);
        // Read back from the player record, which shows that the controller writes its progress
        // there without a separate GlobalData.Save.
        var saved = RadErevArovodavaData.FromJson(GlobalData.PlayerData.radErevArovodavaData);
        Assert.Equal((7, true), (saved.progress, saved.isFinished));
        Assert.Equal("00:00:00", ctrl.GetRemainingTime());
    });

    [Fact]
    public void AWindowEnteredOnSundayEveningIsNotOfferedOnMonday_ThoughItsTwelveHoursHaveNotRunOut()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level: 10);
        // 14 June 2026 is a Sunday. Entering at 20:00 sets the end near Monday 08:00, and the
        // second run starts on Monday at 01:00, with about seven hours left.
        var sundayEvening = new DateTime(2026, 6, 14, 20, 0, 0);
        Isolated.Run(() =>
        {
            using var game = new TestGame(dataDir: path, now: sundayEvening);
            game.Until(() => RadErevArovodavaCtrl.IsInit && GlobalData.IsReady, "the event", 60);
            RadErevArovodavaCtrl.Instance.OpenActivity();
            RadErevArovodavaCtrl.Instance.OnGamePass(true);
            GlobalData.Save();
        });
        Isolated.Run(() =>
        {
            using var game = new TestGame(dataDir: path, now: sundayEvening.AddHours(5));
            game.Until(() => RadErevArovodavaCtrl.IsInit && LobbyUI.Instance?.IsInitialized == true, "the lobby", 60);
            var ctrl = RadErevArovodavaCtrl.Instance;
            Assert.False(ctrl.IsOpen);
            Assert.False(ctrl.IsActivityOpen);
            Assert.Equal("00:00:00", ctrl.GetRemainingTime());
            game.Wait(2);
            Assert.False(LobbyUI.Instance!.toyCityBtn!.Node.ActiveSelf);
            // The closed day hides the window but does not wipe it: the win from Sunday is still
            // in the record.
            Assert.Equal(1, RadErevArovodavaData.FromJson(GlobalData.PlayerData.radErevArovodavaData).progress);
        });
    }

    private static Label PlacedLabel()
    {
        var canvas = new RectNode("TimeLabelCanvas").Add(new Canvas());
        var label = canvas.Node.AddChild(new RectNode("Time") { Size = new Vector2(300, 80) }).Add<Label>();
        label.Node.Add<ToyCityRemainingTime>();
        Stage.Add(canvas.Node);
        return label;
    }
}
