/*
 * Checks single rules of the claw machine: how many coins the box shows, how tilt becomes speed,
 * how view switches and resets behave, and when a gripped doll is kept. The coin count is a pure
 * function and is tested directly. The other tests load the machine through ClawHand.Start, whose
 * callback writes the saved values they depend on, and then call the machine's methods or tap its
 * buttons.
 */
using Tangloo.Game.ClawMachine;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.ClawMachine;

public class MachineRuleTests
{
    /// <summary>
    /// The odd coins come first, so 23 shows 3 and leaves 20 for two full boxes. A multiple of ten
    /// shows 10 and not its remainder of 0, and just an empty wallet shows none.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(10, 10)]
    [InlineData(11, 1)]
    [InlineData(20, 10)]
    [InlineData(23, 3)]
    public void AnEmptyBoxShowsTheRemainderBelowTenFirstThenWholeTens(int balance, int shown) =>
        Assert.Equal(shown, CoinBox.CoinsShownFor(balance));

    [Fact]
    public void TheBoxRefillsWhenItsLastCoinIsPaid() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        // Of 11 coins the box shows 1. Paying it leaves 10 in the wallet, which fill the box
        // again.
        var hand = ClawHand.Start(game, () => GlobalCatchDollCoinSystem.Value = 11);
        Assert.Single(hand.Machine.CoinBox.coins);
        hand.PayCoin();
        Assert.Equal(10, hand.Machine.CoinBox.coins.Count);
        Assert.Equal(10, GlobalData.PlayerData.CatchDollCoinNum);
    });

    [Fact]
    public void TheCarriageFollowsTheLargerTiltAloneAndEqualTiltsChangeNothing() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        // Tilt about X drives speed along Z and the other way round, with the sign turned for X:
        // 10 gives 0.5 and 20 gives -1. The rows share one grapnel, so their order matters: (6,
        // -6) keeps the -1 of the row before it, while (0, 0) brings the carriage to a stop.
        var grapnel = ClawHand.Start(game).Machine.Grapnel!;
        (float AngleX, float AngleZ, float SpeedX, float SpeedZ)[] cases =
        [
            (10, 4, 0, 0.5f),
            (-2, 20, -1, 0),
            (6, -6, -1, 0),
            (0, 0, 0, 0),
            (-12, 3, 0, -0.6f),
        ];
        foreach (var (angleX, angleZ, speedX, speedZ) in cases)
        {
            grapnel.UpdateMoveSpeed(angleX, angleZ);
            Assert.Equal((speedX, speedZ), (grapnel.speedX, grapnel.speedZ));
        }
    });

    [Fact]
    public void ASecondViewSwitchStopsTheFirstSlideWithoutItsArrival() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var machine = ClawHand.Start(game, () => CatchDollData.SetGuideCompleted(1)).Machine;
        machine.ChangeSceneType(SceneType.ShowShelf);
        // Short enough to interrupt the slide to the shelf. If that slide still completed, its
        // arrival would show LeftBtn, which the checks below rule out.
        game.Wait(0.3f);
        machine.ChangeSceneType(SceneType.CatchDollMachine);
        game.Wait(1);
        Assert.Equal(0, machine.MainCamera.Node.Position.X);
        Assert.False(TestGame.IsShown("LeftBtn"));
        Assert.True(TestGame.IsShown("AddCoinBtn"));
    });

    /// <summary>
    /// The two numbers add up to 5, the last doll: index 1 leaves dolls 2 to 5 waiting, and index 5
    /// leaves none.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(3, 2)]
    [InlineData(5, 0)]
    public void TheNextDollsWaitBehindAndResetDropsAFreshCopy(int index, int waiting) => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var hand = ClawHand.Start(game, () => CatchDollData.SetDollIndex(index));
        var manager = hand.Machine.DollMgr;
        Assert.Equal([.. Enumerable.Range(index + 1, waiting)], manager.showDolls.Select(doll => doll.Index));
        Assert.All(manager.showDolls, doll => Assert.True(doll.Node.ActiveSelf));

        var before = manager.CurrentDoll!;
        // The shift of 1 is far beyond the 0.15 tolerance below, so a doll left where it was could
        // not pass for a fresh one.
        before.Node.Position += new Vector3(1, 0, 0);
        game.Tap("ResetBtn");
        game.Wait(1.5f);
        Assert.False(before.IsAlive);
        Assert.Equal(index, manager.CurrentDoll!.Index);
        // Height is left out of the comparison, since the new doll is dropped and comes to rest by
        // itself.
        var place = manager.CurrentDoll.Node.Position - manager.CurrentDoll.beCatchPos;
        Assert.True(MathF.Abs(place.X) < 0.15f && MathF.Abs(place.Z) < 0.15f, $"the fresh doll lies at {place} from its place");
    });

    /// <summary>
    /// With a first success of 1, the rows fit a limit of 0.2 plus 0.1 for each failure: 0.19 is
    /// kept and 0.21 lost at no failures, 0.49 is kept at three, and 0.71 is lost at five. A first
    /// success of -1 or a sixth failure keeps the doll even at 0.999.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0.999f, true)]
    [InlineData(1, 0, 0.19f, true)]
    [InlineData(1, 0, 0.21f, false)]
    [InlineData(1, 3, 0.49f, true)]
    [InlineData(1, 5, 0.71f, false)]
    [InlineData(1, 6, 0.999f, true)]
    public void ThePityRuleKeepsMoreDollsAfterEachFailure(int firstSuccess, int failures, float draw, bool kept) => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var hand = ClawHand.Start(game, () =>
        {
            CatchDollData.SetFirstSuccess(firstSuccess);
            CatchDollData.SetGrapFailedTime(failures);
        });
        // Replaced after the machine has loaded, so the fixed draw meets the check and not the
        // loading.
        Rng.Source = new FixedDraws(draw);
        Assert.Equal(kept, hand.Machine.CheckSuccess());
        // At six failures no probability is logged, while the row with -1 still logs one.
        Assert.Equal(failures < 6, game.Log.Messages.Any(line => line.StartsWith("currentSuccessProbability:", StringComparison.Ordinal)));
    });
}
