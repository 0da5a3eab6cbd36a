using Tangloo.Game.Levels;

namespace Tangloo.Game.DevTools.Authoring;

/// <summary>Builds a point tree from the numbered items under it and logs it.</summary>
public sealed class TestPointPool : Component
{
    [NotCopied]
    public NodePointPool<BaseKnitBoll> nodePointPool = new();

    protected override void OnFirstFrame()
    {
        nodePointPool.Initialized([.. Node.GetAllInChildren<ItemNumber>()]);
        nodePointPool.DebugAll();
    }
}
