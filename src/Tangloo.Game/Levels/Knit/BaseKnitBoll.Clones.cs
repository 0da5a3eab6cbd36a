/*
 * Makes copies of a piece in a colour the director deals, and collects pieces for the props.
 * BuildClone creates the node and its components; MakeClone adds ids, the saved record and the
 * auto-play event for a clone made in play, while OnlyClone restores one with given ids.
 * CollectYarn and ConvertToClone offer a piece to the pipeline and, once it is accepted, a routine
 * reveals what was covered and waits for _isLoop, which OnBindCompleted clears. The level's entity
 * and clone lists have to follow each of these steps.
 */
using System.Collections;
using Tangloo.Game.Board;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Levels;

// Clones, the props' ways of taking a piece without a tap, and the see-through of a long press.
public sealed partial class BaseKnitBoll
{
    private const string CloneLog = "===毛线克隆===";

    public void SetTransparency(bool isTransparency)
    {
        // Without this, a second call with true would store the see-through material in currentMat
        // and the piece could not get its own look back.
        if (this.isTransparency == isTransparency)
            return;

        this.isTransparency = isTransparency;
        if (isTransparency)
        {
            currentMat = GetMeshRenderer.SharedMaterial;
            if (GameConfig.TryGetTransparencyMaterial(out var seeThrough))
                GetMeshRenderer.SharedMaterial = seeThrough;
            else
                Log.Error("没有获取到透明材质");
            knitData.OnlyShowChild();
            knitData.EnableChildMeshRenderer();
        }
        else
        {
            // Null when the piece had no material to remember; then the present one stays.
            if (currentMat != null)
                GetMeshRenderer.SharedMaterial = currentMat;
            knitData.DisableChildMeshRenderer();
        }
    }

    /// <summary>The see-through takes the clone decision early; the clone hides inside until this piece is gone.</summary>
    public BaseKnitBoll? CloneKnitBoll()
    {
        // The answer -1 means that no yarn is to be left behind, and the piece stays as it was.
        int color = Director.getHasToClone(colorType, cloneTimes, KnitIndex);
        if (color == -1 || levelItem == null)
            return null;

        var clone = MakeClone(levelItem, color, isNeedTweenShow: true);
        clone.changeCanClick(false);
        knitData.isFixColor = true;
        // The clone decision is now spent: UndoKnitBoll checks this flag, so a later tap makes no
        // second clone. The new clone takes this piece's place among the clonable ones.
        knitData.canPropUp = false;
        levelItem.RemoveCanCloneBoll(this);
        levelItem.AddCanCloneBoll(clone);
        levelItem.AddEntityBoll(clone);
        knitData.AddCloneChild(clone);
        return clone;
    }

    /// <summary>For the complete-box prop. A refused collection puts the piece back as it was and says so.</summary>
    public bool CollectYarn()
    {
        if (IsCollected)
            return false;

        // Set before the pipeline is asked, so a tap in the meantime is turned away by OnClick;
        // PutBack clears it on refusal.
        IsCollected = true;
        levelItem?.RemoveEntityBoll(this);
        // Read before the removal below, because PutBack may only restore a membership that was
        // there.
        bool couldClone = levelItem?.GetCanCloneBolls().Contains(this) == true;
        levelItem?.RemoveCanCloneBoll(this);
        Log.Info("随机完成盒子1.4 CollectYarn");
        // Keeps UpdateFillProgress from dropping trims until the routine has initialized them.
        _isAnim = false;
        // There is no tap here, so a world point 0.4 above the piece's middle stands for one;
        // InitFillSetting uses it to choose the end where the yarn starts.
        hitPoint = Node.Position + Vector3.UnitY * 0.4f;
        if (!BaseTransportPipeline.Instance.TryCollect(this, OnBindCompleted))
        {
            Log.Info("收集失败，毛线球不可收集");
            PutBack(couldClone);
            return false;
        }

        StartRoutine(IE_CollectNormalYarn());
        return true;
    }

    /// <summary>A clone of the wanted colour that is collected at once, for the complete-box prop.</summary>
    public bool ConvertToClone(int targetColor)
    {
        if (!knitData.canPropUp || levelItem == null)
            return false;

        Log.Info("===getTargetCloneColor===尝试克隆毛线");
        // Asked for the wanted colour, the director may still answer -1; nothing has been changed
        // by then.
        int color = Director.getTargetCloneColor(targetColor);
        if (color == -1)
        {
            Log.Info("===getTargetCloneColor===没有克隆对象");
            return false;
        }

        Log.Info("===getTargetCloneColor===" + color);
        var clone = MakeClone(levelItem, color, isNeedTweenShow: false);
        clone.changeCanClick(false);
        clone.knitData.isFixColor = true;
        // With canPropUp off, this clone cannot be converted again by the check at the top of this
        // method.
        clone.knitData.canPropUp = false;
        if (knitData.parentKnit is { } cover)
        {
            // A covered piece's clone stays where the piece is: under its cover, unseen and out of reach.
            clone.knitData.SetParentKint(cover);
            clone.GetMeshRenderer.Enabled = false;
            clone.SetColliderEnabled(false);
        }
        // The clone was made without a tween, so ShowModel calls back at once and the routine is
        // started before this method returns.
        clone.ShowModel(() =>
        {
            Log.Info("展示模型");
            clone.changeCanClick(false);
            clone.StartRoutine(clone.IE_OnlyCollectCloneYarn());
        });
        // True says that a clone was made; whether the pipeline takes it is settled in the clone's
        // own routine.
        return true;
    }

    /// <summary>Rebuilds a clone from a saved level, without asking the director.</summary>
    public BaseKnitBoll OnlyClone(int color, int knitIndex, int knitId, int cloneTimes, bool isNeedTweenShow)
    {
        // A saved clone stands where its piece stood whole, even when the copy that it was made from is hidden again.
        var clone = BuildClone(color, isNeedTweenShow, fills);
        (clone.KnitIndex, clone.KnitId, clone.cloneTimes) = (knitIndex, knitId, cloneTimes);
        // With an _initScale of 2, a clone that still has to grow starts at 1.8 and ShowModel
        // brings it to 2; otherwise it stands at 2 from the start.
        clone.Node.LocalScale = isNeedTweenShow ? _initScale * _beginScale : _initScale;
        clone.knitData.isCloneActive = isNeedTweenShow ? 0 : 1;
        clone.SetColliderEnabled(true);
        clone.changeCanClick(true);
        // Needs colorType, which BuildClone has set, and replaces the source's material key and
        // material with those of the clone's colour.
        clone.RefreshView();
        LogicEvent.Trigger("AutoPlay_YarnEnter", clone);
        return clone;
    }

    private BaseKnitBoll MakeClone(LevelItemUnknit_Zelmo owner, int color, bool isNeedTweenShow)
    {
        // Only logs and does not stop, so callers turn -1 away before they come here.
        if (color == -1)
            Log.Error("克隆毛线失败" + Name + "，无法获取颜色" + color);

        var clone = BuildClone(color, isNeedTweenShow);
        // Counts along the chain: a first piece has 0, its clone 1, that clone's clone 2. The
        // director is given this number when it decides on another.
        clone.cloneTimes = cloneTimes + 1;
        clone.KnitIndex = KnitIndex;
        clone.KnitId = owner.idNumber.GetExtendId(-1);
        // The number is taken before it is raised, so the clone gets the next free one and the
        // following clone the one after.
        clone.knitData.priority = owner.priority;
        owner.AddPriority();
        clone.Node.LocalScale = _initScale * _beginScale;
        clone.RefreshView();
        // Recorded only after colour, ids and priority are set, so that the snapshot is handed a
        // finished clone.
        LevelProgressSnapshot.Inst.AddCloneYarnData(clone);
        LogicEvent.Trigger("AutoPlay_YarnEnter", clone);
        Log.Info(CloneLog + Name + " -> " + clone.Name + " 颜色:" + color);
        return clone;
    }

    /// <summary>A new piece where this one sits, with its shape and look, or in the whole piece's <paramref name="space"/>.</summary>
    private BaseKnitBoll BuildClone(int color, bool isNeedTweenShow, PieceSpace? space = null)
    {
        var mesh = space?.Mesh ?? GetMeshRenderer.Mesh;
        var node = new Node(Name + "_clone");
        // Each material is copied, so a change to the clone's materials does not show on this
        // piece.
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterials = [.. GetMeshRenderer.SharedMaterials.Select(m => new Material(m))] });
        node.Add<CorrectItem>();
        node.Add(new MeshCollider { Mesh = mesh });
        var clone = node.Add(new BaseKnitBoll());
        var data = node.Add(new knitData_Zelmo());
        clone._isNeedTweenShow = isNeedTweenShow;
        clone._initScale = _initScale;
        clone.IsCloneObject = true;
        clone.isSingleRenderer = isSingleRenderer;
        clone.colorType = color;
        clone.levelItem = levelItem;
        clone.MaterialKey = MaterialKey;
        data.canPropUp = true;
        // The colour is known from the start, so the clone counts as already dealt.
        data.isGetColor = true;
        // The world pose is not kept, because the local place assigned below is meant relative to
        // this same parent.
        node.SetParent(Node.Parent, keepWorldPose: false);
        // Where this one is coming down to, when it is on its way.
        var place = levelItem?.settling.Target(this) ?? (Node.LocalPosition, Node.LocalRotation);
        (node.LocalPosition, node.LocalRotation) = space?.PlaceOf(place) ?? place;
        return clone;
    }

    private IEnumerator IE_CollectNormalYarn()
    {
        _isCanClick = false;
        _isLoop = true;
        // Has to run before canPropUp is cleared, and before the covered pieces are handed on, so
        // that the clone is among them.
        if (knitData.canPropUp)
            TryCloneOnCollect();
        Director.decreaceKnitInClickableKnitList(this);
        knitData.isFixColor = true;
        knitData.canPropUp = false;
        PropertyBlock.Clear();
        PropertyBlock.SetFloat(ShaderProperty.Clip, WholeClip);
        GetMeshRenderer.SetBlock(PropertyBlock);
        knitData.Remove();
        knitData.showChild();
        knitData.ShowChildRenderer();
        MakeInnerCopy();

        // Trims are initialized a frame after the reveal, and only then does _isAnim let the
        // moving clip drop them.
        yield return null;
        InitPendants();
        _isAnim = true;
        yield return Wait.Until(() => !_isLoop);
        DropAllPendants();
        FinishUnknit();
    }

    /// <summary>
    /// Undoes the steps CollectYarn took before asking the pipeline. The knit flags need no
    /// undoing, since they change only in the routine that a refusal never starts.
    /// </summary>
    private void PutBack(bool couldClone)
    {
        IsCollected = false;
        levelItem?.AddEntityBoll(this);
        if (couldClone)
            levelItem?.AddCanCloneBoll(this);
    }

    /// <summary>Runs on the clone. Refused, the clone stays as an ordinary piece to tap.</summary>
    private IEnumerator IE_OnlyCollectCloneYarn()
    {
        _isAnim = false;
        hitPoint = Node.Position + Vector3.UnitY * 0.4f;
        if (!BaseTransportPipeline.Instance.TryCollect(this, OnBindCompleted))
        {
            Log.Info("收集失败，毛线球不可收集");
            // ConvertToClone does not list the clone, so it joins the level's pieces only when it
            // stays in play.
            levelItem?.AddEntityBoll(this);
            // Under a cover it stays hidden and out of reach; only an uncovered clone is offered
            // for tapping.
            if (knitData.parentKnit != null)
                yield break;

            Director.addKnitIntoClickableKnitList(this);
            SetColliderEnabled(true);
            changeCanClick(true);
            yield break;
        }

        // Set only after acceptance, because OnClick ignores a collected piece and a refused clone
        // has to stay tappable.
        IsCollected = true;
        _isCanClick = false;
        _isLoop = true;
        knitData.isFixColor = true;
        knitData.canPropUp = false;
        PropertyBlock.Clear();
        PropertyBlock.SetFloat(ShaderProperty.Clip, WholeClip);
        GetMeshRenderer.SetBlock(PropertyBlock);
        foreach (var child in knitData.childKnitList)
            child.Node.Name = "remove_" + child.Node.Name;
        knitData.Remove();
        knitData.showChild();
        knitData.ShowChildRenderer();
        Director.decreaceKnitInClickableKnitList(this);
        MakeInnerCopy();

        yield return null;
        _isAnim = true;
        yield return Wait.Until(() => !_isLoop);
        knitData.ShowAllTween();
        // Hidden at once and destroyed a little later; the pieces that rested on it settle after
        // it is switched off.
        Node.SetActive(false);
        Node.Destroy(0.1f);
        levelItem?.SettleAfterUnwinding();
        LogicEvent.Trigger("GuideCheck", this);
    }
}
