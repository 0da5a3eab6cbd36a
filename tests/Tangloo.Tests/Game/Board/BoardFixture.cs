using Tangloo.Content.Board;
using Tangloo.Game.Board;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Board;

/// <summary>The two rows and the pipeline as a level has them, with a level controller to hear the loss.</summary>
internal sealed class BoardFixture
{
    public BoardFixture()
    {
        if (!RadaVozoZidavuvu.Initialized)
            RadaVozoZidavuvu.Instance.Init(null);
        Controller = Stage.Spawn("GameCtrl").Add<GameCtrl>();
        Slots = BoardTemplates.SlotRow().Node.Clone().Require<TempSlot3DGroup>();
        Boxes = BoardTemplates.BoxRow().Node.Clone().Require<KnitCollectBoxGroup>();
        Pipeline = BoardTemplates.Pipeline().Node.Clone().Require<KnitBollTransportPipeline>();
        (Slots.collectBoxGroup, Boxes.tempSlot3DGroup) = (Boxes, Slots);
        Frames.Step();
        Pipeline.Initialized(Boxes, Slots);
        Slots.Initialized();
        GameState.Start();
    }

    public GameCtrl Controller { get; }
    public TempSlot3DGroup Slots { get; }
    public KnitCollectBoxGroup Boxes { get; }
    public KnitBollTransportPipeline Pipeline { get; }

    /// <summary>Puts boxes of these colours on the open seats, in order, and lets them land; the queue holds the rest.</summary>
    public List<CollectBox3D> OpenBoxes(int[] open, params int[] queued)
    {
        Boxes.boxDataList = [.. open.Concat(queued).Select(type => new BoxData { type = type })];
        Boxes._boxDataCount = Boxes.boxDataList.Count;
        Boxes._boxIndex = open.Length;
        for (int seat = 0; seat < open.Length; seat++)
            Boxes.CreateBoxData(seat, seat);
        Boxes.RefreshAllEnableBoxPos();
        Frames.Run(0.5f);
        return Boxes.curEnableBoxList;
    }

    /// <summary>Yarn that has landed in the next free slots.</summary>
    public void Settle(params int[] colours)
    {
        foreach (int colour in colours)
        {
            Assert.True(Slots.AddColorToTempSlot(colour, out var slot));
            slot.RefreshShow();
        }
    }

    public TempSlot3D Slot(int index) => Slots.baseTempSlotList[index];
}
