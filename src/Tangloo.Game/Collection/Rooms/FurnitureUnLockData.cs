namespace Tangloo.Game.Collection;

/// <summary>How far the player has furnished: the room being decorated and the pieces bought in it.</summary>
public sealed class FurnitureUnLockData
{
    /// <summary>Far more pieces than any room holds; the room controller sets the true count once it knows the room.</summary>
    public const int MostPieces = 1000;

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

    /// <summary>
    /// A stored room below the first, a piece count past what a room can hold, or pieces that are no pieces, are taken back
    /// into range as they are read.
    /// </summary>
    public void BringIntoRange()
    {
        roomLevel = Math.Max(0, roomLevel);
        furnitureCount = Math.Clamp(furnitureCount, 0, MostPieces);
        furnitureIds = [.. furnitureIds.Where(id => id >= 1).Distinct()];
        Refresh();
    }

    /// <summary>A stored room past the last one is the last one; its pieces are those the room has.</summary>
    public void KeepWithin(int roomCount, int pieceCount)
    {
        roomLevel = Math.Clamp(roomLevel, 0, Math.Max(0, roomCount - 1));
        furnitureIds.RemoveAll(id => id >= pieceCount);
        UpdateFurnitureCount(pieceCount);
    }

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
