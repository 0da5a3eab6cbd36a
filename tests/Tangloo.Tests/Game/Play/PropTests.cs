/*
 * Uses each prop by mouse, from stock or bought through its offer, and checks slots, boxes, coins
 * and stock afterwards. Tests that need something in the slots first call ParkAYarn, which plays
 * recklessly until one slot is filled and then waits for play to settle. Two theories vary the
 * number of frames between quick taps to catch the moments when effects and panels overlap. The
 * last test fills the board by direct calls, to make the magic box fail.
 */
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Board;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;
using Tangloo.Tests.Harness;

namespace Tangloo.Tests.Game.Play;

/// <summary>Each prop used with the mouse, from stock and through its offer.</summary>
public class PropTests
{
    [Fact]
    public void PropsFromStockOpenASlotClearTheSlotsAndFillABox() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(3, record => (record.PropNumAddGrid, record.PropNumCleanAll, record.PropNumMagicBox) = (1, 1, 1));
        var slots = PlayFixture.Ctrl.tempSlot3DGroup;
        int open = slots._curTempSlotCount;

        game.Tap("AddGridBtn");
        game.Wait(0.5f);
        Assert.Equal((open + 1, 0), (slots._curTempSlotCount, GlobalData.PlayerData.PropNumAddGrid));

        ParkAYarn(game, slots);
        game.Tap("CleanAllBtn");
        game.Until(() => !slots.IsHaveAnyData, "the slots to empty", 10);
        Assert.Equal(0, GlobalData.PlayerData.PropNumCleanAll);

        int collected = PlayFixture.Ctrl.curObjectCount;
        // The wait makes sure that a target box exists, so reading it on the next line does not
        // meet a null.
        game.Until(() => GameState.IsStart && PlayFixture.Ctrl.IsCanUsingMagicBox(), "a box for the magic", 10);
        // A box holds three yarns. With one already in, two are missing, so the count may rise by
        // one or two by the time the wait below ends.
        int missing = 3 - PlayFixture.Ctrl.targetBox!.getFullSlotCount();
        game.Tap("MagicBoxBtn");
        game.Until(() => !PlayFixture.Ctrl.isUsingMagicBox && PlayFixture.Ctrl.curObjectCount > collected, "the magic box", 20);
        Assert.InRange(PlayFixture.Ctrl.curObjectCount - collected, 1, missing);
        Assert.Equal(0, GlobalData.PlayerData.PropNumMagicBox);
    });

    [Fact]
    public void WithNoneInStockTheOfferSellsAPack_OneIsUsedAndTheRestStocked() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(3, record => record.CoinNum = 600);
        var slots = PlayFixture.Ctrl.tempSlot3DGroup;
        ParkAYarn(game, slots);

        game.Tap("CleanAllBtn");
        game.Until(() => Stage.Find<PropUI>() != null, "the offer");
        Assert.Equal(GameState.State.GamePause, GameState.CurrentState);
        game.TapNode(Stage.Find<PropUI>()!._btnCoinUsed.Node);
        game.Until(() => Stage.Find<PropUI>() == null && !slots.IsHaveAnyData, "the slots to empty", 10);

        // The pack costs 510 coins, leaving 90 of 600. It holds three props: one is used at once
        // to clear the slots and two go into stock.
        Assert.Equal((90, 2), (GlobalData.PlayerData.CoinNum, GlobalData.PlayerData.PropNumCleanAll));
        Assert.Equal(GameState.State.GameStart, GameState.CurrentState);
    });

    /// <summary>A prop whose effect holds play, then an offer opened during it: play waits for both to end.</summary>
    [Theory]
    [InlineData("AddGridBtn", 1)]
    [InlineData("AddGridBtn", 20)]
    [InlineData("AddGridBtn", 40)]
    public void AnOfferOpenedDuringAPropsEffectHoldsPlayUntilItCloses(string first, int frames) => Isolated.Run(() =>
    {
        // One AddGrid in stock means the first tap takes effect directly. No magic box in stock
        // means the second tap opens an offer.
        using var game = PlayFixture.StartLevel(3, record => (record.PropNumAddGrid, record.PropNumMagicBox) = (1, 0));
        game.Until(() => GameState.IsStart && !GameCtrl.IsColdTime, "play");
        // The point is looked up while play runs, so the second tap can be made on the chosen
        // frame even if the button is then covered or held.
        var magic = TestGame.TapPoint("MagicBoxBtn")!.Value;

        game.QuickTapAt(TestGame.TapPoint(first)!.Value);
        // The count starts at 1, so a value of 1 adds no step between the taps, 20 adds 19 and 40
        // adds 39.
        for (int frame = 1; frame < frames; frame++)
            game.Step();
        game.QuickTapAt(magic);
        game.Until(() => Stage.Find<PropUI>() != null, "the offer");
        // The wait outlasts the prop's effect. If the end of the effect let play go on by itself,
        // the pause checked next would be gone.
        game.Wait(2);

        Assert.Equal(GameState.State.GamePause, GameState.CurrentState);
        game.TapNode(Stage.Find<PropUI>()!._btnClose.Node);
        game.Until(() => Stage.Find<PropUI>() == null, "the offer to close");
        Assert.Equal(GameState.State.GameStart, GameState.CurrentState);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TwoQuickTapsOnTheOffersCoinButtonPayOnce(int gap) => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(3, record => record.CoinNum = 600);
        ParkAYarn(game, PlayFixture.Ctrl.tempSlot3DGroup);
        game.Tap("CleanAllBtn");
        game.Until(() => Stage.Find<PropUI>() != null, "the offer");
        game.Wait(1);

        // The point is taken once and used for both taps, because after the first one the panel
        // may already be closing.
        var pay = TestGame.TapPoint(Stage.Find<PropUI>()!._btnCoinUsed.Node)!.Value;
        game.QuickTapAt(pay);
        // A gap of 1 adds no step between the taps, and a gap of 3 adds two.
        for (int frame = 1; frame < gap; frame++)
            game.Step();
        game.QuickTapAt(pay);
        game.Wait(2);

        Assert.Equal((90, 2), (GlobalData.PlayerData.CoinNum, GlobalData.PlayerData.PropNumCleanAll));
    });

    [Fact]
    public void ALockedSeatIsBoughtThroughTheExtraBoxOffer() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(3, record => record.CoinNum = 300);
        var row = PlayFixture.Ctrl.boxGroup;
        int seats = row._curEnableBoxLimit;
        var seat = Stage.FindAll<TempBox3D>().First(box => box.isCanClick);

        // The seat is an object in the 3D scene, so its position is projected through the main
        // camera to get a point to tap.
        game.TapAt(Camera.Main!.WorldToScreen(seat.Node.Position).XY);
        game.Until(() => Stage.Find<PropUI>() != null, "the offer");
        game.TapNode(Stage.Find<PropUI>()!._btnCoinUsed.Node);
        game.Until(() => row._curEnableBoxLimit == seats + 1, "a seat to open", 10);

        // The seat costs 200 of the 300 coins.
        Assert.Equal(100, GlobalData.PlayerData.CoinNum);
    });

    /// <summary>The board fills up between the tap and the magic box's first yarn, which it then has no room for.</summary>
    [Fact]
    public void AMagicBoxWhoseYarnIsRefusedRevealsNoCoveredPieceAndIsNotSpent() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(3, record => record.PropNumMagicBox = 1);
        var ctrl = PlayFixture.Ctrl;
        var row = ctrl.boxGroup;
        // The box is chosen by hand below, so both opening boxes must be in the row and real
        // before one is picked.
        game.Until(() => GameState.IsStart && row.curEnableBoxList.Count == 2 && row.CheckAllBoxIsReally(), "the first boxes");
        var box = ctrl.targetBox = row.curEnableBoxList[0];
        var level = (LevelItemUnknit_Zelmo)ctrl.currentLevelItem!;
        // A covered piece whose colour has been dealt, first in line for the box.
        var covered = level.GetEntityBolls().First(ball => ball.knitData.parentKnit != null && !ball.GetMeshRenderer.Enabled);
        // The piece gets the box's own colour and is marked as dealt, which makes it a fit for the
        // magic box. A priority of -1 is meant to put it ahead of the other pieces.
        covered.dynamicSetColor(box.boxType);
        covered.knitData.isGetColor = true;
        covered.knitData.priority = -1;
        // The looks are recorded after the piece has been prepared, so any difference found later
        // comes from the magic box and not from the setup.
        var before = Looks(level);

        game.Tap("MagicBoxBtn");
        // The loop body is empty because the call in the condition does the work: it adds yarn
        // until the box returns null for want of room.
        while (box.AddObjetToCurBox(box.boxType) != null)
        {
        }

        // The spare slots are filled in the same way until one is refused. With box and slots both
        // full, the magic box's yarn has nowhere to go.
        while (ctrl.tempSlot3DGroup.AddColorToTempSlot(box.boxType, out _))
        {
        }

        game.Until(() => !ctrl.isUsingMagicBox, "the magic box to end", 10);
        Assert.Equal(before, Looks(level));
        Assert.False(covered.IsCollected);
        Assert.Equal(1, GlobalData.PlayerData.PropNumMagicBox);
        var badge = Stage.FindAll<PropItemBtn>().First(prop => prop.propType == PropType.RandomCompleteBox).Node.Find("AddNum2/Num")!;
        Assert.Equal(("1", true), (badge.Get<Label>()!.Text, badge.ActiveInHierarchy));
    });

    /// <summary>What shows and what takes a tap, piece by piece.</summary>
    private static List<string> Looks(LevelItemUnknit_Zelmo level) =>
    [
        .. level.GetEntityBolls().Select(ball =>
            $"{ball.Name} {ball.GetMeshRenderer.Enabled} {ball.Node.ActiveSelf} {ball.Node.Get<MeshCollider>()?.Enabled}").Order(),
    ];

    /// <summary>One reckless tap parks a yarn in a slot; the slots are far from full.</summary>
    private static void ParkAYarn(TestGame game, TempSlot3DGroup slots)
    {
        // The reckless play stops as soon as one slot has data.
        game.FillTheSlotsUntil(() => slots.baseTempSlotList.Any(slot => slot.HasData()));
        // Callers go on to tap a prop, so play must be running and the cold time over before this
        // returns.
        game.Until(() => slots.IsHaveAnyData && GameState.IsStart && !GameCtrl.IsColdTime, "the yarn to settle", 10);
        // Full slots would bring up the revive offer and spoil the caller's next step.
        Assert.False(slots.IsTempSlotFull);
    }
}
