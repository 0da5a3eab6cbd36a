namespace Tangloo.Game.Collection;

/// <summary>How far the player has furnished: the room being decorated and the pieces bought in it.</summary>
public sealed class FurnitureUnLockData
{
    public int roomLevel;
    public List<int> furnitureIds = [];
    public int furnitureCount;
    public List<int> canUnlockFurnitureIds = [];

    public FurnitureUnLockData()
    {
    }

    public FurnitureUnLockData(int roomLevel, int furnitureCount)
    {
        this.roomLevel = roomLevel;
        this.furnitureCount = furnitureCount;
        Refresh();
    }

    public List<int> CanUnlockFurnitureIds => canUnlockFurnitureIds;

    /// <summary>Piece 0 is the room's base and is never bought.</summary>
    public bool Refresh()
    {
        canUnlockFurnitureIds = [.. Enumerable.Range(1, Math.Max(0, furnitureCount - 1)).Where(id => !furnitureIds.Contains(id))];
        return canUnlockFurnitureIds.Count > 0;
    }

    public bool IsUnlocked(int id) => furnitureIds.Contains(id);

    public void AddFurnitureId(int id)
    {
        canUnlockFurnitureIds.Remove(id);
        if (!furnitureIds.Contains(id))
            furnitureIds.Add(id);
    }

    public bool HaveAnyLockedFurniture() => canUnlockFurnitureIds.Count > 0;

    public void UnLockNewRoom(int count)
    {
        roomLevel++;
        furnitureCount = count;
        furnitureIds.Clear();
        Refresh();
    }

    public void UpdateFurnitureCount(int count)
    {
        furnitureCount = count;
        Refresh();
    }

    /// <summary>−1 while the room is still ahead, 1 once it is done, 0 while it is decorated.</summary>
    public int IsUnlockedRoom(int level) => roomLevel < level ? -1 : roomLevel > level ? 1 : 0;

    public string ToJson() => Json.Write(this);
}
