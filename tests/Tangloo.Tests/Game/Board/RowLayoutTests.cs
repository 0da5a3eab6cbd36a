/*
 * Checks where the slots stand, when the row counts as full, and how boxes are chosen for
 * cleaned-out yarn and for the random pick. Each case starts from a BoardFixture with five open
 * slots and a sixth in reserve, and reads positions or colours back from the row once the
 * animations have run.
 */
using Tangloo.Game.Board;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Board;

/// <summary>Where slots stand, how one more opens, and which queued box takes cleaned-out yarn.</summary>
public class RowLayoutTests
{
    [Fact]
    public void FiveSlotsStandCentredAndASixthOpensWhileTheLevelWaits() => Isolated.Run(() =>
    {
        var board = new BoardFixture();
        // Reads the row afresh on each call and leaves out inactive slots, so the reserve slot
        // appears only once it is open.
        float[] Row() => [.. board.Slots.baseTempSlotList.Where(slot => slot.Node.ActiveSelf).Select(slot => slot.Node.LocalPosition.X)];
        Assert.Equal([-1.56f, -0.78f, 0, 0.78f, 1.56f], Row(), Near);
        Assert.True(board.Slots.HaveDisableSlot);

        board.Slots.AddGrid();
        // Checked halfway as well, because the level is paused only while the slot opens and must
        // be running again by the end.
        Frames.Run(0.4f);
        Assert.Equal(GameState.State.GamePause, GameState.CurrentState);
        Frames.Run(0.6f);

        // Slots are 0.78 apart around zero, so the first of six stands at -2.5 * 0.78 = -1.95, and
        // the other five have moved to make room.
        Assert.Equal([-1.95f, -1.17f, -0.39f, 0.39f, 1.17f, 1.95f], Row(), Near);
        Assert.False(board.Slots.HaveDisableSlot);
        Assert.True(GameState.IsStart);
        Assert.Equal(Vector3.One, board.Slot(5).Node.LocalScale);
    });

    [Fact]
    public void AFullSlotRowRefusesTapsAndTheLastFreeSlotIsNoticed() => Isolated.Run(() =>
    {
        var board = new BoardFixture();
        board.Settle(1, 2, 3);
        Assert.False(board.Slots.IsLastHole());
        board.Settle(4);
        Assert.True(board.Slots.IsLastHole());
        Assert.True(board.Pipeline.IsCanTap());

        board.Settle(5);
        Assert.False(board.Pipeline.IsCanTap());
        Assert.False(board.Slots.AddColorToTempSlot(6, out _));
    });

    [Fact]
    public void CleanedOutYarnJoinsTheFirstQueuedBoxOfItsColourThatHasRoom() => Isolated.Run(() =>
    {
        var board = new BoardFixture();
        board.OpenBoxes([1], 2, 3, 2);
        // Two yarns already booked leave this box room for one. The first 2 fills it, the second
        // goes on to the last box, and the 4 finds no box and keeps its slot.
        board.Boxes.boxDataList[1].baseNailList.AddRange([2, 2]);
        board.Settle(2, 2, 3, 4);

        board.Slots.CleanAllTempSlot(board.Boxes);
        Frames.Run(0.8f);

        Assert.Equal([[2, 2, 2], [3], [2]], board.Boxes.boxDataList.Skip(1).Select(data => data.baseNailList));
        Assert.Equal([-1, -1, -1, 4], board.Slots.baseTempSlotList.Take(4).Select(slot => slot.curColor));
        Assert.True(GameState.IsStart);
    });

    [Fact]
    public void TheRandomBoxIsTheOneOfItsColourThatNeedsFewest() => Isolated.Run(() =>
    {
        var board = new BoardFixture();
        var boxes = board.OpenBoxes([5, 5]);
        boxes[1].AddObjetToCurBox(5)!.RefreshView();

        // The pick is repeated because a random choice could hit the right box by luck. One box
        // needs two more yarns, the other three.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(boxes[1], board.Boxes.GetRandomCollectBox()));
        boxes.ForEach(box => box.boxSlotState = BoxSlotState.Packing);
        Assert.Null(board.Boxes.GetRandomCollectBox());
    });

    /// <summary>
    /// The hash is the same for all values, since two floats within the tolerance count as equal
    /// and must not differ in hash.
    /// </summary>
    private static readonly IEqualityComparer<float> Near = EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 1e-4f, _ => 0);
}
