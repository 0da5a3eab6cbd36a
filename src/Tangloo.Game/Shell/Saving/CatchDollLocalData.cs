namespace Tangloo.Game.Shell;

/// <summary>The claw machine's progress within the player record.</summary>
public sealed class CatchDollLocalData
{
    public int DollIndex = 1;
    public List<int> DollActive = [];
    public int GrapFailedTime;
    public string ToBeDolls = "";
    public int GuideCompleted = -1;
    public int FirstSuccess = -1;

    /// <summary>Pads the list with -1 up to the index, then marks the doll 1 when active and -1 when not.</summary>
    public void AddDollActive(int index, bool isActive)
    {
        while (DollActive.Count < index + 1)
            DollActive.Add(-1);
        DollActive[index] = isActive ? 1 : -1;
    }
}
