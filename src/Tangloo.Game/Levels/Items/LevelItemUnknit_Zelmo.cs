/*
 * Prepares a level of covering and covered balls and keeps the lists that play picks from.
 * Initialized numbers the balls layer by layer and gathers the colour keys; BuildColor gives the
 * fixed colours, then either takes the yarn total from saved progress or has the checkpoint
 * manager make new boxes; IE_PlayShowAnim settles the model and spins it in. InitComponent comes
 * first because it fetches the checkpoint manager that the later steps use. Pieces change
 * entityBolls and canCloneBolls as they are cloned and collected.
 */
using System.Collections;
using Tangloo.Game.Board;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Levels;

/// <summary>A level whose model is a tree of knit balls; its director deals the colours of hidden balls and of boxes.</summary>
public sealed class LevelItemUnknit_Zelmo : BaseLevelItem
{
    public const string EmptyColorName = "1_BLACK";

    [NotCopied]
    public CheckpointManager checkpointManager = null!;

    [NotCopied]
    public BaseKnitBoll[] baseKnitBolls = [];

    /// <summary>
    /// Comparisons in this class read this field and not the constant, so a level can carry another
    /// key.
    /// </summary>
    public string emptyColorName = EmptyColorName;

    [NotCopied]
    public List<string> colorKeys = [];

    [NotCopied]
    public IDNumber idNumber = new();

    /// <summary>
    /// When set, the show starts from the model's own angles instead of zero.
    /// </summary>
    public bool isShowNotNeedRotateByY;

    [NotCopied]
    public ToySettling settling = new();

    // Insertion-ordered sets: the props pick from them in order.
    [NotCopied]
    public List<BaseKnitBoll> entityBolls = [];

    [NotCopied]
    public List<BaseKnitBoll> canCloneBolls = [];

    public override void InitComponent()
    {
        base.InitComponent();
        checkpointManager = Node.Require<CheckpointManager>();
        idNumber.Clean();
    }

    public override void Initialized()
    {
        InitComponent();
        baseKnitBolls = [.. Node.GetAllInChildren<BaseKnitBoll>()];
        // NumberBreadthFirst leaves this one past the last ball's number, and clones made in play
        // carry on from there through AddPriority.
        priority = 0;
        var roots = baseKnitBolls.Where(ball => ball.knitData.parentKnit == null).ToList();
        // Has to come before the numbering, which draws one base id for each ball.
        idNumber.InitBaseIdList(0, baseKnitBolls.Length);
        Log.Info("根节点数量:" + roots.Count + "\n" + string.Join("\n", roots.Select(ball => ball.Name)));
        NumberBreadthFirst(roots);
        CollectColorKeys();
    }

    public override void BuildColor(out List<int> groupColors)
    {
        groupColors = [];
        foreach (var ball in baseKnitBolls)
            DealFixedColour(ball);

        var materials = Node.Require<UnknitMaterialConfig>();
        materials.CleanAll();
        materials.Initialized(colorKeys);

        var snapshot = LevelProgressSnapshot.Inst;
        snapshot.CheckAgainst(baseKnitBolls);
        snapshot.InitCheckPointDataGroup(baseKnitBolls);
        int total;
        // With saved progress no boxes are made, so groupColors stays empty and the total is the
        // one stored when the level was first dealt.
        if (snapshot.IsHaveAnyData())
        {
            total = snapshot.GetAllYarnCount();
        }
        else
        {
            checkpointManager.initCheckPointData(baseKnitBolls, colorKeys.Count, isGuide);
            groupColors = isGuide ? GuideBoxList() : checkpointManager.createBoxType(colorKeys);
            // A box takes three yarns, so ten boxes make a total of 30.
            total = groupColors.Count * 3;
            snapshot.SetAllYarnCount(total);
        }

        // MakeClone draws its clone ids from the extended ids; they are set up before the snapshot
        // is given this level.
        idNumber.InitExtendIdList(total);
        snapshot.InitYarnDataGroup(baseKnitBolls, this);
    }

    public override IEnumerator IE_PlayShowAnim(float delayTime, float duration)
    {
        var node = Node;
        // Read before the pose is changed: rotation and scale are where the spin ends, and the
        // angles may be where it starts.
        var (rotation, scale, angles) = (node.Rotation, node.LocalScale, node.LocalEulerAngles);
        foreach (var ball in baseKnitBolls)
            ball.Initialized();
        if (Model is { } model)
        {
            // The toy turns about this node, so its room is round it.
            settling.Begin(baseKnitBolls, model.InverseTransformPoint(node.Position));
            // Settled at once and not animated, and before the shadow is laid, which needs the
            // ground that settling found.
            settling.Settle(model, isAnimated: false);
            ToyShadow.Lay(model, settling.Made, settling.Ground);
        }

        if (!isShowNotNeedRotateByY)
            node.LocalEulerAngles = Vector3.Zero;
        foreach (var ball in baseKnitBolls)
            ball.Node.GetOrAdd<CorrectItem>();
        node.LocalScale = scale * 0.8f;

        // From Y = 30 the first turn ends at 209 and the second at 388, two degrees short of a
        // full circle; SpinAndSettle then eases to the stored rotation.
        var spinTo = isShowNotNeedRotateByY ? angles with { Y = angles.Y + 179 } : new Vector3(0, 179, 0);
        yield return SpinAndSettle(spinTo, rotation, scale);
    }

    public override List<GuideUI3D.GuideWorldModel> GetTopNeedClick(int colorType, int count) =>
        Node.Get<LevelItemUnknitGuide>()?.GetGuideWorldModels() ?? [];

    /// <summary>The node that holds the balls.</summary>
    public Node? Model => Node.Children.Count > 0 ? Node.Children[0] : null;

    /// <summary>Once a piece has unwound, what rested on it comes down.</summary>
    public void SettleAfterUnwinding()
    {
        if (Model is { } model)
            settling.Settle(model, isAnimated: true);
    }

    public void AddEntityBoll(BaseKnitBoll ball) => AddOnce(entityBolls, ball);

    public void RemoveEntityBoll(BaseKnitBoll ball) => entityBolls.Remove(ball);

    public void AddCanCloneBoll(BaseKnitBoll ball) => AddOnce(canCloneBolls, ball);

    public void RemoveCanCloneBoll(BaseKnitBoll ball) => canCloneBolls.Remove(ball);

    /// <summary>
    /// Returns a copy, so a caller can collect pieces, which removes them from the list, while it
    /// walks the result.
    /// </summary>
    public List<BaseKnitBoll> GetEntityBolls() => [.. entityBolls];

    public List<BaseKnitBoll> GetCanCloneBolls() => [.. canCloneBolls];

    private static void AddOnce(List<BaseKnitBoll> set, BaseKnitBoll ball)
    {
        // A piece already listed keeps its place, while one that was removed and is added again
        // goes to the end.
        if (!set.Contains(ball))
            set.Add(ball);
    }

    /// <summary>Ids and order numbers run breadth first through the covering tree; only the outer layer can be hit at first.</summary>
    private void NumberBreadthFirst(List<BaseKnitBoll> roots)
    {
        // With roots A and B, A covering C and B covering D, the order numbers are A 0, B 1, C 2,
        // D 3: a whole layer is numbered before the next.
        var level = roots;
        bool isOuter = true;
        while (level.Count > 0)
        {
            var next = new List<BaseKnitBoll>();
            foreach (var ball in level)
            {
                ball.InitFirstClone(this, priority, isOuter);
                // Both start equal, but a clone later keeps its source's KnitIndex and gets a
                // KnitId of its own.
                ball.KnitId = ball.KnitIndex = idNumber.GetNextBaseId();
                ball.IsCloneObject = false;
                // Changes the order of siblings in the tree; baseKnitBolls is an array filled
                // earlier, so its order stays as it was.
                ball.Node.SetAsFirstSibling();
                ball.Node.Name = "t_" + priority + "_" + ball.Node.Name;
                priority++;
                next.AddRange(ball.knitData.childKnitList);
            }

            (level, isOuter) = (next, false);
        }
    }

    private void CollectColorKeys()
    {
        colorKeys.Clear();
        foreach (var ball in baseKnitBolls)
        {
            if (ball.cloneNum <= 0 && ball.MaterialKey != emptyColorName && !colorKeys.Contains(ball.MaterialKey))
                colorKeys.Add(ball.MaterialKey);
        }

        // Appended last, so the level's own keys keep the low numbers: with three of them, the
        // manager's keys start at 3.
        colorKeys.AddRange(checkpointManager.getCreateMaterialKey());
    }

    private void DealFixedColour(BaseKnitBoll ball)
    {
        bool isRoot = ball.knitData.parentKnit == null;
        ball.ShowRendererAndCollider(isRoot);
        // Covered balls are listed too, although they are hidden and cannot be hit yet.
        AddEntityBoll(ball);
        if (ball.knitData.canPropUp)
            AddCanCloneBoll(ball);
        // A ball with the empty key keeps -1, which makes RefreshView and ActivateKnit do nothing
        // until a colour is dealt.
        if (ball.MaterialKey == emptyColorName)
        {
            ball.colorType = -1;
            return;
        }

        ball.colorType = colorKeys.IndexOf(ball.MaterialKey);
        if (ball.colorType < 0)
        {
            Log.Error("出现错误 " + ball.Name);
            return;
        }

        // Reached only with a valid colour number, so the auto-play listener is not told here of
        // balls whose colour is still open.
        ball.knitData.SetGetColor();
        LogicEvent.Trigger("AutoPlay_YarnEnter", ball);
    }

    private List<int> GuideBoxList()
    {
        if (Node.Get<LevelItemUnknitGuide>() is { } guide)
            return [.. guide.boxList];

        Log.Error("引导关卡没有配置文件 LevelItemUnknitGuide");
        return [];
    }
}
