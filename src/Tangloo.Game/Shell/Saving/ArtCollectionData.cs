namespace Tangloo.Game.Shell;

/// <summary>The knit picture's progress and the art it has unlocked, within the player record.</summary>
public sealed class ArtCollectionData
{
    public List<int> getRewards = [];
    public int tileDataIndex;
    public int tileDataProgress;
    public int lastTileDataIndex;
    public bool IsFirstGuide = true;

    public void AddNewReward(int index)
    {
        if (!getRewards.Contains(index))
            getRewards.Add(index);
    }
}
