/*
 * Keeps the covering tree as two-way links, a child list downwards and parentKnit upwards, and
 * moves balls through it as they are uncovered, taken or cleared. showChild, OnlyShowChild and
 * propCompleteBoxShowChild ask the checkpoint manager for a colour and treat -1 as none.
 * isGetColor marks a ball already dealt, so that the first two do not deal to it again. A ball
 * with no parentKnit is uncovered. Remove and propCompleteBoxShowChild lift the children one
 * level, while OnlyRemoveNode cuts them loose.
 */
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Levels;

/// <summary>A knit ball's place in the covering tree: the balls it hides and the ball that hides it.</summary>
public sealed class knitData_Zelmo : Component
{
    public bool isFixColor;
    public bool canPropUp;

    [NotCopied]
    public bool isGetColor;

    [NotCopied]
    public int priority = -1;

    [NotCopied]
    public int isCloneActive;

    public List<BaseKnitBoll> childKnitList = [];
    public BaseKnitBoll? parentKnit;

    private BaseKnitBoll? _currentKnit;

    public BaseKnitBoll currentKnit => _currentKnit ??= Node.Require<BaseKnitBoll>();

    private static CheckpointManager Director => GameCtrl.Instance.checkpointManager;

    /// <summary>
    /// Links both ways, but neither leaves a former parent's list nor checks for duplicates, so
    /// link a ball here once. Null clears only the upward link.
    /// </summary>
    public void SetParentKint(BaseKnitBoll? parentKnitBoll)
    {
        parentKnit = parentKnitBoll;
        parentKnitBoll?.knitData.childKnitList.Add(currentKnit);
    }

    /// <summary>
    /// A child already listed returns early, with its parentKnit left as it was.
    /// </summary>
    public void AddCloneChild(BaseKnitBoll child)
    {
        if (childKnitList.Contains(child))
            return;

        childKnitList.Add(child);
        child.knitData.parentKnit = currentKnit;
    }

    public bool getOrigionClickable() => parentKnit == null;

    public void SetGetColor() => isGetColor = true;

    public void SetPriority(int p) => priority = p;

    /// <summary>
    /// A ball with a fixed colour, or one already dealt, is refused, since the prop would recolour
    /// it.
    /// </summary>
    public bool prop_CompleteBox_CanGetBox() => !isFixColor && !isGetColor;

    /// <summary>The covered balls move up to this ball's parent; a root keeps its list so that they can still be revealed.</summary>
    public void Remove()
    {
        foreach (var child in childKnitList)
        {
            if (parentKnit != null)
            {
                // The parent's list grows while this ball's own list is being walked; changing the
                // walked list inside the loop would throw.
                parentKnit.knitData.childKnitList.Add(child);
                child.knitData.parentKnit = parentKnit;
                // Hides what the moved ball itself covers, one level further down, not the moved
                // ball.
                child.knitData.HideChildRenderer();
            }
            else
            {
                child.knitData.parentKnit = null;
            }

            LevelProgressSnapshot.Inst.RefreshYarn(child);
        }

        if (parentKnit != null)
        {
            // The parent drops this ball after taking over its children. If A covers B, and B
            // covers C and D, removing B leaves A listing C and D.
            parentKnit.knitData.childKnitList.Remove(currentKnit);
            childKnitList.Clear();
        }
    }

    public void showChild()
    {
        Log.Info("显示子节点，子节点数量：" + childKnitList.Count);
        int origionColor = currentKnit.colorType;
        foreach (var child in childKnitList)
        {
            if (child == null || !child.IsAlive)
            {
                Log.Error("子节点为空，跳过");
                continue;
            }

            // A ball that OnlyShowChild has already coloured keeps that colour and only becomes
            // tappable here.
            if (!child.knitData.isGetColor && !child.knitData.isFixColor)
            {
                int color = DealtColour(Director.getKnitColor(origionColor, true, false));
                child.knitData.isGetColor = true;
                child.dynamicSetColor(color);
                LogicEvent.Trigger("AutoPlay_YarnEnter", child);
                LevelProgressSnapshot.Inst.ActiveYarnColor(child);
                Log.Info("===毛线颜色===子节点" + child.Name + "不固定颜色，获取到的颜色:" + color);
            }

            Director.addKnitIntoClickableKnitList(child);
            child.changeCanClick(true);
            child.FillPieceSpace(isTweened: true);
        }
    }

    /// <summary>For the see-through: the covered balls get their colours now, but stay out of reach.</summary>
    public void OnlyShowChild()
    {
        int origionColor = currentKnit.colorType;
        foreach (var child in childKnitList.Where(child => child != null && child.IsAlive))
        {
            if (child.knitData.isGetColor)
                continue;

            int color = DealtColour(Director.getKnitColor(origionColor, true, true));
            child.knitData.isGetColor = true;
            child.dynamicSetColor(color);
            LevelProgressSnapshot.Inst.ActiveYarnColor(child);
            LogicEvent.Trigger("AutoPlay_YarnEnter", child);
            Director.addKnitIntoClickableKnitList(child);
        }

        // Works once: the flag drops before the clone is made, so a second see-through does not
        // clone again.
        if (canPropUp)
        {
            canPropUp = false;
            currentKnit.CloneKnitBoll();
        }
    }

    /// <summary>The complete-box prop takes this covered ball; its own children move up to its parent.</summary>
    public bool propCompleteBoxShowChild(int targetColor, BaseKnitBoll boll)
    {
        int color = Director.getTargetChildColor(targetColor);
        // Leaves before anything is touched, so after false the tree and the ball's colour are
        // unchanged.
        if (color == -1)
            return false;

        Log.Info($"随机完成盒子3 propCompleteBoxShowChild,选中的毛线：{boll.Name}，isFixedColor:{isFixColor},isGetColor:{isGetColor} {parentKnit?.Name}");
        boll.dynamicSetColor(color);
        boll.changeCanClick(true);
        parentKnit?.knitData.childKnitList.Remove(boll);
        foreach (var child in childKnitList)
        {
            // When this ball has no parent, its children get null here and become roots.
            child.knitData.parentKnit = parentKnit;
            parentKnit?.knitData.childKnitList.Add(child);
            Log.Info("随机完成盒子3 propCompleteBoxShowChild,修改子节点：" + child.Name);
        }

        childKnitList.Clear();
        return true;
    }

    public void ShowChildRenderer() => ForEachChild(child => child.ShowRendererAndCollider(true));

    public void HideChildRenderer() => ForEachChild(child => child.ShowRendererAndCollider(false));

    public void DisableChildMeshRenderer() => ForEachChild(child => child.GetMeshRenderer.Enabled = false);

    public void EnableChildMeshRenderer() => ForEachChild(child =>
    {
        child.GetMeshRenderer.Enabled = true;
        child.GetMeshRenderer.SetBlock(null);
        child.SetColliderEnabled(false);
    });

    /// <summary>Each shown child counts as revealed for the snapshot, and becomes tappable once it has grown in.</summary>
    public void ShowAllTween()
    {
        foreach (var child in childKnitList)
        {
            if (child == null || !child.IsAlive)
            {
                Log.Error("ShowAllTween 子节点为空，跳过");
                continue;
            }

            child.knitData.isCloneActive = 1;
            LevelProgressSnapshot.Inst.SetCloneYarnActive(child);
            child.ShowModel(() => child.changeCanClick(true));
        }
    }

    public void HideRenderer() => currentKnit.GetMeshRenderer.Enabled = false;

    public void ShowRenderer() => currentKnit.GetMeshRenderer.Enabled = true;

    /// <summary>
    /// Wipes only this ball's side of the links; unlike OnlyRemoveNode, it leaves the parent's list
    /// and the children's parentKnit alone.
    /// </summary>
    public void clearData()
    {
        (isFixColor, canPropUp, parentKnit) = (false, false, null);
        childKnitList.Clear();
    }

    /// <summary>
    /// Unlinks both sides; the children become uncovered roots instead of moving up to the parent
    /// as in Remove.
    /// </summary>
    public void OnlyRemoveNode()
    {
        parentKnit?.knitData.childKnitList.Remove(currentKnit);
        parentKnit = null;
        foreach (var child in childKnitList)
            child.knitData.parentKnit = null;
        childKnitList.Clear();
    }

    public void OnlyActivateNode()
    {
        Node.SetActive(true);
        ShowRenderer();
        currentKnit.RefreshView();
    }

    /// <summary>
    /// Turns -1 into colour 0 and logs an error; other values pass through unchanged.
    /// </summary>
    private static int DealtColour(int color)
    {
        if (color != -1)
            return color;

        Log.Error("获取到的颜色为-1，设置为默认颜色0");
        return 0;
    }

    /// <summary>
    /// Skips null and dead balls. The action must not add to or remove from childKnitList, because
    /// changing a list during foreach throws.
    /// </summary>
    private void ForEachChild(Action<BaseKnitBoll> action)
    {
        foreach (var child in childKnitList)
        {
            if (child != null && child.IsAlive)
                action(child);
        }
    }
}
