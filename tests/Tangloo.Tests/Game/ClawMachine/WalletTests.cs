/*
 * Checks the claw coin wallet: adding coins, the coins that fly in, and buying claw coins with
 * normal ones. Each test enters the machine first, and those that depend on a balance set it in
 * the callback before the scene loads. Results are read from the stored balance, from events and
 * from what the screen shows.
 */
using Tangloo.Game.ClawMachine;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.ClawMachine;

public class WalletTests
{
    /// <summary>
    /// A change of zero is the edge case: the balance stays 5, no event is raised and no label
    /// floats up.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(-1, "-1")]
    [InlineData(3, "+3")]
    public void AddingCoinsSavesAnnouncesAndFloatsTheChange(int num, string? label) => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var hand = ClawHand.Start(game, () => GlobalCatchDollCoinSystem.Value = 5);
        var heard = new List<int>();
        GlobalCatchDollCoinSystem.onCoinValueChanged += heard.Add;

        GlobalCatchDollCoinSystem.AddCoin(num, true);
        game.Step();

        Assert.Equal(5 + num, GlobalData.PlayerData.CatchDollCoinNum);
        Assert.Equal(num == 0 ? [] : [5 + num], heard);
        // Inactive nodes are skipped, so a label that is merely hidden does not count as shown.
        var shown = GlobalCatchDollCoinSystem.Inst!.Node.Subtree(includeInactive: false).Select(node => node.Get<Label>()?.Text).OfType<string>();
        Assert.Equal(label != null, shown.Contains(label));
        Assert.Contains($"{5 + num}", shown);
    });

    [Theory]
    [InlineData(25, 10)]
    [InlineData(0, 0)]
    public void TheFlyInShowsAtMostTenCoinsAndCompletesOnce(int coins, int shown) => Isolated.Run(() =>
    {
        using var game = new TestGame();
        ClawHand.Start(game);
        int completions = 0;
        int most = 0;
        GlobalCatchDollCoinSystem.CollectCoin(new Vector2(540, 400), coins, () => completions++);
        // Samples after every step to find the peak, since the coins do not have to be in the air
        // together at the end. For 25 coins the peak is 10, and for 0 coins the completion must
        // still come once.
        for (int frame = 0; frame < 150; frame++)
        {
            game.Step();
            most = Math.Max(most, Stage.FindAll("FlyingCoin(Clone)").Count());
        }

        Assert.Equal(shown, most);
        Assert.Equal(1, completions);
    });

    /// <summary>
    /// A claw coin costs 20. With 39 one is bought and 19 are left, with 40 a second can be added,
    /// and with 19 nothing is bought.
    /// </summary>
    [Theory]
    [InlineData(19, false, 19, 0)]
    [InlineData(39, false, 19, 1)]
    [InlineData(40, true, 0, 2)]
    public void TheExchangeOffersAnotherCoinOnlyWhileItIsAffordable(int normalCoins, bool offersMore, int coinsLeft, int clawCoins) =>
        Isolated.Run(() =>
    {
        using var game = new TestGame();
        ClawHand.Start(game, () => (GlobalCoinSystem.CoinNum, GlobalCatchDollCoinSystem.Value) = (normalCoins, 0));
        game.Tap("AddCoinBtn");
        game.Until("_btnClose");
        game.Wait(0.5f);
        Assert.Equal(offersMore, TestGame.IsShown("InputNum/AddBtn"));
        Assert.False(TestGame.IsShown("InputNum/SubBtn"));

        if (offersMore)
        {
            game.Tap("InputNum/AddBtn");
            Assert.Equal("2", Stage.Find("InputNum/NumberText")!.Get<Label>()!.Text);
            Assert.Equal("40", Stage.Find("GreenBtn/img_1")!.Get<Label>()!.Text);
            Assert.False(TestGame.IsShown("InputNum/AddBtn"));
        }

        game.Tap("GreenBtn");
        game.Wait(1);
        Assert.Equal((coinsLeft, clawCoins), (GlobalCoinSystem.CoinNum, GlobalCatchDollCoinSystem.Value));
        // The popup closes after a purchase and stays open when the coins did not suffice.
        Assert.Equal(clawCoins == 0, TestGame.IsShown("_btnClose"));
        Assert.Equal(clawCoins, CatchDoll.Current!.CoinBox.coins.Count);
    });
}
