/*
 * Builds the templates that a link-bridge board plays with. Controller is the entry point: it
 * places the box row, slot row and coin display under one root, links them, and gives GameCtrl the
 * pipeline as a prefab outside that tree. Pipeline in turn makes one inactive yarn for each strand
 * shape, using the meshes that the level shows.
 */
using Tangloo.Content.Board;
using Tangloo.Game.Board;
using Tangloo.Game.Board.LinkBridge;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Content.LinkBridge;

/// <summary>The level controller of a link-bridge scene, with its own box row and pipeline, and the yarn of each strand kind.</summary>
public static class LinkBridgeTemplates
{
    private static readonly Material StrandLine = new("StrandLine", ShaderKind.Line, YarnMaterials.Tint(YarnColour.Cream));

    public static Node Controller()
    {
        var root = new Node("GameCtrl");
        var boxRow = BoxRow();
        root.AddChild(boxRow.Node).LocalPosition = GlobalSettings.LocalCollectBoxGroupPos;
        // Each row holds a reference to the other, so both must exist before they can be linked.
        var slotRow = BoardTemplates.SlotRow();
        root.AddChild(slotRow.Node).LocalPosition = GlobalSettings.LocalTempSlotGroupPos;
        (boxRow.tempSlot3DGroup, slotRow.collectBoxGroup) = (slotRow, boxRow);
        var display = CoinTemplates.Display();
        root.AddChild(display.Node).LocalPosition = Play.GameCtrlTemplate.CoinDisplayAt;
        root.Add(new GameCtrl { baseTransportPipelinePrefab = Pipeline(), boxGroup = boxRow, displayCollect = display });
        // Handed out switched off; LinkBridgeScene.Board activates it before yielding it.
        root.SetActive(false);
        return root;
    }

    public static CollectBoxGroup BoxRow()
    {
        var root = new Node("CollectBoxGroup");
        return root.Add(new CollectBoxGroup
        {
            collectBox3D = BoardTemplates.Box(),
            tempBox3D = BoardTemplates.AdBox(),
            _boxTran = root.AddChild("BoxTran"),
            _nextBoxTran = root.AddChild(new Node("NextBoxTran") { LocalPosition = new Vector3(-7.5f, 0.4f, 0) }),
            _deleteTran = root.AddChild("DeleteTran"),
        });
    }

    /// <summary>
    /// The range is a start and a count, so the lengths run from 3 to 8 and entry 0 is length 3; a
    /// strand of length 5 has its yarn at entry 2. Crosses and buttons share a component type and
    /// differ in mesh and face.
    /// </summary>
    public static TransportPipeline Pipeline()
    {
        var root = new Node("TransportPipeline");
        return root.Add(new TransportPipeline
        {
            coil = BoardTemplates.Coil(),
            yarnCoin = CoinTemplates.CoinYarn(),
            deletePoint = root.AddChild("DeletePoint"),
            yarns = [.. Enumerable.Range(3, 6).Select(length => Yarn($"LineYarn{length}", LinkBridgeModels.Strand(length), new Yarn()))],
            yarn1 = Yarn("YarnPointYarn", LinkBridgeModels.CrossThread, new YarnNiuKou()),
            yarnNiuKou = Yarn("ButtonYarn", LinkBridgeModels.Button, new YarnNiuKou(), LinkBridgeModels.ButtonFace),
        });
    }

    /// <summary>A strand's yarn: its own mesh cut away while a line of yarn runs from it to the coil.</summary>
    private static Yarn Yarn(string name, Mesh mesh, Yarn yarn, Material? face = null)
    {
        var root = new Node(name);
        var cream = YarnMaterials.Yarn(YarnColour.Cream);
        // The second slot is always cream thread. Without a face the first is cream too, as for
        // plain strands.
        root.AddChild("Model").Add(new MeshRenderer { Mesh = mesh, SharedMaterials = [face ?? cream, cream] });
        root.AddChild("Line").Add(new LineRenderer { Width = 0.08f, SharedMaterial = StrandLine });
        var path = root.AddChild("PathPointParent");
        // Seven points run from right to left while coming nearer the camera: P0 is at x 0.5, z
        // -0.1, P3 at 0, -0.25 and P6 at -0.5, -0.4.
        for (int i = 0; i <= 6; i++)
            path.AddChild(new Node($"P{i}") { LocalPosition = new Vector3(0.5f - i / 6f, 0, -0.1f - i * 0.05f) });
        root.SetActive(false);
        return root.Add(yarn);
    }
}
