using Tangloo.Game.Play;

namespace Tangloo.Tests.Game.Levels;

/// <summary>
/// The first levels, played to the end through the real board, director and level controller: every game ends in a win,
/// none is stuck, and every yarn of the level was collected.
/// </summary>
public class LevelPlayTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 5)]
    public void ACarefulPlayerFinishesTheFirstLevelsWithRevivesAtMost(int level, int seed) => Isolated.Run(() =>
    {
        using var game = new TestGame(seed: seed);
        game.Until(() => Tangloo.Game.Shell.GlobalData.IsReady && GameCtrl.Instance != null, "the level controller");
        var player = new CarefulPlayer(game) { ReviveLimit = 5 };
        var outcome = player.Play(level);
        Assert.True(outcome == CarefulPlayer.Outcome.Won, $"{outcome} after {player.Taps} taps: {player.Stuck}");
        Assert.Equal(GameCtrl.Instance.totalObjectCount, GameCtrl.Instance.curObjectCount);
    });

    /// <summary>Random taps, long presses, props and revives: the yarns still come out even and the game always ends.</summary>
    [Theory]
    [InlineData(2, 11)]
    [InlineData(3, 12)]
    [InlineData(5, 13)]
    [InlineData(8, 14)]
    public void ACarelessPlayerWithPropsNeverGetsStuck(int level, int seed) => Isolated.Run(() =>
    {
        using var game = new TestGame(seed: seed);
        game.Until(() => Tangloo.Game.Shell.GlobalData.IsReady && GameCtrl.Instance != null, "the level controller");
        var player = new CarefulPlayer(game) { ReviveLimit = 30, IsCareless = true };
        var outcome = player.Play(level);
        Assert.True(outcome != CarefulPlayer.Outcome.Stuck, $"stuck after {player.Taps} taps and {player.Revives} revives: {player.Stuck}");
        if (outcome == CarefulPlayer.Outcome.Won)
            Assert.Equal(GameCtrl.Instance.totalObjectCount, GameCtrl.Instance.curObjectCount);
    });
}
