/*
 * Plays the tips panel in a running game and taps the same spot twice, once while the parts are
 * still being revealed and once after. The record's flag and the panel's presence on the stage
 * show which tap counted.
 */
using Tangloo.Drive;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Meta;

/// <summary>The win-streak explanation: its parts come one by one, and only then does a tap dismiss it for good.</summary>
public class WinStreakTipsTests
{
    [Fact]
    public void ATapDuringTheRevealDoesNothing_ATapAfterItDismissesTheTipsForGood() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        game.Until(() => GlobalData.IsReady && UIManager.Instance != null, "the record", 30);
        WinStreakTipsUIPanel? tips = null;
        UIManager.GetUIPanelAsync<WinStreakTipsUIPanel>("WinStreakTipsUIPanel").ContinueWith(task => tips = task.Result);
        game.Until(() => tips != null, "the tips");
        tips!.ShowPanel();
        game.Wait(0.35f);
        game.TapAt(new Vector2(540, 300));
        Assert.True(tips.Node.IsAlive);
        Assert.Equal(-1, GlobalData.PlayerData.FirstSuccessWinningStreakCount5);

        // With the 0.35 already waited, this is about 1.55 seconds after ShowPanel. By then all
        // the groups must be opaque, to two decimals, or the second tap would prove nothing.
        game.Wait(1.2f);
        Assert.All(tips.canvasGroups, group => Assert.Equal(1, group.Alpha, 2));
        game.TapAt(new Vector2(540, 300));
        game.Wait(0.5f);
        Assert.Equal(1, GlobalData.PlayerData.FirstSuccessWinningStreakCount5);
        Assert.Null(Stage.Find<WinStreakTipsUIPanel>());
    });
}
