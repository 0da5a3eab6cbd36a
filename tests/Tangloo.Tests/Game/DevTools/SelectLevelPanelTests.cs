/*
 * The level picker is checked from its text parser up to the running game. A valid number in a
 * level starts that level and closes the settings, while zero, the lobby and the claw machine
 * leave the player's level as it was. The tests reach the picker through GmMenuTests.OpenMenu,
 * after TestDeveloperCode.Set, and then press GoToBtn.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.DevTools;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.ClawMachine;
using Tangloo.Tests.Game.Play;

namespace Tangloo.Tests.Game.DevTools;

/// <summary>The level picker at the top of the developer menu.</summary>
public class SelectLevelPanelTests
{
    /// <summary>
    /// Parsing is strict: a leading space is not trimmed, a decimal is refused, and 99999999999
    /// gives null because it exceeds the int maximum of 2,147,483,647.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("120", 120)]
    [InlineData("0", null)]
    [InlineData("-3", null)]
    [InlineData("", null)]
    [InlineData("two", null)]
    [InlineData("4.5", null)]
    [InlineData(" 4", null)]
    [InlineData("99999999999", null)]
    public void OnlyAWholeNumberAboveZeroIsALevel(string text, int? level) => Assert.Equal(level, SelectLevelPanel.ParseLevel(text));

    [Fact]
    public void TheTypedLevelStartsAndTheSettingsClose() => Isolated.Run(() =>
    {
        TestDeveloperCode.Set();
        using var game = PlayFixture.StartLevel(2);
        GmMenuTests.OpenMenu(game);
        var picker = Stage.Find<SelectLevelPanel>()!;
        // The field comes filled with the current level, so typing 5 without clearing it would not
        // leave a plain 5.
        Assert.Equal("2", picker.levelInput!.Text);
        Assert.Equal(InputKind.WholeNumber, picker.levelInput.Kind);

        game.Tap("SelectLevelPanel/LevelInput");
        ClearField(game);
        game.Type("5");
        game.Tap("GoToBtn");
        game.Until(() => GameState.IsStart && GlobalData.PlayerData.Level == 5 && Stage.Find<SettingUIPanel>() == null, "level 5", 60);
        // The level's node name has to occur within the listed name, and need not equal it.
        Assert.Contains(PlayFixture.Ctrl.currentLevelItem!.Node.Name, Names(5), StringComparison.Ordinal);
    });

    [Fact]
    public void ZeroStartsNothingAndTheMenuStaysOpen() => Isolated.Run(() =>
    {
        TestDeveloperCode.Set();
        using var game = PlayFixture.StartLevel(3);
        GmMenuTests.OpenMenu(game);
        var level = PlayFixture.Ctrl.currentLevelItem;
        // The fail event is counted to show that the running level was not abandoned. Together
        // with the same level object below, it rules out a silent restart of level 3.
        int fails = 0;
        LogicEvent.On("AutoPlay_GameFail", () => fails++);

        game.Tap("SelectLevelPanel/LevelInput");
        ClearField(game);
        game.Type("0");
        game.Tap("GoToBtn");
        // The wait gives an unwanted level change time to happen before its absence is checked.
        game.Wait(1);
        Assert.Equal((3, 0), (GlobalData.PlayerData.Level, fails));
        Assert.Same(level, PlayFixture.Ctrl.currentLevelItem);
        Assert.True(Driver.IsShown("SelectLevelPanel"));
    });

    [Fact]
    public void InTheLobbyTheGoButtonDoesNothing() => Isolated.Run(() =>
    {
        TestDeveloperCode.Set();
        using var game = PlayFixture.StartLevel(2);
        GmMenuTests.OpenMenu(game);
        // The scene changes only after the menu is open, because OpenMenu waits by default for a
        // button that only a level has.
        Global.CurrentScene = GameScene.Lobby;
        Stage.Find<SelectLevelPanel>()!.levelInput!.Text = "6";
        game.Tap("GoToBtn");
        game.Wait(1);
        Assert.Equal(2, GlobalData.PlayerData.Level);
    });

    [Fact]
    public void AtTheClawMachineTheGoButtonDoesNothing() => Isolated.Run(() =>
    {
        TestDeveloperCode.Set();
        using var game = new TestGame();
        game.Until(() => SceneStatePattern.Instance.CurrentScene != GameScene.None, "the first scene");
        ClawHand.Start(game);
        int level = GlobalData.PlayerData.Level;
        // The claw machine is not a level, so the wait is for the picker itself and not for the
        // first menu button.
        GmMenuTests.OpenMenu(game, "SelectLevelPanel");

        Stage.Find<SelectLevelPanel>()!.levelInput!.Text = "6";
        game.Tap("GoToBtn");
        game.Wait(1);

        Assert.Equal(level, GlobalData.PlayerData.Level);
        Assert.Equal(GameManager.CatchDollScene, Scenes.Current);
        Assert.True(Driver.IsShown("SelectLevelPanel"));
        Assert.Empty(game.Log.Exceptions);
    });

    /// <summary>
    /// Removes at most four characters, enough for the one-digit levels its callers start with.
    /// Each press needs its step to be read, and the presses left over fall on an empty field.
    /// </summary>
    private static void ClearField(TestGame game)
    {
        for (int i = 0; i < 4; i++)
        {
            Keyboard.Press(Key.Backspace);
            game.Step();
            Keyboard.Release(Key.Backspace);
        }
    }

    /// <summary>
    /// Asks for a list of one name for the level and takes it, so an empty list would throw here.
    /// </summary>
    private static string Names(int level) => Tangloo.Game.Levels.LevelManager.Instance.RefreshNormalLevelNamesList(level, 1)[0];
}
