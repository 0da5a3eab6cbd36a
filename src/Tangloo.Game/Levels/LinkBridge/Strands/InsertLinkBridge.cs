using Tangloo.Engine.Physics;

namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>A strand sewn into a single block at one point: a button or a yarn cross.</summary>
public abstract class InsertLinkBridge : BaseLinkBridge
{
    public float distance = 0.5f;
    public BaseNode? insertNode;

    public override bool IsExitLinkNode(BaseNode node) => insertNode == node;

    public override void RemoveLinkNode(BaseNode node)
    {
        if (insertNode == node)
            insertNode = null;
    }

    public override bool IsCanBindJoint() => false;

    public override void Apply()
    {
        if (TryGetYarnMaterial(out var material))
            PutOn(material);
        else
            Log.Error("找不到材质");

        insertNode?.AddLinkBridge(this);
        AddNewColliders();
    }

    public override void OnRemove()
    {
        insertNode?.RemoveLinkBridge(this);
        insertNode = null;
    }

    public override void CheckQualified()
    {
        if (insertNode is null)
            Log.Error("插入节点为空");
    }

    /// <summary>The first block straight below the strand is the one it is sewn into.</summary>
    public override void ScanAllNodes()
    {
        foreach (var hit in Rays.CastAll(new Ray(Node.Position, -Node.Up), distance, Layers.All))
        {
            if (hit.Collider.Node.Get<BaseNode>() is { } node)
            {
                insertNode = node;
                return;
            }
        }
    }

    public override void SetLocalData(LinkBridgeData data, IReadOnlyDictionary<int, BaseNode> blocks)
    {
        base.SetLocalData(data, blocks);
        if (data.nodeIds.Count > 0 && blocks.TryGetValue(data.nodeIds[0], out var node))
            insertNode = node;
    }

    protected LinkBridgeData Record(LinkBridgeData.Type type) =>
        Record(type, 0, insertNode is null ? [] : [insertNode.Id]);

    /// <summary>Another kind on the same object, sewn into the same block.</summary>
    protected void CopyInto(InsertLinkBridge other)
    {
        other.id = id;
        other.shelterNodes = [.. shelterNodes];
        other.insertNode = insertNode;
    }

    protected abstract void PutOn(Material material);
}
