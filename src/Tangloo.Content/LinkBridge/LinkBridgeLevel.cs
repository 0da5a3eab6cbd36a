/*
 * Assembles the node tree of one level and returns its LevelItem, which LinkBridgeScene then
 * initialises and colours. The blocks are made first, because each strand keeps references to the
 * blocks it holds: a line joins two, a button or cross sits on one. Blocks and strands are
 * numbered separately, both from 0. Meshes and knit materials are shared between builds, while the
 * nodes are new each time.
 */
using Tangloo.Content.Board;
using Tangloo.Game.Levels.LinkBridge;

namespace Tangloo.Content.LinkBridge;

/// <summary>
/// A small link-bridge level: two knitted planks resting on two padded cubes, stitched along their seams, with a rung
/// down the middle, buttons on the cubes and yarn crosses on the planks.
/// </summary>
public static class LinkBridgeLevel
{
    /// <summary>
    /// The camera looks from negative z, so smaller is nearer. A cube 1.1 deep has its front at
    /// -0.55, which puts the seam strands 0.07 before it.
    /// </summary>
    private const float Front = -0.62f;

    /// <summary>Blocks are knitted in shades that no strand is dealt, so every strand stands out on them.</summary>
    private static readonly Material PlankKnit = YarnMaterials.Yarn(YarnColour.Sky);
    private static readonly Material CubeKnit = new("Heather", ShaderKind.Knit, Color.Hex(0xD6CCE6));

    public static LevelItem Build()
    {
        var root = new Node("LinkBridgeLevel") { LocalPosition = new Vector3(0, 1.2f, 0) };
        var level = root.Add(new LevelItem { startScaleValue = 1.6f });
        var model = root.AddChild("Model");
        var top = Block<PlateNode>(model, 0, "TopPlank", LinkBridgeModels.Plank, PlankKnit, new Vector3(0, 1, 0));
        var bottom = Block<PlateNode>(model, 1, "BottomPlank", LinkBridgeModels.Plank, PlankKnit, new Vector3(0, -1, 0));
        var left = Block<CubeNode>(model, 2, "LeftCube", LinkBridgeModels.Cube, CubeKnit, new Vector3(-1.4f, 0, 0));
        var right = Block<CubeNode>(model, 3, "RightCube", LinkBridgeModels.Cube, CubeKnit, new Vector3(1.4f, 0, 0));

        // The seams lie at 0.65 because a plank 0.7 high centred on 1 ends at 1 - 0.35, just where
        // a cube 1.3 high centred on 0 has its top.
        Line(model, 0, new Vector3(-1.4f, 0.65f, Front), 0, LineLinkBridge.LineLinkBridgeType.Length5, top, left);
        Line(model, 1, new Vector3(1.4f, 0.65f, Front), 0, LineLinkBridge.LineLinkBridgeType.Length5, top, right);
        Line(model, 2, new Vector3(-1.4f, -0.65f, Front), 0, LineLinkBridge.LineLinkBridgeType.Length5, bottom, left);
        Line(model, 3, new Vector3(1.4f, -0.65f, Front), 0, LineLinkBridge.LineLinkBridgeType.Length5, bottom, right);
        // The button mesh faces up along y; the tilt of -90 turns that face towards the camera.
        // The crosses below already lie in the xy plane and need none.
        Point(model, new ButtonLinkBridge { insertNode = left }, 4, new Vector3(-1.4f, 0, -0.58f), LinkBridgeModels.Button, -90);
        Point(model, new ButtonLinkBridge { insertNode = right }, 5, new Vector3(1.4f, 0, -0.58f), LinkBridgeModels.Button, -90);
        Point(model, new YarnPointLinkBridge { insertNode = top }, 6, new Vector3(0, 1.05f, -0.45f), LinkBridgeModels.Cross, 0);
        Point(model, new YarnPointLinkBridge { insertNode = bottom }, 7, new Vector3(0, -1.05f, -0.45f), LinkBridgeModels.Cross, 0);
        // The roll of 90 stands the strand upright, in the gap that the cubes leave between x
        // -0.75 and 0.75.
        Line(model, 8, new Vector3(0, 0, -0.3f), 90, LineLinkBridge.LineLinkBridgeType.Length8, top, bottom);
        return level;
    }

    private static T Block<T>(Node model, int id, string name, Mesh mesh, Material knit, Vector3 at) where T : BaseNode, new()
    {
        var node = model.AddChild(new Node(name) { LocalPosition = at });
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = knit });
        var block = node.Add(new T { id = id });
        block.SetCollider();
        // Runs after SetCollider so that the mesh's extent is what stays on the box. A block
        // without a BoxCollider is left as it is.
        if (node.Get<Tangloo.Engine.Physics.BoxCollider>() is { } box)
            box.Size = mesh.Bounds.Size;
        return block;
    }

    /// <summary>
    /// The number behind the length kind selects the mesh, so the enum's values must keep step with
    /// LinkBridgeModels.Strand.
    /// </summary>
    private static void Line(Node model, int id, Vector3 at, float roll, LineLinkBridge.LineLinkBridgeType length, params BaseNode[] blocks)
    {
        var node = model.AddChild(new Node($"Strand{id}") { LocalPosition = at, LocalEulerAngles = new Vector3(0, 0, roll) });
        node.Add(new MeshRenderer { Mesh = LinkBridgeModels.Strand((int)length), SharedMaterial = YarnMaterials.Yarn(YarnColour.Cream) });
        node.Add(new LineLinkBridge { id = id, linkBridgeType = length, nodes = [.. blocks] });
    }

    private static void Point(Node model, InsertLinkBridge strand, int id, Vector3 at, Mesh mesh, float tilt)
    {
        var node = model.AddChild(new Node($"Strand{id}") { LocalPosition = at, LocalEulerAngles = new Vector3(tilt, 0, 0) });
        var thread = YarnMaterials.Yarn(YarnColour.Cream);
        // A button has its face in the first material slot and its thread in the second; a cross
        // uses thread for both.
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterials = strand is ButtonLinkBridge ? [LinkBridgeModels.ButtonFace, thread] : [thread, thread] });
        strand.id = id;
        node.Add(strand);
    }
}
