/*
 * Manages the waiting row: it reserves slots, passes settled yarn on to boxes or the box queue,
 * and decides when the level is lost. OnEnable clones the slots once, and Initialized then fills
 * them from the saved snapshot or for a fresh level. A landing slot calls back into
 * CheckAllTempSlot, CheckFull and CheckOver, while the pipeline does the flying. Each change of a
 * slot's colour is also written to the snapshot under the slot's index, and the two must stay in
 * step.
 */
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Board;

/// <summary>
/// The row of single-yarn slots below the boxes. Yarn that no box can take waits here; the level is lost when every
/// active slot holds settled yarn that no open box can take and nothing on the box row is about to change.
/// </summary>
public sealed class TempSlot3DGroup : Component
{
    public const int StartSlotCount = 5;

    public HorizontalLayoutObjectGroup horizontal = null!;
    public BaseCollectBoxGroup collectBoxGroup = null!;
    public int _curTempSlotCount;
    public int _maxTempSlotCount = 6;
    public bool _isShowTips;
    public bool hasEmptySlot;
    public int activeSlotCount;
    public int fillSlotCount;
    public TempSlot3D tempSlot3D = null!;
    public List<TempSlot3D> baseTempSlotList = [];

    public bool IsReallyLoadAsset { get; set; }

    /// <summary>
    /// A slot reserved for flying yarn already counts as taken. A row without active slots counts
    /// as full.
    /// </summary>
    public bool IsTempSlotFull => !ActiveSlots.Any(slot => slot.curColor == -1);

    public bool HaveDisableSlot => _curTempSlotCount < _maxTempSlotCount;

    /// <summary>Something to clean out, and nothing still flying in.</summary>
    public bool IsHaveAnyData =>
        baseTempSlotList.Any(slot => slot.HasData()) && baseTempSlotList.Where(slot => slot.HasData()).All(slot => slot.IsFinish);

    public int GetRemainSlotCount => getEmptyPosCount();

    private IEnumerable<TempSlot3D> ActiveSlots => baseTempSlotList.Where(slot => slot.Node.ActiveSelf);

    public void Initialized()
    {
        var snapshot = LevelProgressSnapshot.Inst;
        baseTempSlotList.Clear();
        _isShowTips = false;
        var slots = Node.GetAllInChildren<TempSlot3D>(includeInactive: true);
        bool restoring = snapshot.IsHaveAnyData();
        for (int i = 0; i < slots.Count; i++)
        {
            // A saved value below -1 means a closed slot, -1 an open empty one, anything higher a
            // colour. On a fresh level slots 0 to 4 get -1 and the sixth gets -2, which becomes
            // colour -1 on an inactive node.
            int saved = restoring ? snapshot.GetTempAreaColorById(i) : i < StartSlotCount ? -1 : -2;
            slots[i].InitData(i, this, Math.Max(saved, -1));
            baseTempSlotList.Add(slots[i]);
            slots[i].Node.SetActive(saved >= -1);
            if (!restoring)
                snapshot.SetTempAreaColorById(i, saved);
        }

        _curTempSlotCount = baseTempSlotList.Count(slot => slot.Node.ActiveSelf);
        // The layout counts active children, so it has to run after the slots were switched on or
        // off.
        horizontal.RefreshView();
    }

    public void RestAllTempSlot() => baseTempSlotList.ForEach(slot => slot.HideModel());

    public void Disable() => Node.SetActive(false);

    public bool AddColorToTempSlot(int color, out TempSlot3D tempSlot)
    {
        _isShowTips = false;
        // On refusal the out value is null in spite of its type, so callers must look at the
        // result first.
        tempSlot = ActiveSlots.FirstOrDefault(slot => slot.curColor == -1)!;
        if (tempSlot == null)
            return false;

        LevelProgressSnapshot.Inst.SetTempAreaColorById(tempSlot.index, color);
        // Reserving here, before any animation, keeps a second tap from getting the same slot.
        tempSlot.SetData(color);
        return true;
    }

    public void CheckFull()
    {
        if (_isShowTips)
            return;

        Count();
        // With five active slots the tip is due at four filled ones, flying yarn included.
        // _isShowTips then holds it back until yarn is added or leaves for a box.
        if (activeSlotCount - fillSlotCount != 1)
            return;

        Log.Info("剩下一个孔位");
        if (GlobalSettings.IsCanShowTips)
            Global.sdk.ShowToast(Translations.Get("TIPS_LateLastOneSlotID"));
        _isShowTips = true;
    }

    public bool IsLastHole()
    {
        Count();
        return activeSlotCount - fillSlotCount == 1;
    }

    public void CheckAllTempSlot()
    {
        Log.Info("----->触发检测 CheckAllTempSlot");
        foreach (var slot in baseTempSlotList.ToArray())
            slot.CheckSlot();
    }

    /// <summary>
    /// Returns false and changes nothing when no box can take the colour. Otherwise the place is
    /// reserved and the box's data updated before the flight starts, so that the next slot in the
    /// same pass sees the room that is really left.
    /// </summary>
    public bool AddColorToCollectBox(TempSlot3D tempSlot)
    {
        if (!collectBoxGroup.TryGetBoxSlot3DByColorType(tempSlot.curColor, out var box))
            return false;

        LevelProgressSnapshot.Inst.SetTempAreaColorById(tempSlot.index, -1);
        var place = box.AddObjetToCurBox(tempSlot.curColor)!;
        box.AddToBoxData(tempSlot.curColor);
        if (!box.HasEmpty())
            LogicEvent.Trigger("AutoPlay_BoxExit", box);
        _isShowTips = false;
        collectBoxGroup.CheckAllBox();
        // The slot must still hold its colour here: the pipeline reads it for the flying coil and
        // then empties the slot.
        BaseTransportPipeline.Instance.MoveTempSlotToCollectBox(tempSlot, place);
        return true;
    }

    /// <summary>
    /// Lost only when every active slot has settled, every open box is Idle with room, and none of them has the colour
    /// of a slot's yarn: a board that is still freeing itself is not lost.
    /// </summary>
    public void CheckOver()
    {
        // Here the field is also true for a filled slot whose yarn is still moving, whereas Count
        // sets it for empty slots alone.
        hasEmptySlot = ActiveSlots.Any(slot => !slot.IsSettled);
        if (hasEmptySlot || !collectBoxGroup.CheckAllBoxIsReally())
            return;
        if (ActiveSlots.Any(slot => collectBoxGroup.TryGetBoxSlot3DByColorType(slot.curColor, out _)))
            return;

        GameCtrl.Instance.OnGameFail();
    }

    public void AddGrid()
    {
        // The count rises at once, while the slot itself is opened by the layout's routine. The
        // limit is not tested here; HaveDisableSlot tells whether a slot is left to open.
        _curTempSlotCount++;
        horizontal.ActiveOneChild();
    }

    /// <summary>Each settled slot whose colour has room in the queue sends its yarn there and is skipped from then on.</summary>
    public void CleanAllTempSlot(BaseCollectBoxGroup group)
    {
        foreach (var slot in baseTempSlotList)
        {
            if (!slot.IsSettled || !group.AddColorToBoxData(slot.curColor))
                continue;

            // The flight starts after a delay, during which the slot keeps its colour. This flag
            // makes it unsettled, so CheckSlot and a second clean-out leave it alone.
            slot.SetAnim(true);
            LevelProgressSnapshot.Inst.SetTempAreaColorById(slot.index, -1);
            BaseTransportPipeline.Instance.MoveTempSlotToTarget(slot, group.GetNextBoxTranPos);
        }

        LogicEvent.Trigger("RefreshSaveBoxData");
    }

    public List<int> getAllTempSlotColor() => [.. baseTempSlotList.Select(slot => slot.curColor).Where(color => color != -1).Distinct()];

    /// <summary>
    /// Flying yarn counts too. Colours 3, 5, 5 give 5; on a tie the colour met first in the row
    /// wins, and an empty row gives -1.
    /// </summary>
    public int getTheMostColor()
    {
        int most = baseTempSlotList.Where(slot => slot.curColor != -1).GroupBy(slot => slot.curColor)
            .OrderByDescending(group => group.Count()).Select(group => group.Key).DefaultIfEmpty(-1).First();
        Log.Info($"targetColor{most}");
        return most;
    }

    /// <summary>
    /// Looks at the whole hierarchy, so it gives 0 while the row is disabled, unlike ActiveSlots,
    /// which reads the slot's own flag.
    /// </summary>
    public int getEmptyPosCount() => baseTempSlotList.Count(slot => slot.IsActiveAndEnabled && slot.Node.ActiveInHierarchy && slot.curColor == -1);

    public TempSlot3D? checkTargetBaseTempSlotByType(int color, int checkType) =>
        checkType is 0 or 2 ? ActiveSlots.FirstOrDefault(slot => slot.curColor == -1) : null;

    protected override void OnCreate()
    {
        collectBoxGroup ??= Node.Parent?.GetInChildren<BaseCollectBoxGroup>(includeInactive: true)!;
        LogicEvent.On("GMRefresh", OnGMRefresh);
        Node.LocalPosition = GlobalSettings.LocalTempSlotGroupPos;
    }

    protected override void OnEnable()
    {
        // Enabling the row again must not clone a second set of slots.
        if (IsReallyLoadAsset)
            return;

        Log.Info("加载临时区");
        for (int i = 0; i < _maxTempSlotCount; i++)
        {
            var slot = tempSlot3D.Node.Clone(Node).Require<TempSlot3D>();
            slot.InitData(i, this, -1);
            baseTempSlotList.Add(slot);
            // Clones stay hidden until Initialized, which searches inactive nodes as well and
            // decides which ones open.
            slot.Node.SetActive(false);
        }

        Log.Info("加载完成");
        IsReallyLoadAsset = true;
    }

    protected override void OnDestroy()
    {
        LogicEvent.Off("GMRefresh", OnGMRefresh);
        baseTempSlotList.Clear();
    }

    private void OnGMRefresh() => Node.LocalPosition = GlobalSettings.LocalTempSlotGroupPos;

    private void Count()
    {
        var active = ActiveSlots.ToList();
        activeSlotCount = active.Count;
        fillSlotCount = active.Count(slot => slot.curColor != -1);
        hasEmptySlot = activeSlotCount > fillSlotCount;
    }
}
