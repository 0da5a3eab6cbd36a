/*
 * Checks the knitting of pictures after a win. Opening the panel credits the win to
 * GlobalData.PlayerData.artCollectionData at once, and holding the button then knits the tiles of
 * that win, so tests read the saved record before the hold and count tiles after it. OpenKnit
 * opens the panel and attaches the two callbacks, while Knitted counts finished tiles on the
 * stage. The later tests check the shipped pictures and the order of tiles without opening a game.
 */
using Tangloo.Content.Collection;
using Tangloo.Game.Collection;
using Tangloo.Game.Shell;
using Tangloo.Tests.Content.Translation;

namespace Tangloo.Tests.Game.Collection;

public class KnitTests
{
    /// <summary>
    /// Tiles knitted for one win. Four wins make a picture, which is 1600 tiles.
    /// </summary>
    private const int Share = 400;

    /// <summary>
    /// A tile counts once it has a sprite and has grown to nearly full scale, so tiles still
    /// appearing are left out. The stage is searched again on each read.
    /// </summary>
    private static int Knitted => Stage.FindAll<Image>(includeInactive: true)
        .Count(image => image.Node.Name == "Tile" && image.Sprite != null && image.Node.LocalScale.X > 0.99f);

    private static KnitPanel OpenKnit(TestGame game, out List<int> pictures, out Func<bool> isDone)
    {
        var knit = game.Panel<KnitPanel>("OpenKnit");
        var completed = new List<int>();
        // The local is shared with the callback, and the caller gets a function that reads it
        // later; a plain bool would be copied on return and stay false.
        bool done = false;
        // This callback receives the card id of a finished picture, so the list stays empty when a
        // win only adds a share.
        knit.AddAllCompletedCallback(completed.Add);
        knit.AddCompletedCallback(() => done = true);
        (pictures, isDone) = (completed, () => done);
        return knit;
    }

    [Fact]
    public void TheWinIsCreditedAtOnceAndHoldingKnitsItsShare() => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        OpenKnit(game, out var pictures, out var isDone);
        // The record already counts the win while no tile is knitted, so progress does not depend
        // on the player holding the button.
        Assert.Equal(1, GlobalData.PlayerData.artCollectionData.tileDataProgress);
        Assert.Equal(0, Knitted);

        game.Hold("KnitBtn", 0.3f);
        game.Wait(1);
        int paused = Knitted;
        // Letting go has to pause the knit: some tiles are done, but at most 359 of the 400. The
        // second before the count lets tiles already under way reach full size.
        Assert.InRange(paused, 20, Share - 41);
        Assert.False(isDone());

        game.Hold("KnitBtn", 1.6f);
        game.Until(isDone, "the knit");
        Assert.Equal(Share, Knitted);
        Assert.Empty(pictures);
        Assert.Empty(GlobalData.PlayerData.artCollectionData.getRewards);
    });

    [Fact]
    public void AnotherPanelStartsWhereTheLastWinEnded() => Isolated.Run(() =>
    {
        using var game = WinScene.Open(record => record.artCollectionData.tileDataProgress = 2);
        OpenKnit(game, out _, out var isDone);
        // The two earlier wins are on show before any hold, 800 tiles, and this win brings them to
        // 1200.
        Assert.Equal(2 * Share, Knitted);
        game.Hold("KnitBtn", 1.6f);
        game.Until(isDone, "the knit");
        Assert.Equal(3 * Share, Knitted);
    });

    /// <summary>
    /// Picture indexes count from 0 and cards from 1. Index 7 is the last of eight pictures, so the
    /// next one wraps round to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(7, 8, 0)]
    public void TheWinThatCompletesAPictureGrantsItsCardBeforeTheKnit(int picture, int card, int next) => Isolated.Run(() =>
    {
        // With three wins stored, the one credited on opening is the fourth and completes the
        // picture.
        using var game = WinScene.Open(record => (record.artCollectionData.tileDataIndex, record.artCollectionData.tileDataProgress) = (picture, 3));
        OpenKnit(game, out var pictures, out var isDone);
        var saved = GlobalData.PlayerData.artCollectionData;
        Assert.Equal([card], saved.getRewards);
        // The record has already moved on to the next picture, so lastTileDataIndex keeps the one
        // that is still to be knitted.
        Assert.Equal((next, 0, picture), (saved.tileDataIndex, saved.tileDataProgress, saved.lastTileDataIndex));

        game.Hold("KnitBtn", 1.6f);
        game.Until(isDone, "the knit");
        Assert.Equal([card], pictures);
        Assert.Equal(4 * Share, Knitted);
        game.Until(() => Stage.Find<ArtDisplayUIPanel>() != null, "the art card");
        Assert.Equal(card, Stage.Find<ArtDisplayUIPanel>()!.artId);
        // Showing the card after the knit must not grant it a second time.
        Assert.Equal([card], saved.getRewards);
    });

    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    public void ASavedPictureThatDoesNotExistCountsAsTheFirst(int index) => Isolated.Run(() =>
    {
        using var game = WinScene.Open(record => record.artCollectionData.tileDataIndex = index);
        OpenKnit(game, out _, out var isDone);
        // The index falls back to 0, and the progress is 1 because opening the panel has credited
        // this win.
        Assert.Equal((0, 1), (GlobalData.PlayerData.artCollectionData.tileDataIndex, GlobalData.PlayerData.artCollectionData.tileDataProgress));
        game.Hold("KnitBtn", 1.6f);
        game.Until(isDone, "the knit");
        Assert.Equal(Share, Knitted);
    });

    [Fact]
    public void AKnitThatRunsOutOfTilesEndsAsUsual() => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        var sheet = new Tangloo.Kit.Sheet("ShortPicture");
        var knit = sheet.Body.KnitSection();
        var full = knit.Config;
        // One win completes this picture, so its share is all 36 cells of the 6 by 6 grid, but the
        // text lists only 20 tiles. The knit therefore runs dry 16 tiles early.
        knit.Config = new KnitConfig
        {
            TileSize = new GridSize(6, 6),
            CompletedNeedLevel = 1,
            indexToSprites = full.indexToSprites,
            itemDatas =
            [
                new KnitItemData
                {
                    id = 5,
                    tileDataToOrder = new TileDataToOrder
                    {
                        TextAsset = "[" + string.Join(',', Enumerable.Range(0, 20).Select(i => $"{{\"pos\":[{i % 6},{i / 6}],\"color\":[0]}}")) + "]",
                        Order = [0],
                    },
                },
            ],
        };
        UIManager.Instance!.GetShowLayer().AddChild(sheet.Root);
        var pictures = new List<int>();
        bool isDone = false;
        knit.AddAllCompletedCallback(pictures.Add);
        knit.AddCompletedCallback(() => isDone = true);
        // The credit comes before Show, as the knit shows a win that is already in the record.
        KnitCredit.Credit(knit.Config);
        knit.Show();

        game.Hold("ShortPicture/BasePanel/KnitPanel/KnitBtn", 1);
        // The end must still be reached, and picture 5 reported as complete, though tiles are
        // missing.
        game.Until(() => isDone, "the knit");
        Assert.Equal([5], pictures);
        Assert.Equal(20, Knitted);
        Assert.Contains(game.Log.Messages, message => message.Contains("fewer tiles", StringComparison.Ordinal));
    });

    [Fact]
    public void ThePicturesFitTheirGridAndTheirCards() => Isolated.Run(() =>
    {
        Tangloo.Content.GameContent.Register();
        var config = Assets.Require<KnitConfig>(KnitConfig.Address);
        var cards = Assets.Require<ArtItemData>(ArtItemData.Address);
        var large = Assets.Require<ArtDataConfig>(ArtDataConfig.Address);
        var names = ArtGoodsDataList.Load()!;
        Assert.Equal(8, config.itemDatas.Count);
        // The cells must divide evenly among the wins, as 1600 does by 4, or equal shares would
        // not add up to the picture.
        Assert.Equal(0, config.TileSize.x * config.TileSize.y % config.CompletedNeedLevel);
        Assert.True(config.Share > 10);

        foreach (var picture in config.itemDatas)
        {
            var tiles = TileDataList.Parse(picture.tileDataToOrder.TextAsset!)!.tiles;
            // Counting distinct positions finds a cell that is missing even when another is listed
            // twice in its place.
            Assert.Equal(config.TileSize.x * config.TileSize.y, tiles.Select(tile => (tile.X, tile.Y)).Distinct().Count());
            var used = tiles.Select(tile => tile.Colour).Distinct().Order();
            // The order must name each used colour exactly once, because a tile whose colour is
            // not in it is not knitted.
            Assert.Equal(used, picture.tileDataToOrder.Order.Order());
            Assert.All(used, colour => Assert.NotNull(config.ColourOf(colour)?.Sprite));
            Assert.NotNull(cards.Find(card => card.id == picture.id)?.graySprite);
            Assert.Contains(large.artDatas, art => art.id == picture.id && art.sprite != null && art.description.Length > 0);
            var design = KnitDesigns.All.Single(known => known.Id == picture.id);
            var nameless = Enum.GetValues<Language>().Where(language => names.FindData(picture.id)!.NameIn(language).Length == 0);
            var id = Names.PictureId(design);
            Assert.True(!nameless.Any(), string.Join('\n', nameless.Select(language => LanguageFile.Lacks(language, id))));
        }

        Assert.Equal(config.itemDatas.Count, KnitDesigns.All.Select(design => design.Id).Distinct().Count());
    });

    [Fact]
    public void ColoursAreKnittedInOrderEachFromTheTopRowDown()
    {
        // Colour 5 goes first, then colour 2 from the higher y down, so (0,1) comes before the
        // tiles of row 0. Only the first number of [2,9] counts, and the tile of colour 7 drops
        // out because the order does not name it.
        var tiles = TileDataList.Parse("[{\"pos\":[0,0],\"color\":[2]},{\"pos\":[1,1],\"color\":[5]},{\"pos\":[0,1],\"color\":[2,9]},"
            + "{\"pos\":[1,0],\"color\":[2]},{\"pos\":[0,2],\"color\":[7]}]")!;
        var order = tiles.InKnittingOrder([5, 2]).Select(tile => (tile.X, tile.Y, tile.Colour));
        Assert.Equal([(1, 1, 5), (0, 1, 2), (0, 0, 2), (1, 0, 2)], order);
    }
}
