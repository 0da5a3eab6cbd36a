/*
 * Runs the row of boxes as a cycle driven by a flag. Initialized builds the queue and starts a
 * routine, SetUp for a fresh level or Restore for a saved one, and both clear the old row over
 * some frames before they fill the new one. CheckAllBox then starts the packing of finished boxes;
 * their callback raises isNeedRefreshBox, and OnLateFrame answers it with RefreshBoxData, which
 * sends packed boxes off and frees their seats. Three records must agree throughout:
 * curEnableBoxList for the open boxes, boxTempTrans for what stands on each seat, and
 * emptySeatQueue for the seats waiting for a box.
 */
using System.Collections;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Board;

/// <summary>
/// The row of boxes above the board: the level's queue of boxes, four seats of which two start open, and the boxes on
/// them. It packs full boxes, sends them away, brings the next ones and calls the check hook 0.35 s after each refill.
/// </summary>
public abstract class BaseCollectBoxGroup : Component
{
    /// <summary>The check hook: the level controller's look at the board after each refill.</summary>
    public delegate void OnCheckBoxDelegate();

    public const int SeatCount = 4;

    public TempBox3D tempBox3D = null!;
    public CollectBox3D collectBox3D = null!;
    public TempSlot3DGroup tempSlot3DGroup = null!;
    public Node _boxTran = null!;
    public Node _nextBoxTran = null!;
    public Node _deleteTran = null!;
    public Vector3 generateLocalPos = new(-5.5f, 0, 0);
    public float width = 1.45f;

    /// <summary>
    /// The open boxes that can take yarn; ad boxes stand only in boxTempTrans.
    /// </summary>
    public List<CollectBox3D> curEnableBoxList = [];
    /// <summary>
    /// Seats below this number are open, the others locked, so it is also the index of the next
    /// seat to open.
    /// </summary>
    public int _curEnableBoxLimit = 2;
    /// <summary>
    /// Where the queue still to come begins in boxDataList; AddColorToBoxData leaves the records
    /// before it alone.
    /// </summary>
    public int _boxIndex;
    public List<BoxData> boxDataList = [];
    public int _boxDataCount;
    /// <summary>
    /// Indexed by seat: a collect box, an ad box, or null when nothing stands there. A node may
    /// have been destroyed in the meantime, so readers check IsAlive.
    /// </summary>
    public Node?[] boxTempTrans = new Node?[SeatCount];
    public Queue<int> emptySeatQueue = new();
    public bool needRefreshPos;
    public bool needPlayBoxSound;
    public List<CollectBox3D> deleteList = [];
    public bool isNeedRefreshBox;
    public float waitCheckBoxDaleyTime;
    public bool isRevive;
    public int lastDeleteBoxType = -1;

    [NotCopied]
    public OnCheckBoxDelegate? onCheckBoxDelegate;

    private Routine? _setUpRoutine;

    public bool IsAssetReallyLoad { get; private set; }

    /// <summary>On the tutorial level, or with every seat open, there is no seat left to add.</summary>
    public bool IsUnLockAllBox => IsFirstLevel || _curEnableBoxLimit >= SeatCount;

    public Vector3 GetNextBoxTranPos => _nextBoxTran.Position;

    public List<BoxData> GetBoxDataList => boxDataList;

    public float GetRandomValue => Rng.Value;

    /// <summary>
    /// Without a current mode the comparison of null with 1 is false, so this is not the first
    /// level.
    /// </summary>
    protected static bool IsFirstLevel => GameModeCtrl.CurrentGameModeType == 0 && GameModeCtrl.CurrentGameMode?.CurrentLevel == 1;

    public virtual void RefreshSaveBoxData() => LevelProgressSnapshot.Inst.SnapshotBoxData(_boxIndex, boxDataList);

    public virtual void Initialized(List<int> boxTypeList)
    {
        // Ends a set-up still under way and a check still pending from ScheduleCheck, which would
        // otherwise act on the new level's row.
        StopAllRoutines();
        boxDataList = [.. boxTypeList.Select(type => new BoxData { type = type, NailNum = 3 })];
        // Passed by ref, so the snapshot may change or replace the queue before either routine
        // reads it.
        LevelProgressSnapshot.Inst.InitBoxDataGroup(ref boxDataList, SeatCount);
        _setUpRoutine?.Stop();
        _setUpRoutine = StartRoutine(LevelProgressSnapshot.Inst.IsHaveAnyData() ? Restore() : SetUp());
    }

    /// <summary>
    /// Only writes to the log here. Restore calls it for each saved seat, so a row that is to get
    /// its boxes back has to override it.
    /// </summary>
    public virtual void CreateBoxData(int seatIndex, int boxIndex) => Log.Info($"创建盒子数据:{seatIndex} boxIndex:{boxIndex}");

    /// <summary>Removes the packed boxes; a row that refills brings the next boxes onto the free seats.</summary>
    public virtual void RefreshBoxData(bool isRevive, bool isFlag) => RemovePackedBoxes();

    public void CheckAllBox()
    {
        // With no box there is no packing animation to ask for the refresh, so it is asked for
        // directly.
        if (curEnableBoxList.Count == 0)
        {
            isNeedRefreshBox = true;
            return;
        }

        // Loops over a copy, so that the list may change while boxes start packing.
        foreach (var box in curEnableBoxList.ToArray())
        {
            if (box.CheckAllFinish())
                box.RunPackingAnim(TryRefreshBox);
        }
    }

    /// <summary>
    /// Raising a flag instead of refreshing at once lets several boxes that finish in one frame
    /// share a single refresh.
    /// </summary>
    public void TryRefreshBox() => isNeedRefreshBox = true;

    /// <summary>True when every open box is Idle with room, and for an empty row: nothing on it is about to change.</summary>
    public bool CheckAllBoxIsReally() => curEnableBoxList.All(box => box.boxSlotState == BoxSlotState.Idle && box.HasEmpty());

    public bool TryGetBoxSlot3DByColorType(int colorType, out CollectBox3D box)
    {
        // Despite its type, box is null when the method returns false. Of several boxes that
        // match, the one first in the list wins.
        box = curEnableBoxList.FirstOrDefault(open =>
            open.boxSlotState == BoxSlotState.Idle && open.boxType == colorType && open.HasEmpty())!;
        return box != null;
    }

    public void AddBox(int num, bool isFlag)
    {
        if (_curEnableBoxLimit > SeatCount - 1)
            return;

        LogicEvent.Trigger("refreshCheckPointCount", null);
        // The old limit is the index of the seat to open: with two seats open, seat 2, the third
        // one, is next.
        int seat = _curEnableBoxLimit;
        if (boxTempTrans[seat]?.Get<TempBox3D>() is { } adBox)
        {
            boxTempTrans[seat] = null;
            adBox.DestroySelf();
        }

        _curEnableBoxLimit += num;
        // Queued before the refresh, so this seat comes ahead of those freed by boxes that leave
        // during it.
        emptySeatQueue.Enqueue(seat);
        RefreshBoxData(true, isFlag);
    }

    public void OnClickTempBox3D(TempBox3D tempBox)
    {
        Log.Info("点击广告盒子");
        if (!BaseTransportPipeline.Instance.IsCanTap())
            return;

        Global.sdk.TriggerVibrate(0);
        GlobalAudio.Instance.PlaySfx(Sfx.ButtonClick);
        tempBox.SetBoxActive(false);
        Timers.After(0.5f, () => tempBox.SetBoxActive(true), tempBox);
        // The callback hears whether the prop was used: if so the ad box goes inactive, if not it
        // is active again.
        GameCtrl.Instance.UsedAddBoxProp(PropType.AddBox, used => tempBox.SetBoxActive(!used));
    }

    /// <summary>A box of a random colour among those that can still take yarn, the one of that colour that needs fewest.</summary>
    public CollectBox3D? GetRandomCollectBox()
    {
        var candidates = curEnableBoxList.Where(box => box.boxSlotState == BoxSlotState.Idle && box.HasEmpty()).ToList();
        if (candidates.Count == 0)
            return null;

        // Draws a box, not a colour, so a colour with more boxes comes up more often. With red
        // missing 3, red missing 1 and blue missing 2, red has two chances in three, and the loop
        // then moves on to the red box missing 1.
        var choice = candidates[Rng.Range(0, candidates.Count)];
        foreach (var box in candidates)
        {
            if (box.boxType == choice.boxType && Missing(box) < Missing(choice))
                choice = box;
        }

        return choice;
    }

    /// <summary>A clean-out puts a slot's yarn into the first queued box of its colour that has room.</summary>
    public bool AddColorToBoxData(int color)
    {
        // A record with NailNum 3 and two coils takes one more and is then passed over. False
        // tells the caller that the yarn found no place.
        var record = boxDataList.Skip(_boxIndex).FirstOrDefault(data => data.type == color && data.baseNailList.Count < data.NailNum);
        record?.baseNailList.Add(color);
        return record != null;
    }

    /// <summary>
    /// The index counts from the start of the whole list, not from _boxIndex. PlaceBox reads the
    /// colour when it makes a box, so a change has to come before that to be used there.
    /// </summary>
    public void chanegBoxData(int index, int color) => boxDataList[index].type = color;

    public void revive_removeAllTempSlot()
    {
        if (!isRevive)
            return;

        // Lowered before the call, so that one revive clears the slots once.
        isRevive = false;
        GameCtrl.Instance.RemoveAllTempSlot();
    }

    public void RestAllBox()
    {
        foreach (var child in _boxTran.Children)
            child.SetActive(false);
    }

    public void Disable() => Node.SetActive(false);

    public CollectBox3D CreateBox(Node parent) => collectBox3D.Node.Clone(parent).Require<CollectBox3D>();

    public void RefreshAllEnableBoxPos()
    {
        for (int seat = 0; seat < SeatCount; seat++)
        {
            if (boxTempTrans[seat] is not { IsAlive: true } standing)
                continue;

            // Collect boxes belong on open seats and ad boxes on locked ones, and each kind has
            // its own way of moving.
            if (seat < _curEnableBoxLimit)
                JumpOn(standing, seat);
            else
                GlideOn(standing, seat);
        }
    }

    public IEnumerator DelayTimeCall(float delayTime, Action? callback)
    {
        yield return Wait.Seconds(delayTime);
        callback?.Invoke();
    }

    public void debugBoxData(string name) => Log.Info(DescribeQueue(name));

    /// <summary>
    /// True as soon as any box is open, whether or not it has room.
    /// </summary>
    public bool HasEmptyBox() => curEnableBoxList.Count > 0;

    /// <summary>
    /// NailNum means the coils still missing here, not the capacity. A colour open twice is listed
    /// once, by its first box. A red box holding one coil and a blue one holding two give blue 1,
    /// then red 2. The records are new, so changing them leaves the queue alone.
    /// </summary>
    public List<BoxData> GetCurrentEnableBoxDataList() =>
    [
        .. curEnableBoxList.Where(box => box.boxSlotState == BoxSlotState.Idle && box.HasEmpty())
            .DistinctBy(box => box.boxType)
            .Select(box => new BoxData { type = box.boxType, NailNum = Missing(box) })
            .OrderBy(data => data.NailNum),
    ];

    /// <summary>
    /// Types 4, 1, 2 with _boxIndex 1 and the name q give "q:4,cur:1,2,"; an index past the end
    /// leaves no mark.
    /// </summary>
    public string DescribeQueue(string name)
    {
        var text = new System.Text.StringBuilder(name).Append(':');
        for (int i = 0; i < boxDataList.Count; i++)
            text.Append(i == _boxIndex ? "cur:" : "").Append(boxDataList[i].type).Append(',');
        return text.ToString();
    }

    /// <summary>A new box on its seat, holding its queue record, waiting at the row's entry point.</summary>
    protected CollectBox3D PlaceBox(int seat, BoxData record)
    {
        // Records the box in boxTempTrans only. The caller has to add it to curEnableBoxList, take
        // its seat off emptySeatQueue and have it moved to the seat.
        var box = CreateBox(_boxTran);
        box.Node.SetActive(true);
        (box.boxData, box.boxPointId) = (record, seat);
        boxTempTrans[seat] = box.Node;
        box.InitData(record.type);
        box.Node.LocalPosition = generateLocalPos;
        return box;
    }

    /// <summary>
    /// Measured from the row's left edge: at width 1.45 seat 0 is at 0.725 and seat 3 at 5.075.
    /// With the row at -2 * width the four seats lie evenly around 0.
    /// </summary>
    protected Vector3 SeatCentre(int seat) => new(width * (seat + 0.5f), 0, 0);

    /// <summary>
    /// The hook is read when the time is up, so one set in the meantime is the one called.
    /// </summary>
    protected void ScheduleCheck() => StartRoutine(DelayTimeCall(0.35f, () => onCheckBoxDelegate?.Invoke()));

    protected override void OnCreate()
    {
        tempSlot3DGroup ??= Node.Parent?.GetInChildren<TempSlot3DGroup>(includeInactive: true)!;
        LogicEvent.On("RefreshSaveBoxData", RefreshSaveBoxData);
        LogicEvent.On("GMRefresh", OnGMRefresh);
        Node.LocalPosition = GlobalSettings.LocalCollectBoxGroupPos;
    }

    protected override void OnFirstFrame() => IsAssetReallyLoad = true;

    protected override void OnLateFrame()
    {
        if (!isNeedRefreshBox)
            return;

        // Lowered before the refresh, so that a request made during it survives until the next
        // frame.
        isNeedRefreshBox = false;
        RefreshBoxData(false, false);
    }

    protected override void OnDestroy()
    {
        LogicEvent.Off("RefreshSaveBoxData", RefreshSaveBoxData);
        LogicEvent.Off("GMRefresh", OnGMRefresh);
        IsAssetReallyLoad = false;
    }

    private static int Missing(CollectBox3D box) => 3 - box.getFullSlotCount();

    private void RemovePackedBoxes()
    {
        deleteList.Clear();
        needRefreshPos = needPlayBoxSound = false;
        foreach (var box in curEnableBoxList)
        {
            // A full box stays until its state is Packed, so the closing animation is not cut
            // short.
            if (!box.CheckAllFinish() || box.boxSlotState != BoxSlotState.Packed)
                continue;

            needPlayBoxSound = true;
            var at = box.Node.LocalPosition;
            box.MoveToPos(new Vector3(at.X, at.Y + 4, 0), 0.2f, null);
            deleteList.Add(box);
            lastDeleteBoxType = box.boxType;
            // The seat is emptied and queued while the box is still flying off, so the next box
            // need not wait for it.
            boxTempTrans[box.boxPointId] = null;
            box.Node.SetParent(_deleteTran);
            emptySeatQueue.Enqueue(box.boxPointId);
        }

        Log.Info($"上一个走掉的盒子的颜色{lastDeleteBoxType}");
        // Done after the loop, since a list must not change while it is being enumerated.
        curEnableBoxList.RemoveAll(deleteList.Contains);
        if (needPlayBoxSound)
            GlobalAudio.Instance.PlaySfx(Sfx.MoveBox);
    }

    private void JumpOn(Node standing, int seat)
    {
        // Only a box still in state None jumps; the others keep their place when the row is
        // refreshed again.
        if (standing.Get<CollectBox3D>() is not { boxSlotState: BoxSlotState.None } box)
            return;

        box.Node.LocalRotation = Quaternion.Identity;
        box.JumpToPos(SeatCentre(seat), 0.3f, null);
    }

    private void GlideOn(Node standing, int seat)
    {
        if (standing.Get<TempBox3D>() is not { } adBox)
        {
            Log.Error($"tempBox is null{seat}");
            return;
        }

        // The first level's ad boxes are inactive and stay where they were made.
        if (!standing.ActiveSelf)
            return;

        standing.LocalRotation = Quaternion.Identity;
        adBox.MoveToStartPos(SeatCentre(seat), 0.5f, null);
    }

    private void OnGMRefresh()
    {
        Node.LocalPosition = GlobalSettings.LocalCollectBoxGroupPos;
        width = GlobalSettings.boxDis;
        for (int seat = 0; seat < SeatCount; seat++)
        {
            if (boxTempTrans[seat] is not { IsAlive: true } standing)
                continue;

            bool isOpen = seat < _curEnableBoxLimit;
            if (isOpen ? standing.Get<CollectBox3D>() == null : !Placeable(standing, seat))
                continue;

            standing.LocalPosition = SeatCentre(seat);
            standing.LocalRotation = Quaternion.Identity;
        }

        // Half the number of seats times the width centres them: 1.5 widths for three open seats,
        // 2 for four.
        PlaceSeats((_curEnableBoxLimit == 3 ? -1.5f : -2) * width);
    }

    private static bool Placeable(Node standing, int seat)
    {
        if (standing.Get<TempBox3D>() == null)
        {
            Log.Error($"tempBox is null{seat}");
            return false;
        }

        return standing.ActiveSelf;
    }

    /// <summary>Clears the row of the level before and puts the ad boxes on the locked seats.</summary>
    private IEnumerator ClearRow(bool keepSeats)
    {
        // Drops a request left by the old level, which would refresh a row that is not ready.
        isNeedRefreshBox = false;
        if (!keepSeats)
            (_curEnableBoxLimit, _boxIndex) = (2, 0);
        emptySeatQueue.Clear();
        lastDeleteBoxType = -1;
        // Copies the children first, because SetParent changes the collection being walked. Boxes
        // that left earlier already wait under _deleteTran and go with these.
        foreach (var child in _boxTran.Children.ToArray())
            child.SetParent(_deleteTran);
        foreach (var child in _deleteTran.Children.ToArray())
        {
            child.SetParent(null);
            child.Destroy();
        }

        curEnableBoxList.Clear();
        yield return null;

        for (int seat = 0; seat < SeatCount; seat++)
        {
            if (boxTempTrans[seat] is { IsAlive: true } standing)
            {
                // A tween still running would go on moving a node that is being put away.
                Tweens.Kill(standing);
                if (standing.Get<CollectBox3D>() != null)
                    standing.SetActive(false);
                else
                    standing.Destroy();
            }

            boxTempTrans[seat] = null;
        }

        yield return null;
    }

    private void PlaceRow() => PlaceSeats(IsFirstLevel ? -1.885f : -2 * width);

    /// <summary>Leaving boxes fly from where they stood, so their parent stands where the seats do.</summary>
    private void PlaceSeats(float x) => _boxTran.LocalPosition = _deleteTran.LocalPosition = new Vector3(x, 0, 0);

    private void CreateAdBox(int seat)
    {
        var adBox = tempBox3D.Node.Clone(_boxTran).Require<TempBox3D>();
        adBox.Node.SetActive(!IsFirstLevel);
        // Waits above and to the right, at x 4.75 for seat 2 and 6.2 for seat 3 at width 1.45,
        // until RefreshAllEnableBoxPos brings it in.
        adBox.Node.LocalPosition = new Vector3(4.75f + width * (seat - 2), 5, 0);
        boxTempTrans[seat] = adBox.Node;
        adBox.Initialized(OnClickTempBox3D);
    }

    private IEnumerator SetUp()
    {
        // ClearRow empties the seats and their queue, so both may be filled only after it is done.
        yield return ClearRow(keepSeats: false);

        PlaceRow();
        CreateAdBox(2);
        CreateAdBox(3);
        emptySeatQueue.Enqueue(0);
        emptySeatQueue.Enqueue(1);
        _boxDataCount = boxDataList.Count;
        yield return SwitchBoxDelay(0);
    }

    private IEnumerator SwitchBoxDelay(int boxIndex)
    {
        // ClearRow has set _boxIndex to 0 by the time SetUp gets here, so an empty queue stops it.
        if (_boxIndex >= _boxDataCount)
            yield break;

        yield return null;
        curEnableBoxList.ForEach(box => box.Node.SetActive(false));
        curEnableBoxList.Clear();
        _boxIndex = boxIndex;
        yield return Wait.Seconds(0.5f);
        RefreshBoxData(false, false);
    }

    private IEnumerator Restore()
    {
        yield return ClearRow(keepSeats: true);

        var snapshot = LevelProgressSnapshot.Inst;
        PlaceRow();
        _boxIndex = snapshot.GetBoxIndex();

        // Seats are bought in order, so a box on a later seat says that every seat before it is open too.
        _curEnableBoxLimit = Math.Max(2, Enumerable.Range(0, SeatCount).LastOrDefault(seat => snapshot.GetBoxSeat(seat) >= 0, -1) + 1);
        // Saved boxes on seats 0 and 2 give a limit of 3, so seat 3 gets an ad box; with none
        // saved the limit stays 2.
        for (int seat = 0; seat < SeatCount; seat++)
        {
            bool hasBox = snapshot.GetBoxSeat(seat) >= 0;
            if (seat >= _curEnableBoxLimit)
            {
                CreateAdBox(seat);
                continue;
            }

            if (seat >= 2 || !hasBox)
                emptySeatQueue.Enqueue(seat);
        }

        _boxDataCount = boxDataList.Count;
        // The queue is used up and every box is complete, so there is nothing to bring back.
        if (_boxIndex >= _boxDataCount && snapshot.IsCompleteAllBox())
            yield break;

        foreach (var box in curEnableBoxList)
        {
            box.Node.SetActive(false);
            box.Node.Destroy(0.2f);
        }

        curEnableBoxList.Clear();
        yield return Wait.Seconds(0.5f);

        for (int seat = 0; seat < SeatCount; seat++)
        {
            if (snapshot.GetBoxSeat(seat) is var record and >= 0)
                CreateBoxData(seat, record);
        }

        // Sends the restored boxes to their seats; the refresh asked for next deals with packed
        // boxes and free seats.
        RefreshAllEnableBoxPos();
        TryRefreshBox();
    }
}
