/*
 * Handles a strand of one of six lengths that can tie several blocks together. The length, through
 * SizeIndex, selects the authored box, the play box and the scan box, while nodes lists the tied
 * blocks. That list is filled by ScanAllNodes or SetLocalData; Apply then registers the strand
 * with each block, and OnRemove takes it off again. OnStartGame swaps the authored box for the
 * larger play box.
 */
using Tangloo.Engine.Physics;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>A strand lying across one or more blocks; the only kind that can leave a block swinging on it.</summary>
public sealed class LineLinkBridge : BaseLinkBridge
{
    /// <summary>
    /// The values matter: three is subtracted from them to index the width tables and to build the
    /// colour offset key.
    /// </summary>
    public enum LineLinkBridgeType
    {
        Length3 = 3,
        Length4 = 4,
        Length5 = 5,
        Length6 = 6,
        Length7 = 7,
        Length8 = 8,
    }

    /// <summary>
    /// Each of the three tables has one entry per length and a last one for any other length, so
    /// they must stay the same size and order.
    /// </summary>
    private static readonly float[] AuthoringWidths = [0.61f, 0.86f, 1.12f, 1.37f, 1.62f, 1.88f, 1];
    private static readonly float[] PlayWidths = [0.76f, 1.01f, 1.27f, 1.52f, 1.77f, 2.03f, 1.15f];
    private static readonly float[] ScanHalfWidths = [0.305f, 0.43f, 0.56f, 0.685f, 0.81f, 0.94f, 0.5f];

    /// <summary>
    /// Whether a block may swing on this strand; Apply clears it when only one block is tied.
    /// </summary>
    public bool isHingeJoints = true;
    public List<BaseNode> nodes = [];
    public LineLinkBridgeType linkBridgeType = LineLinkBridgeType.Length3;

    public Vector3 GetBoxSize => new(AuthoringWidths[SizeIndex], 0.3f, 0.43f);

    public Vector3 PlayBoxSize => new(PlayWidths[SizeIndex], 0.3f, 0.58f);

    /// <summary>
    /// Length5 gives index 2, so widths 1.12 authored, 1.27 in play and 0.56 for scanning. A length
    /// outside 3 to 8, which a mesh name can yield, takes the last entry.
    /// </summary>
    private int SizeIndex => linkBridgeType is >= LineLinkBridgeType.Length3 and <= LineLinkBridgeType.Length8
        ? (int)linkBridgeType - 3
        : AuthoringWidths.Length - 1;

    public override bool IsExitLinkNode(BaseNode node) => nodes.Contains(node);

    public override void RemoveLinkNode(BaseNode node) => nodes.Remove(node);

    /// <summary>
    /// Needs at least two tied blocks and no joint yet, so a strand carries one swing at a time.
    /// </summary>
    public override bool IsCanBindJoint() => isHingeJoints && nodes.Count > 1 && hingeJoints.Count == 0;

    public override void Apply()
    {
        if (TryGetYarnMaterial(out var material) && Node.Get<Renderer>() is { } renderer)
        {
            renderer.SharedMaterial = material;
            // Length5 looks up "OFFSET_COLOR_2"; without such an entry the material keeps its own
            // offset.
            if (Global.material.TryGetOffset("OFFSET_COLOR_" + ((int)linkBridgeType - 3), out var offset))
                renderer.Material.SetVector("Tiling_Offset", offset);
        }

        // Runs even when no material was found, so the blocks are tied whatever the strand looks
        // like.
        foreach (var node in nodes)
            node.AddLinkBridge(this);
        if (nodes.Count == 1)
            isHingeJoints = false;
    }

    public override void OnRemove()
    {
        // Loops over a copy, since letting go of a block may lead back to RemoveLinkNode and
        // change the list.
        foreach (var node in nodes.ToArray())
            node.RemoveLinkBridge(this);
    }

    /// <summary>The strand grows into place along its length.</summary>
    public override void Show(float delayTime)
    {
        base.Show(delayTime);
        if (Node.Get<Renderer>() is not { } renderer)
            return;

        renderer.Material.SetFloat("_ClipRate", 1);
        // The parameter serves as the tween's duration: the clip rate runs from 1 down to 0 over
        // it, starting as soon as the strand is active.
        Tweens.Value(1, 0, delayTime, value => renderer.Material.SetFloat("_ClipRate", value), Node);
    }

    public override void TriggerShakeLinkNodes()
    {
        foreach (var node in nodes)
            node.TriggerShakeNode();
    }

    /// <summary>The tappable box is wider in play than the authored one, so a near miss still counts.</summary>
    public override void OnStartGame()
    {
        // Reuses the box that AddNewColliders made, enlarging it and centring it on the strand.
        var box = Node.GetOrAdd<BoxCollider>();
        (box.Centre, box.Size) = (Vector3.Zero, PlayBoxSize);
    }

    public override void CheckQualified()
    {
        if (nodes.Count == 0)
            Log.Error("插入节点为空");
    }

    public override void AddNewColliders() => Node.GetOrAdd<BoxCollider>().Size = GetBoxSize;

    public override void ScanAllNodes()
    {
        // Half extents of the authored box: Length3 gives 0.305, 0.15 and 0.215 against a full
        // size of 0.61, 0.3 and 0.43.
        var half = new Vector3(ScanHalfWidths[SizeIndex], 0.15f, 0.215f);
        foreach (var hit in Overlaps.Box(Node.Position, half, Node.Rotation))
        {
            // A block hit through several colliders is added once. Blocks found earlier stay, so a
            // rescan only adds.
            if (hit.Node.GetInParent<BaseNode>() is { } node && !nodes.Contains(node))
                nodes.Add(node);
        }
    }

    public override LinkBridgeData GetLocalData()
    {
        // Destroyed blocks leave the list first, because their ids are read next.
        nodes.RemoveAll(node => !node.Exists());
        return Record(LinkBridgeData.Type.Line, (int)linkBridgeType, [.. nodes.Select(node => node.Id)]);
    }

    public override void SetLocalData(LinkBridgeData data, IReadOnlyDictionary<int, BaseNode> blocks)
    {
        base.SetLocalData(data, blocks);
        foreach (var nodeId in data.nodeIds)
        {
            // Ids without a matching block are skipped, and blocks are appended to whatever the
            // list already holds.
            if (blocks.TryGetValue(nodeId, out var node))
                nodes.Add(node);
        }
    }

    /// <summary>A strand mesh named "maoxian" and a number takes that number as its length.</summary>
    public void ReadTypeFromMeshName()
    {
        var name = GetMeshName();
        if (!name.StartsWith("maoxian", StringComparison.Ordinal))
            return;
        var rest = name["maoxian".Length..];
        // "maoxian5" gives Length5. The number is cast without a range check, so "maoxian12" is
        // kept as 12 and uses the fallback widths.
        if (int.TryParse(rest, out var length))
            linkBridgeType = (LineLinkBridgeType)length;
        else
            Log.Error("类型转换失败" + rest);
    }
}
