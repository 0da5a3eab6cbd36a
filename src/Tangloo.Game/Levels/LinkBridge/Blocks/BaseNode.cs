/*
 * Drives a block's life from the number of strands in linkBridges. Initialized sets the id and
 * collider, AddLinkBridge ties strands, and OnStartGame handles a block that begins on just one.
 * RemoveLinkBridge then brings the count down: at one, OnRemainLastPointLinkBridge may hang the
 * block from a pivot through HingeJointCom; at zero, FallDestroy detaches it and starts
 * DelayDestroy, which waits for the drop before destroying it. Subclasses supply the collider and
 * the stored record, and may replace steps of this path.
 */
using System.Collections;
using Tangloo.Engine.Physics;

namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>
/// A solid piece of a link-bridge model, held by the strands tied to it. With one strand left it may swing on a hinge;
/// with none it falls and is destroyed once it is well below the board.
/// </summary>
public abstract partial class BaseNode : Component
{
    public const int NodeLayer = 11;
    public const float DestroyHeight = -10;

    public delegate void DelegateRemoveNode(BaseNode node);

    public delegate void DelegateAddHingeJoint(BaseNode node, Node pivot);

    /// <summary>
    /// Static, so a handler hears of blocks from any model and stays subscribed until it is
    /// removed.
    /// </summary>
    public static event DelegateRemoveNode? OnRemoveNode;

    [NotCopied]
    public DelegateAddHingeJoint? OnAddHingeJoint;

    [NotCopied]
    public List<BaseLinkBridge> linkBridges = [];

    public int id;
    public bool isCanAddHingeJoints = true;

    [NotCopied]
    public bool isDestroy;

    [NotCopied]
    public Node? hingeJointTran;

    public bool isSingleJoint;

    private Vector3 _startScale;
    private bool _isShaking;
    private IShakeNodeEffect? _shakeEffect;
    private bool _lookedForEffect;

    public int Id => id;

    /// <summary>
    /// A pivot that has been destroyed elsewhere counts as no hinge.
    /// </summary>
    public bool HaveHingeJoint => hingeJointTran is { IsAlive: true };

    private IShakeNodeEffect? ShakeEffect
    {
        get
        {
            // The flag also remembers that no effect was found, so one added after the first
            // lookup is not noticed.
            if (!_lookedForEffect)
                (_shakeEffect, _lookedForEffect) = (Node.Get<IShakeNodeEffect>(), true);
            return _shakeEffect;
        }
    }

    public virtual void Initialized(int nodeId)
    {
        id = nodeId;
        SetCollider();
        isDestroy = false;
    }

    public virtual void OnStartGame()
    {
        // A block that starts on one strand never goes from two to one in RemoveLinkBridge, so its
        // hinge has to come from here.
        if (isSingleJoint && linkBridges.Count == 1)
        {
            Log.Info("只剩下最后一个连接点");
            OnRemainLastPointLinkBridge(linkBridges[0]);
        }
    }

    public virtual void AddLinkBridge(BaseLinkBridge bridge)
    {
        if (!linkBridges.Contains(bridge))
            linkBridges.Add(bridge);
    }

    public virtual void RemoveLinkBridge(BaseLinkBridge bridge)
    {
        if (isDestroy || !linkBridges.Contains(bridge))
            return;

        // The hinge goes while its strand is still listed. With strands A and B, losing A leaves
        // one and may hinge the block on B; losing B releases that hinge, leaves zero and drops
        // the block.
        if (HaveHingeJoint && linkBridges.Count == 1)
            LetGoOfHinge(bridge);

        linkBridges.Remove(bridge);
        if (linkBridges.Count == 1)
        {
            Log.Info("只剩下最后一个连接点");
            OnRemainLastPointLinkBridge(linkBridges[0]);
        }
        else if (linkBridges.Count == 0)
        {
            FallDestroy();
        }
    }

    public virtual void OnRemainLastPointLinkBridge(BaseLinkBridge bridge)
    {
        if (!isCanAddHingeJoints)
            return;

        if (HaveHingeJoint)
        {
            Log.Error("已经存在铰链节点" + hingeJointTran!.Name);
            return;
        }

        if (!bridge.IsCanBindJoint())
            return;

        hingeJointTran = Node.Add<HingeJointCom>().Create(bridge.Node);
        bridge.AddHingeJoint(hingeJointTran);
        OnAddHingeJoint?.Invoke(this, hingeJointTran);
    }

    /// <summary>Leaves the model and drops under gravity; a block with no body of its own is given one so that it falls.</summary>
    public void FallDestroy()
    {
        // Set before the event, so that a RemoveLinkBridge call from a handler returns at once.
        isDestroy = true;
        OnRemoveNode?.Invoke(this);
        Node.SetParent(null);
        var body = Node.GetOrAdd<Body>();
        body.IsKinematic = false;
        body.UseGravity = true;
        StartRoutine(DelayDestroy());
    }

    public virtual void KillSelf()
    {
        isDestroy = true;
        OnRemoveNode?.Invoke(this);
        Node.SetParent(null);
        Node.Destroy();
    }

    public virtual IEnumerator DelayDestroy()
    {
        // World height is checked once a frame; a block already at -10 or lower is destroyed
        // without waiting.
        while (Node.Position.Y > DestroyHeight)
            yield return null;
        Node.Destroy();
    }

    public abstract void SetCollider();

    public virtual void ShakeNode()
    {
        if (ShakeEffect is { } effect)
        {
            effect.PlayShake();
            return;
        }

        // Killing the tweens may cut off a TriggerShakeNode shake before its callback, so the flag
        // is cleared by hand.
        _isShaking = false;
        Tweens.Kill(Node);
        var seq = new Sequence(Node);
        // Both targets derive from the scale at creation, not the current one, so repeated or
        // interrupted shakes do not shrink the block for good.
        seq.Append(Node.TweenScale(_startScale * 0.9f, 0.1f));
        seq.Append(Node.TweenScale(_startScale, 0.4f).Eased(Ease.OutBounce));
    }

    public virtual void TriggerShakeNode()
    {
        if (_isShaking)
            return;

        _isShaking = true;
        Tweens.Kill(Node);
        Log.Info("震动对象");
        if (ShakeEffect is { } effect)
        {
            effect.TriggerShakeNode(0.02f, () => _isShaking = false);
            return;
        }

        Node.TweenShake(0.05f, new Vector3(0.02f), 3).Eased(Ease.InQuad).Then(() => _isShaking = false);
    }

    public abstract NodeData GetLocalData();

    public virtual void SetLocalData(NodeData data)
    {
        Initialized(data.id);
        Node.LocalPosition = data.localPosition;
        Node.LocalEulerAngles = data.localRotation;
    }

    public string GetMeshName() => Node.Get<MeshRenderer>()?.Mesh?.Name ?? Node.Name;

    protected NodeData Record(NodeData.Type type, int num, string meshName) => new()
    {
        id = id,
        num = num,
        type = type,
        meshName = meshName,
        localPosition = Node.LocalPosition,
        localRotation = Node.LocalEulerAngles,
    };

    protected override void OnCreate()
    {
        Node.Layer = NodeLayer;
        _startScale = Node.LocalScale;
    }

    private void LetGoOfHinge(BaseLinkBridge bridge)
    {
        // The joint is destroyed before the pivot it connects to, and the strand is told while the
        // pivot reference is still held.
        Node.Get<HingeJointCom>()?.Delete();
        bridge.RemoveHingeJoint(hingeJointTran!);
        hingeJointTran!.Destroy();
        hingeJointTran = null;
    }
}
