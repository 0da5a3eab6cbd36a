/*
 * Deals one yarn at a time from the shared spare table and spends the clone budget. Reveals enter
 * through getKnitColor and clones through getHasToClone; both reach getKnitType, where the new
 * rules try a rescue for full slots, then see-through steering, then the rules for curCheckType,
 * then a random colour. A rule hands its candidate to tryGetColor, which takes the yarn at once,
 * so a returned colour is already spent and must be dealt or given back. Undecided leaves the
 * choice to the next step. Both entry methods save the snapshot after tables and budgets have
 * changed.
 */
namespace Tangloo.Game.Levels;

// The colour of each revealed piece and of each clone, and whether a clone is left at all.
public sealed partial class CheckpointManager
{
    public int getKnitColor(int origionColor, bool isRandomColor, bool isperspective)
    {
        int color = getKnitType(origionColor, isRandomColor, isperspective);
        saveSnapShot();
        debugSpareListAndBoxColorList();
        return color;
    }

    /// <summary>
    /// The new rules are handed false for isRandomColor, so a random colour comes only from their
    /// own last step; the old rules get the caller's flag.
    /// </summary>
    public int getKnitType(int origionColor, bool isRandomColor, bool isperspective) =>
        IsNewRules ? getKnitType_new(origionColor, false, isperspective) : getKnitType_old(origionColor, isRandomColor);

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0060", Justification = "Every rule of the set takes the same inputs.")]
    private int getKnitType_new(int origionColor, bool isRandomColor, bool isperspective)
    {
        // The two tables differ by the yarns waiting in slots: a colour with 1 tappable, 1 boxed
        // and 1 in a slot counts 2 in board and 3 in all.
        var board = boxAndGame_MergedKnitColorDic;
        var all = AllMerged();
        var boxes = getCurBoxColorList();
        int free = FreeSlots;
        Log.Trace($"[getKnitColor]boxAndGameMergedColorList:{dictionaryToString(board)}");
        Log.Trace($"[getKnitColor]allMergedColorList:{dictionaryToString(all)}");
        Log.Trace($"[getKnitColor]spareKnitColorList:{dictionaryToString(spareKnitColorList)}");
        Log.Trace($"[getKnitColor]临时区空闲格子数量：{free},盒子颜色：{ArrayToString(boxes)}，当前颜色：{origionColor}");

        int result = Undecided;
        // With no free slot, a colour without an open box has nowhere to go, so a box colour is
        // sought first. FreeSlots also reads 0 when there is no slot group.
        if (free == 0 && !boxes.Contains(origionColor))
        {
            Log.Trace("[getKnitColor]当前颜色导致死亡，出当前盒子颜色的毛线");
            result = getWantedKnitColor();
        }

        if (isperspective && perspectiveGetDifColorCount >= targetPerspectiveGetWantedColor)
            result = SteerSeeThrough(result, boxes);

        if (result == Undecided)
        {
            result = curCheckType switch
            {
                checkType.approaching => approachingGetKnitColor_new(board, all),
                checkType.inCheckPoint => checkPointGetKnitColor_new(board),
                _ => normalGetKnitColor_new(board, all),
            };
            // The random colour returns past the bookkeeping below, so it neither lowers the stop
            // flag nor moves the see-through streak.
            if (result == Undecided)
            {
                Log.Trace("[getKnitColor] 随机出一个颜色");
                return getRandomColor();
            }
        }

        // The flag lasts for one decided colour. It is lowered only after the rules have read it,
        // and the colour is kept for the approaching rules to bar when the flag is next up with
        // one slot free.
        if (isStopContinueGetWantedKnitColor)
        {
            Log.Trace($"[checkContinueGetWantedKnitColor]下一个盒子不出这个颜色，获取的颜色:{result}");
            isStopContinueGetWantedKnitColor = false;
            stopContinueKnitColor = result;
        }

        // A colour with an open box ends the streak. With a target of 5, five misses in a row send
        // the next see-through reveal to SteerSeeThrough.
        if (isperspective)
            perspectiveGetDifColorCount = boxes.Contains(result) ? 0 : perspectiveGetDifColorCount + 1;
        return result;
    }

    /// <summary>
    /// After a streak of see-through reveals that no box wanted, the next goes to a box colour. A yarn the wanted rule took
    /// goes back to the spare table first, so that a replaced choice loses no yarn.
    /// </summary>
    private int SteerSeeThrough(int result, List<int> boxes)
    {
        // The target is sought before the refund, so without one the earlier result stands. An
        // entry at 0 can match too; Try then needs undecided yarn to convert.
        int target = Pick(spareKnitColorList, (k, _) => k != Undecided && boxes.Contains(k), Ranking.HighestFirst);
        if (target == Undecided)
            return result;

        if (result != Undecided)
            changeDictionaty(spareKnitColorList, result, 1);
        int steered = Try(target);
        // The refund is already made, so a refusal here lets the rules for curCheckType choose
        // afresh.
        if (steered == Undecided)
            return steered;

        Log.Trace($"[getKnitColor]连续透视没出想要的，出一个盒子有的颜色: {steered}");
        perspectiveGetDifColorCount = 0;
        targetPerspectiveGetWantedColor = Rng.Range(5, 8);
        return steered;
    }

    /// <summary>The slots are full and this colour has no box: give a colour that a box wants.</summary>
    private int getWantedKnitColor()
    {
        var boxes = getCurBoxColorList();
        int color = Pick(spareKnitColorList, (k, _) => k != Undecided && boxes.Contains(k));
        if (color == Undecided)
            return color;

        return Found(Try(color), "[getKnitColor-getWantedKnitColor]1、与盒子匹配的毛线: ");
    }

    private int normalGetKnitColor_new(Dictionary<int, int> board, Dictionary<int, int> all)
    {
        var boxes = getCurBoxColorList();
        // BoxColourFirst takes a yarn when it succeeds, so it must stay behind the plain tests:
        // run before them, it could take a yarn that is then never dealt.
        if (FreeSlots != 1 && isStopContinueGetWantedKnitColor && BoxColourFirst(board, boxes, "[getKnitColor-normal]", k => k != Undecided) is var wanted && wanted != Undecided)
            return wanted;

        int pair = TryFirst(spareKnitColorList, (k, _) => k != Undecided && !boxes.Contains(k) && all.TryGetValue(k, out var n) && n == 2);
        if (pair != Undecided)
            return Found(pair, "[getKnitColor-normal]3、与盒子不匹配且场上+临时区数量=2的颜色: ");

        // Colours that have fallen to 0 keep their key and rank first, and ties go to the earliest
        // key. With colours 5 and 2 at 0, in that order, and colour 7 at 4, the pick is 5.
        int least = Pick(all, (k, _) => k != Undecided, Ranking.LowestFirst);
        return least == Undecided ? least : Found(Try(least), "[getKnitColor-normal]4、场上+临时区数量最少的颜色: ");
    }

    private int approachingGetKnitColor_new(Dictionary<int, int> board, Dictionary<int, int> all)
    {
        var boxes = getCurBoxColorList();
        int free = FreeSlots;
        bool Allowed(int k) => k != Undecided && !(free == 1 && isStopContinueGetWantedKnitColor && k == stopContinueKnitColor);
        if (free >= 3)
        {
            var fresh = spareKnitColorList.Keys.Where(k => !board.ContainsKey(k) && k != Undecided && !boxes.Contains(k)).ToList();
            if (fresh.Count > 0)
                return Found(tryGetColor(Rng.Pick(fresh), false, true), "[getKnitColor-approaching]出一个场上没有，和盒子不匹配的颜色: ");

            // A count that leaves 2 over when divided by 3 is passed by, as one more yarn would
            // complete a set: 1, 3 and 4 pass, 2 and 5 do not.
            int spare = Pick(spareKnitColorList, (k, _) => Allowed(k) && !boxes.Contains(k) && all.TryGetValue(k, out var n) && n % 3 != 2, Ranking.HighestFirst);
            return spare == Undecided ? spare : Try(spare);
        }

        if (free != 1 && isStopContinueGetWantedKnitColor && BoxColourFirst(board, boxes, "[getKnitColor-approaching]", Allowed) is var wanted && wanted != Undecided)
            return wanted;

        // The pair is counted in board, while the normal rules count it in all: two yarns of which
        // one waits in a slot do not qualify here.
        int pair = TryFirst(spareKnitColorList, (k, _) => Allowed(k) && !boxes.Contains(k) && board.TryGetValue(k, out var n) && n == 2);
        if (pair != Undecided)
            return Found(pair, "[getKnitColor-approaching]1、与盒子不匹配且场上数量等于2的颜色: ");

        int least = Pick(all, (k, _) => Allowed(k), Ranking.LowestFirst);
        return least == Undecided ? least : Found(Try(least), "[getKnitColor-approaching]4、场上+临时区数量最少的颜色: ");
    }

    private int checkPointGetKnitColor_new(Dictionary<int, int> board)
    {
        var boxes = getCurBoxColorList();
        // Requiring a spare of at least 1 limits this rule to yarn already in the table, so it
        // never converts undecided yarn. The rules after it look only at colours without an open
        // box.
        int one = TryFirst(spareKnitColorList, (k, s) => k != Undecided && s >= 1 && boxes.Contains(k) && board.TryGetValue(k, out var n) && n == 1);
        if (one != Undecided)
            return Found(one, "[getKnitColor-checkPoint]1、与盒子匹配的场上数量等于1的颜色: ");

        int pair = TryFirst(spareKnitColorList, (k, _) => k != Undecided && !boxes.Contains(k) && board.TryGetValue(k, out var n) && n == 2);
        if (pair != Undecided)
            return pair;

        int any = Pick(spareKnitColorList, (k, _) => k != Undecided && !boxes.Contains(k));
        return any == Undecided ? any : Try(any);
    }

    /// <summary>Box colours with two, then fewer than two, yarns on the board and in the box.</summary>
    private int BoxColourFirst(Dictionary<int, int> board, List<int> boxes, string tag, Func<int, bool> allowed)
    {
        int two = TryFirst(spareKnitColorList, (k, _) => allowed(k) && boxes.Contains(k) && board.TryGetValue(k, out var n) && n == 2);
        if (two != Undecided)
            return Found(two, tag + "1、与盒子匹配的场上数量等于2的颜色: ");
        int few = TryFirst(spareKnitColorList, (k, _) => allowed(k) && boxes.Contains(k) && board.TryGetValue(k, out var n) && n < 2);
        return Found(few, tag + "2、与盒子匹配的场上数量小于2的颜色: ");
    }

    /// <summary>Tries the first entry that passes; a refused try lets the next step decide.</summary>
    private int TryFirst(Dictionary<int, int> table, Func<int, int, bool> test)
    {
        int color = Pick(table, test);
        return color == Undecided ? color : Try(color);
    }

    private int Try(int color) => tryGetColor(color, false, false);

    /// <summary>Deals one yarn of the colour from the spare table, converting undecided yarns when it has none left.</summary>
    public int tryGetColor(int targetColor, bool isRandomColor, bool isAddColor)
    {
        Log.Trace($"获取毛线颜色 颜色列表：{dictionaryToString(spareKnitColorList)}");
        Log.Trace($"获取毛线颜色，targetColor:{targetColor}");
        bool hasSpare = spareKnitColorList.GetValueOrDefault(targetColor) > 0;
        // isAddColor opens this branch but creates nothing by itself: addColorToSpareColorList
        // still refuses without undecided yarn and an undecided box.
        if (UndecidedSpare > 0 || isAddColor)
        {
            if (hasSpare)
            {
                Log.Trace($" 获取毛线颜色 取一个颜色返回{targetColor}");
            }
            else if (addColorToSpareColorList(targetColor))
            {
                Log.Trace(" 获取毛线颜色 没有这个颜色，生成成功并返回");
            }
            else if (isRandomColor)
            {
                int random = getRandomColor();
                Log.Trace($" 获取毛线颜色 没有这个颜色，生成失败 返回随机颜色{random}");
                return random;
            }
            else
            {
                Log.Trace(" 获取毛线颜色 没有这个颜色，生成失败 返回-1");
                return Undecided;
            }
        }
        else if (!hasSpare)
        {
            return isRandomColor ? getRandomColor() : Undecided;
        }

        // A conversion adds three yarns and one leaves here: 6 undecided and none of colour 4
        // become 3 undecided and 2 of colour 4.
        changeDictionaty(spareKnitColorList, targetColor, -1);
        return targetColor;
    }

    /// <summary>Any colour that still has yarn, each equally likely; else undecided yarn turned into a colour in play.</summary>
    public int getRandomColor()
    {
        var left = spareKnitColorList.Where(e => e.Key != Undecided && e.Value >= 1).Select(e => e.Key).ToList();
        if (left.Count > 0)
        {
            int color = Rng.Pick(left);
            changeDictionaty(spareKnitColorList, color, -1);
            return color;
        }

        // No colour has yarn left here, so the drawn one must be converted. Math.Max keeps the
        // upper bound from falling below 0.
        int drawn = Rng.Range(0, Math.Max(0, curCreateKnitColorIndex - 1));
        if (addColorToSpareColorList(drawn))
        {
            changeDictionaty(spareKnitColorList, drawn, -1);
            return drawn;
        }

        Log.Error("[getRandomColor]获取失败,当前spareColorList：" + dictionaryToString(spareKnitColorList));
        return Undecided;
    }

    public int getHasToClone(int origionColor, int cloneNum, int knitIndex)
    {
        int color = hasToClone(origionColor, knitIndex);
        saveSnapShot();
        Log.Trace($"===毛线克隆后===canProUpCount:{canProUpCount},restCanPropUpKnitCount:{restCanPropUpKnitCount}");
        return color;
    }

    /// <summary>The chance to clone grows with progress; the last piece that may clone always does while budget is left.</summary>
    private int hasToClone(int origionColor, int knitIndex)
    {
        Log.Trace($"===毛线克隆前===canProUpCount:{canProUpCount},restCanPropUpKnitCount:{restCanPropUpKnitCount}");
        if (canProUpCount <= 0 || restCanPropUpKnitCount <= 0)
        {
            Log.Trace("===毛线克隆===无克隆次数或者可克隆的毛线，无法克隆");
            return Undecided;
        }

        // The last candidate skips the roll. When no colour can be dealt it answers 0, not
        // Undecided, and the budget is spent all the same.
        if (restCanPropUpKnitCount == 1)
        {
            int last = getKnitType(origionColor, true, false);
            canProUpCount--;
            return last == Undecided ? 0 : last;
        }

        // The roll may refuse only while two candidates remain for each clone still owed. With 5
        // owed, 10 candidates allow a refusal; with 9 a colour is sought however the roll falls.
        if (Rng.Value > CloneChance() && restCanPropUpKnitCount >= 2 * canProUpCount)
        {
            restCanPropUpKnitCount--;
            return Undecided;
        }

        int color = getKnitType(origionColor, true, false);
        Log.Trace($"===毛线克隆===获取到的颜色：{color}");
        if (color == Undecided)
        {
            restCanPropUpKnitCount--;
            return Undecided;
        }

        canProUpCount--;
        if (curCheckType != checkType.inCheckPoint)
        {
            Log.Trace("[checkContinueGetWantedKnitColor]不在卡点");
            if (getCurBoxColorList().Contains(color) && FreeSlots <= 1)
            {
                Log.Trace("[checkContinueGetWantedKnitColor]不在卡点且临时区只有一个格子，出的毛线是上方盒子的颜色");
                changeQueue(knitIndex);
            }
        }

        return color;
    }

    private float CloneChance()
    {
        float p = Math.Clamp(_progress, 0, 1);
        // This runs from 0.1 to 0.8. At progress 0.5 it gives 0.45, whereas approaching gives 0.8
        // with one free slot, 0.18 with two or more and 0.45 with none.
        if (curCheckType != checkType.approaching)
            return p * 0.7f + 0.1f;

        return FreeSlots switch
        {
            1 => 0.8f,
            >= 2 => (p + 0.5f) * 0.3f * 0.6f,
            _ => (p + 0.5f) * 0.3f * 1.5f,
        };
    }

    private void changeQueue(int index)
    {
        Log.Trace("[checkContinueGetWantedKnitColor]是缓冲区并且给了上方盒子的毛线，改变队列");
        // Dropping the oldest entry first holds the queue at two. Indexes 7 and 7 raise the flag;
        // 7 and 9 lower it, even if an earlier call had raised it.
        if (cloneKnitIndexQueue.Count > 1)
            cloneKnitIndexQueue.Dequeue();
        cloneKnitIndexQueue.Enqueue(index);
        isStopContinueGetWantedKnitColor = cloneKnitIndexQueue.Count == MAX_CONTINUE_CLONE_KNIT_COUNT && cloneKnitIndexQueue.Distinct().Count() == 1;
        Log.Trace($"[checkContinueGetWantedKnitColor]是否停止出想要的颜色：{isStopContinueGetWantedKnitColor}");
    }

    public int getTargetCloneColor(int targetColor)
    {
        if (canProUpCount <= 0 || restCanPropUpKnitCount <= 0)
        {
            Log.Trace("===getTargetCloneColor===无克隆次数或者可克隆的毛线，无法克隆");
            Log.Trace($"===getTargetCloneColor===canProUpCount:{canProUpCount},restCanPropUpKnitCount:{restCanPropUpKnitCount}");
            return Undecided;
        }

        // There is no random substitute for the target colour, and the budget falls only if a yarn
        // was dealt.
        int color = tryGetColor(targetColor, false, true);
        Log.Trace($"===getTargetCloneColor===目标颜色：{targetColor},返回颜色：{color}");
        if (color != Undecided)
            canProUpCount--;
        return color;
    }

    public int getTargetChildColor(int targetColor)
    {
        // Unlike getTargetCloneColor, this neither checks nor spends the clone budget.
        int color = tryGetColor(targetColor, false, true);
        Log.Trace($"随机完成盒子3 目标颜色：{targetColor},返回颜色：{color}");
        return color;
    }
}
