/*
 * Moves between the template menu and the spinning cube, and checks the panels and shared services
 * that outlive such moves. GlobalGameLauncher opens and closes the scenes, GlobalUI pops panels in
 * and out, and GlobalInitialized does the start-up work that must happen once. One test comes in
 * from the main game instead, by wiping local data in the developer menu.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.DevTools;
using Tangloo.Game.Meta;
using Tangloo.Game.RotatingCube;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.DevTools;
using Tangloo.Tests.Game.Play;

namespace Tangloo.Tests.Game.Shell.Template;

/// <summary>The moves between the template menu, the spinning cube and back, and the popping of panels.</summary>
public class TemplateLauncherTests
{
    [Fact]
    public void TheMenuOpensTheCubeWhoseBackButtonReturnsToTheMenu() => Isolated.Run(() =>
    {
        using var game = new TestGame(GlobalGameLauncher.MenuScene);
        game.Tap("CubeBtn");
        game.Step();
        Assert.Equal("RotatingCube", Scenes.Current);
        Assert.NotNull(Stage.Find<RotatingCubeGame>());
        Assert.False(Driver.IsShown("CubeBtn"));

        game.Wait(1);
        game.Tap("BackBtn");
        game.Step();
        Assert.Equal(GlobalGameLauncher.MenuScene, Scenes.Current);
        Assert.Null(Stage.Find<RotatingCubeGame>());
        // Opening the cube a second time shows that the menu's button still works after a return.
        game.Tap("CubeBtn");
        game.Step();
        Assert.Equal("RotatingCube", Scenes.Current);
        Assert.Empty(game.Log.Errors);
    });

    [Fact]
    public void TheCubeTurnsFifteenDegreesASecondAboutYAndZ() => Isolated.Run(() =>
    {
        using var game = new TestGame("RotatingCube");
        var cube = Stage.Find<RotatingCubeGame>()!.Node;
        game.Step();
        var start = cube.EulerAngles;
        float waited = 0;
        foreach (float seconds in (float[])[1, 4, 10, 30])
        {
            // The times are counted from the start, so the waits are 1, 3, 6 and 20 seconds. At 30
            // seconds both angles have grown by 450 degrees, a full turn and 90 more.
            game.Wait(seconds - waited);
            waited = seconds;
            var expected = Quaternion.Euler(start + new Vector3(0, 15 * seconds, 15 * seconds));
            // Rotations are compared by the angle between them, because Euler angles wrap and the
            // same pose can be written in more than one way.
            Assert.True(Quaternion.Angle(cube.Rotation, expected) < 0.2f, $"{seconds} s: {cube.EulerAngles}, not {expected.EulerAngles}");
        }
    });

    [Fact]
    public void APanelHiddenAndShownAtOncePopsAgainFromItsSmallSize() => Isolated.Run(() =>
    {
        using var game = new TestGame(GlobalGameLauncher.MenuScene);
        var panel = new Node("Panel");
        var bg = panel.AddChild(new Node("BG"));
        Stage.Add(panel);
        int shown = 0;
        GlobalUI.Instance.ShowPanel(panel, () => shown++);
        game.Wait(0.5f);
        GlobalUI.Instance.HidePanel(panel, null);
        // A short wait leaves the hiding under way, so the next ShowPanel has to take over from
        // it.
        game.Wait(0.1f);
        GlobalUI.Instance.ShowPanel(panel, () => shown++);
        // Read without a frame in between: ShowPanel itself must set the background to 0.4,
        // whatever size the hiding had reached.
        Assert.Equal(0.4f, bg.LocalScale.X, 0.001f);
        game.Wait(0.5f);
        // The interrupted hide must not switch the panel off later, and the callback has run once
        // for each show.
        Assert.Equal((true, 1f, 2), (panel.ActiveSelf, bg.LocalScale.X, shown));
    });

    [Fact]
    public void ClearingLocalDataFromTheDeveloperMenuLandsOnTheTemplateMenu() => Isolated.Run(() =>
    {
        TestDeveloperCode.Set();
        using var game = PlayFixture.StartLevel(2);
        GmMenuTests.OpenMenu(game);
        // A save is asked for right before the wipe; the second of waiting below gives it time to
        // write the record back, which must not happen.
        GlobalData.TriggerSave();
        Stage.Find<GMTools>()!.CleanLocalData();
        game.Step();
        Assert.Equal(GlobalGameLauncher.MenuScene, Scenes.Current);
        Assert.True(Driver.IsShown("CubeBtn"));
        game.Wait(1);
        Assert.Empty(game.Log.Exceptions);
        Assert.False(Prefs.HasKey("PLAYER_DATA"));
    });

    /// <summary>The template loads no player record, so the banner waits at 0.</summary>
    [Fact]
    public void TheStartUpRunsOnceAcrossMenuVisits_AndBringsTheCoinBannerWhenAsked() => Isolated.Run(() =>
    {
        using var game = new TestGame(GlobalGameLauncher.MenuScene);
        game.Step();
        GlobalGameLauncher.Instance.LaunchGame("RotatingCube", isAsync: true);
        // An asynchronous launch does not finish within the call, so the scene is checked after a
        // short wait.
        game.Wait(0.2f);
        Assert.Equal("RotatingCube", Scenes.Current);
        GlobalGameLauncher.Instance.CloseGame(isManualGC: true);
        game.Step();
        Assert.True(RadaVozoZidavuvu.Initialized);
        // The menu has been entered twice by now, yet there is one GlobalInitialized and one
        // completion line.
        Assert.Single(Stage.FindAll<GlobalInitialized>());
        Assert.Single(game.Log.Messages, message => message == "------全局初始化完成------");

        var canvas = Stage.FindAll<Canvas>().Single(canvas => canvas.Node.Name == "Canvas");
        // The banner is not there until this call, which puts it inside the given canvas; hence
        // the search among the children of that canvas.
        GlobalInitialized.Instance!.InitCoinSystem(canvas);
        game.Step();
        var banner = canvas.Node.GetInChildren<GlobalCoinSystem>()!.Node;
        Assert.True(banner.ActiveInHierarchy);
        Assert.Equal("0", banner.Find("CoinNum")!.Get<Label>()!.Text);
    });
}
