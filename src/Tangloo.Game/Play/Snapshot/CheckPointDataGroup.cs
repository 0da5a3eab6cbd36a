namespace Tangloo.Game.Play;

/// <summary>The difficulty director's counters and its spare colours, flattened as colour, count, colour, count.</summary>
public sealed class CheckPointDataGroup
{
    public int joinTempSlotCount;
    public int canPropUpCount;
    public int restCanPropUpKnitCount;
    public int curCreateKnitColorIndex;
    public int restCanCreateColorCount;
    public List<int> spareKnitColorList = [];
}
