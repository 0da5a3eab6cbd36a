namespace Tangloo.Game.Collection;

/// <summary>The tiles of a picture's file, which is a bare JSON array of tiles.</summary>
public sealed class TileDataList
{
    public List<TileData> tiles = [];

    public static TileDataList? Parse(string text) =>
        Json.TryRead<TileDataList>("{\"tiles\":" + text + "}", out var list) ? list : null;

    /// <summary>Colour by colour in the given order; each colour's rows from the top down, each row left to right.</summary>
    public List<TileData> InKnittingOrder(IEnumerable<int> order) =>
    [
        .. order.SelectMany(colour => tiles.Where(tile => tile.Colour == colour).OrderByDescending(tile => tile.Y).ThenBy(tile => tile.X)),
    ];
}
