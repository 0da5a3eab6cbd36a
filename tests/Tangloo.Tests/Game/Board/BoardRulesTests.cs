/*
 * Pins down the rules that move yarn on a bare board without a level. BoardFixture supplies two
 * rows and a pipeline; OpenBoxes and Settle lay out a position, then the test calls
 * CheckAllTempSlot, CleanAllTempSlot or CheckOver itself and runs frames for the flights. Yarn is
 * booked to its target before it lands, and several cases probe the time between the two.
 */
using Tangloo.Game.Board;

namespace Tangloo.Tests.Game.Board;

/// <summary>When yarn moves from slots to boxes and the queue, and when the level is lost.</summary>
public class BoardRulesTests
{
    [Fact]
    public void TheLevelIsLostOnlyWhenEverySlotHasSettledAndNoIdleBoxCanTakeAny() => Isolated.Run(() =>
    {
        var board = new BoardFixture();
        board.OpenBoxes([1, 2]);
        board.Settle(3, 3, 4, 4);
        // Takes the fifth and last open slot without RefreshShow, so the row is full but this yarn
        // has not settled. CheckOver must hold off until it has.
        Assert.True(board.Slots.AddColorToTempSlot(5, out var arriving));

        board.Slots.CheckOver();
        Assert.False(board.Controller.IsNeedRevive);

        arriving.RefreshShow();
        board.Slots.CheckOver();
        Assert.True(board.Controller.IsNeedRevive);
    });

    [Fact]
    public void ABoxThatCanStillTakeASlotsYarnKeepsTheLevelGoing() => Isolated.Run(() =>
    {
        var board = new BoardFixture();
        board.OpenBoxes([1, 2]);
        // The row is as full as in a loss, but the last yarn matches the open box of colour 2.
        board.Settle(3, 3, 4, 4, 2);

        board.Slots.CheckOver();

        Assert.False(board.Controller.IsNeedRevive);
    });

    [Fact]
    public void SlotYarnGoesToTheFirstIdleBoxOfItsColourInRowOrder() => Isolated.Run(() =>
    {
        var board = new BoardFixture();
        var boxes = board.OpenBoxes([2, 2]);
        board.Settle(2, 5, 2);

        board.Slots.CheckAllTempSlot();
        Frames.Run(0.5f);

        // Both yarns go to the first box, although the second has the same colour and is empty;
        // they are not spread out. The 5 has no box and keeps its slot.
        Assert.Equal(2, boxes[0].getFullSlotCount());
        Assert.Equal(0, boxes[1].getFullSlotCount());
        Assert.Equal([-1, 5, -1], board.Slots.baseTempSlotList.Take(3).Select(slot => slot.curColor));
        Assert.True(boxes[0].boxSlotList.Take(2).All(place => place.CheckFinish()));
        Assert.Equal([2, 2], boxes[0].boxData.baseNailList);
    });

    [Fact]
    public void YarnTakenByTheQueueIsNotCountedAgainWhileItFlies() => Isolated.Run(() =>
    {
        var board = new BoardFixture();
        var boxes = board.OpenBoxes([6], 3, 3);
        board.Settle(3, 3, 4, 4, 4);
        var queued = board.Boxes.boxDataList[1];

        board.Slots.CleanAllTempSlot(board.Boxes);
        // While the two yarns of colour 3 fly to the queue, the open box is turned to their colour
        // in both its data and its view. The passes that follow could now place them there, and
        // must not book them a second time.
        board.Boxes.boxDataList[0].type = 3;
        boxes[0].boxType = 3;
        board.Slots.CleanAllTempSlot(board.Boxes);
        board.Slots.CheckAllTempSlot();
        board.Slots.CheckOver();
        Frames.Run(0.8f);

        Assert.Equal([3, 3], queued.baseNailList);
        Assert.Empty(board.Boxes.boxDataList[2].baseNailList);
        Assert.Equal(0, boxes[0].getFullSlotCount());
        Assert.False(board.Controller.IsNeedRevive);
        // The two slots are free and the 4s, which no box wants, stay put. With free slots the
        // level isn't lost.
        Assert.Equal([-1, -1, 4, 4, 4], board.Slots.baseTempSlotList.Take(5).Select(slot => slot.curColor));
        Assert.DoesNotContain(board.Pipeline.deletePoint.Children, child => child.ActiveSelf);
    });

    [Fact]
    public void AFlightFromTheLevelBeforeOnlyClearsUpAfterItself() => Isolated.Run(() =>
    {
        var board = new BoardFixture();
        var boxes = board.OpenBoxes([2]);
        board.Settle(2);
        board.Slots.CheckAllTempSlot();
        var place = boxes[0].boxSlotList[0];

        Frames.Run(0.1f);
        // Starting the pipeline again 0.1 seconds into the flight stands for a new level. The old
        // flight may remove its own yarn, but must not mark the place as filled.
        board.Pipeline.Initialized(board.Boxes, board.Slots);
        Frames.Run(0.5f);

        Assert.False(place.isFinish);
        Assert.False(place.model.ActiveSelf);
        Assert.Empty(board.Pipeline.deletePoint.Children);
    });

    [Fact]
    public void ThreeSettledYarnsCloseTheBoxWhichThenLeavesItsSeat() => Isolated.Run(() =>
    {
        var board = new BoardFixture();
        var box = board.OpenBoxes([2, 7])[0];
        int checks = 0;
        // Assigned rather than added, so this counter is the handler that runs when the box has
        // gone.
        board.Boxes.onCheckBoxDelegate = () => checks++;
        board.Settle(2, 2, 2);

        board.Slots.CheckAllTempSlot();
        // Long enough for the yarns to land and the lid to appear, but too short for the box to
        // leave.
        Frames.Run(0.3f);
        Assert.Equal(BoxSlotState.Packing, box.boxSlotState);
        Assert.True(box.boxQEffect!.topBox.ActiveSelf);

        Frames.Run(1);
        Assert.False(box.Node.ActiveSelf);
        Assert.DoesNotContain(box, board.Boxes.curEnableBoxList);
        Assert.Equal(2, board.Boxes.lastDeleteBoxType);
        // The seat is given back by its index, 0 for the first, and stays in the list since no new
        // box is opened here.
        Assert.Equal([0], board.Boxes.emptySeatQueue);
        Assert.Equal(1, checks);
    });
}
