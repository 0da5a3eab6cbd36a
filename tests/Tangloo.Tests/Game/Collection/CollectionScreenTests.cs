/*
 * Browses the collection screen as a player would and compares its tabs, progress, cards and stars
 * with the data behind them. Most tests make a first visit to get a saved path, start a returning
 * game from it inside Isolated.Run, and add owned goods or art before the screen opens.
 * CollectionBrowser supplies the taps and drags, and AssertCellsShowTheirGoods compares the grid
 * with its rows. Goods and art cards are owned through separate records, so the tests fill them
 * separately.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Collection;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.Meta;
using Tangloo.Tests.Harness;

namespace Tangloo.Tests.Game.Collection;

/// <summary>The collection opened from the lobby and browsed with the pointer alone.</summary>
public class CollectionScreenTests
{
    private static CollectionUIGroupPanel? Screen => CollectionBrowser.Screen;

    /// <summary>
    /// The thousands of an ID give its group, so 38 is in group 0 and 1002 in group 1. Rows count
    /// whether owned or not, which makes this the total in the progress text.
    /// </summary>
    private static int RowsIn(int group) => CollectDataManager.Instance.GetDataList()!.Count(row => row.ID / 1000 == group);

    /// <summary>Every cell holding a card shows the goods of its own row, in colour with its name only when owned.</summary>
    private static void AssertCellsShowTheirGoods(CollectSubUIPanel goods)
    {
        var list = goods.scrollViewCtr!;
        // One index serves both lists: cell i belongs to row i, whichever recycled card happens to
        // sit in it.
        for (int i = 0; i < list.ViewTrans.Count; i++)
        {
            // A cell outside the scrolled window has no card, so there is nothing to compare.
            if (list.ViewTrans[i].ChildCount == 0)
                continue;

            var card = list.ViewTrans[i].Children[0];
            var row = goods.list[i];
            bool owned = CollectDataManager.Instance.CheckRewardOwn(row.ID);
            Assert.Equal(row.DisplayNumber, card.Find("NumText")!.Require<Label>().Text);
            Assert.Equal(owned ? row.Name : "???", card.Find("NameText")!.Require<Label>().Text);
            Assert.Same(goods.GetRewardGoodsTextureByType(owned ? row.ImgName : row.GreyImgName, row.Group), card.Find("Icon")!.Require<Image>().Sprite);
            var stars = card.Find("StarGroup")!;
            Assert.Equal(owned, stars.ActiveSelf);
            // Stars light from the left: a count of 2 expects on, on, off. For goods not owned the
            // whole group is hidden, so its stars are not compared.
            if (owned)
                Assert.Equal(Enumerable.Range(0, 3).Select(k => k < row.StarCount), stars.Children.Select(star => star.ActiveSelf));
        }
    }

    [Fact]
    public void TheLobbyOpensTheToysTab_AndEachTabShowsItsOwnProgress()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level: 6);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            // Three IDs fall in group 0 and one in group 1, so Toys and Masters must show
            // different counts. The art card goes into its own record.
            foreach (int id in new[] { 1, 3, 4, 1002 })
                CollectDataManager.Instance.AddRewardGoods(id);
            GlobalData.PlayerData.artCollectionData.getRewards.Add(2);

            var screen = game.OpenCollection();
            Assert.Equal(0, screen.currentPanelId);
            Assert.Equal([true, false, false], screen.Tabs.Values.Select(tab => tab.isOn));
            Assert.True(Driver.IsShown("ToggleGroup/Toys/On"));
            Assert.Equal($"Progress:3/{RowsIn(0)}", screen.progressText!.Text);
            Assert.Equal(3f / RowsIn(0), screen.progressBar!.FillAmount, 3);

            var art = Assets.Require<ArtItemData>(ArtItemData.Address);
            // Toys is open at first and comes last here, so each press really changes the tab and
            // the return to Toys is checked too.
            foreach (var (tab, progress) in new[] { ("Masters", $"1/{RowsIn(1)}"), ("Art", $"1/{art.Count}"), ("Toys", $"3/{RowsIn(0)}") })
            {
                game.PressCollectionTab(tab);
                Assert.Equal("Progress:" + progress, screen.progressText.Text);
                Assert.True(Driver.IsShown($"ToggleGroup/{tab}/On"));
                // Exactly one tab may be on, so the tab left behind must have switched itself off.
                Assert.Single(screen.Tabs.Values, button => button.isOn);
            }

            game.PressCollectionTab("Masters");
            Assert.Equal(1, screen.collectSubUIPanel!.GoodsType);
            Assert.All(screen.collectSubUIPanel.list, row => Assert.Equal(1, row.Group));
            AssertCellsShowTheirGoods(screen.collectSubUIPanel);

            game.CloseCollection();
        });
    }

    [Fact]
    public void TheLevelsGoodsTargetOpensTheTabOfItsItem() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        game.Until(() => GameState.IsStart, "level 1 to start", 60);
        // The target 1004 lies in group 1, so Masters must open in place of the usual Toys. It is
        // not owned itself: the one item counted in the progress is 1002.
        Stage.Find<CollectTargetTran>()!.curRewardId = 1004;
        CollectDataManager.Instance.AddRewardGoods(1002);
        game.Tap("CollectTarget");
        // The wait is written out because OpenCollection starts from the lobby's button, and this
        // test opens the screen from inside a level.
        game.Until(() => Screen?.collectSubUIPanel?.scrollViewCtr?.UseItems.Count > 0, "the goods grid");
        Assert.Equal(1, Screen!.currentPanelId);
        Assert.Equal(1, Screen.collectSubUIPanel!.GoodsType);
        Assert.Equal([false, true, false], Screen.Tabs.Values.Select(tab => tab.isOn));
        Assert.Equal($"Progress:1/{RowsIn(1)}", Screen.progressText!.Text);
    });

    [Fact]
    public void TheArtTabShowsKnittedCardsInColour_ALockedOneSaysSo_AndAKnittedOneOpensLarge()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level: 6);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            GlobalData.PlayerData.artCollectionData.getRewards.Add(3);
            game.OpenCollection();
            game.PressCollectionTab("Art");
            var art = Screen!.artCollectSubUIPanel!;
            // The cards must exist before they are collected below, so the panel's own flag is
            // awaited.
            game.Until(() => art.isInit, "the art cards");
            var cards = art.content!.GetAllInChildren<ArtCollectionItemBtn>().ToList();
            Assert.Equal(art.artItemData!.Count, cards.Count);
            // Compares the cards with the data in order, so the right number of unlocked cards in
            // the wrong place would fail.
            Assert.Equal(art.artItemData.artCollectionItems.Select(card => card.id == 3), cards.Select(card => card.isUnLock));
            var knitted = cards.Single(card => card.isUnLock);
            Assert.Equal(ArtGoodsDataList.Load()!.FindData(3)!.Name, knitted.Node.Find("DisplayName/DisplayNameText")!.Require<Label>().Text);
            Assert.Same(knitted.artCollectionItem!.targetSprite, knitted.Node.Find("UnLock")!.Require<Image>().Sprite);

            // A locked card must answer with a tip alone and not open the large view.
            game.TapNode(cards.First(card => !card.isUnLock).Node);
            Assert.Contains(Stage.Find<TipPanel>()!.ActiveTips, tip => tip.Node.GetInChildren<Label>()!.Text == "Knit more pictures to unlock this card!");
            Assert.Null(Stage.Find<ArtDisplayUIPanel>());

            game.TapNode(knitted.Node);
            game.Until(() => Stage.Find<ArtDisplayUIPanel>() is { artId: 3 }, "the card shown large");
            // The large view is closed first, so that the tap on the collection's own close button
            // follows with the card out of the way.
            game.TapNode(Stage.Find<ArtDisplayUIPanel>()!.closeBtn.Node);
            game.CloseCollection();

            // The lobby's art button stays hidden, but its handler opens the collection straight on the art cards.
            Assert.False(Driver.IsShown("ArtCollectionBtn"));
            LobbyUI.Instance!.OnArtCollectionBtnClick();
            game.Until(() => Screen?.artCollectSubUIPanel?.isInit == true, "the art cards");
            Assert.Equal(CollectionUIGroupPanel.ArtTab, Screen!.currentPanelId);
            // Opening straight on the art cards must leave the goods panel inactive, not merely
            // covered.
            Assert.False(Screen.collectSubUIPanel!.Node.ActiveSelf);
            Assert.Equal($"Progress:1/{art.artItemData.Count}", Screen.progressText!.Text);
        });
    }

    [Fact]
    public void ALongScrollRecyclesTheCards_AndEveryCellShowsItsOwnGoods()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level: 6);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            // The owned goods are spread along the list, so cards that are reused while scrolling
            // have to change between grey and coloured.
            foreach (int id in new[] { 2, 17, 33, 38 })
                CollectDataManager.Instance.AddRewardGoods(id);
            var goods = game.OpenCollection().collectSubUIPanel!;
            var list = goods.scrollViewCtr!;
            int columns = list.GetGridLayoutGroup().Columns;
            // Gathers the distinct cards met during the whole scroll. A grid that made new cards
            // instead of reusing old ones would make this set grow past the window.
            var cards = new HashSet<RectNode>();
            AssertCellsShowTheirGoods(goods);

            int lastTop = 0;
            for (int drag = 0; drag < 8; drag++)
            {
                // The cells are checked after each drag and not just at the end, because a reused
                // card could keep the goods of its former cell for a while.
                game.DragCollectionGrid();
                Assert.True(list.UseItems.Count <= list.LoopCount, $"{list.UseItems.Count} cards are in use");
                Assert.True(list.TopIndex >= lastTop, "the grid moves on");
                lastTop = list.TopIndex;
                cards.UnionWith(list.UseItems);
                AssertCellsShowTheirGoods(goods);
            }

            // A card in the last cell proves that eight drags reach the end of the list. With
            // fewer, the recycling would be tested on a part of it.
            Assert.True(list.ViewTrans[^1].ChildCount == 1, "the last cell is reached");
            Assert.True(lastTop > list.LoopCount, "the window has left the first cards behind");
            // A negative distance drags the other way, so the same number of drags must bring the
            // window back to the top with the right goods.
            for (int drag = 0; drag < 8; drag++)
                game.DragCollectionGrid(-800);
            Assert.Equal(0, list.TopIndex);
            AssertCellsShowTheirGoods(goods);
            cards.UnionWith(list.UseItems);

            // The window holds the rows that fit and one more, and the cards made for it are all it ever uses.
            var viewport = (RectNode)list.GetContextTran().Parent!;
            // The pitch is the height of a cell plus the gap below it. As an example, a viewport
            // of 1000 with a pitch of 300 fits 3.33 rows, rounded up to 4, and one more makes 5
            // rows times the number of columns.
            float pitch = list.GetGridLayoutGroup().CellSize.Y + list.GetGridLayoutGroup().Spacing.Y;
            Assert.Equal(columns * ((int)MathF.Ceiling(viewport.Size.Y / pitch) + 1), list.LoopCount);
            Assert.Equal(list.LoopCount, cards.Count);
        });
    }

    [Fact]
    public void TheToyWonInALevelShowsInColourInTheCollection()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            // A copy taken before the level, so that what is won later stays out of it and the
            // difference leaves just the prize.
            var before = CollectDataManager.Instance.GetRewardListData().ToHashSet();
            game.Tap("StartBtn");
            game.Until(() => GameState.IsStart, "level 1 to start", 60);
            new LevelPlayer(game).PlayToWin(300);
            new LevelFinisher(game).FinishWin(120);
            // Fails both when nothing was won and when more than one item was.
            int won = Assert.Single(CollectDataManager.Instance.GetRewardListData().Except(before));
            // The way to the lobby leads through level 2: the next button starts it, and its
            // settings popup has the button back.
            game.TapNode(LevelFinisher.PassPanel()!.nextLevelBtn.Node);
            game.Until(() => GameState.IsStart, "level 2 to start", 60);
            game.Tap("SettingBtn");
            game.Tap("BackBtn");
            game.Until(() => Driver.TapPoint("CollectBtn") != null, "the lobby's collection button", 60);

            var goods = game.OpenCollection().collectSubUIPanel!;
            // The row's position in the list is also its cell. The grid has not been scrolled, so
            // the prize must lie among the first cells, where a card exists.
            int cell = goods.list.FindIndex(row => row.ID == won);
            var card = goods.scrollViewCtr!.ViewTrans[cell].Children[0];
            var row = goods.list[cell];
            Assert.Equal(row.Name, card.Find("NameText")!.Require<Label>().Text);
            Assert.Same(goods.spriteAtlas!.Get(row.ImgName), card.Find("Icon")!.Require<Image>().Sprite);
            Assert.Same(goods.spriteAtlas.Get(CollectSubUIPanel.OwnedGround), card.Require<Image>().Sprite);
            Assert.Equal(Enumerable.Range(0, 3).Select(k => k < row.StarCount), card.Find("StarGroup")!.Children.Select(star => star.ActiveSelf));
            // The count of 1 holds because the save had no toys before this win.
            Assert.Equal($"Progress:1/{RowsIn(0)}", Screen!.progressText!.Text);
        });
    }
}
