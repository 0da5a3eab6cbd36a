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
    public static GMTools OpenMenu(TestGame game)
    {
        game.Tap("SettingBtn");
        game.Until("TestBtn");
        game.Hold("TestBtn", 10.2f);
        game.Tap("TestInput");
        game.Type("9051");
        game.Tap("CheckBtn");
        game.Until("TestPanel/Scroll View/Viewport/Content/Btn_0");
        return Stage.Find<GMTools>()!;
    }

    [Fact]
    public void TheHoldAndTheCodeOpenTheMenuWhoseButtonsDoWhatTheySay() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(2);
        int coins = GlobalData.PlayerData.CoinNum;
        var menu = OpenMenu(game);
        var panel = menu.testUIPanel!;
        Assert.Equal(35, panel.testItems.Count);
        Assert.Equal("关闭旋转", Label(panel, 15));
        Assert.Equal(ServerDateTime.Now.DayOfWeek.ToString(), panel.GetTextById(0)!.Text);

        game.Tap("Btn_5");
        Assert.Equal(coins + 100, GlobalData.PlayerData.CoinNum);
        game.Tap("Btn_15");
        Assert.False(GlobalSettings.IsCanAutoRotate);
        Assert.Equal("开启旋转", Label(panel, 15));

        game.Tap("Btn_1");
        game.Until(() => GameState.IsStart && GlobalData.PlayerData.Level == 3 && Stage.Find<SettingUIPanel>() == null, "level 3", 60);
        Assert.DoesNotContain(game.Log.Errors, error => error.Contains("Exception", StringComparison.Ordinal));
    });

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 4)]
    public void PreviousLevelNeverGoesBelowOne(int from, int to) => Isolated.Run(() =>
    {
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
        Global.CurrentScene = GameScene.Lobby;
        var host = new RectNode("Host");
        var panel = GmMenuTemplate.Build(host, 800, 800).Get<TestUIPanel>()!;
        Stage.Add(host);
        game.Step();
        Assert.Empty(panel.testItems);
        Assert.Null(panel.GetButtonById(0));
        Assert.Equal("Wednesday", panel.GetTextById(0)?.Text);
    });

    private static string? Label(TestUIPanel panel, int id) => panel.GetButtonById(id)?.Node.GetInChildren<Label>(includeInactive: true)?.Text;
}
