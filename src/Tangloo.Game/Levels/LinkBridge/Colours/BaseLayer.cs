namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>One stretch of a level's difficulty curve: its strands and the colours in play for them.</summary>
public sealed class BaseLayer : Component
{
    public int colorCount = 4;
    public int count;

    public int getWireCount()
    {
        if (count > 0)
            return count;

        int found = StrandsUnder();
        if (found > 0)
            return count = found;

        if (Node.ChildCount > 0 && Node.Children[0].Children.FirstOrDefault(child => child.Name.EndsWith("wire", StringComparison.Ordinal)) is { } wires)
            return wires.ChildCount;

        Log.Error("层级名称错误");
        return 0;
    }

    /// <summary>Authoring: "查找数量".</summary>
    public void FindCount() => count = StrandsUnder();

    private int StrandsUnder() => Node.GetAllInChildren<BaseLinkBridge>(includeInactive: true).Count;
}
