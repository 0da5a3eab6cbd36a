using System.Globalization;

namespace Tangloo.Game.DevTools;

/// <summary>The overlay's lines, in marked-up text; -1 stands for a counter that the renderer does not give.</summary>
public static class PerformanceText
{
    private const string Missing = "<color=#808080>N/A</color>";

    public static string FpsColour(float fps) => fps >= 30 ? "#00ff00" : fps >= 20 ? "#ffff00" : "#ff4444";

    public static string MemoryColour(float megabytes) => megabytes > 1024 ? "#ff4444" : megabytes > 512 ? "#ffff00" : "#00ff00";

    public static string Fps(float fps, float ms) =>
        Invariant("FPS: <color={0}><b>{1:F1}</b></color> ({2:F1}ms)", FpsColour(fps), fps, ms);

    public static string Count(string name, int value) => value < 0 ? name + ": " + Missing : Invariant("{0}: <b>{1}</b>", name, value);

    public static string Thousands(string name, int value) => value < 0 ? name + ": " + Missing : Invariant("{0}: <b>{1:N0}</b>", name, value);

    public static string Memory(float megabytes) =>
        Invariant("Memory: <color={0}><b>{1:F1}</b></color> MB", MemoryColour(megabytes), megabytes);

    public static string Hint(Key key) => Invariant("<size=11><color=#cccccc>Press {0} to toggle</color></size>", key);

    /// <summary>The first counter of a chain that has a value above 0; else -1.</summary>
    public static int FirstCounted(params int?[] chain) => chain.FirstOrDefault(value => value > 0) ?? -1;

    private static string Invariant(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
