/*
 * Turns the knit designs into the data the game loads: the knitting config, the art items, the
 * full-size art and the table of card names. Register ties each address to a maker. The first
 * three makers draw on the tile plans in Plans, which are indexed like KnitDesigns.All, while the
 * names come from the word lists. The design's id links a picture's entries across all four.
 */
using System.Globalization;
using System.Text;
using Tangloo.Content.Board;
using Tangloo.Game.Collection;

namespace Tangloo.Content.Collection;

/// <summary>The knit pictures and the art cards that completing them grants.</summary>
public static class KnitContent
{
    /// <summary>
    /// With 40 tiles to a side, the full art is 480 pixels square and the card below, at 6 per
    /// tile, is 240.
    /// </summary>
    private const int ArtPixelsPerTile = 12;
    private const int CardPixelsPerTile = 6;

    /// <summary>
    /// Working out a plan means painting the design and voting on 1600 tiles, so it is put off
    /// until a maker first asks and then shared. Entry i belongs to KnitDesigns.All[i].
    /// </summary>
    private static readonly Lazy<YarnColour[][,]> Plans = new(() => [.. KnitDesigns.All.Select(design => design.Tiles())]);

    public static void Register()
    {
        Assets.Register(KnitConfig.Address, MakeKnitConfig);
        Assets.Register(ArtItemData.Address, MakeArtItems);
        Assets.Register(ArtDataConfig.Address, MakeArtDatas);
        Assets.Register(ArtGoodsDataList.Address, () => Json.Write(ArtNames(), indented: true));
    }

    /// <summary>A picture's tile file: its tiles as a JSON array, row by row from the bottom.</summary>
    public static string TileFile(YarnColour[,] tiles)
    {
        var text = new StringBuilder("[");
        for (int y = 0; y < tiles.GetLength(1); y++)
        {
            for (int x = 0; x < tiles.GetLength(0); x++)
            {
                // A length of 1 means that only "[" is written, so the first tile gets no comma.
                // Tile (1, 0) of colour number 2 becomes {"pos":[1,0],"color":[2]}.
                text.Append(text.Length > 1 ? "," : "")
                    .Append(CultureInfo.InvariantCulture, $"{{\"pos\":[{x},{y}],\"color\":[{(int)tiles[x, y]}]}}");
            }
        }

        return text.Append(']').ToString();
    }

    /// <summary>
    /// Colours are passed as the enum's numbers in three places that must agree: the sprite index,
    /// the tile file and the knitting order. Renumbering YarnColour changes all three together.
    /// </summary>
    private static KnitConfig MakeKnitConfig() => new()
    {
        TileSize = new GridSize(KnitDesign.Side, KnitDesign.Side),
        TileOffset = new Vector2(16, 16),
        CompletedNeedLevel = 4,
        indexToSprites =
        [
            .. Enum.GetValues<YarnColour>().Select(colour =>
                new IndexToSprite { Index = (int)colour, Sprite = Stitches.Tile(colour), LineColor = YarnMaterials.Tint(colour) }),
        ],
        itemDatas =
        [
            .. KnitDesigns.All.Select((design, i) => new KnitItemData
            {
                id = design.Id,
                nickName = design.Names.Split('|')[0],
                tileDataToOrder = new TileDataToOrder { TextAsset = TileFile(Plans.Value[i]), Order = [.. design.Order.Select(c => (int)c)] },
            }),
        ],
    };

    private static ArtItemData MakeArtItems()
    {
        var items = new ArtItemData();
        for (int i = 0; i < KnitDesigns.All.Count; i++)
        {
            var design = KnitDesigns.All[i];
            // The grey sprite is made from this same card, so the two match stitch for stitch.
            var card = Stitches.Whole($"art{design.Id}Card", Plans.Value[i], CardPixelsPerTile);
            items.artCollectionItems.Add(new ArtCollectionItem
            {
                id = design.Id,
                name = design.Names.Split('|')[0],
                targetSprite = card,
                graySprite = card.Grey(),
            });
        }

        return items;
    }

    private static ArtDataConfig MakeArtDatas() => new()
    {
        artDatas =
        [
            .. KnitDesigns.All.Select((design, i) => new ArtData(
                design.Id, design.Names.Split('|')[0], Stitches.Whole($"art{design.Id}", Plans.Value[i], ArtPixelsPerTile),
                CollectionTexts.DescriptionID(design.Id))),
        ],
    };

    /// <summary>
    /// Fill reads the word lists, and a missing word gives an empty column, so the picture names
    /// must be registered before this runs.
    /// </summary>
    private static ArtGoodsDataList ArtNames() => new()
    {
        list = [.. KnitDesigns.All.Select(design => Names.Fill(new ArtGoodsData { ID = design.Id }, Names.PictureId(design)))],
    };
}
