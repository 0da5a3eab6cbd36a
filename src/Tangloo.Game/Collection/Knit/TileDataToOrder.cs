namespace Tangloo.Game.Collection;

/// <summary>A picture's tiles and the order in which its colours are knitted.</summary>
public sealed class TileDataToOrder
{
    public string? TextAsset;
    public List<int> Order = [];
}
