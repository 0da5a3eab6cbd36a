/*
 * The developer menu is exercised here through a level, and its buttons are checked against the
 * global settings and player data they change. OpenMenu is the shared way in, also used by the
 * level picker's tests, and each test calls TestDeveloperCode.Set before it. Some tests tap
 * buttons with the pointer, while others fetch one by id and raise Clicked directly. Buttons that
 * start a level need a wait until the level runs and SettingUIPanel is gone.
 */
using Tangloo.Content.DevTools;
using Tangloo.Drive;
using Tangloo.Game.DevTools;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.Play;

namespace Tangloo.Tests.Game.DevTools;

/// <summary>The developer menu in a level, opened as a developer opens it: the settings, the long hold, the code.</summary>
public class GmMenuTests
{
    /// <summary>Opens the menu and waits for <paramref name="shown"/>: its first button, which only a level has.</summary>
    public static GMTools OpenMenu(TestGame game, string shown = "TestPanel/Scroll View/Viewport/Content/Btn_0")
    {
        game.Tap("SettingBtn");
        game.Until("TestBtn");
        game.Hold("TestBtn", 10.2f);
        game.Tap("TestInput");
        // The code typed is the one TestDeveloperCode holds, so callers must have called
        // TestDeveloperCode.Set first.
        game.Type(TestDeveloperCode.Code);
        game.Tap("CheckBtn");
        game.Until(shown);
        return Stage.Find<GMTools>()!;
    }

    [Fact]
    public void TheHoldAndTheCodeOpenTheMenuWhoseButtonsDoWhatTheySay() => Isolated.Run(() =>
    {
        TestDeveloperCode.Set();
        using var game = PlayFixture.StartLevel(2);
        int coins = GlobalData.PlayerData.CoinNum;
        var menu = OpenMenu(game);
        var panel = menu.testUIPanel!;
        Assert.Equal(35, panel.testItems.Count);
        // The label names what the next press will do, not the present state: it offers to turn
        // rotation off, and after the press below it offers to turn it on.
        Assert.Equal("关闭旋转", Label(panel, 15));
        Assert.Equal(ServerDateTime.Now.DayOfWeek.ToString(), panel.GetTextById(0)!.Text);

        game.Tap("Btn_5");
        Assert.Equal(coins + 100, GlobalData.PlayerData.CoinNum);
        game.Tap("Btn_15");
        Assert.False(GlobalSettings.IsCanAutoRotate);
        Assert.Equal("开启旋转", Label(panel, 15));

        game.Tap("Btn_1");
        // The three conditions belong together, since the level number alone could change before
        // the new level is running or the settings have closed.
        game.Until(() => GameState.IsStart && GlobalData.PlayerData.Level == 3 && Stage.Find<SettingUIPanel>() == null, "level 3", 60);
    });

    /// <summary>
    /// From 5 the button goes to 4, while from 1 it restarts level 1 and does not reach 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 4)]
    public void PreviousLevelNeverGoesBelowOne(int from, int to) => Isolated.Run(() =>
    {
        TestDeveloperCode.Set();
        using var game = PlayFixture.StartLevel(from);
        OpenMenu(game);
        game.Tap("Btn_0");
        game.Until(() => GameState.IsStart && Stage.Find<SettingUIPanel>() == null, "the level again", 60);
        Assert.Equal(to, GlobalData.PlayerData.Level);
    });

    [Fact]
    public void OutsideALevelTheMenuHasOnlyItsWeekdayLine() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel();
        // The scene is switched before the panel joins the stage and is stepped, so the panel
        // fills itself as it would in the lobby.
        Global.CurrentScene = GameScene.Lobby;
        var host = new RectNode("Host");
        var panel = GmMenuTemplate.Build(host, 800, 800).Get<TestUIPanel>()!;
        Stage.Add(host);
        game.Step();
        Assert.Empty(panel.testItems);
        Assert.Null(panel.GetButtonById(0));
        // The expected weekday is a literal, so this holds only while the test game's clock starts
        // on a Wednesday.
        Assert.Equal("Wednesday", panel.GetTextById(0)?.Text);
    });

    [Fact]
    public void AutoPlayFirstRestartsTheLevel_ThenPauses_ThenResumesAtOnce() => Isolated.Run(() =>
    {
        TestDeveloperCode.Set();
        using var game = PlayFixture.StartLevel(2);
        var menu = OpenMenu(game);
        var starts = new List<string>();
        LogicEvent.On("AutoPlay_GameStart", () => starts.Add("start"));
        // Ids are looked up and are not positions: 37 exists although the menu has 35 buttons. The
        // button is kept in a variable and raised directly because SettingUIPanel is gone after
        // the first press.
        var autoPlay = menu.testUIPanel!.GetButtonById(37)!;

        autoPlay.Clicked.Raise();
        Assert.True(GlobalSettings.IsOpenAutoPlayInLevel);
        Assert.Equal("关闭自动玩", Label(menu.testUIPanel, 37));
        // The first press restarts the level, so the start event arrives only after a wait and
        // must have come exactly once.
        game.Until(() => GameState.IsStart && Stage.Find<SettingUIPanel>() == null && starts.Count == 1, "the level to start again", 60);
        Assert.True(AutoPlayCtrl.Inst.IsReally);

        autoPlay.Clicked.Raise();
        Assert.False(GlobalSettings.IsOpenAutoPlayInLevel);
        Assert.True(AutoPlayCtrl.Inst.isGameOver);
        // Resuming raises the start event within the click itself. There is no wait before the
        // count is read, which tells it apart from the restart above.
        autoPlay.Clicked.Raise();
        Assert.Equal(2, starts.Count);
        Assert.False(AutoPlayCtrl.Inst.isGameOver);
    });

    /// <summary>
    /// The cycle moves a to b, wraps from d back to a, and sends an unknown value such as x to a as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("a", "b")]
    [InlineData("d", "a")]
    [InlineData("x", "a")]
    public void TheRuleButtonCyclesTheLogicValue(string from, string to) => Isolated.Run(() =>
    {
        TestDeveloperCode.Set();
        using var game = PlayFixture.StartLevel(2);
        var menu = OpenMenu(game);
        GlobalData.Instance.AbTestLogicValue = from;
        menu.testUIPanel!.GetButtonById(35)!.Clicked.Raise();
        Assert.Equal(to, GlobalData.Instance.AbTestLogicValue);
        Assert.Equal("new_rules:" + to, Label(menu.testUIPanel, 35));
    });

    [Fact]
    public void TheLanguageListSubmittedUntouchedKeepsTheLanguageAndCloses() => Isolated.Run(() =>
    {
        TestDeveloperCode.Set();
        using var game = PlayFixture.StartLevel(2);
        var menu = OpenMenu(game);
        var before = Translations.Current;
        menu.testUIPanel!.GetButtonById(13)!.Clicked.Raise();
        game.Until("GmLanguageUIPanel/BasePanel/CloseButton");
        game.Step();
        var panel = Stage.Find<GmLanguageUIPanel>()!;
        // Only active children are counted, so a hidden child of the list cannot upset the match
        // with Languages.
        Assert.Equal(GmLanguageUIPanel.Languages.Length, panel.content!.Children.Count(child => child.ActiveSelf));
        game.Tap("GmLanguageUIPanel/BasePanel/CloseButton");
        game.Step();
        Assert.Equal(before, Translations.Current);
        Assert.False(panel.Exists());
    });

    /// <summary>
    /// Gives null when the id has no button or the button has no label. Inactive nodes are searched
    /// too, so the text can be read while the menu is hidden.
    /// </summary>
    private static string? Label(TestUIPanel panel, int id) => panel.GetButtonById(id)?.Node.GetInChildren<Label>(includeInactive: true)?.Text;
}
