using Tangloo.Content.Board;
using Tangloo.Content.LinkBridge;
using Tangloo.Game.Board;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Content.DevTools.TestScenes;

/// <summary>The board's box row and slot row with their pipeline, ready for the box-row driver to fill.</summary>
internal sealed class BoxRowBench : Component
{
    public static IEnumerable<Node> Build()
    {
        var main = new Node("GameMain");
        main.Add(new GameMain { elasticRope = BoardTemplates.Rope().Node.Clone(main) });
        yield return main;
        var controller = LinkBridgeTemplates.Controller();
        controller.SetActive(true);
        yield return controller;
        var bench = new Node("BoxRowBench");
        bench.Add(new BoxRowBench());
        yield return bench;
    }

    /// <summary>The ten dyes, so that every colour the driver deals has its box, coil and yarn.</summary>
    protected override void OnCreate()
    {
        if (!RadaVozoZidavuvu.Initialized)
            RadaVozoZidavuvu.Instance.Init(null);
        LinkBridgeColours.Register();
    }

    protected override void OnFirstFrame()
    {
        var ctrl = GameCtrl.Instance;
        BaseTransportPipeline.Instance.Initialized(ctrl.boxGroup, ctrl.tempSlot3DGroup);
    }
}
