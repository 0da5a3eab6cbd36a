namespace Tangloo.Game.Board;

/// <summary>One box of a level's queue: its colour (-1 while undecided), its room and the yarn already in it.</summary>
[Serializable]
public sealed class BoxData
{
    public int type = -1;
    public int NailNum = 3;
    public List<int> baseNailList = [];
}
