/*
 * Checks that coins reach the saved record at once and are not paid twice, whatever becomes of the
 * animation that shows them. The tests open the win scene with a balance of 400, drive
 * GlobalCoinSystem, and compare up to three views of that balance: the live record, the stored
 * JSON read by Saved, and the text read by Banner. These can differ while an animation runs, so
 * the moment at which a test looks matters.
 */
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;
using Tangloo.Tests.Game.Collection;

namespace Tangloo.Tests.Game.Meta;

public class CoinTests
{
    /// <summary>
    /// Parses the stored preference instead of reading GlobalData, which proves that a change was
    /// written out and not merely made in memory.
    /// </summary>
    private static int Saved => Json.Read<PlayerData>(Prefs.GetString(GlobalData.PlayerDataKey, "")!).CoinNum;

    private static string Banner => Stage.Find<GlobalCoinSystem>()!.Node.Require<Label>("CoinNum").Text;

    [Fact]
    public void ChangesAreSavedAtOnceAndHeardWithTheNewBalance() => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        int? heard = null;
        // Captures the record inside the handler: the event carries 370 while the record still
        // holds 400, so a listener must take the new balance from its argument.
        int recordWhenHeard = 0;
        GlobalCoinSystem.onCoinValueChanged += value => (heard, recordWhenHeard) = (value, GlobalData.PlayerData.CoinNum);

        GlobalCoinSystem.AddCoin(-30);
        Assert.Equal((370, 400), (heard!.Value, recordWhenHeard));
        Assert.Equal(370, Saved);
        // AddCoin does not redraw the banner, which still shows the old 400.
        Assert.Equal("400", Banner);
        Assert.True(GlobalCoinSystem.HaveEnough(370));
        Assert.False(GlobalCoinSystem.IsCoinCanBuy(371));
    });

    [Fact]
    public void ARollCutShortStillPaysOnce() => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        bool isFinished = false;
        GlobalCoinSystem.Instance!.ScrollCoinNum(50, 1, 0.2f, () => isFinished = true, 0.1f);
        Assert.Equal(450, Saved);
        game.Wait(0.5f);
        // Killing the tweens mid-roll drops the callback, but the 50 coins were paid when the roll
        // began, so the balance stays 450.
        Tweens.KillAll();
        game.Wait(2);
        Assert.Equal(450, GlobalData.PlayerData.CoinNum);
        Assert.False(isFinished);

        GlobalCoinSystem.Instance.ScrollCoinNum(5, 0.2f, 0, () => isFinished = true, 0.1f);
        game.Wait(0.5f);
        Assert.Equal((455, "455", true), (GlobalData.PlayerData.CoinNum, Banner, isFinished));
    });

    [Fact]
    public void AFlyingCoinPaysOnceEvenWhenTheGameClosesMidFlight() => Isolated.Run(() =>
    {
        // No using here, because the game is disposed by hand while the coin is still in the air.
        var game = WinScene.Open();
        GlobalCoinSystem.AddCoinWithUIEffect(new Vector3(540, 900, 0), 7, isAutoAddCoin: true, null);
        Assert.Equal(407, Saved);
        game.Wait(0.3f);
        game.Dispose();
        Assert.Equal(407, Saved);
    });

    [Fact]
    public void AFlyingCoinRollsTheBannerUpWhenItLands() => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        GlobalCoinSystem.ShowBanner();
        int landed = 0;
        GlobalCoinSystem.AddCoinWithUIEffect(new Vector3(540, 900, 0), 7, isAutoAddCoin: true, () => landed++);
        game.Wait(0.7f);
        Assert.Equal(("400", 0), (Banner, landed));
        game.Wait(0.6f);
        Assert.Equal(("407", 1), (Banner, landed));
        Assert.Equal(407, GlobalData.PlayerData.CoinNum);
        Assert.Empty(Stage.FindAll("tempCoin"));
    });

    [Theory]
    [InlineData(7, false, "+7")]
    [InlineData(-5, false, "-5")]
    [InlineData(0, false, "0")]
    [InlineData(7, true, "X7")]
    public void AFlyingCoinIsLabelledWithItsAmount(int amount, bool fromScreen, string label) => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        if (fromScreen)
            GlobalCoinSystem.AddCoinWithEffect(new Vector2(540, 900), amount, isAutoAddCoin: false, null);
        else
            GlobalCoinSystem.AddCoinWithUIEffect(new Vector3(540, 900, 0), amount, isAutoAddCoin: false, null);
        Assert.Equal(label, Stage.FindAll("tempCoin").Single().GetInChildren<Label>()!.Text);
        game.Wait(1.2f);
        Assert.Equal(400, GlobalData.PlayerData.CoinNum);
    });

    [Theory]
    [InlineData(25, 10)]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void AShowerShowsAtMostTenCoinsAndEndsOnce(int amount, int shown) => Isolated.Run(() =>
    {
        using var game = WinScene.Open();
        int ended = 0;
        GlobalCoinSystem.CollectCoin(new Vector2(540, 600), amount, () => ended++);
        game.Step();
        Assert.Equal(shown, Stage.FindAll("showerCoin").Count());
        // The wait grows with the coins shown: 25 coins show 10 and wait 2.3 seconds, while a
        // shower of zero waits 1.3 and must still call back once.
        game.Wait(0.1f * shown + 1.3f);
        Assert.Equal(1, ended);
        Assert.Equal(400, GlobalData.PlayerData.CoinNum);
    });
}
