/*
 * Plays the weekend event through its test scene, with the clock set to a Thursday or a Friday
 * when the game opens. The Friday tests first call AfterAWeekday, which leaves a player record in
 * a temporary folder, and then open a second game on that same path. From there they press bench
 * buttons, tap the event's own panels, and read the results from the controller, the log and the
 * city button's label.
 */
using Tangloo.Content.DevTools.TestScenes;
using Tangloo.Game.DevTools;
using Tangloo.Game.Meta.ToyCity;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.DevTools;

/// <summary>The weekend bench, pressed with the pointer: the invitation, the window, wins, losses and the clock.</summary>
public class TestSceneWeekendTests
{
    private static readonly DateTime Thursday = new(2026, 6, 11, 10, 0, 0);
    private static readonly DateTime Friday = new(2026, 6, 12, 10, 0, 0);

    /// <summary>
    /// Looked up again at each use, so no controller is held over from one isolated game to the
    /// next.
    /// </summary>
    private static RadErevArovodavaCtrl Ctrl => RadErevArovodavaCtrl.Instance;

    [Fact]
    public void OnAWeekdayTheButtonNamesTheEventAndOpensItsClosedBoard() => Isolated.Run(() =>
    {
        using var game = TestSceneBench.Open(TestSceneContent.Weekend, now: Thursday);
        // Outside the event window the label carries the event's name; inside it, the same label
        // shows the time left.
        Assert.Equal(Translations.Get("DollHouseID"), ButtonText());
        game.Tap("Placard/ToyCityBtn");
        game.Until("BasePanel/BackButton");
        Assert.Equal("Canvas", Stage.Find<RadErevArovodavaUIPanel>()!.Node.Parent!.Name);
        Assert.Null(Stage.Find<RadErevArovodavaEnterUIPanel>());
    });

    [Fact]
    public void OnAFridayTheInvitationEntersTheWindow_WhoseTimeTheButtonTells_WinsCount_ALossResets_AndTwoHoursPass()
    {
        using var folder = new TempFolder();
        string path = AfterAWeekday(folder);
        Isolated.Run(() =>
        {
            using var game = TestSceneBench.Open(TestSceneContent.Weekend, path, Friday);
            // Buttons on this bench count from 1, unlike the hinge bench: 1 opens the event, 2
            // wins, 3 loses and 4 adds two hours.
            game.Press(1);
            game.Until("BasePanel/EnterButton");
            Assert.Equal(TestRadErevArovodava.WindowText, Stage.Find("TimeBox/TimeText")!.Get<Label>()!.Text);
            game.Tap("BasePanel/EnterButton");
            Assert.True(Ctrl.IsActive);
            game.Until("BasePanel/BackButton");

            // A little over a second lets the once-a-second clock tick. The prefix 11:59:5 accepts
            // 50 to 59 seconds, so up to ten seconds of the twelve hours may have gone by.
            game.Wait(1.1f);
            Assert.Contains(game.Log.Messages, line => line.StartsWith("剩余时间: 11:59:5", StringComparison.Ordinal));
            Assert.StartsWith("11:59:5", ButtonText(), StringComparison.Ordinal);

            game.Press(2);
            game.Press(2);
            Assert.Equal(2, Ctrl.Data.progress);
            Assert.Equal(2, game.Log.Messages.Count(line => line == "Game Won!"));
            game.Press(3);
            Assert.Equal(0, Ctrl.Data.progress);

            game.Press(4);
            Assert.Contains("Added 2 hours to the game.", game.Log.Messages);
            game.Wait(1.1f);
            // Two hours off 11:59:5x leaves 09:59; the seconds are left open because more play
            // time has passed by now.
            Assert.StartsWith("09:59:", ButtonText(), StringComparison.Ordinal);

            // Open already, the button goes straight to the board.
            int boards = Stage.FindAll<RadErevArovodavaUIPanel>().Count;
            game.Press(1);
            // Counted against the number before the press, since a board opened earlier may still
            // be on the stage.
            Assert.Equal(boards + 1, Stage.FindAll<RadErevArovodavaUIPanel>().Count);
            Assert.Null(Stage.Find<RadErevArovodavaEnterUIPanel>());
            Assert.Empty(game.Log.Exceptions);
        });
    }

    [Fact]
    public void ClosingTheInvitationOnlySaysSo()
    {
        using var folder = new TempFolder();
        string path = AfterAWeekday(folder);
        Isolated.Run(() =>
        {
            using var game = TestSceneBench.Open(TestSceneContent.Weekend, path, Friday);
            game.Press(1);
            game.Tap("BasePanel/CloseButton");
            Assert.Contains("点击返回", game.Log.Messages);
            Assert.False(Ctrl.IsActive);
        });
    }

    [Fact]
    public void AfterTheSceneIsOpenedAgainOnlyTheNewBenchHearsTheClock()
    {
        using var folder = new TempFolder();
        string path = AfterAWeekday(folder);
        Isolated.Run(() =>
        {
            using var game = TestSceneBench.Open(TestSceneContent.Weekend, path, Friday);
            game.Press(1);
            game.Tap("BasePanel/EnterButton");
            Scenes.Load(TestSceneContent.Weekend);
            // The baseline is taken after the reload, so lines logged by the first bench do not
            // count.
            int before = Ticks(game);
            game.Wait(2.1f);
            // Two ticks fit in 2.1 seconds. A first bench still listening would log two more and
            // make it four.
            Assert.Equal(before + 2, Ticks(game));
            Assert.StartsWith("11:59:5", ButtonText(), StringComparison.Ordinal);
            Assert.Empty(game.Log.Exceptions);
        });
    }

    /// <summary>The bench's once-a-second lines so far; one bench logs one a second.</summary>
    private static int Ticks(TestGame game) => game.Log.Messages.Count(line => line.StartsWith("剩余时间: ", StringComparison.Ordinal));

    /// <summary>A first visit on a weekday, so that on Friday the player is no longer new.</summary>
    private static string AfterAWeekday(TempFolder folder)
    {
        string path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = TestSceneBench.Open(TestSceneContent.Weekend, path, Thursday);
            game.Wait(1);
        });
        // The first game is disposed inside the run, before the path is handed on. The caller owns
        // the folder and must keep it until the second game has ended.
        return path;
    }

    private static string ButtonText() => Stage.Find("Placard/ToyCityBtn")!.GetInChildren<Label>()!.Text;
}
