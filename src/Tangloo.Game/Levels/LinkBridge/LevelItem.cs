/*
 * Runs a link-bridge level from loading to play. Initialized indexes blocks and strands, hides the
 * strands and shrinks the model to nothing; BuildColor then chooses and applies the colours, and
 * PlayShowAnim grows the model, reveals the strands and reports the start. They belong in that
 * order, since colouring needs the index and the animation shows what was coloured. During play,
 * blocks leave the table either through the static OnRemoveNode event or through the hammer's
 * KillNode.
 */
using System.Collections;
using Tangloo.Engine.Physics;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>
/// The root of a link-bridge level: blocks held together by tappable strands. It indexes both by id, deals the strand
/// and box colours, grows the model in, and keeps the table of blocks still on it for the hammer.
/// </summary>
public sealed class LevelItem : BaseLevelItem
{
    public const int HammerMask = 1 << BaseNode.NodeLayer;

    /// <summary>What a level without a colour set of its own deals from.</summary>
    private static readonly int[] AllColours = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9];
    private static readonly int[] GuidePalette = [0, 1, 2, 3];

    [NotCopied]
    public Dictionary<int, BaseNode> nodes = [];

    [NotCopied]
    public Dictionary<int, BaseLinkBridge> linkBridges = [];

    /// <summary>
    /// Doubles as the upper bound for ids in ForEachStrand and GetTopNeedClick, so strand ids are
    /// expected to run from 0 to one less than this.
    /// </summary>
    [NotCopied]
    public int totalLinkBridgeCount;

    [NotCopied]
    public List<int>? wireColorList;

    [NotCopied]
    public List<int>? boxColorList;

    /// <summary>
    /// Keeps a repeated Initialized from subscribing twice to the static event, and tells OnDestroy
    /// whether there is anything to undo.
    /// </summary>
    private bool _isListening;

    public override bool IsCanUserHammer => GetLimitNodesCount <= 0;

    public int GetLimitNodesCount => nodes.Count;

    public override void InitComponent()
    {
        base.InitComponent();
        // The difficulty rows must be in place before DealColours asks for them.
        Node.Get<CustomColorDifficulty>()?.Initialized();
    }

    public override void Initialized()
    {
        InitComponent();
        foreach (var node in Node.GetAllInChildren<BaseNode>())
        {
            // On a duplicate id the first block found keeps the entry; the other is only logged.
            if (!nodes.TryAdd(node.Id, node))
                Log.Error($"Node 节点：{node.Node}异常，已经存在{node.Id} 数据");
        }

        foreach (var bridge in Node.GetAllInChildren<BaseLinkBridge>())
        {
            if (!linkBridges.TryAdd(bridge.id, bridge))
                Log.Error($"连接点：{bridge.Node}异常，已经存在{bridge.id} 数据");
        }

        totalLinkBridgeCount = linkBridges.Count;
        ForEachStrand(bridge => bridge.Hide());
        // Zero scale is where the growing tween of IE_PlayShowAnim starts from.
        Node.LocalScale = Vector3.Zero;
        ForEachStrand(bridge => bridge.BindEvent());
        if (!_isListening)
        {
            BaseNode.OnRemoveNode += OnRemoveBaseNode;
            _isListening = true;
        }
    }

    public override void BuildColor(out List<int> groupColors)
    {
        groupColors = [];
        int n = totalLinkBridgeCount = linkBridges.Count;
        // Each box takes three strands, so any other count leaves groupColors empty and the
        // strands uncoloured.
        if (n % 3 != 0)
        {
            Log.Error($"当前数量{n},桥接数量不是3的倍数");
            return;
        }

        var (wires, boxes) = DealColours(n);
        Log.Error($"颜色数量{wires.Count}，颜色组数量{boxes.Count}");
        (wireColorList, boxColorList) = (wires, boxes);
        groupColors = [.. boxes];
        int m = wires.Count;
        // Colours are dealt from the highest id down: with 30 colours, strand 29 gets the first
        // and strand 0 the last. Apply follows in a second pass because it looks up the material
        // by the colour set here.
        ForEachStrand(bridge => bridge.ApplyColor(wires[m - 1 - bridge.id]));
        ForEachStrand(bridge => bridge.Apply());
    }

    public override void PlayShowAnim(OnGameStart? onGameStart)
    {
        this.onGameStart = onGameStart;
        StartRoutine(IE_PlayShowAnim(0.2f, 0.5f));
    }

    public override IEnumerator IE_PlayShowAnim(float delayTime, float duration)
    {
        yield return Node.TweenScale(startScaleValue, 0.5f).Eased(Ease.OutQuad);
        yield return Wait.Seconds(delayTime);
        foreach (var bridge in linkBridges.Values)
            bridge.Show(duration);
        foreach (var node in nodes.Values)
            node.Node.GetOrAdd<CorrectItem>();
        GetCorrectCenter.Initialized(GetZoomTran);
        yield return Wait.Seconds(duration);
        // Walks a snapshot, so a block that leaves the table while starting does not break the
        // loop.
        foreach (var node in nodes.Values.ToArray())
            node.OnStartGame();
        foreach (var bridge in linkBridges.Values)
            bridge.OnStartGame();
        // Reported last, when blocks and strands have had their own OnStartGame.
        onGameStart?.Invoke();
    }

    /// <summary>The strands of a colour from the highest id down, the ones a new player is shown first.</summary>
    public override List<GuideUI3D.GuideWorldModel> GetTopNeedClick(int colorType, int count)
    {
        var picked = new List<BaseLinkBridge>();
        for (int k = totalLinkBridgeCount - 1; k >= 0; k--)
        {
            if (linkBridges.TryGetValue(k, out var bridge) && bridge.color == colorType)
                picked.Add(bridge);
            if (picked.Count >= count)
                break;
        }

        return [.. picked.Select((bridge, at) => new GuideUI3D.GuideWorldModel { id = at, targetObject = bridge.Node, guidViewPoint = bridge.Node })];
    }

    public void OnRemoveBaseNode(BaseNode node)
    {
        // The event is static and may announce a block this table does not hold, such as one with
        // a duplicate id, so the instance is compared as well as the id.
        if (nodes.TryGetValue(node.Id, out var held) && held == node)
            nodes.Remove(node.Id);
    }

    /// <summary>The hammer: the block under the pointer, if any, is taken off the model.</summary>
    public void InUsingHammer(Action? onCompleted)
    {
        if (Camera.Main is not { } camera || !Rays.Cast(camera.ScreenRay(Pointer.Position), out var hit, mask: HammerMask))
            return;
        if (hit.Node.GetInParent<BaseNode>() is not { } node)
            return;

        KillNode(node, hit);
        onCompleted?.Invoke();
    }

    public void KillNode(BaseNode node, RayHit hit)
    {
        // Table and strands let go at once, before the block itself is removed a frame later; a
        // block already out of the table skips the strand pass.
        if (nodes.Remove(node.Id))
            ForEachStrand(bridge => bridge.RemoveLinkNode(node));
        StartRoutine(RemoveBlock(node));
    }

    public void getLevelColorList(out List<int> wires, out List<int> boxes)
    {
        // Copies, so a caller cannot alter the level's colours; both are empty before BuildColor
        // has succeeded.
        wires = [.. wireColorList ?? []];
        boxes = [.. boxColorList ?? []];
    }

    public void Destroy() => Node.Destroy();

    protected override void OnDestroy()
    {
        // A static event would otherwise keep calling into the destroyed level.
        if (_isListening)
            BaseNode.OnRemoveNode -= OnRemoveBaseNode;
        _isListening = false;
    }

    /// <summary>
    /// The guide palette comes first, then a fixed layout that fits, then generated colours; a
    /// layout that does not fit is logged and falls through to generation.
    /// </summary>
    private (List<int> Wires, List<int> Boxes) DealColours(int n)
    {
        if (isGuide)
        {
            var boxes = Enumerable.Range(0, n / 3).Select(i => GuidePalette[i % GuidePalette.Length]).ToList();
            // For 12 strands the boxes are 0,1,2,3 and the wires 3,3,3,2,2,2,1,1,1,0,0,0;
            // BuildColor's reversal then gives strands 0 to 2 colour 0, like the first box.
            return ([.. Enumerable.Reverse(boxes).SelectMany(color => new[] { color, color, color })], boxes);
        }

        if (Node.Get<ConfirmedColorData>() is { } confirmed && confirmed.hasLevelData())
        {
            if (confirmed.FitsLevel(n))
            {
                Log.Info("用确定的颜色数据");
                confirmed.buildColor(out var wires, out var boxes);
                return (wires, boxes);
            }

            Log.Error($"颜色数据不够{n}根线，改用生成的颜色");
        }

        Log.Info("根据颜色生成");
        var custom = Node.Get<CustomColorDifficulty>();
        List<DifficultyRow> rows = [];
        // Copied because the pool shuffles its list in place and AllColours is shared by all
        // levels.
        List<int> colours = [.. AllColours];
        if (custom is not null)
            custom.getLayerDifficulty(out rows, out colours);
        var pool = new RandomColorPool_Zelmo(n, colours, rows, custom?.isRandomColor ?? false, custom?.SufferAllColor ?? false);
        pool.Initialized(out var dealt, out var groups);
        return (dealt, groups);
    }

    private IEnumerator RemoveBlock(BaseNode node)
    {
        GameState.Pause(this);
        // Play stays paused over one frame before the block goes, and resumes straight after.
        yield return null;
        Global.sdk.ShowToast("执行清除障碍" + node.Node.Name);
        node.KillSelf();
        GameState.Start();
    }

    private void ForEachStrand(Action<BaseLinkBridge> act)
    {
        // Visits by rising id and skips gaps.
        for (int k = 0; k < totalLinkBridgeCount; k++)
        {
            if (linkBridges.TryGetValue(k, out var bridge))
                act(bridge);
        }
    }
}
