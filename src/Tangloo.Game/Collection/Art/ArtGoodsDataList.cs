namespace Tangloo.Game.Collection;

/// <summary>The names of the art cards, "Data/Json/ArtData".</summary>
public sealed class ArtGoodsDataList
{
    public const string Address = "Data/Json/ArtData";

    public List<ArtGoodsData> list = [];

    /// <summary>The names as they stand in the game's data; none when they are missing or cannot be read.</summary>
    public static ArtGoodsDataList? Load()
    {
        if (Assets.Load<string>(Address) is not { } text)
            return null;
        if (Json.TryRead<ArtGoodsDataList>(text, out var names))
            return names;

        Log.Error($"{Address} cannot be read");
        return null;
    }

    public ArtGoodsData? FindData(int id) => list.FirstOrDefault(row => row.ID == id);
}
