using Tangloo.Content.Toys;
using Tangloo.Game.Collection;

namespace Tangloo.Content.Collection;

/// <summary>The goods catalogue: one toy for each level, in play order, and the pictures of both groups.</summary>
public static class GoodsContent
{
    public const string AtlasAddress = "Atlas/CollectGoods";

    /// <summary>The toys' pictures, with the two grounds of the collection's cards.</summary>
    public static SpriteAtlas[] Atlases { get; } = [Group(withGrounds: true), Group(withGrounds: false)];

    public static void Register()
    {
        Assets.Register(CollectDataManager.CatalogueAddress, () => Json.Write(Catalogue(), indented: true));
        for (int i = 0; i < Atlases.Length; i++)
        {
            var atlas = Atlases[i];
            Assets.Register($"{AtlasAddress}{i}", () => atlas);
        }
    }

    public static RewardGoodsDataList Catalogue() => new()
    {
        list =
        [
            .. ToyCatalogue.Slots.Select(slot => Names.Fill(
                new RewardGoodsData { ID = slot.GoodsId, ImgName = slot.Toy.Id, StarCount = slot.Stars }, Names.ToyId(slot.Toy))),
        ],
    };

    private static SpriteAtlas Group(bool withGrounds)
    {
        var atlas = new SpriteAtlas(ToyPictures.Atlas.Get);
        if (withGrounds)
        {
            atlas.Add("shoucangdi1", () => Plates.Felt(Palette.Cream, 300, 340, 40));
            atlas.Add("shoucangdi2", () => Plates.Felt(Palette.Lilac, 300, 340, 40));
        }

        return atlas;
    }
}
