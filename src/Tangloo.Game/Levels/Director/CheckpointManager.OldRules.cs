/*
 * Chooses box and yarn colours by the older rules. getBoxType_old and getKnitType_old each take
 * the merged yarn counts, branch on curCheckType and go through tiers of rules until one gives a
 * colour other than Undecided. The two sides steer each other through shared fields:
 * fixedNextKnitColorList carries a newly made colour from a box to a later yarn, joinTempSlotCount
 * shifts which boxes and yarns are favoured, and stopContinueKnitColor names a colour to keep away
 * from. Several tiers dequeue items or change counters, so a call is not repeatable.
 */
namespace Tangloo.Game.Levels;

// The older rule set, which decides only for a level restored from a snapshot under the "b" test group.
public sealed partial class CheckpointManager
{
    /// <summary>
    /// With 2, approachingFindBox asks for two free slots and may favour the commonest waiting
    /// colour, and approachingGetKnitColor draws its threshold at random; the tests against 3 are
    /// false.
    /// </summary>
    private const int LevelVersion = 2;

    public int getBoxType_old(int boxIndex, int lastlastDeleteBoxType, bool isRevive)
    {
        if (isGuide)
            return boxIndex < boxColorList.Count ? boxColorList[boxIndex] : Undecided;

        var rest = boxColorList.Skip(boxIndex).ToList();
        var merged = getMergedKnitColorList();
        int color;
        if (isRevive)
        {
            color = tempSlot3DGroup?.getTheMostColor() ?? Undecided;
            if (color == Undecided)
                color = normalFindBox(merged, rest, lastlastDeleteBoxType);
        }
        else if (firstChooseBoxColorList.Count > 0)
        {
            // The level's fixed first colours are used up one per call, ahead of the checkpoint
            // rules. A revive takes the branch above and consumes none.
            color = firstChooseBoxColorList[0];
            firstChooseBoxColorList.RemoveAt(0);
        }
        else
        {
            color = curCheckType switch
            {
                checkType.approaching => approachingFindBox(merged, rest, lastlastDeleteBoxType),
                checkType.inCheckPoint => inCheckPointFindBox(merged, rest, lastlastDeleteBoxType),
                _ => normalFindBox(merged, rest, lastlastDeleteBoxType),
            };
        }

        if (color == Undecided)
        {
            // No rule answered, so the queue's own entry at the cursor is used, then a colour in
            // sight, and 0 when nothing is in sight.
            if (boxIndex < boxColorList.Count && boxColorList[boxIndex] != Undecided)
                return boxColorList[boxIndex];

            int shown = Pick(merged, (k, v) => v > 0 && k != Undecided);
            if (shown != Undecided && addColorToSpareColorList(shown))
                return shown;
            color = shown == Undecided ? 0 : shown;
        }

        return tryGetBoxColor(boxIndex, color);
    }

    public int getKnitType_old(int origionColor, bool isRandomColor)
    {
        Log.Trace($"[checkPointmanager-getKnitColor]当前卡点情况：{curCheckType}");
        var merged = getMergedKnitColorList();
        int result = curCheckType switch
        {
            checkType.approaching => approachingGetKnitColor(merged, origionColor, isRandomColor),
            checkType.inCheckPoint => checkPointGetKnitColor(merged, origionColor, isRandomColor),
            _ => normalGetKnitColor(merged, origionColor, false),
        };
        if (result == Undecided)
            return getRandomColor();

        // The flag works once: the colour handed out is stored as the one to avoid and the flag is
        // cleared. The early return above leaves the flag set for a later yarn.
        if (isStopContinueGetWantedKnitColor)
        {
            Log.Trace($"[checkContinueGetWantedKnitColor]下一个盒子不出这个颜色，获取的颜色:{result}");
            isStopContinueGetWantedKnitColor = false;
            stopContinueKnitColor = result;
        }

        return result;
    }

    /// <summary>The slot colours held by two or more slots that no open box has.</summary>
    public List<int> findComboColors(List<int> curBoxColors) =>
        [.. getTempSlotKnitColorList().CountBy(k => k).Where(e => e.Value >= 2 && !curBoxColors.Contains(e.Key)).Select(e => e.Key)];

    private int normalFindBox(Dictionary<int, int> merged, List<int> rest, int last)
    {
        var boxes = getCurBoxColorList();
        int many = Pick(merged, (k, v) => v >= 10 && !boxes.Contains(k) && k != last);
        if (many != Undecided)
            return many;

        if (FreeSlots <= 2)
        {
            // A colour held by two slots stands twice in this list and so weighs more in the draw.
            var slots = getTempSlotKnitColorList().Where(k => !boxes.Contains(k) && k != last).ToList();
            if (slots.Count > 0)
                return Rng.Pick(slots);
        }

        if (merged.Count > 0)
        {
            int top = merged.Values.Max();
            // ContainsKey matters when top is 0: a colour missing from merged also reads as 0 and
            // would otherwise match.
            int queued = rest.FirstOrDefault(k => k != last && merged.GetValueOrDefault(k) == top && merged.ContainsKey(k) && !boxes.Contains(k), Undecided);
            if (queued != Undecided)
                return queued;
        }

        var ranked = merged.OrderByDescending(e => e.Value).Select(e => e.Key).ToList();
        return ranked.FirstOrDefault(k => k != last && !boxes.Contains(k), ranked.FirstOrDefault(k => !boxes.Contains(k), Undecided));
    }

    private int approachingFindBox(Dictionary<int, int> merged, List<int> rest, int last)
    {
        var boxes = getCurBoxColorList();
        if (FreeSlots >= (LevelVersion == 3 ? 3 : 2))
        {
            var short_ = merged.Where(e => e.Value is 1 or 2 && !boxes.Contains(e.Key) && e.Key != last).Select(e => e.Key).ToList();
            if (short_.Count > 0)
                return Rng.Pick(short_);
            // A new colour is made only while restCanCreateColorCount lasts. It goes into
            // fixedNextKnitColorList so that a coming yarn can match this box, and the index moves
            // on only after its value has been taken for the return.
            if (restCanCreateColorCount > 0 && addColorToSpareColorList(curCreateKnitColorIndex))
            {
                fixedNextKnitColorList.Enqueue(curCreateKnitColorIndex);
                restCanCreateColorCount--;
                return curCreateKnitColorIndex++;
            }

            return inCheckPointFindBox(merged, rest, last);
        }

        var waiting = getTempSlotKnitColorList().Where(k => !boxes.Contains(k)).ToList();
        if (isStopContinueGetWantedKnitColor)
        {
            Log.Trace($"[checkContinueGetWantedKnitColor]获取盒子颜色，不获取上一个克隆螺丝颜色：{stopContinueKnitColor}");
            waiting.RemoveAll(k => k == stopContinueKnitColor);
        }

        if (waiting.Count == 0)
            return inCheckPointFindBox(merged, rest, last);

        var counts = waiting.CountBy(k => k).ToList();
        // With joinTempSlotCount above 1 the commonest waiting colour gets the box, otherwise the
        // rarest: waiting 1, 1, 2 gives colour 1 when the counter is 2, and colour 2 when it is 1.
        // Resetting the counter keeps the next call from favouring the commonest again straight
        // away.
        bool wantMost = joinTempSlotCount > 1 && LevelVersion == 2;
        if (wantMost)
            joinTempSlotCount = 0;
        int target = wantMost ? counts.Max(e => e.Value) : counts.Min(e => e.Value);
        return counts.First(e => e.Value == target).Key;
    }

    private int inCheckPointFindBox(Dictionary<int, int> merged, List<int> rest, int last)
    {
        var boxes = getCurBoxColorList();
        var short_ = merged.Where(e => e.Key != Undecided && e.Value is 1 or 2 && !boxes.Contains(e.Key) && e.Key != last).Select(e => e.Key).ToList();
        if (short_.Count > 0)
            return Rng.Pick(short_);

        int unseen = rest.FirstOrDefault(k => k != Undecided && !boxes.Contains(k) && k != last && merged.GetValueOrDefault(k) == 0, Undecided);
        if (unseen != Undecided)
            return unseen;

        if (UndecidedSpare > 0)
        {
            var spare = spareKnitColorList.Keys.Where(k => k != Undecided && !boxes.Contains(k) && k != last && merged.GetValueOrDefault(k) == 0).ToList();
            if (spare.Count > 0 && Rng.Pick(spare) is var drawn && addColorToSpareColorList(drawn))
                return drawn;
        }

        var ranked = merged.Where(e => e.Key != Undecided && e.Value >= 1 && !boxes.Contains(e.Key) && e.Key != last)
            .OrderByDescending(e => e.Value).Select(e => e.Key).ToList();
        // Counts of 1 and 2 were caught at the top, so what remains has three or more. The list
        // runs from high to low, which makes its last entry the scarcest.
        if (ranked.Count > 0)
            return ranked[^1];

        return spareKnitColorList.Keys.FirstOrDefault(k => k != Undecided, Undecided);
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0060", Justification = "Every rule of the set takes the same inputs.")]
    private int normalGetKnitColor(Dictionary<int, int> merged, int origionColor, bool isRandomColor)
    {
        if (joinTempSlotCount > 1 && getColorInCurBoxColorList(1) is var filling && filling != Undecided)
            return filling;

        var boxes = getCurBoxColorList();
        var unseen = boxes.Where(k => merged.GetValueOrDefault(k) == 0).ToList();
        if (unseen.Count > 0 && Try(Rng.Pick(unseen)) is var boxColour && boxColour != Undecided)
            return boxColour;

        var pairs = merged.Where(e => e.Key != Undecided && e.Value >= 2 && e.Key != origionColor).Select(e => e.Key).ToList();
        if (pairs.Count > 0 && Try(Rng.Pick(pairs)) is var pair && pair != Undecided)
            return pair;

        // Last tier: the most plentiful colour other than origionColor, or 0 when there is none.
        int most = Pick(merged, (k, v) => v > 0 && (origionColor == Undecided || k != origionColor), Ranking.HighestFirst);
        return tryGetColor(most == Undecided ? 0 : most, true, false);
    }

    /// <summary>The colour of the open box with the most (type 0) or fewest (type 1) yarns in it.</summary>
    private int getColorInCurBoxColorList(int findType)
    {
        var boxes = (boxGroup?.curEnableBoxList ?? []).Where(box => box.boxType != Undecided).ToList();
        // With open boxes holding 0, 1 and 2 yarns, type 0 takes the one with 2 and type 1 the
        // empty one. Type 0 skips empty boxes and type 1 full ones; a null group ends in
        // Undecided.
        var pick = findType == 0
            ? boxes.Where(box => box.getFullSlotCount() > 0).OrderByDescending(box => box.getFullSlotCount()).FirstOrDefault()
            : boxes.Where(box => box.getFullSlotCount() < 3).OrderBy(box => box.getFullSlotCount()).FirstOrDefault();
        if (pick == null)
            return Undecided;

        int color = tryGetColor(pick.boxType, false, true);
        // Cleared only on success, so after a failed try the next yarn still meets the same
        // counter value.
        if (color != Undecided)
            joinTempSlotCount = 0;
        return color;
    }

    private int approachingGetKnitColor(Dictionary<int, int> merged, int origionColor, bool isRandomColor)
    {
        int threshold = LevelVersion == 3 || Rng.Value >= 0.5f ? 2 : 3;
        if (joinTempSlotCount >= threshold && getColorInCurBoxColorList(1) is var filling && filling != Undecided)
            return filling;
        // Dequeue runs before the colour is tried, so a queued colour is spent even when
        // tryGetColor gives Undecided.
        if (fixedNextKnitColorList.Count > 0 && tryGetColor(fixedNextKnitColorList.Dequeue(), isRandomColor, true) is var next && next != Undecided)
            return next;

        Log.Trace($"[checkContinueGetWantedKnitColor]isStopContinueGetWantedKnitColor:{isStopContinueGetWantedKnitColor}");
        var boxes = getCurBoxColorList();
        // Counts nearest to two come first: of 3, 2 and 1 the 2 leads, while the others tie at
        // distance 1 and keep the dictionary's order.
        var nearTwo = merged.Where(e => e.Value is >= 1 and <= 3).OrderBy(e => Math.Abs(e.Value - 2)).Select(e => e.Key).ToList();
        if (FreeSlots > 3 || isStopContinueGetWantedKnitColor)
        {
            // With room in the slots, the aim is a colour neither in sight nor open; failing that,
            // the scarcest one in sight that has no open box.
            var fresh = spareKnitColorList.Keys.Where(k => k != Undecided && !merged.ContainsKey(k) && !boxes.Contains(k)).ToList();
            int target = fresh.Count > 0
                ? Rng.Pick(fresh)
                : Pick(merged, (k, v) => v is >= 1 and <= 98 && !boxes.Contains(k) && (origionColor == Undecided || k != origionColor), Ranking.LowestFirst);
            if (tryGetColor(target == Undecided ? 0 : target, false, true) is var got && got != Undecided)
                return got;
            foreach (var color in nearTwo)
            {
                if (tryGetColor(color, false, true) is var near && near != Undecided)
                    return near;
            }

            return checkPointGetKnitColor(merged, origionColor, isRandomColor);
        }

        // Slots are tighter here, so the yarn should fit an open box; only colours with stock left
        // in spareKnitColorList are tried.
        var wanted = boxes.Where(k => k != origionColor && spareKnitColorList.GetValueOrDefault(k) >= 1).ToList();
        if (wanted.Count > 0 && Try(Rng.Pick(wanted)) is var boxColour && boxColour != Undecided)
            return boxColour;
        foreach (var color in nearTwo)
        {
            if (Try(color) is var near && near != Undecided)
                return near;
        }

        return normalGetKnitColor(merged, origionColor, false);
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0060", Justification = "Every rule of the set takes the same inputs.")]
    private int checkPointGetKnitColor(Dictionary<int, int> merged, int origionColor, bool isRandomColor)
    {
        if (joinTempSlotCount > 2 && getColorInCurBoxColorList(0) is var filling && filling != Undecided)
            return filling;
        if (fixedNextKnitColorList.Count > 0 && tryGetColor(fixedNextKnitColorList.Dequeue(), false, true) is var next && next != Undecided)
            return next;

        // A copy, so that adding box contents leaves the caller's merged unchanged. The sum must
        // be exactly 1: one yarn in sight plus one in an open box makes 2 and is passed over.
        var withBoxes = new Dictionary<int, int>(merged);
        foreach (var box in boxGroup?.curEnableBoxList ?? [])
            changeDictionaty(withBoxes, box.boxType, box.getFullSlotCount());
        foreach (var (color, count) in withBoxes)
        {
            if (count == 1 && tryGetColor(color, false, true) is var single && single != Undecided)
                return single;
        }

        if (restCanCreateColorCount > 0 && addColorToSpareColorList(curCreateKnitColorIndex))
        {
            // The colour is tried before the index moves on. Index and budget change even if the
            // try fails, because addColorToSpareColorList has already accepted the colour.
            int made = tryGetColor(curCreateKnitColorIndex, false, true);
            curCreateKnitColorIndex++;
            restCanCreateColorCount--;
            if (made != Undecided)
                return made;
        }

        var boxes = getCurBoxColorList();
        var spare = spareKnitColorList.Where(e => e.Key != Undecided && !boxes.Contains(e.Key)).ToList();
        var stocked = spare.Where(e => e.Value > 0).Select(e => e.Key).ToList();
        // Colours with stock are drawn first. Only when none has stock does tryGetColor get one
        // that is at zero, and getRandomColor covers an Undecided result.
        int result = stocked.Count > 0 ? Try(Rng.Pick(stocked))
            : spare.Count > 0 ? tryGetColor(Rng.Pick(spare).Key, false, true)
            : Undecided;
        return result != Undecided ? result : getRandomColor();
    }
}
