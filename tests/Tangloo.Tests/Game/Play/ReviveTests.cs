/*
 * Checks two cases around a revive: a clean-out that leaves the slots full must lead to a second
 * offer, and an extra box bought late must not mark the next level's boxes as revive boxes. Both
 * reach into the box row's own fields to set up or detect the moment, because play alone would
 * rarely show it. Taps then carry the flow through the offers and on to the next level.
 */
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Board;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Play;

/// <summary>After a revive the level plays on or offers it again; an extra box is counted in its own level only.</summary>
public class ReviveTests
{
    [Fact]
    public void AClearingReviveThatFreesNoSlotOffersTheReviveAgain() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(12, record => record.CoinNum = 1000);
        var ctrl = PlayFixture.Ctrl;
        var row = ctrl.boxGroup;
        game.Until(() => row.curEnableBoxList.Count == 2, "the first boxes");
        // Two extra boxes are opened before the slots are filled. The offer that follows is then
        // the clean-out, as asserted below, and not another kind of revive.
        ctrl.AddOneNewBox();
        ctrl.AddOneNewBox();
        game.FillTheSlotsUntil(() => Stage.Find<ReviveUI>() != null);
        var offer = Stage.Find<ReviveUI>()!;
        Assert.Equal(RevivePropType.CleanAll, offer.propType);

        // Late in a level only boxes of a colour still to be chosen are queued, and a clean-out cannot fill those.
        foreach (var record in row.boxDataList.Skip(row._boxIndex))
            record.type = -1;
        // The panel exists before it takes input, so a tap made too early would be lost.
        game.Until(() => offer.PanelCanvasGroup.Interactable, "the offer to settle");
        game.TapNode(offer._btnCoinUsedBtn.Node);
        game.Until(() => Stage.Find<ReviveUI>() == null, "the revive");
        // The queued boxes now have type -1 and cannot take the parked yarn, so the slots stay
        // full even though the revive was paid for.
        Assert.True(ctrl.tempSlot3DGroup.IsTempSlotFull);

        game.Until(() => Stage.Find<ReviveUI>() != null, "the offer again", 10);
        // One revive costs 250 of the 1000 coins. The second offer is only shown, so nothing more
        // is paid.
        Assert.Equal(750, GlobalData.PlayerData.CoinNum);
    });

    [Fact]
    public void AnExtraBoxTakenWithTheQueueUsedUpDealsNoReviveBoxesInTheNextLevel() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(3, record => record.CoinNum = 300);
        var row = (KnitCollectBoxGroup)PlayFixture.Ctrl.boxGroup;
        var player = new LevelPlayer(game);
        // The queue is used up when the index reaches the count. Only then is the seat bought, so
        // its box cannot come from the queue.
        game.Until(() => row._boxIndex >= row._boxDataCount || ActOnce(player), "the last queued box", 300);
        var seat = Stage.FindAll<TempBox3D>().First(box => box.isCanClick);
        game.TapAt(Camera.Main!.WorldToScreen(seat.Node.Position).XY);
        game.Until(() => Stage.Find<PropUI>() != null, "the extra box offer");
        game.TapNode(Stage.Find<PropUI>()!._btnCoinUsed.Node);
        game.Until(() => Stage.Find<PropUI>() == null, "the extra box");
        game.Until(() => LevelPlayer.IsWon() || ActOnce(player), "the win", 300);
        new LevelFinisher(game).FinishWin(120);

        var dealtAsRevive = new List<bool>();
        // The listener is added before the next level is asked for, so that its first boxes are
        // not missed. At each box's entry it notes whether the revive count is zero or more, which
        // marks a box dealt as a revive.
        LogicEvent.On("AutoPlay_BoxEnter", _ => dealtAsRevive.Add(row.reviveBoxCount >= 0));
        game.TapNode(LevelFinisher.PassPanel()!.nextLevelBtn.Node);
        game.Until(() => GameState.IsStart && dealtAsRevive.Count >= 2, "level 4's first boxes", 60);
        Assert.Equal([false, false], dealtAsRevive.Take(2));
    });

    /// <summary>
    /// Acts once and returns false, so the wait it stands in goes on until its own condition holds.
    /// </summary>
    private static bool ActOnce(LevelPlayer player)
    {
        player.Act();
        return false;
    }
}
