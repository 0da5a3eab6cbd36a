using Tangloo.Engine.Physics;

namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>A padded cube: it never swings, it holds until its last strand goes and then falls.</summary>
public sealed class CubeNode : BaseNode
{
    public BoxCollider? _collider;

    public override void SetCollider() => _collider = Node.GetOrAdd<BoxCollider>();

    public override void RemoveLinkBridge(BaseLinkBridge bridge)
    {
        if (!linkBridges.Remove(bridge))
            return;
        if (linkBridges.Count == 0)
            FallDestroy();
    }

    public override NodeData GetLocalData() => Record(NodeData.Type.Cube, 0, GetMeshName());
}
