namespace Tangloo.Game.Collection;

/// <summary>One room: its template, its lobby picture and the preview pose of each piece, indexed by piece id.</summary>
public sealed class FurnitureViewDataList : Asset
{
    public int roomId;
    public Sprite? roomBackground;
    public List<FurnitureViewData> furnitureViewDataList = [];
    public int count;
    public Node? roomPrefab;
}
