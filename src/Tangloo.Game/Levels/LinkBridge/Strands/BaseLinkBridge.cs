/*
 * Holds what the strand kinds share: covers, colour, saved data and the tap. BindEvent subscribes
 * to the covers and to block removal, and both routes end in OnRemoveShelterNode, which empties
 * shelterNodes until the strand is free. OnClick reads that list to choose between shaking the
 * covers and offering the strand to the pipeline. Subclasses decide which blocks are tied, how the
 * colour is shown and what OnRemove undoes.
 */
using Tangloo.Game.Board;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>
/// A tappable strand of yarn tying blocks of a link-bridge model. While blocks cover it a tap only shakes them; once
/// free, its yarn goes to the pipeline, and when the yarn is bound the strand lets go of its blocks.
/// </summary>
public abstract class BaseLinkBridge : Component
{
    public const int StrandLayer = 10;
    public const float ShelterReach = 0.2f;

    public int id;

    /// <summary>
    /// Set by ApplyColor before Apply, which uses it to find the yarn material.
    /// </summary>
    [NotCopied]
    public int color;

    [NotCopied]
    public List<Node> hingeJoints = [];

    /// <summary>
    /// The blocks lying over this strand; an empty list means a tap can collect it.
    /// </summary>
    public List<BaseNode> shelterNodes = [];

    [NotCopied]
    public Action<BaseNode>? OnShelterNodeRemoveAction;

    /// <summary>
    /// Makes BindEvent and UnBindEvent safe to repeat without doubling or losing a subscription.
    /// </summary>
    private bool _isBound;

    public abstract bool IsExitLinkNode(BaseNode node);

    public abstract void RemoveLinkNode(BaseNode node);

    public virtual bool IsExitShelterNode(BaseNode node) => shelterNodes.Contains(node);

    public bool CheckHaveShelterNodes() => shelterNodes.Count > 0;

    public virtual void OnStartGame()
    {
    }

    public virtual bool IsCanBindJoint() => hingeJoints.Count == 0;

    public virtual bool HaveBindJoint() => hingeJoints.Count > 0;

    public virtual void AddHingeJoint(Node pivot) => hingeJoints.Add(pivot);

    public virtual void RemoveHingeJoint(Node pivot) => hingeJoints.Remove(pivot);

    public virtual void Initialized(int strandId) => id = strandId;

    public virtual void BindEvent()
    {
        if (_isBound)
            return;

        _isBound = true;
        foreach (var node in shelterNodes)
            node.OnAddHingeJoint += OnNodeAddHingeJoint;
        // Static, so it reports removed blocks of any kind; OnRemoveShelterNode filters out those
        // that are not covers.
        BaseNode.OnRemoveNode += OnRemoveShelterNode;
    }

    public virtual void UnBindEvent()
    {
        if (!_isBound)
            return;

        _isBound = false;
        foreach (var node in shelterNodes)
            node.OnAddHingeJoint -= OnNodeAddHingeJoint;
        BaseNode.OnRemoveNode -= OnRemoveShelterNode;
    }

    /// <summary>A cover swinging on a pivot well away from it no longer lies over this strand.</summary>
    public virtual void OnNodeAddHingeJoint(BaseNode node, Node pivot)
    {
        // With a reach of 0.2, a pivot 0.25 from the block's position uncovers the strand and one
        // 0.1 away does not. The membership test ignores blocks that have already stopped covering
        // it.
        if (IsExitShelterNode(node) && Vector3.Distance(node.Node.Position, pivot.Position) >= ShelterReach)
            OnRemoveShelterNode(node);
    }

    public virtual void OnRemoveShelterNode(BaseNode node)
    {
        // The callback runs only when the block was really in the list, so a second report of the
        // same block does nothing.
        if (shelterNodes.Remove(node))
            OnShelterNodeRemoveAction?.Invoke(node);
    }

    public virtual void ApplyColor(int colorIndex) => color = colorIndex;

    public virtual void CheckQualified()
    {
    }

    public abstract void Apply();

    public virtual void Show(float delayTime) => Node.SetActive(true);

    public virtual void Hide() => Node.SetActive(false);

    public virtual void TriggerShakeLinkNodes()
    {
    }

    public void Remove() => OnRemove();

    public abstract void OnRemove();

    public abstract void AddNewColliders();

    public abstract void ScanAllNodes();

    public abstract LinkBridgeData GetLocalData();

    public virtual void SetLocalData(LinkBridgeData data, IReadOnlyDictionary<int, BaseNode> nodes)
    {
        Initialized(data.id);
        foreach (var shelterId in data.shelterIds)
        {
            // Ids without a block in the table are skipped. Covers are added to the list, not
            // replaced, so loading twice would enter them twice.
            if (nodes.TryGetValue(shelterId, out var node))
                shelterNodes.Add(node);
        }

        Node.LocalPosition = data.localPosition;
        Node.LocalEulerAngles = data.localRotation;
    }

    public List<int> GetShelterNodeIds()
    {
        // Destroyed blocks are dropped from the list itself first, so reading the ids also tidies
        // shelterNodes.
        shelterNodes.RemoveAll(node => !node.Exists());
        return [.. shelterNodes.Select(node => node.Id)];
    }

    /// <summary>
    /// Without a mesh the node's own name stands in.
    /// </summary>
    public string GetMeshName() => Node.Get<MeshRenderer>()?.Mesh?.Name ?? Node.Name;

    public void ShakeShelterNodes()
    {
        foreach (var node in shelterNodes)
            node.ShakeNode();
    }

    /// <summary>The tap: refused while covered, else handed to the pipeline, which unties the strand once its yarn is bound.</summary>
    public void OnClick()
    {
        if (!GameState.IsStart || !BaseTransportPipeline.Instance.IsCanTap())
            return;

        // Feedback comes before the cover test, so a tap on a covered strand is felt and heard
        // too.
        Global.sdk.TriggerVibrate(0);
        GlobalAudio.Instance.PlaySfx(Sfx.Click, 1, false);
        if (CheckHaveShelterNodes())
        {
            ShakeShelterNodes();
            return;
        }

        // OnRemove goes along as a callback, so the blocks are not untied here. If the pipeline
        // declines, the strand stays visible and can be tapped again.
        if (!BaseTransportPipeline.Instance.TryCollect(this, OnRemove))
            return;

        // Hidden as soon as it is accepted, while its ties to the blocks last until OnRemove runs.
        Node.SetActive(false);
        LogicEvent.Trigger("GuideCheck", this);
    }

    /// <summary>Authoring: the play colliders are rebuilt at run time.</summary>
    public void AddCollider()
    {
        // Removed immediately; AddNewColliders puts a collider back when the level is coloured.
        foreach (var collider in Node.GetAll<Collider>())
            collider.DestroyNow();
    }

    protected LinkBridgeData Record(LinkBridgeData.Type type, int num, List<int> nodeIds) => new()
    {
        id = id,
        num = num,
        type = type,
        nodeIds = nodeIds,
        shelterIds = GetShelterNodeIds(),
        meshName = GetMeshName(),
        localPosition = Node.LocalPosition,
        localRotation = Node.LocalEulerAngles,
    };

    protected bool TryGetYarnMaterial(out Material material) => GameConfig.TryGetYarnMaterial(color, out material);

    protected override void OnCreate() => Node.Layer = StrandLayer;

    /// <summary>
    /// Takes the strand off the static removal event, which would otherwise go on holding it.
    /// </summary>
    protected override void OnDestroy() => UnBindEvent();
}
