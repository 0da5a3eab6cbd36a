/*
 * Plays whole claw machine turns with the pointer and checks the wallet, the doll records and the
 * shelf afterwards. ClawHand.Start loads the machine after a callback has set the coins or the
 * doll index. A turn then runs in a fixed order of PayCoin, SteerTo when a catch is wanted,
 * PressStart and WaitForOutcome, because each step waits for the state that the next one needs.
 */
using Tangloo.Game.ClawMachine;
using Tangloo.Game.Shell;
using CatchDollState = Tangloo.Game.ClawMachine.Halvor_CatchDoll.CatchDollState;

namespace Tangloo.Tests.Game.ClawMachine;

public class ClawTurnTests
{
    [Fact]
    public void TwoWholeTurnsWinDollsThatGoToTheShelfAndTheWayHomeWorks() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        game.ExpectSecondStartUp();
        var hand = ClawHand.Start(game, () => GlobalCatchDollCoinSystem.Value = 2);
        for (int turn = 1; turn <= 2; turn++)
        {
            // Read again for each turn, because the second turn follows a trip home and a new
            // entry into the machine's scene.
            var machine = hand.Machine;
            Assert.Equal(turn, CatchDollData.GetDallIndex());
            hand.PayCoin();
            Assert.Equal(2 - turn, GlobalCatchDollCoinSystem.Value);
            hand.SteerTo(machine.DollMgr.CurrentDoll!.Node.Position);
            hand.PressStart();
            Assert.True(hand.WaitForOutcome(), $"turn {turn} won nothing");

            game.Tap("GetBtn");
            Assert.Equal(CatchDollState.Ready, machine.CatchDollState);
            Assert.Equal(turn + 1, CatchDollData.GetDallIndex());
            Assert.Equal(1, CatchDollData.GetDollActive(turn));

            game.Tap("RightBtn");
            game.Until(() => machine.MainCamera.Node.Position.X == CatchDoll.ShelfX && TestGame.IsShown("LeftBtn"), "the shelf");
            Assert.True(machine.ShowShelf.dolls.Single(doll => doll.Index == turn).Node.ActiveInHierarchy);
            // Seeing the shelf clears the queue of dolls still to be presented, and a cleared
            // queue reads as null, not as an empty list.
            Assert.Null(CatchDollData.GetToBeDollIndexes());
            game.Tap("LeftBtn");
            game.Until(() => machine.MainCamera.Node.Position.X == 0 && TestGame.IsShown("RightBtn"), "the machine");

            game.Tap("BackHomeBtn");
            game.Until(() => Scenes.Current == GameManager.MainScene && Global.CurrentScene == GameScene.Lobby, "the way home");
            Assert.False(GlobalCatchDollCoinSystem.IsEnable);
            // Enter is used here because Start would run InitData and the callback again and set
            // the coins back to 2.
            if (turn == 1)
                hand.Enter();
        }
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void SteeringOverADollCatchesItAndADropInTheCornerDoesNot(int index) => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var hand = ClawHand.Start(game, () =>
        {
            GlobalCatchDollCoinSystem.Value = 2;
            CatchDollData.SetDollIndex(index);
        });
        var machine = hand.Machine;
        Assert.Equal(index, machine.DollMgr.CurrentDoll!.Index);

        // Without steering, the claw drops where the carriage stands and grips no doll. Such a
        // miss leaves the failure count at 0.
        hand.PayCoin();
        hand.PressStart();
        Assert.False(hand.WaitForOutcome());
        Assert.Null(machine.Grapnel!.beCatchDoll);
        Assert.Equal(0, CatchDollData.GetGrapFailedTime());

        hand.PayCoin();
        hand.SteerTo(machine.DollMgr.CurrentDoll!.Node.Position);
        hand.PressStart();
        Assert.True(hand.WaitForOutcome());
        Assert.Equal([index], CatchDollData.GetToBeDollIndexes());
    });
}
