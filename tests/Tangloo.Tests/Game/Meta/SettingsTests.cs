/*
 * Works the settings panel by taps, holds and typing, and checks its buttons, its stored switches
 * and the test panel behind a developer code. Each test opens a WinScene first and then calls
 * Open, which needs that running game to load and show the panel. What the panel offers depends on
 * the SettingHandle and on the current scene, so each test chooses both.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.Collection;

namespace Tangloo.Tests.Game.Meta;

public class SettingsTests
{
    private static SettingUIPanel Open(TestGame game, SettingHandle handle, GameScene scene)
    {
        // The scene is set before the panel loads because it affects what is shown: in developer
        // mode the same default handle gives the test panel in Game but not in Lobby.
        Global.CurrentScene = scene;
        var opening = UIManager.GetUIPanelAsync<SettingUIPanel>("SettingUIPanel");
        // Loading finishes only as the game runs, so Result is read after this wait.
        game.Until(() => opening.IsCompleted, "the settings");
        var panel = opening.Result!;
        panel.Init(handle);
        panel.ShowPanel();
        game.Wait(0.4f);
        return panel;
    }

    [Theory]
    [InlineData(false, GameScene.Lobby)]
    [InlineData(true, GameScene.Game)]
    public void OnlyACallerWithActionsGetsResumeAndHome(bool withActions, GameScene scene) => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        var actions = new List<string>();
        // The default handle carries no actions, which is the case where the panel offers neither
        // resume nor home.
        var handle = withActions ? new SettingHandle("MainGame", () => actions.Add("home"), () => actions.Add("resume"), () => actions.Add("retry")) : default;
        Open(game, handle, scene);
        Assert.Equal(withActions, Driver.IsShown("ResumeBtn"));
        Assert.Equal(withActions, Driver.IsShown("BackBtn"));
        // The retry button stays hidden even when the handle supplies a retry action.
        Assert.False(Driver.IsShown("RetryBtn"));

        game.Tap(withActions ? "ResumeBtn" : "CloseBtn");
        game.Wait(0.5f);
        Assert.Null(Stage.Find<SettingUIPanel>());
        // Resume must run its own action once and no other; the plain close button runs none.
        Assert.Equal(withActions ? ["resume"] : [], actions);
    });

    [Fact]
    public void SwitchesFlipTheirFacesAndAreStored() => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        Open(game, default, GameScene.Lobby);
        game.Tap("SoundBtn");
        Assert.Equal(0, GlobalSettings.SoundStatus);
        Assert.True(Driver.IsShown("SoundBtn/Close"));
        Assert.False(Driver.IsShown("SoundBtn/Open"));
        game.Tap("SoundBtn");
        game.Tap("VibrateBtn");
        game.Tap("MusicBtn");
        // Sound was tapped twice and is back at 1; vibration and music were tapped once and are at
        // 0.
        Assert.Equal((1, 0, 0), (GlobalSettings.SoundStatus, GlobalSettings.VibrateStatus, GlobalSettings.MusicStatus));
        // The fallback is 1, so a 0 can only have come from the stored value.
        Assert.Equal(0, RadaVozoZidavuvu.PlayerPrefs.GetInt(GlobalSettings.MusicKey, 1));
    });

    [Fact]
    public void HoldsAddUpToTenSecondsAndTheCodeOpensTheTestPanel() => Isolated.Run(() =>
    {
        // The code is put in place before the game opens, as the settings file is in
        // TheCodeIsASetting.
        TestDeveloperCode.Set();
        using var game = WinScene.Open();
        Open(game, new SettingHandle("MainGame", null, () => { }, null), GameScene.Game);
        Assert.False(Driver.IsShown("TestInput"));
        game.Hold("TestBtn", 6);
        Assert.False(Driver.IsShown("TestInput"));
        // Neither hold reaches ten seconds alone; 6 + 4.1 = 10.1 does, so the time must carry over
        // between presses.
        game.Hold("TestBtn", 4.1f);
        Assert.True(Driver.IsShown("TestInput"));

        game.Tap("TestInput");
        game.Type("1234");
        game.Tap("CheckBtn");
        Assert.False(Driver.IsShown("TestPanel"));
        // The refused digits are cleared so that the next typing stands alone in the field.
        Stage.Find<SettingUIPanel>()!.testInput!.Text = "";
        game.Type(TestDeveloperCode.Code);
        game.Tap("CheckBtn");
        Assert.True(Driver.IsShown("TestPanel"));
        Assert.True(GlobalSettings.IsDevMode);
        Assert.DoesNotContain(game.Log.Messages, message => message.Contains(TestDeveloperCode.Code, StringComparison.Ordinal));

        game.Tap("CloseBtn");
        game.Wait(0.5f);
        // Developer mode outlasts the closed panel: the test panel is back with no new hold or
        // code, but only in the Game scene.
        Open(game, default, GameScene.Game);
        Assert.True(Driver.IsShown("TestPanel"));
        game.Tap("CloseBtn");
        game.Wait(0.5f);
        Open(game, default, GameScene.Lobby);
        Assert.False(Driver.IsShown("TestPanel"));
    });

    [Theory]
    [InlineData("9051")]
    [InlineData("")]
    public void WithoutACodeInTheSettingsNoCodeOpensTheTestPanel(string typed) => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        Open(game, default, GameScene.Game);
        // One hold of 10.2 seconds passes the limit and brings up the input, so what is being
        // tested is the refusal of the text.
        game.Hold("TestBtn", 10.2f);
        game.Tap("TestInput");
        game.Type(typed);
        game.Tap("CheckBtn");
        Assert.False(Driver.IsShown("TestPanel"));
        Assert.False(GlobalSettings.IsDevMode);
    });

    [Fact]
    public void TheCodeIsASetting() => Isolated.Run(() =>
    {
        File.WriteAllText(Path.Combine(Device.DataFolder, "settings.json"), "{\"developerCode\": \"2468\"}");
        using var game = WinScene.Open();
        var panel = Open(game, default, GameScene.Game);
        // The input is switched on directly and the check handler called by hand, which skips the
        // ten-second hold; only the comparison with the code from the file is under test.
        panel.testInput!.Node.SetActive(true);
        panel.testInput.Text = "9051";
        panel._OnCheckBtnClk();
        Assert.False(GlobalSettings.IsDevMode);
        panel.testInput.Text = "2468";
        panel._OnCheckBtnClk();
        Assert.True(GlobalSettings.IsDevMode);
    });
}
