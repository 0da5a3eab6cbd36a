/*
 * Plays the settings popup of the menu scene in isolated processes, since the settings and the
 * test panel's flag are static. OpenSettings starts the game in the menu and opens the popup; most
 * tests go on from there, by tapping, holding and typing or by calling the panel's handlers
 * directly. Results are read from what is shown, from the static settings, and from the stored
 * preferences. The last test starts the game in its default scene instead, because it needs a
 * loaded player record before it moves to the menu.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell.Template;

/// <summary>The template menu's settings popup, played with the pointer.</summary>
public class TemplateSettingsTests
{
    /// <summary>
    /// The caller disposes the returned game; the half second after the tap lets the popup open
    /// before anything in it is touched.
    /// </summary>
    public static TestGame OpenSettings()
    {
        var game = new TestGame(GlobalGameLauncher.MenuScene);
        game.Tap("SettingBtn");
        game.Wait(0.5f);
        return game;
    }

    [Theory]
    [InlineData("MusicBtn")]
    [InlineData("SoundBtn")]
    [InlineData("VibrateBtn")]
    public void EachSwitchFlipsItsFaceAndTheSettingItOwns(string name) => Isolated.Run(() =>
    {
        using var game = OpenSettings();
        Func<int>[] statuses = [() => GlobalSettings.MusicStatus, () => GlobalSettings.SoundStatus, () => GlobalSettings.VibrateStatus];
        // The position in this list also indexes the statuses and the preference keys below, so
        // all three must keep the same order.
        int owned = Array.IndexOf(["MusicBtn", "SoundBtn", "VibrateBtn"], name);
        int[] Statuses() => [.. statuses.Select(status => status())];
        var before = Statuses();
        Assert.Equal([1, 1, 1], before);

        // Every setting starts at 1, so the first tap must give 0 and the second 1 again, while
        // the other two settings stay as they were.
        foreach (int expected in (int[])[0, 1])
        {
            game.Tap(name);
            var after = Statuses();
            Assert.Equal(expected, after[owned]);
            Assert.Equal(before.Where((_, i) => i != owned), after.Where((_, i) => i != owned));
            Assert.Equal(expected == 1, Driver.IsShown($"BG/{name}/Open"));
            Assert.Equal(expected == 0, Driver.IsShown($"BG/{name}/Close"));
        }

        // The default of -1 tells a missing key from a stored value, so this proves that the
        // switch was written to the preferences.
        Assert.Equal(1, Prefs.GetInt(new[] { GlobalSettings.MusicKey, GlobalSettings.SoundKey, GlobalSettings.VibrateKey }[owned], -1));
    });

    [Fact]
    public void TheHeldSpotAndTheDeveloperCodeSettingOpenTheTestPanel_AndTheCodeIsNeverLogged() => Isolated.Run(() =>
    {
        // The setting has to be in the data folder before the game starts.
        File.WriteAllText(Path.Combine(Device.DataFolder, "settings.json"), "{\"developerCode\": \"2468\"}");
        using var game = OpenSettings();
        Assert.False(Driver.IsShown("TestInput"));
        game.Hold("TestBtn", 6);
        Assert.False(Driver.IsShown("TestInput"));
        // This hold is shorter than the one that just failed, so the input can open only if the
        // earlier press still counts.
        game.Hold("TestBtn", 4.1f);
        Assert.True(Driver.IsShown("TestInput"));

        foreach (string wrong in (string[])["1234", "9051"])
        {
            game.Tap("TestInput");
            game.Type(wrong);
            game.Tap("CheckBtn");
            Assert.True(Driver.IsShown("TestInput"));
            Assert.False(Driver.IsShown("TestPanel"));
            // Emptied so that each attempt starts from a blank field.
            Stage.Find<SettingPanel>()!.testInput!.Text = "";
        }

        game.Tap("TestInput");
        game.Type("2468");
        game.Tap("CheckBtn");
        Assert.True(Driver.IsShown("TestPanel"));
        Assert.False(Driver.IsShown("TestInput"));
        Assert.True(SettingPanel.IsShowTestPanel);
        Assert.DoesNotContain(game.Log.Messages, message => message.Contains("2468", StringComparison.Ordinal));
        // The log file is searched as well as the recorded messages, so neither may contain the
        // code.
        Assert.DoesNotContain(File.ReadAllLines(Path.Combine(Device.DataFolder, "game.log")), line => line.Contains("2468", StringComparison.Ordinal));
    });

    [Fact]
    public void TheTestButtonsFlipTheAdSwitchAndWipeBothStoresIntoTheMenu_WhichStillShowsThePanel() => Isolated.Run(() =>
    {
        TestDeveloperCode.Set();
        using var game = OpenSettings();
        var panel = Stage.Find<SettingPanel>()!;
        // Activating the input directly skips the long holds, which have a test of their own.
        panel.testInput!.Node.SetActive(true);
        panel.testInput.Text = TestDeveloperCode.Code;
        panel._OnCheckBtnClk();
        game.Step();
        // The label names what the next tap will do: it offers to turn ads off while they are on,
        // and to turn them on once IsNoAd is true.
        Assert.Equal("关闭广告", panel.noAdTip!.Text);
        game.Tap("Btn1");
        Assert.True(GlobalSettings.IsNoAd);
        Assert.Equal("开启广告", panel.noAdTip.Text);

        Prefs.SetString("PLAYER_DATA", "{}");
        // This key is written through the other preferences class, yet its absence is checked
        // through Prefs below, so the wipe must cover both.
        RadaVozoZidavuvu.PlayerPrefs.SetInt("hostKey", 3);
        game.Tap("Btn0");
        game.Step();
        Assert.False(Prefs.HasKey("PLAYER_DATA") || Prefs.HasKey("hostKey"));
        Assert.False(panel.Exists());
        Assert.Equal(GlobalGameLauncher.MenuScene, Scenes.Current);
        // Entering the menu again must not leave a second GlobalInitialized on the stage.
        Assert.Single(Stage.FindAll<GlobalInitialized>());

        game.Tap("SettingBtn");
        game.Wait(0.5f);
        // The new popup shows the test panel without the code being entered again, and the ad
        // switch has kept its state through the wipe.
        Assert.True(Driver.IsShown("TestPanel"));
        Assert.Equal("开启广告", Stage.Find<SettingPanel>()!.noAdTip!.Text);
    });

    [Fact]
    public void TheWipeOfTheTestPanelIsNotUndoneByARecordMarkedDirtyInItsFrame() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        game.Until(() => GlobalData.IsReady, "the record");
        Scenes.Load(GlobalGameLauncher.MenuScene);
        game.Step();
        game.Tap("SettingBtn");
        game.Wait(0.5f);
        var panel = Stage.Find<SettingPanel>()!;
        panel.testInput!.Node.SetActive(true);
        panel.testInput.Text = "9051";
        panel._OnCheckBtnClk();
        game.Step();

        GlobalData.PlayerData.CoinNum = 999;
        // The save is requested in the same frame as the wipe, with no step between them, so a
        // write still pending could bring the record back.
        GlobalData.TriggerSave();
        panel._OnTestBtnClk(0);
        // A second of play gives such a pending save time to run before the key is looked for.
        game.Wait(1);

        Assert.False(Prefs.HasKey(GlobalData.PlayerDataKey));
    });
}
