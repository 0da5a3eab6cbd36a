/*
 * Fills free seats by asking the level's checkpointManager for a colour and moving a record of
 * that colour to _boxIndex, the cursor into boxDataList. RefreshBoxData does this through
 * BringNextBox while both seats and records last. CreateBoxData skips the choice and puts a given
 * record on a given seat, taking that seat out of emptySeatQueue. Records before the cursor are
 * already dealt out, so searching and reordering start at the cursor.
 */
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Board;

/// <summary>The box row of knit-ball levels: the difficulty director picks the colour of every box as it arrives.</summary>
public sealed class KnitCollectBoxGroup : BaseCollectBoxGroup
{
    public int reviveBoxCount;

    /// <summary>An extra box taken once the queue was used up brought no box to count down: that count ends here.</summary>
    public override void Initialized(List<int> boxTypeList)
    {
        reviveBoxCount = 0;
        base.Initialized(boxTypeList);
    }

    public override void CreateBoxData(int seatIndex, int boxIndex)
    {
        base.CreateBoxData(seatIndex, boxIndex);
        var box = PlaceBox(seatIndex, boxDataList[boxIndex]);
        TakeSeat(seatIndex);
        // The record only tells how many places are filled, so the count is capped at the places
        // the box has and they all get the box's own colour.
        int filled = box.boxData.baseNailList.Count;
        foreach (var place in box.InitBoxSlot(Math.Min(filled, box.boxSlotList.Count)))
            place.RefreshView();
        Enter(box);
        ScheduleCheck();
    }

    public override void RefreshBoxData(bool isRevive, bool isFlag)
    {
        // The director is told of a revive for the next two boxes: BringNextBox passes true at 2
        // and at 1, then false from 0 down, as the count is lowered once per box.
        if (isRevive)
            reviveBoxCount = 2;
        base.RefreshBoxData(isRevive, isFlag);
        Log.Info($"tempSlotColorList{tempSlot3DGroup.getAllTempSlotColor().Count}");

        // Seats still free under the limit: with a limit of 4 and 2 boxes out, at most 2 are
        // brought, fewer if the queue ends first.
        int free = _curEnableBoxLimit - curEnableBoxList.Count;
        if (free <= 0)
            return;

        for (int i = 0; i < free && _boxIndex < _boxDataCount; i++)
            BringNextBox();

        ScheduleCheck();
        if (needRefreshPos)
            RefreshAllEnableBoxPos();
    }

    private void BringNextBox()
    {
        int seat = emptySeatQueue.Dequeue();
        var director = GameCtrl.Instance.checkpointManager;
        int color = director.getBoxType(_boxIndex, lastDeleteBoxType, reviveBoxCount > 0, seat);
        Log.Info($"==检查颜色==获得的盒子颜色：{color}");
        debugBoxData("[checkBoxData]tempBoxList");
        director.debugSpareListAndBoxColorList();
        Log.Info($"BoxListCount:{boxDataList.Count}");

        MoveToCursor(TakeRecord(color));
        var record = boxDataList[_boxIndex];
        // The type can still be -1 here only when the director itself answered -1 and TakeRecord
        // matched an undecided record with it.
        if (record.type == -1)
        {
            record.type = 0;
            Log.Error("生成盒子颜色为-1，设置为默认颜色0");
        }

        reviveBoxCount--;
        _boxIndex++;
        var box = PlaceBox(seat, record);
        // The cursor has already moved on, so the record just placed is at _boxIndex - 1.
        LevelProgressSnapshot.Inst.SetBoxSeat(seat, _boxIndex - 1);
        foreach (int yarn in record.baseNailList)
            box.AddObjetToCurBox(yarn)?.RefreshView();
        Enter(box);
        RefreshSaveBoxData();
        needRefreshPos = true;
    }

    /// <summary>The first queued record of the colour, else the first undecided one, which takes the colour.</summary>
    private int TakeRecord(int color)
    {
        for (int i = _boxIndex; i < boxDataList.Count; i++)
        {
            if (boxDataList[i].type == color)
                return i;
        }

        for (int i = _boxIndex; i < boxDataList.Count; i++)
        {
            if (boxDataList[i].type == -1)
            {
                boxDataList[i].type = color;
                return i;
            }
        }

        Log.Error($"队列中没有颜色{color}的盒子，使用当前盒子{boxDataList[_boxIndex].type}");
        return _boxIndex;
    }

    private void MoveToCursor(int index)
    {
        if (index == _boxIndex)
            return;

        debugBoxData("===changeBox===替换前箱子数据");
        // The index lies past the cursor, so the removal does not shift the cursor's spot. With
        // the cursor at 1, moving index 3 of A B C D gives A D B C; the skipped records keep their
        // order.
        var record = boxDataList[index];
        boxDataList.RemoveAt(index);
        boxDataList.Insert(_boxIndex, record);
        debugBoxData("checkSnapShop===changeBox===替换后箱子数据");
    }

    private void Enter(CollectBox3D box)
    {
        curEnableBoxList.Add(box);
        if (box.HasEmpty())
            LogicEvent.Trigger("AutoPlay_BoxEnter", box);
    }

    /// <summary>The seats queued before it go to the back, in their order.</summary>
    private void TakeSeat(int seat)
    {
        // The loop below stops only at the wanted seat, so it must be known to be queued. Taking
        // seat 2 from 0 1 2 3 leaves 3 0 1.
        if (!emptySeatQueue.Contains(seat))
            return;

        while (emptySeatQueue.Dequeue() is var head && head != seat)
            emptySeatQueue.Enqueue(head);
    }
}
