/*
 * Decides which colour the next box gets and keeps boxColorList, the queue of box colours, in step
 * with that choice. createBoxType builds the queue from yarn counts, and getBoxType goes to the
 * old or the new rules. Under the new rules, revive, a repeated seat or the checkpoint state
 * selects the rule that proposes a colour, getRandomBoxColor steps in when it finds none, and
 * tryGetBoxColor moves the result to the cursor. Undecided stands for no colour found, which lets
 * one rule hand over to the next.
 */
namespace Tangloo.Game.Levels;

// The colour of each box that arrives in the row.
public sealed partial class CheckpointManager
{
    /// <summary>The level's first box colours: every colour's whole boxes, then the undecided ones. Not shuffled.</summary>
    public List<int> createBoxType(List<string> colorKeys)
    {
        // Keeps the fixed keys that colorKeys holds, in their fixed order, as positions in
        // colorKeys; the old rules deal these first.
        firstChooseBoxColorList = [.. fixedBoxColorList.Where(colorKeys.Contains).Select(key => colorKeys.IndexOf(key))];
        var counts = new Dictionary<int, int>();
        foreach (var color in allAciveKnitColorList)
            changeDictionaty(counts, color, 1);
        foreach (var (color, count) in spareKnitColorList)
            changeDictionaty(counts, color, count);

        // A box takes three yarns, so 7 yarns of a colour give 7 / 3 = 2 boxes and the odd one
        // adds none. The caller receives this same list, so changing it changes the queue.
        boxColorList = [.. counts.Where(entry => entry.Value >= 3).SelectMany(entry => Enumerable.Repeat(entry.Key, entry.Value / 3))];
        return boxColorList;
    }

    public int getBoxType(int boxIndex, int lastlastDeleteBoxType, bool isRevive, int boxPointID) =>
        IsNewRules ? getBoxType_new(boxIndex, lastlastDeleteBoxType, isRevive, boxPointID) : getBoxType_old(boxIndex, lastlastDeleteBoxType, isRevive);

    private int getBoxType_new(int boxIndex, int last, bool isRevive, int boxPointID)
    {
        if (isGuide)
            return boxIndex >= 0 && boxIndex < boxColorList.Count ? boxColorList[boxIndex] : Undecided;

        perspectiveGetDifColorCount = 0;
        Log.Trace($"boxPointID:{boxPointID}");
        // Element 0 holds the seat served last and element 1 how often it has come up again in a
        // row. A new seat starts at 0, so its fourth request in a row brings 3, which is above 2
        // and breaks the run; the count then restarts. Revives are counted too, but don't restart
        // it.
        if (continueBoxPointArr[0] == boxPointID)
            continueBoxPointArr[1]++;
        else
            (continueBoxPointArr[0], continueBoxPointArr[1]) = (boxPointID, 0);

        var merged = getMergedKnitColorList();
        Log.Trace($"[getBoxColor] mergedColorList:{dictionaryToString(merged)}");
        var boxes = getCurBoxColorList();
        int color;
        if (isRevive)
        {
            color = reviveGetBoxColor(merged, boxes);
        }
        else if (continueBoxPointArr[1] > 2)
        {
            color = stopContinueGetBoxColor(merged, boxes, last);
            continueBoxPointArr[1] = 0;
        }
        else
        {
            color = curCheckType switch
            {
                checkType.approaching => approachingGetBoxColor(merged, boxes, last),
                checkType.inCheckPoint => checkPointGetBoxColor(merged, boxes, last),
                _ => normalGetBoxColor(merged, boxes, last),
            };
        }

        if (color == Undecided)
            color = getRandomBoxColor(merged, boxes, last, 1);
        return tryGetBoxColor(boxIndex, color);
    }

    /// <summary>After a revive the boxes follow the yarns that are waiting.</summary>
    private int reviveGetBoxColor(Dictionary<int, int> merged, List<int> boxes)
    {
        var slots = getTempSlotKnitColorList();
        // With no yarn waiting, the most plentiful colour that no open box has wins; if open boxes
        // have them all, the most plentiful one is repeated.
        if (slots.Count == 0)
        {
            var ranked = merged.Where(e => e.Key != Undecided && e.Value >= 1).OrderByDescending(e => e.Value).Select(e => e.Key).ToList();
            int pick = ranked.FirstOrDefault(k => !boxes.Contains(k), ranked.Count > 0 ? ranked[0] : Undecided);
            return Found(pick, "[getBoxColor-revive]临时区没有毛线，出场上毛线颜色最多的盒子", withColour: false);
        }

        // A box that can be filled comes first: three yarns of a waiting colour, then three of any
        // colour. Open boxes don't rule a colour out here.
        int color = Pick(merged, (k, v) => k != Undecided && v >= 3 && slots.Contains(k), Ranking.HighestFirst);
        if (color != Undecided)
            return Found(color, "[getBoxColor-revive]出临时区有的，临时区+场上数量>=3的盒子", withColour: false);
        color = Pick(merged, (k, v) => k != Undecided && v >= 3, Ranking.HighestFirst);
        if (color != Undecided)
            return Found(color, "[getBoxColor-revive]出临时区有的，出场上这个颜色的毛线数量>=3的盒子", withColour: false);

        // No colour reaches three, so the one that holds the most slots gets the box. The slot
        // list is not empty at this point, so First has an entry.
        color = slots.CountBy(k => k).OrderByDescending(e => e.Value).First().Key;
        return Found(color, "[getBoxColor-revive]出临时区有的，出临时区颜色数量最多的盒子", withColour: false);
    }

    /// <summary>The same seat keeps getting boxes: break the run with a colour that is short on the board.</summary>
    private int stopContinueGetBoxColor(Dictionary<int, int> merged, List<int> boxes, int last)
    {
        // One or two yarns can't fill a box, so the seat stays occupied for longer. The second try
        // lifts the ban on last but still avoids open boxes.
        int color = Pick(merged, (k, v) => k != Undecided && v is 1 or 2 && !boxes.Contains(k) && k != last);
        if (color == Undecided)
            color = Pick(merged, (k, v) => k != Undecided && v is 1 or 2 && !boxes.Contains(k));
        return color != Undecided ? color : checkPointGetBoxColor(merged, boxes, last);
    }

    private bool IsAvoided(int color) => FreeSlots == 1 && isStopContinueGetWantedKnitColor && color == stopContinueKnitColor;

    /// <summary>Far from a checkpoint: colours with a whole box in sight, those waiting in slots first.</summary>
    private int normalGetBoxColor(Dictionary<int, int> merged, List<int> boxes, int last)
    {
        var slots = getTempSlotKnitColorList();
        bool Usable(int k) => k != Undecided && !IsAvoided(k);
        const string Tag = "[getBoxColor-normal]";
        // The steps run from strict to loose, and at 6 yarns, enough for two boxes, even an open
        // colour is allowed. With merged 1:4 and 2:7, only colour 1 waiting, last = 1 and neither
        // open or avoided, step 1 fails and step 2 gives 1, although 2 has more yarn.
        return FirstFound(
            () => Found(Pick(merged, (k, v) => Usable(k) && v >= 3 && slots.Contains(k) && !boxes.Contains(k) && k != last, Ranking.HighestFirst),
                Tag + "条件1: 临时区存在，合并数量>=3，与当前和上次删除颜色不同"),
            () => Found(Pick(merged, (k, v) => Usable(k) && v >= 3 && slots.Contains(k) && !boxes.Contains(k), Ranking.HighestFirst),
                Tag + "条件2: 临时区存在，合并数量>=3，与当前颜色不同"),
            () => Found(Pick(merged, (k, v) => Usable(k) && v >= 3 && !boxes.Contains(k) && k != last, Ranking.HighestFirst),
                Tag + "条件3: 合并数量>=3，与当前和上次删除颜色不同"),
            () => Found(Pick(merged, (k, v) => Usable(k) && v >= 3 && !boxes.Contains(k), Ranking.HighestFirst), Tag + "条件4: 合并数量>=3，与当前颜色不同"),
            () => Found(Pick(merged, (k, v) => Usable(k) && v >= 6, Ranking.HighestFirst), Tag + "条件5: 合并数量>=6:"),
            () =>
            {
                Log.Trace($"{Tag}前5个条件均未找到合适颜色");
                return Undecided;
            });
    }

    /// <summary>Nearing a checkpoint: colours with no yarn waiting, and with room in the slots, colours short in sight.</summary>
    private int approachingGetBoxColor(Dictionary<int, int> merged, List<int> boxes, int last)
    {
        var slots = getTempSlotKnitColorList();
        const string Tag = "[getBoxColor-approaching]";
        int RandomNotInSlots() =>
            Found(getRandomBoxColorWithOutTempSlotColor(merged, boxes, last), Tag + "条件5: 随机非临时区颜色", withColour: false);
        // Three free slots leave room for strays, so boxes that can't be filled yet are allowed,
        // the scarcest colour first: a count of 1 beats a count of 2.
        if (FreeSlots >= 3)
        {
            return FirstFound(
                () => Found(Pick(merged, (k, v) => k != Undecided && v is 1 or 2 && !slots.Contains(k) && !boxes.Contains(k) && k != last, Ranking.LowestFirst),
                    Tag + "条件1: 临时区不存在，合并数量<3，与当前和上次删除颜色不同"),
                () => Found(Pick(merged, (k, v) => k != Undecided && v is 1 or 2 && !slots.Contains(k) && !boxes.Contains(k), Ranking.LowestFirst),
                    Tag + "条件2: 临时区不存在，合并数量<3，与当前颜色不同"),
                RandomNotInSlots);
        }

        // With less room the box should be fillable, so three yarns are asked for. Six yarns let
        // in colours that are waiting in slots, and step 4 also those already open.
        bool Usable(int k) => k != Undecided && !IsAvoided(k);
        return FirstFound(
            () => Found(Pick(merged, (k, v) => Usable(k) && v >= 3 && !slots.Contains(k) && !boxes.Contains(k) && k != last, Ranking.HighestFirst),
                Tag + "条件1: 临时区不存在，合并数量>=3，与当前和上次删除颜色不同"),
            () => Found(Pick(merged, (k, v) => Usable(k) && v >= 3 && !slots.Contains(k) && !boxes.Contains(k), Ranking.HighestFirst),
                Tag + "条件2: 临时区不存在，合并数量>=3，与当前颜色不同"),
            () => Found(Pick(merged, (k, v) => Usable(k) && v >= 6 && !boxes.Contains(k), Ranking.HighestFirst), Tag + "条件3: 合并数量>=6，与当前颜色不同"),
            () => Found(Pick(merged, (k, v) => Usable(k) && v >= 6, Ranking.HighestFirst), Tag + "条件4: 合并数量>=6"),
            RandomNotInSlots);
    }

    /// <summary>In a checkpoint: colours of which exactly two are in sight and none is waiting.</summary>
    private int checkPointGetBoxColor(Dictionary<int, int> merged, List<int> boxes, int last)
    {
        var slots = getTempSlotKnitColorList();
        const string Two = "[getBoxColor-checkPoint]条件1: 临时区不存在，合并数量=2";
        // The first three steps want exactly two yarns and drop first the ban on last, then the
        // ban on open boxes. When they fail, no colour outside the slots has two, so the steps for
        // 1 or 2 yarns in effect choose among colours with one.
        return FirstFound(
            () => Found(Pick(merged, (k, v) => k != Undecided && v == 2 && !slots.Contains(k) && !boxes.Contains(k) && k != last), Two),
            () => Found(Pick(merged, (k, v) => k != Undecided && v == 2 && !slots.Contains(k) && !boxes.Contains(k)), Two),
            () => Found(Pick(merged, (k, v) => k != Undecided && v == 2 && !slots.Contains(k)), Two),
            () => Found(Pick(merged, (k, v) => k != Undecided && v is 1 or 2 && !slots.Contains(k) && !boxes.Contains(k) && k != last, Ranking.LowestFirst),
                "[getBoxColor-checkPoint]条件2: 临时区不存在，合并数量<3，与当前和上次删除颜色不同"),
            () => Found(Pick(merged, (k, v) => k != Undecided && v is 1 or 2 && !slots.Contains(k) && !boxes.Contains(k), Ranking.LowestFirst),
                "[getBoxColor-checkPoint]条件3: 临时区不存在，合并数量<3，与当前颜色不同"),
            () => getRandomBoxColorWithOutTempSlotColor(merged, boxes, last));
    }

    private int getRandomBoxColorWithOutTempSlotColor(Dictionary<int, int> merged, List<int> boxes, int last)
    {
        var slots = getTempSlotKnitColorList();
        bool Allowed(int x) => x != Undecided && (slots.Count == 0 || !slots.Contains(x));
        var candidates = FirstNonEmpty(
            boxColorList.Where(x => Allowed(x) && !boxes.Contains(x) && x != last),
            boxColorList.Where(x => Allowed(x) && !boxes.Contains(x)),
            boxColorList.Where(Allowed));
        if (candidates.Count == 0)
            return Undecided;

        // The ranking leaves out colours with no yarn in sight, so the random draw below happens
        // only when no candidate is in sight.
        foreach (var color in RankedLowestFirst(merged))
        {
            if (candidates.Contains(color))
                return Found(color, "[getBoxColor-random]随机出一个毛线数量最少的非临时区盒子：");
        }

        return Found(Rng.Pick(candidates), "[getBoxColor-random]随机出一个非临时区盒子：");
    }

    /// <summary>The last resort; when only undecided boxes are left, one of them takes a colour in sight.</summary>
    public int getRandomBoxColor(Dictionary<int, int> mergedColorList, List<int> curBoxColorList, int lastlastDeleteBoxType, int chooseType)
    {
        var ranking = RankedLowestFirst(mergedColorList);
        var candidates = FirstNonEmpty(
            boxColorList.Where(x => x != Undecided && !curBoxColorList.Contains(x) && x != lastlastDeleteBoxType),
            boxColorList.Where(x => x != Undecided && !curBoxColorList.Contains(x)),
            boxColorList.Where(x => x != Undecided));
        if (candidates.Count > 0)
        {
            // For merged 1:2, 2:5 and 4:1 the ranking is 4, 1, 2. Type 1 reads it backwards and
            // tries 2 first; other types try 4 first.
            var scan = chooseType == 1 ? Enumerable.Reverse(ranking) : ranking;
            foreach (var color in scan)
            {
                if (candidates.Contains(color))
                    return Found(color, chooseType == 1 ? "[getBoxColor-random]随机盒子，找可点击颜色数量最多的盒子：" : "[getBoxColor-random]随机盒子，找可点击颜色数量最少的盒子：");
            }

            return Found(Rng.Pick(candidates), "[getBoxColor-random]随机盒子，随机选一个满足条件的盒子：");
        }

        // The queue has no decided colour left, so a colour in sight counts only if
        // addColorToSpareColorList accepts it. Nothing in sight, or a refusal, ends in Undecided.
        if (ranking.Count > 0)
        {
            int color = chooseType switch
            {
                1 => ranking[^1],
                0 => Rng.Pick(ranking),
                _ => ranking[0],
            };
            if (addColorToSpareColorList(color))
                return Found(color, "[getBoxColor-random]随机盒子，盒子列表中只有-1的盒子，找一个生成：");
        }

        Log.Error("[getBoxColor-random]随机获取盒子颜色出错");
        return Undecided;
    }

    /// <summary>Pulls the chosen colour forward in the queue to the cursor, converting an undecided box when none is left.</summary>
    public int tryGetBoxColor(int boxIndex, int boxColor)
    {
        // Searching from the cursor leaves boxes already dealt alone. IndexOf accepts a start
        // equal to Count and finds nothing there, which covers a cursor past the end.
        int from = Math.Clamp(boxIndex, 0, boxColorList.Count);
        int found = boxColorList.IndexOf(boxColor, from);
        if (found < 0)
        {
            if (!addColorToSpareColorList(boxColor))
                return boxIndex < boxColorList.Count ? boxColorList[boxIndex] : Undecided;
            found = boxColorList.IndexOf(boxColor, from);
        }

        if (found < 0)
            return boxColorList[boxIndex];

        // With queue 1, 2, 3, 2, 4, cursor 1 and colour 4, the result is 1, 4, 2, 3, 2. Length and
        // colour counts stay the same; the boxes passed over just come later.
        boxColorList.RemoveAt(found);
        boxColorList.Insert(boxIndex, boxColor);
        return boxColor;
    }

    private static List<int> RankedLowestFirst(Dictionary<int, int> merged) =>
        [.. merged.Where(e => e.Key != Undecided && e.Value >= 1).OrderBy(e => e.Value).Select(e => e.Key)];

    private static List<int> FirstNonEmpty(params IEnumerable<int>[] choices) =>
        choices.Select(choice => choice.ToList()).FirstOrDefault(list => list.Count > 0) ?? [];

    /// <summary>
    /// Steps are delegates so that a later rule, with its random draws and log lines, doesn't run
    /// once an earlier one has answered.
    /// </summary>
    private static int FirstFound(params Func<int>[] steps)
    {
        foreach (var step in steps)
        {
            int color = step();
            if (color != Undecided)
                return color;
        }

        return Undecided;
    }
}
