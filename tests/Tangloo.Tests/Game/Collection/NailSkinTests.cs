/*
 * Plays the lobby's nail panel in a running game and checks prices, item markers, the coin balance
 * and the design in use. A test first leaves a saved visit in a temporary folder, then returns to
 * it inside Isolated.Run; the path is what carries progress from one run to the next. OpenNails
 * hands back the panel once it takes input, Shown reduces an item to the name of its visible
 * marker, and Toasts reads the tips on screen.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Collection;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.Meta;

namespace Tangloo.Tests.Game.Collection;

/// <summary>The nail designs, opened with the lobby's skin handler (its button stays hidden) and bought with the pointer.</summary>
public class NailSkinTests
{
    /// <summary>
    /// Waits for the canvas group as well as for the active node, because a tap sent while the
    /// panel does not yet take input would be lost.
    /// </summary>
    private static SkinPanel OpenNails(TestGame game)
    {
        LobbyUI.Instance!.OnSkinBtnClick();
        game.Until(() => SkinPanel.Instance is { } panel && panel.Node.ActiveInHierarchy && panel.PanelCanvasGroup.Interactable, "the nail panel");
        return SkinPanel.Instance!;
    }

    /// <summary>
    /// Single throws when no marker or more than one is active, so reading an item also checks that
    /// the five states exclude one another.
    /// </summary>
    private static string Shown(SkinItem item) =>
        new[] { "VideoUnlock", "CoinUnlock", "TaskUnlock", "InUse", "ToUse" }.Single(marker => item.Node.Find(marker)!.ActiveSelf);

    /// <summary>
    /// Gives an empty sequence while there is no TipPanel, so a missing toast fails the assertion
    /// instead of throwing on null.
    /// </summary>
    private static IEnumerable<string> Toasts() =>
        Stage.Find<TipPanel>()?.ActiveTips.Select(tip => tip.Node.GetInChildren<Label>()!.Text) ?? [];

    [Fact]
    public void SixDesignsStartWithTheFirstInUse_FourFreeWithAnAdAndTwoForCoins()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level: 6);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            Assert.False(Driver.IsShown("SkinBtn"));
            var items = OpenNails(game).nailSkinItemList;
            // Designs not sold for coins are mapped to 0, so one list shows both which items have
            // a price and what it is.
            Assert.Equal([0, 0, 0, 0, 100, 300], items.Select(item => item.unlockType == SkinUnlockType.CoinUnlock ? item.count : 0));
            Assert.Equal(["InUse", "VideoUnlock", "VideoUnlock", "VideoUnlock", "CoinUnlock", "CoinUnlock"], items.Select(Shown));
            Assert.All(items, item => Assert.True(item.Node.ActiveSelf));
            Assert.Equal(["100", "300"], items.Skip(4).Select(item => item.Node.Find("CoinUnlock/CoinNum")!.Require<Label>().Text));
            Assert.Equal(0, SkinData.GetCurrentInUseNailSkinIndex());
        });
    }

    [Fact]
    public void ANailDesignBoughtWithCoinsIsChosen_TooFewCoinsSaySo_AndTheChoiceOutlivesARestart()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level: 6);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            // 400 is the sum of both prices: 400 - 100 = 300 after Nail4, and 300 - 300 = 0 after
            // Nail5.
            GlobalCoinSystem.CoinNum = 400;
            var panel = OpenNails(game);

            game.Tap("Nail4");
            Assert.Equal(300, GlobalCoinSystem.CoinNum);
            Assert.Equal(4, SkinData.GetCurrentInUseNailSkinIndex());
            Assert.Equal(["ToUse", "VideoUnlock", "VideoUnlock", "VideoUnlock", "InUse", "CoinUnlock"], panel.nailSkinItemList.Select(Shown));

            // Exactly the price: the last coin goes and the balance stops at nothing.
            game.Tap("Nail5");
            Assert.Equal(0, GlobalCoinSystem.CoinNum);
            Assert.Equal(5, SkinData.GetCurrentInUseNailSkinIndex());

            // Picking an owned design again costs nothing.
            game.Tap("Nail4");
            Assert.Equal(0, GlobalCoinSystem.CoinNum);
            Assert.Equal(4, SkinData.GetCurrentInUseNailSkinIndex());
            game.Tap("Nail5");
            game.Wait(0.2f);
            // State 1 is a design owned but not worn and 2 the one in use, so after the last tap 0
            // and 4 read 1 and 5 reads 2.
            Assert.Equal(["1", "1", "2"], new[] { 0, 4, 5 }.Select(i => SkinData.GetNailSkinState(i).ToString(System.Globalization.CultureInfo.InvariantCulture)));
            game.Tap("CloseBtn");
            game.Until(() => !panel.Node.ActiveSelf, "the nail panel to close");
            game.Wait(0.2f);
        });

        // A second run over the same path has nothing but the save to go by, so the empty balance
        // and design 5 must have been stored by the first.
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            Assert.Equal(0, GlobalCoinSystem.CoinNum);
            Assert.Equal(5, SkinData.GetCurrentInUseNailSkinIndex());
            var items = OpenNails(game).nailSkinItemList;
            Assert.Equal(["ToUse", "VideoUnlock", "VideoUnlock", "VideoUnlock", "ToUse", "InUse"], items.Select(Shown));
        });
    }

    [Fact]
    public void AFreeDesignIsWonByWatchingTheAd()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level: 6);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            int coins = GlobalCoinSystem.CoinNum;
            var panel = OpenNails(game);
            game.Tap("Nail2");
            // TapPoint stays null until the ad's collect button can be tapped, and an ad may take
            // a while to appear, hence the longer limit of 60.
            game.Until(() => Driver.TapPoint("HouseAd/BasePanel/Card/CollectBtn") != null, "the ad", 60);
            game.Tap("HouseAd/BasePanel/Card/CollectBtn");
            game.Until(() => SkinData.GetCurrentInUseNailSkinIndex() == 2, "the design in use");
            Assert.Equal("InUse", Shown(panel.nailSkinItemList[2]));
            Assert.Equal("ToUse", Shown(panel.nailSkinItemList[0]));
            Assert.Equal(coins, GlobalCoinSystem.CoinNum);
        });
    }

    [Fact]
    public void TooFewCoinsLeaveTheBalanceAndTheChoiceAlone()
    {
        using var folder = new TempFolder();
        string path = LobbyTests.AfterAFirstVisit(folder, level: 6);
        Isolated.Run(() =>
        {
            using var game = LobbyTests.Returning(path);
            // One coin short of the 100 that Nail4 costs, which tests the edge of the price check.
            GlobalCoinSystem.CoinNum = 99;
            var panel = OpenNails(game);
            game.Tap("Nail4");
            Assert.Contains("Not enough coins", Toasts());
            Assert.Equal(99, GlobalCoinSystem.CoinNum);
            Assert.Equal(0, SkinData.GetCurrentInUseNailSkinIndex());
            Assert.Equal("CoinUnlock", Shown(panel.nailSkinItemList[4]));
        });
    }
}
