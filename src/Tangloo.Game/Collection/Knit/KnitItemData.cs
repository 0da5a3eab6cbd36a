namespace Tangloo.Game.Collection;

/// <summary>One knit picture; completing it grants the art card of the same id.</summary>
public sealed class KnitItemData
{
    public int id;
    public Texture? tex;
    public string nickName = "";
    public TileDataToOrder tileDataToOrder = new();
}
