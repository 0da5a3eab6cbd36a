/*
 * Holds the bench to its bounds and the game loop to its allocation rule. The bounds are tested on
 * figures made up here, without running a game; the allocation test plays a real level and counts
 * bytes on the test's own thread.
 */
using System.Text.Json.Nodes;
using Tangloo.Drive.Bench;
using Tangloo.Drive.Measuring;
using Tangloo.Drive;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Drive;

public class BenchTests
{
    private const int IdleFrames = 600;

    /// <summary>Start-up and memory are bounded by the bare window measured in the same run, not by a fixed figure.</summary>
    [Theory]
    [InlineData(600, 400, 290, 145, new string[0])]
    [InlineData(601, 400, 290, 145, new[] { "first_frame_ms" })]
    [InlineData(1200, 900, 400, 210, new string[0])]
    [InlineData(600, 400, 291, 145, new[] { "peak_mb" })]
    [InlineData(900, 400, 300, 100, new[] { "first_frame_ms", "peak_mb" })]
    public void StartAndMemoryAreBoundByTheBareWindow(double firstFrame, double bareFirstFrame, double peak, double barePeak, string[] missed)
    {
        // Figures other than the four arguments stay the same in every row, and the rows that
        // expect no miss show that they pass. 600 over a bare 400 passes and 601 does not, yet
        // 1200 over 900 passes.
        var figures = new JsonObject
        {
            ["update_p99_ms"] = 1.0,
            ["frame_ms"] = 10.0,
            ["bare_ms"] = 10.0,
            ["idle_bytes_per_frame"] = 0.0,
            ["level_load_ms"] = 50.0,
            ["challenge_load_ms"] = 50.0,
            ["headless_speed"] = 60.0,
            ["first_frame_ms"] = firstFrame,
            ["bare_first_frame_ms"] = bareFirstFrame,
            ["peak_mb"] = peak,
            ["bare_peak_mb"] = barePeak,
        };
        // A miss begins with its figure's name and a space, so the first word is enough; the order
        // of the misses counts too.
        Assert.Equal(missed, BenchBounds.Misses(figures).Select(miss => miss.Split(' ')[0]));
    }

    /// <summary>A frame with nothing to do must leave the collector nothing to do either, or the game stutters on a phone.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(26)]
    public void AnIdleFrameAllocatesNothing(int place) => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var games = new LevelGames(game);
        // Place 0 is the level the game opens by itself; place 26 is parsed as "26-26" and its
        // first slot entered.
        if (place == 0)
        {
            game.Until(() => SceneStatePattern.Instance.CurrentScene == GameScene.Game && GameState.IsStart, "the first level", 60);
        }
        else
        {
            games.Enter(SlotRange.Parse($"{place}-{place}")[0], seed: 1);
            game.Until(() => GameState.IsStart, "the level to start", 60);
        }

        // Lets the work of starting the level settle before counting begins.
        game.Wait(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < IdleFrames; frame++)
            Loop.Step();
        // The counter covers this thread alone and only grows, so a single object made in any of
        // the 600 steps fails the test.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });
}
