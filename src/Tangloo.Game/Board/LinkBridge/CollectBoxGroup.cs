/*
 * Refills the row of boxes, choosing which queued record comes next and moving it to _boxIndex
 * before it is placed. RefreshBoxData calls BringNextBox once per free seat. That method looks for
 * the colour most held in the slots after a revive, and otherwise lets getSelectBox choose from
 * the window. The choice only changes the order of the queue: no record is dropped, and when
 * nothing fits the current one is used.
 */
using Tangloo.Game.Levels;
using Tangloo.Game.Play;

namespace Tangloo.Game.Board.LinkBridge;

/// <summary>
/// The box row of link-bridge levels. Each arriving box is picked from a look-ahead window of the queue: early on a
/// colour not open yet, and once most of the yarn is in, a colour the slots do not hold.
/// </summary>
public sealed class CollectBoxGroup : BaseCollectBoxGroup
{
    public const float LateShare = 0.65f;

    public bool isChangeBox = true;
    public int findBoxRange = 7;

    public override void Initialized(List<int> boxTypeList) => base.Initialized(boxTypeList);

    public override void RefreshBoxData(bool isRevive, bool isFlag)
    {
        base.RefreshBoxData(isRevive, isFlag);
        var slotColours = tempSlot3DGroup.getAllTempSlotColor();
        Log.Info("tempSlotColorList" + slotColours.Count);
        int free = _curEnableBoxLimit - curEnableBoxList.Count;
        if (free <= 0)
            return;

        for (int i = 0; i < free && _boxIndex < _boxDataCount; i++)
            BringNextBox(isRevive, slotColours);

        ScheduleCheck();
        if (needRefreshPos)
            RefreshAllEnableBoxPos();
    }

    /// <summary>The record to bring next among <paramref name="tempBoxList"/>, or none to keep the current one.</summary>
    public BoxData? getSelectBox(List<int> tempSlotColorList, List<BoxData> tempBoxList)
    {
        // These three tests are the conditions A, B and C named in the logs, in this order.
        bool notParked(BoxData r) => !tempSlotColorList.Contains(r.type);
        bool notOpen(BoxData r) => curEnableBoxList.All(box => box.boxType != r.type);
        bool notJustLeft(BoxData r) => r.type != lastDeleteBoxType;

        // Written as a negation so that 0 of 0 yarns, which gives NaN, counts as early. At 65 of
        // 100 the late rules already apply.
        if (!(CollectedShare() >= LateShare))
        {
            Log.Info("===changeBox===小于65%，条件B");
            return tempBoxList.FirstOrDefault(notOpen);
        }

        BoxData? found;
        // The conditions are loosened step by step. With colours 5 and 7 parked, 3 open and 2 just
        // gone, a window of 3, 5, 2 has no match for ABC, but AB accepts 2.
        if (tempSlotColorList.Count > 1)
        {
            found = tempBoxList.FirstOrDefault(r => notParked(r) && notOpen(r) && notJustLeft(r));
            Log.Info("===changeBox===大于65%且需要进行临时区卡点，条件ABC");
            if (found is null)
            {
                Log.Info("===changeBox===大于65%且需要进行临时区卡点，条件AB");
                found = tempBoxList.FirstOrDefault(r => notParked(r) && notOpen(r));
            }
        }
        else
        {
            Log.Info("===changeBox===大于65%，不需要进行临时区卡点，条件AC");
            found = tempBoxList.FirstOrDefault(r => notParked(r) && notJustLeft(r));
        }

        if (found is not null)
            return found;
        Log.Info("===changeBox===大于65%，条件A");
        // Null when every colour in the window is parked, which tells the caller to leave the
        // order alone.
        return tempBoxList.FirstOrDefault(notParked);
    }

    private static float CollectedShare()
    {
        var ctrl = GameCtrl.Instance;
        return (float)ctrl.curObjectCount / ctrl.totalObjectCount;
    }

    private void BringNextBox(bool isReviveRefill, List<int> slotColours)
    {
        var parked = tempSlot3DGroup.baseTempSlotList.Select(slot => slot.curColor).Where(color => color != -1).ToList();
        // The last index is included, so a range of 7 looks at up to 8 records. From index 5 in a
        // queue of 10 it stops at 9 and looks at 5.
        int last = Math.Min(_boxIndex + findBoxRange, boxDataList.Count - 1);
        var window = boxDataList.GetRange(_boxIndex, last - _boxIndex + 1);
        if (isReviveRefill && parked.Count > 0)
        {
            isRevive = true;
            Log.Error("选择生成");
            int most = tempSlot3DGroup.getTheMostColor();
            // After a revive the whole rest of the queue is searched, not just the window, so that
            // the new box can relieve the slots. If that colour is no longer queued, the current
            // record is used.
            int at = boxDataList.FindIndex(_boxIndex, record => record.type == most);
            if (at >= 0)
                MoveToCursor(at);
        }
        else if (isChangeBox && findBoxRange > 0)
        {
            debugBoxData("===changeBox===替换前的箱子数据");
            if (getSelectBox(slotColours, window) is { } chosen)
            {
                int at = boxDataList.IndexOf(chosen);
                if (at != _boxIndex)
                {
                    Log.Info("===changeBox===找到的下标" + at);
                    MoveToCursor(at);
                    debugBoxData("===changeBox===替换后箱子数据");
                }
            }
            else
            {
                Log.Info("===changeBox===没有找到盒子,不替换");
            }
        }

        var record = boxDataList[_boxIndex++];
        // When no seat is queued, the index equal to the limit is used.
        int seat = emptySeatQueue.Count > 0 ? emptySeatQueue.Dequeue() : _curEnableBoxLimit;
        var box = PlaceBox(seat, record);
        foreach (int yarn in record.baseNailList)
            box.AddObjetToCurBox(yarn)?.RefreshView();
        curEnableBoxList.Add(box);
        needRefreshPos = true;
        if (GameCtrl.Instance.currentLevelItem is LevelItemUnknit_Zelmo { checkpointManager: { } director })
            director.changeJoinTempSlotCount(false);
    }

    private void MoveToCursor(int index)
    {
        // Callers pass an index at or after the cursor. One before it would shift the records
        // already dealt out and the cursor's meaning with them.
        var record = boxDataList[index];
        boxDataList.RemoveAt(index);
        boxDataList.Insert(_boxIndex, record);
    }
}
