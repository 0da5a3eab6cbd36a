/*
 * Checks what the goods panel pays after a win, by the free claim, by the video claim and when it
 * is pressed or shown more than once. WinScene opens the scene with 400 coins in the record, so an
 * amount such as 420 is that start plus a reward of 20. Tests that need two panels, or an item of
 * their own, ask UIManager for the panel and call Init themselves instead of tapping OpenWonGoods.
 */
using Tangloo.Drive.Driving;
using Tangloo.Game.Collection;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Collection;

public class WonGoodsTests
{
    /// <summary>
    /// The level has already moved on when the panel opens: 5 stands for a win of level 4, which
    /// gives no card, and 6 for a win of level 5, which gives one.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    public void TheFreeClaimPays20CoinsAndACardFromLevel5(int levelAfterWin, int cards) => Isolated.Run(() =>
    {
        using var game = WinScene.Open(record => record.Level = levelAfterWin);
        var display = game.Panel<CollectDisplayUIPanel>("OpenWonGoods");
        game.Until("FreeBtn");
        Assert.Equal(cards > 0, display.rewardTran.ActiveSelf);
        // The goods are owned as soon as the panel is open, before any claim; the claim brings the
        // coins and the card.
        Assert.Equal([1], CollectDataManager.Instance.GetRewardListData());

        game.Tap("FreeBtn");
        game.Until(() => Stage.Find<CollectDisplayUIPanel>() == null, "the display to close");
        Assert.Equal(420, GlobalData.PlayerData.CoinNum);
        Assert.Equal(cards, GlobalData.PlayerData.RoomCardNum);
        Assert.Equal(2, Stage.Find<CollectTargetTran>()!.curRewardId);
    });

    [Fact]
    public void ADisplayPaysOnceHoweverItsButtonsArePressed() => Isolated.Run(() =>
    {
        using var game = WinScene.Open(record => record.Level = 8);
        var display = game.Panel<CollectDisplayUIPanel>("OpenWonGoods");
        game.Until("FreeBtn");
        // Calling the handlers directly gets past any button that has been disabled, so the panel
        // itself has to refuse the second and third claim.
        display.OnRewardBtnClick();
        display.OnRewardBtnClick();
        display.HidePanelAndCollect();
        game.Until(() => Stage.Find<CollectDisplayUIPanel>() == null, "the display to close");
        Assert.Equal(420, GlobalData.PlayerData.CoinNum);
        Assert.Equal(1, GlobalData.PlayerData.RoomCardNum);
    });

    [Fact]
    public void ASecondDisplayOfTheSameWinPaysNothing() => Isolated.Run(() =>
    {
        using var game = WinScene.Open(record => record.Level = 8);
        var item = new CollectDisplayItem(null, "Strawberry", Vector3.Zero, null);
        // Both are requested before either has finished, which puts two panels for the same win on
        // the stage together.
        var first = UIManager.GetUIPanelAsync<CollectDisplayUIPanel>("CollectDisplayUIPanel");
        var second = UIManager.GetUIPanelAsync<CollectDisplayUIPanel>("CollectDisplayUIPanel");
        game.Until(() => first.IsCompleted && second.IsCompleted, "two displays");
        first.Result!.Init(item);
        second.Result!.Init(item);
        game.Wait(1);
        first.Result.HidePanelAndCollect();
        game.Until(() => Stage.FindAll<CollectDisplayUIPanel>().Count == 1, "the first display to close");
        second.Result.HidePanelAndCollect();
        game.Until(() => Stage.Find<CollectDisplayUIPanel>() == null, "the second display to close");
        // The first panel brings 400 to 420 and adds the card; closing the second must leave both
        // numbers alone.
        Assert.Equal((420, 1), (GlobalData.PlayerData.CoinNum, GlobalData.PlayerData.RoomCardNum));
    });

    [Fact]
    public void AnAdAfterAFailedOnePaysWhatTheButtonShows() => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        // With IsNoAd set, the video claim pays without an ad. It is set while the panel opens,
        // cleared for the tap that has to fail, and set again for the one that pays.
        GlobalSettings.IsNoAd = true;
        var display = game.Panel<CollectDisplayUIPanel>("OpenWonGoods");
        game.Until("VideoBtn");
        game.Wait(0.4f);

        Assert.True(display.videoBtn.Interactable);
        GlobalSettings.IsNoAd = false;
        game.Tap("VideoBtn");
        game.Until(() => display.isClickStop && display.getRewardBtn.Interactable, "the failed ad");
        // Read after the failure, when the needle has stopped, so this multiplier and the text on
        // the button belong together.
        float multiplier = display.randomMultUIPanel.miltValues[display.randomMultUIPanel.curValue];
        string shown = display.videoText.Text;
        Assert.Equal(400, GlobalData.PlayerData.CoinNum);
        Assert.False(display.randomMultUIPanel.isPlaying);

        // Gives a needle that had wrongly started again time to leave its multiplier, which would
        // make the payment below differ.
        game.Wait(1);
        GlobalSettings.IsNoAd = true;
        game.Tap("VideoBtn");
        game.Until(() => Stage.Find<CollectDisplayUIPanel>() == null, "the display to close");
        // The product is cut to a whole number: x3.0 gives 60 and a balance of 460.
        Assert.Equal(400 + (int)(20 * multiplier), GlobalData.PlayerData.CoinNum);
        Assert.EndsWith(((int)(20 * multiplier)).ToString(System.Globalization.CultureInfo.InvariantCulture), shown, StringComparison.Ordinal);
    });

    [Fact]
    public void AHeldVideoButtonPaysWhatItShowedWhenPressed() => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        GlobalSettings.IsNoAd = true;
        var display = game.Panel<CollectDisplayUIPanel>("OpenWonGoods");
        game.Until("VideoBtn");
        // The button shows the reward times the multiplier, so a text ending in 60 means 20 x 3.0.
        game.Until(() => display.videoText.Text.EndsWith("60", StringComparison.Ordinal), "the needle on x3.0");

        Pointer.Move(Tangloo.Drive.Driving.Driver.TapPoint("VideoBtn")!.Value);
        Pointer.Press();
        // Holding the button gives the needle time to move on, so a payment worked out at the
        // release could differ from the one shown at the press.
        game.Wait(0.3f);
        Pointer.Release();
        game.Step();

        game.Until(() => Stage.Find<CollectDisplayUIPanel>() == null, "the display to close");
        Assert.Equal(460, GlobalData.PlayerData.CoinNum);
    });

    [Fact]
    public void AMissingPictureIsLoggedAndTheDisplayGoesOn() => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        var display = Stage.Find<Tangloo.Game.Shell.UIManager>()!;
        var opening = UIManager.GetUIPanelAsync<CollectDisplayUIPanel>("CollectDisplayUIPanel");
        bool isClosed = false;
        game.Until(() => opening.IsCompleted, "the display");
        // No goods are called Nobody, so the picture lookup fails; the callback shows that the
        // panel still closes and hands over control.
        opening.Result!.Init(new CollectDisplayItem(null, "Nobody", Vector3.Zero, () => isClosed = true));
        game.Until("FreeBtn");
        Assert.Contains(game.Log.Errors, error => error.StartsWith("不存在收集对象", StringComparison.Ordinal));
        game.Tap("FreeBtn");
        game.Until(() => isClosed, "the pass panel's turn");
        Assert.NotNull(display);
    });
}
