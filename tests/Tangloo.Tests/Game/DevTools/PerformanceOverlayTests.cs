/*
 * The performance overlay is checked at two levels: the pure text and colour functions of
 * PerformanceText, and the VornelPerformanceMonitor component in a running game. The component
 * tests write RenderStats.Last, let the game advance, then read the overlay's fields, labels and
 * log lines. Throughout, -1 stands for a counter with no reading.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.DevTools;

namespace Tangloo.Tests.Game.DevTools;

public class PerformanceOverlayTests
{
    /// <summary>
    /// Each band includes its lower bound: 30 is still green and 20 still yellow, while 29.9 and
    /// 19.9 fall to the next colour.
    /// </summary>
    [Theory]
    [InlineData(30f, "#00ff00")]
    [InlineData(29.9f, "#ffff00")]
    [InlineData(20f, "#ffff00")]
    [InlineData(19.9f, "#ff4444")]
    public void TheFrameRateIsColouredByItsBand(float fps, string colour) => Assert.Equal(colour, PerformanceText.FpsColour(fps));

    /// <summary>
    /// Memory bands run the other way and include their upper bound: 512 is green, 512.1 already
    /// yellow, and 1024.1 red.
    /// </summary>
    [Theory]
    [InlineData(512f, "#00ff00")]
    [InlineData(512.1f, "#ffff00")]
    [InlineData(1024.1f, "#ff4444")]
    public void TheMemoryIsColouredByItsBand(float megabytes, string colour) => Assert.Equal(colour, PerformanceText.MemoryColour(megabytes));

    [Fact]
    public void ACounterThatReadsNothingShowsNotAvailable()
    {
        // Zero counts as no reading, so the next candidate is tried: 0 then null gives -1, while 0
        // then 7 gives 7. Count prints that -1 as a grey N/A.
        Assert.Equal(-1, PerformanceText.FirstCounted(0, null));
        Assert.Equal(7, PerformanceText.FirstCounted(0, 7));
        Assert.Equal("Draw Calls: <color=#808080>N/A</color>", PerformanceText.Count("Draw Calls", -1));
        Assert.Equal("Triangles: <b>2,345,678</b>", PerformanceText.Thousands("Triangles", 2_345_678));
    }

    [Fact]
    public void TheOverlayReadsTheRenderersCountersAndASecondOneRemovesItself() => Isolated.Run(() =>
    {
        using var game = new TestGame("PerformanceMonitor");
        game.Wait(1);
        var first = Stage.Find<VornelPerformanceMonitor>()!;
        RenderStats.Last = new RenderStats(40, 12, 2_000_000, 3_000);
        game.Step();
        // RenderStats supplies four numbers, in the order draw calls, set-pass calls, triangles,
        // vertices. Nothing supplies batches, so that field stays -1.
        Assert.Equal((40, -1, 12, 2_000_000, 3_000), (first.drawCalls, first.batches, first.setPassCalls, first.triangles, first.vertices));
        Assert.Contains("Triangles: <b>2,000,000</b>", first.StatsText, StringComparison.Ordinal);
        Assert.True(first.usedMemory > 0);

        var second = new Node("Second");
        second.Add(new VornelPerformanceMonitor());
        Stage.Add(second);
        // The duplicate removes itself during this step, and the first overlay must be the one
        // that remains.
        game.Step();
        Assert.False(second.Exists());
        Assert.Same(first, Stage.Find<VornelPerformanceMonitor>());
    });

    [Fact]
    public void F1FlipsTheOverlayAndOtherKeysLeaveItAlone() => Isolated.Run(() =>
    {
        using var game = new TestGame("PerformanceMonitor");
        game.Wait(1);
        var overlay = Stage.Find<VornelPerformanceMonitor>()!;
        Assert.True(Driver.IsShown("VornelPerformanceMonitor/Frame"));
        Assert.Contains("Press F1 to toggle", Stage.Find("Hint")!.Get<Label>()!.Text, StringComparison.Ordinal);

        // The rows depend on each other because the overlay carries its state over: Home leaves it
        // shown, F1 hides it, F2 leaves it hidden, F1 shows it again.
        foreach (var (key, shown) in new[] { (Key.Home, true), (Key.F1, false), (Key.F2, false), (Key.F1, true) })
        {
            Keyboard.Press(key);
            game.Step();
            // Release gets a step of its own, so the second F1 is seen as a new press and not as a
            // key still held.
            Keyboard.Release(key);
            game.Step();
            Assert.Equal(shown, overlay.showPanel);
            Assert.Equal(shown, Driver.IsShown("VornelPerformanceMonitor/Frame"));
        }
    });

    [Fact]
    public void InDebugModeTheOverlaySaysWhichCountersTheRendererKeeps() => Isolated.Run(() =>
    {
        // This game is started without the PerformanceMonitor scene, so no earlier overlay makes
        // the one added below remove itself.
        using var game = new TestGame();
        game.Wait(1);
        var node = new Node("DebugOverlay");
        node.Add(new VornelPerformanceMonitor { debugMode = true });
        Stage.Add(node);
        // Zero draw calls must show as -1 even though that recorder reports itself valid. Whether
        // a counter exists and whether it has read anything are separate facts.
        RenderStats.Last = new RenderStats(0, 3, 10, 20);
        // The wait runs past one second so that the periodic stats line checked below has been
        // logged.
        game.Wait(1.1f);

        var overlay = node.Require<VornelPerformanceMonitor>();
        Assert.Equal((-1, -1, 3), (overlay.drawCalls, overlay.batches, overlay.setPassCalls));
        string debug = Stage.Find("DebugOverlay/Frame/Panel/Debug")!.Get<Label>()!.Text;
        Assert.Contains("DrawCalls Recorder: True\nBatches Recorder: False", debug, StringComparison.Ordinal);
        var lines = game.Log.Entries.Select(entry => entry.Message).ToList();
        Assert.Contains(lines, line => line.Contains("  - drawCallsRecorder.Valid: True\n  - totalDrawCallsRecorder.Valid: False", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.StartsWith("[VornelPerformanceMonitor] Stats Update:", StringComparison.Ordinal)
            && line.Contains("  - DrawCalls: -1 (Recorder Valid: True)", StringComparison.Ordinal));
    });
}
