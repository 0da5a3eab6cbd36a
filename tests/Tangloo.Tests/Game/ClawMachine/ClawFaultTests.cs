/*
 * Plays turns of the claw machine that go wrong: a doll shaken off, a saved number without a doll,
 * a doll that misses the chute, and a game closed straight after a win. ClawHand starts the
 * machine and works it in a fixed order: pay, steer, press start, then wait for the outcome. Saved
 * data is set in the callback given to ClawHand.Start, while the random source is replaced
 * afterwards with a fixed draw that settles whether the claw holds.
 */
using Tangloo.Game.ClawMachine;
using Tangloo.Game.Shell;
using CatchDollState = Tangloo.Game.ClawMachine.Halvor_CatchDoll.CatchDollState;

namespace Tangloo.Tests.Game.ClawMachine;

public class ClawFaultTests
{
    [Theory]
    [InlineData(1, 0.3f)]
    [InlineData(3, 0.7f)]
    [InlineData(5, 0.99f)]
    public void ADollShakenOffTheClawFallsBackIntoTheCabinetAndCounts(int index, float draw) => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var hand = ClawHand.Start(game, () =>
        {
            GlobalCatchDollCoinSystem.Value = 1;
            CatchDollData.SetDollIndex(index);
            CatchDollData.SetFirstSuccess(1);
        });
        var machine = hand.Machine;
        Rng.Source = new FixedDraws(draw);

        hand.PayCoin();
        hand.SteerTo(machine.DollMgr.CurrentDoll!.Node.Position);
        hand.PressStart();
        // Makes sure that the doll was really lifted, so the loss that follows is a drop and not a
        // miss.
        game.Until(() => machine.Grapnel!.beCatchDoll != null, "the doll in the claw");
        Assert.False(hand.WaitForOutcome());
        game.Wait(3);

        var doll = machine.DollMgr.CurrentDoll!;
        var place = doll.Node.Position;
        // The doll must be back under physics, not still carried; the ranges below are the floor
        // area and height where it may come to rest.
        Assert.True(doll.IsAlive && doll.Rb is { IsKinematic: false });
        Assert.InRange(place.X, -3.1f, 3.1f);
        Assert.InRange(place.Z, -0.75f, 3.9f);
        Assert.InRange(place.Y, 0, 2);
        Assert.Equal(1, CatchDollData.GetGrapFailedTime());
        Assert.Equal(1, machine.AttemptCount);
        Assert.Empty(doll.beCheckPoints);
    });

    /// <summary>
    /// Dolls are numbered 1 to 5, and a number outside is brought to the nearer end: 9 becomes 5
    /// and -4 becomes 1. The corrected number is also saved, not just used for display.
    /// </summary>
    [Theory]
    [InlineData(9, 5)]
    [InlineData(6, 5)]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    public void ASavedNumberThatNamesNoDollIsBroughtToTheNearestDollAndItCanBeWon(int saved, int shown) => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var hand = ClawHand.Start(game, () =>
        {
            CatchDollData.SetDollIndex(saved);
            CatchDollData.SetFirstSuccess(1);
        });
        var doll = hand.Machine.DollMgr.CurrentDoll;
        Assert.Equal(shown, doll?.Index);
        Assert.Equal(shown, CatchDollData.GetDallIndex());
        // A draw of 0 makes the claw hold, so the turn is sure to end in a win.
        Rng.Source = new FixedDraws(0);

        hand.PayCoin();
        hand.SteerTo(doll!.Node.Position);
        hand.PressStart();
        Assert.True(hand.WaitForOutcome());
        Assert.DoesNotContain(game.Log.Errors, error => error.Contains("布娃娃"));
    });

    [Fact]
    public void AWonDollThatMissesTheChuteIsStillBookedAndOneWithoutADisplayEndsTheTurn() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var hand = ClawHand.Start(game);
        var machine = hand.Machine;
        // Removes the displays for won dolls, so that showing the prize fails with a logged error
        // and the turn has to end without it.
        machine.ShowDollPanel.dollObjs.Clear();

        hand.PayCoin();
        hand.SteerTo(machine.DollMgr.CurrentDoll!.Node.Position);
        hand.PressStart();
        // The receiving collider is switched on once the doll is let go. Moving the doll away at
        // that moment keeps it from ever touching the chute.
        game.Until(() => machine.ReceivePoint.mColl.Enabled, "the doll let go over the chute");
        machine.DollMgr.CurrentDoll!.Node.Position = new Vector3(2, 1, 2);
        game.Until(() => machine.CatchDollState == CatchDollState.Ready, "the end of the turn");

        // The win is booked without the chute's contact: doll 1 is active and waiting to be
        // placed, and the machine has moved on to doll 2.
        Assert.Equal(1, CatchDollData.GetDollActive(1));
        Assert.Equal([1], CatchDollData.GetToBeDollIndexes());
        Assert.Equal(2, CatchDollData.GetDallIndex());
        Assert.Equal(2, machine.DollMgr.CurrentDoll!.Index);
        Assert.Contains("数组越界", game.Log.Errors);
    });

    [Fact]
    public void ClosingTheWindowInTheMachineKeepsTheWonDoll()
    {
        // The folder is made outside both isolated runs, since the saved record must outlast the
        // first game for the second to read.
        using var folder = new TempFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            var game = new TestGame(dataDir: path);
            var hand = ClawHand.Start(game);
            hand.PayCoin();
            hand.SteerTo(hand.Machine.DollMgr.CurrentDoll!.Node.Position);
            hand.PressStart();
            Assert.True(hand.WaitForOutcome());
            game.Tap("GetBtn");
            // Closes the game right after the prize is accepted, with no time in between for a
            // later save. It must happen inside this run, before the next game opens the same
            // folder.
            game.Dispose();
        });
        Isolated.Run(() =>
        {
            using var game = new TestGame(dataDir: path);
            // The record is read as soon as it has loaded, without entering the machine, so the
            // values come from the save and not from a new turn.
            game.Until(() => GlobalData.IsReady, "the player record");
            var data = GlobalData.PlayerData.catchDollLocalData;
            Assert.Equal(2, data.DollIndex);
            Assert.Equal("1", data.ToBeDolls);
            Assert.Equal(0, GlobalData.PlayerData.CatchDollCoinNum);
        });
    }
}
