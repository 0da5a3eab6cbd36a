/*
 * Checks which box of a hand-made window of four the LinkBridge box group picks next, as the list
 * of colours, the open box, the last deleted type and the share of objects done change around it.
 */
using Tangloo.Content.LinkBridge;
using Tangloo.Game.Board;
using Tangloo.Game.Board.LinkBridge;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Levels.LinkBridge;

public class LinkBridgeBoxRowTests
{
    [Fact]
    public void TheLookAheadPrefersNewColoursEarlyAndColoursTheSlotsLackLate() => Isolated.Run(() =>
    {
        using var game = new TestGame(scene: LinkBridgeContent.Scene);
        game.Until(() => GameState.IsStart, "play starts");
        var boxes = (CollectBoxGroup)BaseTransportPipeline.Instance.collectBoxGroup;
        var ctrl = GameCtrl.Instance;
        int open = boxes.curEnableBoxList[0].boxType;
        BoxData Box(int type) => new() { type = type };
        var window = new List<BoxData> { Box(open), Box(20), Box(21), Box(22) };
        boxes.lastDeleteBoxType = 21;

        (ctrl.curObjectCount, ctrl.totalObjectCount) = (64, 100);
        // At 64 of 100 the list does not rule a box out: 20 is returned although it is listed,
        // while the open box's colour, first in the window, is passed over.
        Assert.Same(window[1], boxes.getSelectBox([20], window));

        (ctrl.curObjectCount, ctrl.totalObjectCount) = (65, 100);
        // At 65 of 100 listed colours are ruled out. 20 and the open colour are listed and 21 was
        // deleted last, so 22 is taken.
        Assert.Same(window[3], boxes.getSelectBox([20, open], window));
        Assert.Null(boxes.getSelectBox([20, 21, 22, open], window));
        Assert.Same(window[0], boxes.getSelectBox([20], window));
        Assert.Same(window[0], boxes.getSelectBox([], [window[0], window[2]]));
        // With 20 listed, 21 is the one box left, and it is returned although it was deleted last:
        // that type is put off, not barred.
        Assert.Same(window[2], boxes.getSelectBox([20], [Box(20), window[2]]));
    });
}
