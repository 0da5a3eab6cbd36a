/*
 * Ties several sticks together at one point and keeps both sides of the tie in step. The nodes
 * list is the shared state, filled either by ScanAllNodes from what overlaps the knot or by
 * SetLocalData from stored ids. It must be filled before Apply, which shows one end of each stick,
 * paints the knot and registers it with its sticks. OnRemove undoes this by hiding the collected
 * renderers and unregistering.
 */
using Tangloo.Engine.Physics;

namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>A knot binding the ends of several sticks at one point.</summary>
public sealed class NodeLinkBridge : BaseLinkBridge
{
    public bool IsEnable = true;
    public List<SticksNode> nodes = [];
    public List<Renderer> meshRenderers = [];
    public List<Collider> colliders = [];
    public float _raduis = 0.3f;

    public override bool IsExitLinkNode(BaseNode node) => node is SticksNode stick && nodes.Contains(stick);

    /// <summary>A stick taken by the hammer stays listed; being destroyed, it ignores the later untie.</summary>
    public override void RemoveLinkNode(BaseNode node)
    {
    }

    public override void Apply()
    {
        foreach (var stick in nodes)
        {
            // A stick with neither end is skipped here, yet the last loop still registers the knot
            // with it.
            if (NearerEnd(stick) is not { } end)
                continue;
            end.SetActive(true);
            if (end.Get<Renderer>() is { } renderer)
                meshRenderers.Add(renderer);
        }

        if (TryGetYarnMaterial(out var material))
        {
            foreach (var renderer in meshRenderers)
                renderer.SharedMaterial = material;
            if (Node.Get<Renderer>() is { } own)
                own.SharedMaterial = material;
        }
        else
        {
            Log.Error("找不到材质");
        }

        foreach (var stick in nodes)
            stick.AddLinkBridge(this);
    }

    public override void OnRemove()
    {
        foreach (var renderer in meshRenderers)
            renderer.Enabled = false;
        // Walks a copy, so a change to nodes while a stick lets go cannot break the loop.
        foreach (var stick in nodes.ToArray())
            stick.RemoveLinkBridge(this);
    }

    /// <summary>
    /// Uses the same radius as ScanAllNodes, so the collider covers the sphere in which sticks are
    /// looked for.
    /// </summary>
    public override void AddNewColliders() => Node.GetOrAdd<SphereCollider>().Radius = _raduis;

    public override void ScanAllNodes()
    {
        foreach (var hit in Overlaps.Sphere(Node.Position, _raduis))
        {
            if (hit.Node.Get<SticksNode>() is { } stick && !nodes.Contains(stick))
                nodes.Add(stick);
        }
    }

    public override LinkBridgeData GetLocalData()
    {
        // Destroyed sticks stay listed until now, and must go before the ids are read.
        nodes.RemoveAll(stick => !stick.Exists());
        return Record(LinkBridgeData.Type.Node, 1, [.. nodes.Select(stick => stick.Id)]);
    }

    public override void SetLocalData(LinkBridgeData data, IReadOnlyDictionary<int, BaseNode> blocks)
    {
        base.SetLocalData(data, blocks);
        foreach (var nodeId in data.nodeIds)
        {
            // An id that is absent from blocks, or belongs to something other than a stick, is
            // passed over silently.
            if (blocks.TryGetValue(nodeId, out var node) && node is SticksNode stick)
                nodes.Add(stick);
        }
    }

    /// <summary>The left end only when strictly nearer, so a tie shows the right end.</summary>
    private Node? NearerEnd(SticksNode stick)
    {
        // With one end missing the other is returned without measuring; with both missing the
        // result is null.
        if (stick.LeftPoint is null || stick.RightPoint is null)
            return stick.LeftPoint ?? stick.RightPoint;
        var left = Vector3.Distance(stick.LeftPoint.Position, Node.Position);
        var right = Vector3.Distance(stick.RightPoint.Position, Node.Position);
        return left < right ? stick.LeftPoint : stick.RightPoint;
    }
}
