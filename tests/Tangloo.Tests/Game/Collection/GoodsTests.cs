/*
 * Checks the goods a player collects: the catalogue against the toys, languages and atlases, the
 * choice of the next target, the reading of saved goods and the progress shown for a target. Tests
 * of play open a game through WinScene and work on CollectDataManager.Instance, which keeps its
 * list as JSON in GlobalData.PlayerData.Collections. That state is static, so those tests run
 * within Isolated.Run.
 */
using Tangloo.Content.Collection;
using Tangloo.Content.Toys;
using Tangloo.Game.Collection;
using Tangloo.Game.Shell;
using Tangloo.Tests.Content.Translation;

namespace Tangloo.Tests.Game.Collection;

public class GoodsTests
{
    [Fact]
    public void TheCatalogueHasOneNamedPicturedItemPerLevel() => Isolated.Run(() =>
    {
        // No game is opened here, so the content has to be registered by hand before the catalogue
        // and atlases are read.
        Tangloo.Content.GameContent.Register();
        var rows = GoodsContent.Catalogue().list;
        Assert.Equal(ToyCatalogue.Slots.Count, rows.Count);
        Assert.Equal(rows.Count, rows.Select(row => row.ID).Distinct().Count());
        Assert.All(rows, row => Assert.InRange(row.ID, 1, 1999));
        Assert.Contains(rows, row => row.ID == 1);
        Assert.All(rows, row => Assert.InRange(row.StarCount, 0, 3));
        // Missing names are gathered over all languages and rows, so that one failure lists every
        // gap.
        var nameless = Enum.GetValues<Language>().SelectMany(language => rows
            .Where(row => string.IsNullOrWhiteSpace(row.NameIn(language)))
            .Select(row => ToyCatalogue.Slots.Single(slot => slot.GoodsId == row.ID))
            .Select(slot => $"goods {slot.GoodsId} is {slot.LevelName}'s toy {slot.Toy.Id}: "
                + LanguageFile.Lacks(language, Names.ToyId(slot.Toy))));
        Assert.True(!nameless.Any(), string.Join('\n', nameless));
        Assert.All(rows, row =>
        {
            Assert.NotNull(GoodsContent.Atlases[row.Group].Get(row.ImgName));
            Assert.NotNull(GoodsContent.Atlases[row.Group].Get(row.GreyImgName));
        });
    });

    /// <summary>
    /// Ids below 1000 are padded to three digits. Above 1000 the expected texts are a zero followed
    /// by the rest in at least two digits: 1007 gives 007, but 1100 gives 0100.
    /// </summary>
    [Theory]
    [InlineData(7, "No.007")]
    [InlineData(12, "No.012")]
    [InlineData(1007, "No.007")]
    [InlineData(1010, "No.010")]
    [InlineData(1100, "No.0100")]
    [InlineData(1123, "No.0123")]
    public void DisplayNumbers(int id, string shown) => Assert.Equal(shown, RewardGoodsData.DisplayNumberOf(id));

    [Fact]
    public void ItemsAreWonInCatalogueOrderAndThenAtRandom() => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        var goods = CollectDataManager.Instance;
        Assert.Equal(1, goods.ChooseTargetId());
        goods.AddRewardGoods(1);
        // A second win of the same item must not add a second entry.
        goods.AddRewardGoods(1);
        Assert.Equal([1], goods.GetRewardListData());
        Assert.Equal(2, goods.ChooseTargetId());

        // With nothing left to win in order, each choice is a draw from the whole catalogue. More
        // than 20 different ids in 200 draws is a loose bound that a fixed or cycling choice among
        // few items would miss.
        goods.CollectAll();
        var ids = goods.GetDataList()!.Select(row => row.ID).ToHashSet();
        var drawn = Enumerable.Range(0, 200).Select(_ => goods.ChooseTargetId()).ToHashSet();
        Assert.Subset(ids, drawn);
        Assert.True(drawn.Count > 20);
        game.Step();
        var saved = Json.Read<PlayerData>(Prefs.GetString(GlobalData.PlayerDataKey, "")!);
        Assert.Equal(ids.Order(), Json.Read<PlayerCollectData>(saved.Collections).list.Order());
    });

    /// <summary>
    /// An empty text and an empty list are normal and log nothing, while cut-off or foreign text
    /// logs an error. In all four cases the game goes on with no goods and item 1 as the target.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("{\"list\":[]}", false)]
    [InlineData("{\"list\":[1", true)]
    [InlineData("not json", true)]
    public void SavedGoodsThatCannotBeReadCountAsNone(string saved, bool isLogged) => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        GlobalData.PlayerData.Collections = saved;
        CollectDataManager.Instance.LoadLocalData();
        Assert.Empty(CollectDataManager.Instance.GetRewardListData());
        Assert.Equal(isLogged, game.Log.Errors.Any(error => error.Contains("cannot be read", StringComparison.Ordinal)));
        Assert.Equal(1, CollectDataManager.Instance.ChooseTargetId());
    });

    [Fact]
    public void TheTargetFillsAsYarnIsCollected() => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        var target = Stage.Find<CollectTargetTran>()!;
        target.Init(null);
        Assert.Equal("0%", target.progressText.Text);
        game.Step();
        game.Step();
        // The text rounds, 25.6 to 26%, while the image keeps the exact fraction.
        target.updateProgress!(0.256f);
        Assert.Equal("26%", target.progressText.Text);
        Assert.Equal(0.256f, target.fillImage.FillAmount, 3);
        target.updateProgress(1);
        Assert.Equal("100%", target.progressText.Text);
        Assert.Equal("Strawberry", target.nickName);
        Assert.Equal("Strawberry_1", target.targetImageBg.Sprite?.Name);
    });
}
