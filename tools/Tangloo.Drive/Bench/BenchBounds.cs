/*
 * Holds a benchmark's merged figures against fixed limits, and against multiples of what a bare
 * window costs on the same machine, and returns one line of text per miss, so an empty list means
 * that the run passes.
 */
using System.Text.Json.Nodes;

namespace Tangloo.Drive.Bench;

/// <summary>The bounds that the benchmark's figures must keep.</summary>
public static class BenchBounds
{
    /// <summary>Entering a level, normal or challenge, in milliseconds.</summary>
    private const double LevelLoad = 100;

    public static List<string> Misses(JsonObject figures)
    {
        // A figure that is absent reads as NaN, and as comparisons with NaN are false, it counts
        // as a miss rather than slipping through.
        double Figure(string name) => figures[name]?.GetValue<double>() ?? double.NaN;
        var misses = new List<string>();
        void Check(string name, bool keeps, string bound)
        {
            if (!keeps)
                misses.Add($"{name} is {Figure(name)}, bound {bound}");
        }

        Check("update_p99_ms", Figure("update_p99_ms") <= 2, "2");
        // The limit moves with the bare frame: at a bare_ms of 4, a frame_ms of 6 keeps the bound
        // and 6.01 misses it.
        Check("frame_ms", Figure("frame_ms") <= 1.5 * Figure("bare_ms"), $"1.5 x bare_ms = {1.5 * Figure("bare_ms")}");
        Check("idle_bytes_per_frame", Figure("idle_bytes_per_frame") == 0, "0");
        Check("level_load_ms", Figure("level_load_ms") <= LevelLoad, $"{LevelLoad}");
        Check("challenge_load_ms", Figure("challenge_load_ms") <= LevelLoad, $"{LevelLoad}");
        Check("first_frame_ms", Figure("first_frame_ms") <= 1.5 * Figure("bare_first_frame_ms"), $"1.5 x bare_first_frame_ms = {1.5 * Figure("bare_first_frame_ms")}");
        Check("peak_mb", Figure("peak_mb") <= 2 * Figure("bare_peak_mb"), $"2 x bare_peak_mb = {2 * Figure("bare_peak_mb")}");
        Check("headless_speed", Figure("headless_speed") >= 50, "50");
        return misses;
    }
}
