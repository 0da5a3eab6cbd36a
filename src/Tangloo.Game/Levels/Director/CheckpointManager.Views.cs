namespace Tangloo.Game.Levels;

// What the colour rules see of the board, built afresh for each decision.
public sealed partial class CheckpointManager
{
    private enum Ranking
    {
        TableOrder,
        HighestFirst,
        LowestFirst,
    }

    /// <summary>The colour of every open box, in arrival order.</summary>
    public List<int> getCurBoxColorList() => boxGroup == null ? [] : [.. boxGroup.curEnableBoxList.Select(box => box.boxType)];

    /// <summary>The colour of every temporary slot that holds yarn, in slot order.</summary>
    public List<int> getTempSlotKnitColorList() =>
        tempSlot3DGroup == null ? [] : [.. tempSlot3DGroup.baseTempSlotList.Where(slot => slot.HasData()).Select(slot => slot.curColor)];

    /// <summary>Per colour, the yarns waiting in slots plus the tappable pieces.</summary>
    public Dictionary<int, int> getMergedKnitColorList()
    {
        var merged = new Dictionary<int, int>();
        foreach (var color in getTempSlotKnitColorList())
            changeDictionaty(merged, color, 1);
        foreach (var (color, count) in curClickableKnitColorList)
            changeDictionaty(merged, color, count);
        return merged;
    }

    /// <summary>Per colour, the tappable pieces plus the yarns already in open boxes.</summary>
    public Dictionary<int, int> boxAndGame_MergedKnitColorDic
    {
        get
        {
            var merged = new Dictionary<int, int>(curClickableKnitColorList);
            foreach (var box in boxGroup?.curEnableBoxList ?? [])
                changeDictionaty(merged, box.boxType, box.getFullSlotCount());
            return merged;
        }
    }

    private Dictionary<int, int> AllMerged()
    {
        var merged = boxAndGame_MergedKnitColorDic;
        foreach (var color in getTempSlotKnitColorList())
            changeDictionaty(merged, color, 1);
        return merged;
    }

    private int FreeSlots => tempSlot3DGroup?.getEmptyPosCount() ?? 0;

    /// <summary>The first entry that passes, in the order the ranking gives; -1 for none.</summary>
    private static int Pick(Dictionary<int, int> table, Func<int, int, bool> test, Ranking ranking = Ranking.TableOrder)
    {
        var passing = table.Where(entry => test(entry.Key, entry.Value));
        passing = ranking switch
        {
            Ranking.HighestFirst => passing.OrderByDescending(entry => entry.Value),
            Ranking.LowestFirst => passing.OrderBy(entry => entry.Value),
            _ => passing,
        };
        foreach (var entry in passing)
            return entry.Key;
        return Undecided;
    }

    /// <summary>Logs the rule that found a colour, as the director's diagnostics read.</summary>
    private static int Found(int color, string label, bool withColour = true)
    {
        if (color == Undecided)
            return color;
        if (withColour)
            Log.Trace($"{label}{color}");
        else
            Log.Trace(label);
        return color;
    }
}
