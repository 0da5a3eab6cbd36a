using Tangloo.Drive;
using Tangloo.Game.Board;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Play;

/// <summary>What a taken revive leaves behind: a level that goes on, or the offer again.</summary>
public class ReviveTests
{
    [Fact]
    public void AClearingReviveThatFreesNoSlotOffersTheReviveAgain() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(12, record => record.CoinNum = 1000);
        var ctrl = PlayFixture.Ctrl;
        var row = ctrl.boxGroup;
        game.Until(() => row.curEnableBoxList.Count == 2, "the first boxes");
        ctrl.AddOneNewBox();
        ctrl.AddOneNewBox();
        game.FillTheSlotsUntil(() => Stage.Find<ReviveUI>() != null);
        var offer = Stage.Find<ReviveUI>()!;
        Assert.Equal(RevivePropType.CleanAll, offer.propType);

        // Late in a level only boxes of a colour still to be chosen are queued, and a clean-out cannot fill those.
        foreach (var record in row.boxDataList.Skip(row._boxIndex))
            record.type = -1;
        game.Until(() => offer.PanelCanvasGroup.Interactable, "the offer to settle");
        game.TapNode(offer._btnCoinUsedBtn.Node);
        game.Until(() => Stage.Find<ReviveUI>() == null, "the revive");
        Assert.True(ctrl.tempSlot3DGroup.IsTempSlotFull);

        game.Until(() => Stage.Find<ReviveUI>() != null, "the offer again", 10);
        Assert.Equal(750, GlobalData.PlayerData.CoinNum);
    });
}
