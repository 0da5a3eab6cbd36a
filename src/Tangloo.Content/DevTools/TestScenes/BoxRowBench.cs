using Tangloo.Content.LinkBridge;
using Tangloo.Game.Board;
using Tangloo.Game.Play;

namespace Tangloo.Content.DevTools.TestScenes;

/// <summary>The board's box row and slot row with their pipeline, ready for the box-row driver to fill.</summary>
internal sealed class BoxRowBench : Component
{
    public static IEnumerable<Node> Build()
    {
        foreach (var node in LinkBridgeScene.Board())
            yield return node;
        var bench = new Node("BoxRowBench");
        bench.Add(new BoxRowBench());
        yield return bench;
    }

    /// <summary>The ten dyes, so that every colour the driver deals has its box, coil and yarn.</summary>
    protected override void OnCreate() => LinkBridgeScene.Prepare();

    protected override void OnFirstFrame()
    {
        var ctrl = GameCtrl.Instance;
        BaseTransportPipeline.Instance.Initialized(ctrl.boxGroup, ctrl.tempSlot3DGroup);
    }
}
