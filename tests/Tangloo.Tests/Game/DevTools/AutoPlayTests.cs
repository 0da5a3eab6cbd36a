/*
 * The auto-play bot is driven through real levels here, checking that it can win, that its ball
 * picker copes with destroyed balls and that only one bot stays in charge. AutoPlayCtrl.Inst is
 * the shared bot, and its levelCache supplies the picks once a level has started.
 */
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.DevTools;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.Play;

namespace Tangloo.Tests.Game.DevTools;

public class AutoPlayTests
{
    [Fact]
    public void TheBotPlaysALevelToItsWin() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(3);
        var bot = AutoPlayCtrl.Inst;
        // The switch goes on before SetLevel, so the level begins with auto-play already enabled.
        GlobalSettings.IsOpenAutoPlayInLevel = true;
        PlayFixture.Ctrl.SetLevel(3);
        // The revive panel also ends the wait, so a lost run fails at once on the next assertion
        // and does not use up the whole limit.
        game.Until(() => LevelPlayer.IsWon() || Stage.Find<ReviveUI>() != null, "the bot's last tap", 400);
        Assert.True(LevelPlayer.IsWon());
        Assert.True(bot.IsReally);
        Assert.DoesNotContain(game.Log.Messages, line => line.StartsWith("[getKnitColor]", StringComparison.Ordinal));
    });

    [Fact]
    public void APickSkipsABallThatIsGone() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(3);
        var bot = AutoPlayCtrl.Inst;
        PlayFixture.Ctrl.SetLevel(3);
        game.Until(() => GameState.IsStart && bot.levelCache.GetRandomYarn() != null, "a ball to pick", 60);
        var cache = bot.levelCache;
        var first = cache.GetRandomYarn()!;
        // The node is destroyed while the cache may still refer to it. Both pickers must then pass
        // over it.
        first.Node.DestroyNow();
        cache.preColor = -1;
        Assert.NotSame(first, cache.GetRandomYarn());
        Assert.NotSame(first, cache.GetRandomYarn_Unsafe());
    });

    [Fact]
    public void ASecondBotLeavesTheFirstInCharge() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var first = AutoPlayCtrl.Inst;
        game.Step();
        var second = Stage.Spawn("AutoTest").Add(new AutoPlayCtrl());
        game.Step();
        Assert.Same(first, AutoPlayCtrl.Inst);
        Assert.False(second.Exists());
    });
}
