namespace Tangloo.Game.DevTools;

/// <summary>
/// One of the renderer's counters, read once a frame. A counter that this renderer does not keep is not valid, and
/// its last value stays 0.
/// </summary>
public sealed class CounterRecorder(string name, Func<RenderStats, int>? read)
{
    public string Name { get; } = name;
    public bool Valid { get; private set; } = read != null;
    public int LastValue { get; private set; }

    public void Sample(RenderStats? stats) => LastValue = Valid && stats is { } drawn ? read!(drawn) : 0;

    public void Release()
    {
        Valid = false;
        LastValue = 0;
    }

    /// <summary>The last value of the first valid recorder of the chain that counted anything; else -1.</summary>
    public static int FirstCounted(params CounterRecorder[] chain) =>
        PerformanceText.FirstCounted([.. chain.Select(recorder => recorder.Valid ? recorder.LastValue : (int?)null)]);
}
