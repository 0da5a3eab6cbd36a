using Tangloo.Drive.Measuring;
using Tangloo.Drive;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Drive;

public class BenchTests
{
    private const int IdleFrames = 600;

    /// <summary>A frame with nothing to do must leave the collector nothing to do either, or the game stutters on a phone.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(26)]
    public void AnIdleFrameAllocatesNothing(int place) => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var games = new LevelGames(game);
        if (place == 0)
        {
            game.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Game && GameState.IsStart, "the first level", 60);
        }
        else
        {
            games.Enter(SlotRange.Parse($"{place}-{place}")[0], seed: 1);
            game.Until(() => GameState.IsStart, "the level to start", 60);
        }

        game.Wait(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < IdleFrames; frame++)
            Loop.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });
}
