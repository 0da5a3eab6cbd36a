namespace Tangloo.Game.Shell;

/// <summary>The colours of the level in play by key.</summary>
public sealed class ColorManager
{
    public readonly Dictionary<string, Color> colors = [];

    /// <summary>A second colour under one key leaves the key empty: neither can be trusted to be the right one.</summary>
    public void Add(string key, Color color)
    {
        if (colors.TryAdd(key, color))
            return;

        Log.Error("已经存在相同的颜色");
        colors.Remove(key);
    }

    public void Remove(string key)
    {
        if (!colors.Remove(key))
            Log.Error("不存在该颜色");
    }

    public bool TryGetColor(string key, out Color color) => colors.TryGetValue(key, out color);
}
