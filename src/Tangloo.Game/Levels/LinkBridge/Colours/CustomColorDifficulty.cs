/*
 * Turns the layers under the "Root" child into difficulty rows, each pairing a cumulative share of
 * the strands with a colour count. Initialized fills difficultyList from the layers and has to run
 * before getLayerDifficulty, which hands out a copy of those rows together with the enabled
 * colours as indices. CreateDefaultLayers and CheckLayerInfo serve authoring and take the layers
 * in the same order, through GetBaseLayers.
 */
namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>A level's own difficulty curve, built from the layers under its "Root", and the colours it may deal.</summary>
public sealed class CustomColorDifficulty : Component
{
    public bool isRandomColor;
    public bool SufferAllColor;
    public int layerCount = 4;
    public ColorNum[] colorNums = RandomColorPool.AllColours();

    [NotCopied]
    public List<DifficultyRow> difficultyList = [];

    /// <summary>
    /// Anything outside 1 to 9 falls back to index 0, which is Blue, so the result is a valid
    /// colour index for whatever number comes in.
    /// </summary>
    public static int GetColorType(int type) => type is >= 1 and <= 9 ? type : 0;

    public void Initialized()
    {
        difficultyList.Clear();
        difficultyList.AddRange(GetDifficultyList());
        LogDifficulty();
    }

    /// <summary>One row per layer; the layer placed last under "Root" is dealt first.</summary>
    public List<DifficultyRow> GetDifficultyList()
    {
        var layers = GetBaseLayers();
        var counts = layers.Select(layer => layer.getWireCount()).ToList();
        float total = counts.Sum();
        var rows = new List<DifficultyRow>();
        int running = 0;
        for (int i = 0; i < layers.Count; i++)
        {
            // The share is cumulative: layers of 6, 12 and 12 strands give rows ending at 0.2, 0.6
            // and 1.
            running += counts[i];
            rows.Add(new DifficultyRow(running / total, layers[i].colorCount));
        }

        return rows;
    }

    public List<BaseLayer> GetBaseLayers()
    {
        if (Node.Find("Root") is not { } root)
            return [];
        // Children without a BaseLayer are skipped, so other nodes may sit under "Root" without
        // adding a row.
        return [.. root.Children.Reverse().Select(child => child.Get<BaseLayer>()).OfType<BaseLayer>()];
    }

    public void getLayerDifficulty(out List<DifficultyRow> rows, out List<int> colors)
    {
        rows = [.. difficultyList];
        colors = [.. colorNums.Where(num => num.isEnable).Select(num => GetColorType((int)num.colorType))];
        Log.Info("难度系数:" + string.Concat(rows.Select(row => $"({row.x},{row.y}),")));
        Log.Info("用到的颜色:" + string.Concat(colors.Select(color => color + ",")));
    }

    public int getColorCount() => colorNums.Count(num => num.isEnable);

    /// <summary>Authoring: "构建默认层".</summary>
    public void CreateDefaultLayers()
    {
        var layers = GetBaseLayers();
        var root = Node.Find("Root") ?? Node.AddChild("Root");
        while (layers.Count < layerCount)
        {
            var layer = root.AddChild("Layer_" + layers.Count);
            // GetBaseLayers reads the children backwards, so a new layer goes in front to come
            // last in dealing order, matching its place at the end of the list.
            layer.SetAsFirstSibling();
            layers.Add(layer.Add<BaseLayer>());
        }

        // Existing layers are overwritten as well; four layers get 4, 6, 7 and 8 colours.
        for (int i = 0; i < layers.Count; i++)
            layers[i].colorCount = i == 0 ? 4 : 4 + i + 1;
    }

    /// <summary>Authoring: checks that the layers deal whole groups with the colours switched on.</summary>
    public void CheckLayerInfo()
    {
        int total = 0, most = 0;
        foreach (var layer in GetBaseLayers())
        {
            total += layer.getWireCount();
            most = Math.Max(most, layer.colorCount);
            layer.FindCount();
        }

        // A colour mismatch is logged without returning, so a bad strand total is still reported
        // in the same run.
        if (most != getColorCount())
            Log.Error($"颜色数量不匹配，应该选择{most}种颜色,实际选择了{getColorCount()}种颜色");
        if (total % 3 != 0)
        {
            Log.Error("毛线不是3的倍数！");
            return;
        }

        if (most == getColorCount())
        {
            Log.Info("检测合格");
            getLayerDifficulty(out _, out _);
        }
    }

    private void LogDifficulty()
    {
        Log.Info("输出信息:");
        foreach (var row in difficultyList)
            Log.Info($" {row.x} {row.y}");
    }
}
