namespace Tangloo.Game.Collection;

/// <summary>The knit pictures in knitting order, their size in tiles, and how many wins each one takes.</summary>
public sealed class KnitConfig
{
    public const string Address = "Data/KnitConfig";

    public GridSize TileSize = new(40, 40);
    public Vector2 TileOffset = new(16, 16);
    public int CompletedNeedLevel = 4;
    public List<IndexToSprite> indexToSprites = [];
    public List<KnitItemData> itemDatas = [];

    /// <summary>The tiles that one win knits; a remainder is never shown.</summary>
    public int Share => TileSize.x * TileSize.y / Math.Max(1, CompletedNeedLevel);

    public IndexToSprite? ColourOf(int index) => indexToSprites.FirstOrDefault(entry => entry.Index == index);
}
