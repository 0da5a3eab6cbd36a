using Tangloo.Content.Board;
using Tangloo.Content.LinkBridge;
using Tangloo.Game.DevTools.Authoring;
using Tangloo.Game.Levels.LinkBridge;

namespace Tangloo.Content.DevTools.Authoring;

/// <summary>
/// A small link-bridge level as its author keeps it: a root model whose every block has a mesh of its own name, one
/// template for each strand mesh, and the level placed from them, ready to be written to its file and read back.
/// </summary>
public static class LinkBridgeFixture
{
    public const string LevelName = "LinkBridgeFixture";

    private const float Front = -0.62f;

    private static readonly Material PlankKnit = YarnMaterials.Yarn(YarnColour.Sky);
    private static readonly Material CubeKnit = new("Oatmeal", ShaderKind.Knit, Color.Hex(0xE8DCC8));
    private static readonly Material Thread = YarnMaterials.Yarn(YarnColour.Cream);

    /// <summary>The blocks as they come from the modeller; a plate's mesh carries the kind's own name.</summary>
    public static Node RootModel()
    {
        var model = new Node("LinkBridgeMesh");
        Block(model, "TopPlank", LinkBridgeModels.Plank.Named("PlateNode"), PlankKnit, new Vector3(0, 1, 0));
        Block(model, "BottomPlank", LinkBridgeModels.Plank.Named("BottomPlank"), PlankKnit, new Vector3(0, -1, 0));
        Block(model, "LeftCube", LinkBridgeModels.Cube.Named("LeftCube"), CubeKnit, new Vector3(-1.4f, 0, 0));
        Block(model, "RightCube", LinkBridgeModels.Cube.Named("RightCube"), CubeKnit, new Vector3(1.4f, 0, 0));
        return model;
    }

    /// <summary>One strand of each mesh, its kind read from the mesh's name as the author's marker reads it.</summary>
    public static List<BaseLinkBridge> StrandTemplates() =>
    [
        Template("LineStrand5", LinkBridgeModels.Strand(5).Named("maoxian5"), [Thread]),
        Template("LineStrand8", LinkBridgeModels.Strand(8).Named("maoxian8"), [Thread]),
        Template("ButtonStrand", LinkBridgeModels.Button.Named("niukou1"), [LinkBridgeModels.ButtonFace, Thread]),
        Template("CrossStrand", LinkBridgeModels.Cross.Named("maoxian_niukou2"), [Thread, Thread]),
    ];

    /// <summary>The level as placed by hand: planks stitched to the cubes, a rung down the middle, buttons and crosses.</summary>
    public static LevelConfig Authored()
    {
        var config = Empty();
        var model = config.rootTran!.Clone(config.Node);
        var top = Node<PlateNode>(model, "TopPlank");
        var bottom = Node<CubeNode>(model, "BottomPlank");
        var left = Node<CubeNode>(model, "LeftCube");
        var right = Node<CubeNode>(model, "RightCube");
        var templates = config.linkBridgeTemplates;

        Line(config, templates[0], 0, new Vector3(-1.4f, 0.65f, Front), 0, top, left);
        Line(config, templates[0], 1, new Vector3(1.4f, 0.65f, Front), 0, top, right);
        Line(config, templates[0], 2, new Vector3(-1.4f, -0.65f, Front), 0, bottom, left);
        Line(config, templates[0], 3, new Vector3(1.4f, -0.65f, Front), 0, bottom, right);
        Sewn(config, templates[2], 4, new Vector3(-1.4f, 0, -0.58f), -90, left).shelterNodes.Add(bottom);
        Sewn(config, templates[2], 5, new Vector3(1.4f, 0, -0.58f), -90, right);
        Sewn(config, templates[3], 6, new Vector3(0, 1.05f, -0.45f), 0, top);
        Sewn(config, templates[3], 7, new Vector3(0, -1.05f, -0.45f), 0, bottom);
        Line(config, templates[1], 8, new Vector3(0, 0, -0.3f), 90, top, bottom);
        return config;
    }

    /// <summary>An empty authoring object of the level's name, holding its root model and strand templates.</summary>
    public static LevelConfig Empty()
    {
        var root = new Node(LevelName) { LocalPosition = new Vector3(0, 1.2f, 0) };
        root.Add(new LevelItem { startScaleValue = 1.6f });
        root.Add(new CustomColorDifficulty());
        return root.Add(new LevelConfig { rootTran = RootModel(), linkBridgeTemplates = StrandTemplates() });
    }

    /// <summary>The authored level written to its file, and the level read back from it into an empty object.</summary>
    public static LevelItem RoundTrip()
    {
        Authored().ExportConfig();
        var imported = Empty();
        imported.LoadFile();
        return imported.Node.Require<LevelItem>();
    }

    private static void Block(Node model, string name, Mesh mesh, Material knit, Vector3 at) =>
        model.AddChild(new Node(name) { LocalPosition = at }).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = knit });

    private static T Node<T>(Node model, string name) where T : BaseNode, new()
    {
        var holder = model.Child(name);
        var block = holder.Add(new T());
        block.SetCollider();
        if (holder.Get<BoxCollider>() is { } box)
            box.Size = holder.Require<MeshRenderer>().Mesh!.Bounds.Size;
        return block;
    }

    private static BaseLinkBridge Template(string name, Mesh mesh, Material[] materials)
    {
        var node = new Node(name);
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterials = materials });
        node.Add(new MarkBridge()).Check();
        return node.Require<BaseLinkBridge>();
    }

    private static T Place<T>(LevelConfig config, BaseLinkBridge template, int id, Vector3 at, Vector3 angles) where T : BaseLinkBridge
    {
        var node = template.Node.Clone(config.Node);
        (node.Name, node.LocalPosition, node.LocalEulerAngles) = ($"{template.Node.Name}_{id}", at, angles);
        return node.Require<T>();
    }

    private static void Line(LevelConfig config, BaseLinkBridge template, int id, Vector3 at, float roll, params BaseNode[] blocks) =>
        Place<LineLinkBridge>(config, template, id, at, new Vector3(0, 0, roll)).nodes.AddRange(blocks);

    private static InsertLinkBridge Sewn(LevelConfig config, BaseLinkBridge template, int id, Vector3 at, float tilt, BaseNode block)
    {
        var strand = Place<InsertLinkBridge>(config, template, id, at, new Vector3(tilt, 0, 0));
        strand.insertNode = block;
        return strand;
    }
}
