/*
 * Build yields three root nodes in turn: the camera, the bench with its samples, and the caption
 * canvas. Captions leaves one empty label per strand mesh in _kinds, and OnFirstFrame later fills
 * these in by index once the marker has worked on each mesh. Because Build is an iterator, it has
 * to be enumerated to its end before the first frame, or _kinds would still be empty.
 */
using Tangloo.Content.Board;
using Tangloo.Content.LinkBridge;
using Tangloo.Game.DevTools.Authoring;
using Tangloo.Game.Levels.LinkBridge;
using Tangloo.Kit;

namespace Tangloo.Content.DevTools.Authoring;

/// <summary>
/// The scene "AuthoringPreviews": a knitted piece that Space cuts away along its yarn path, a ball whose vertices a
/// bead follows round a spiral, three strand meshes that the marker turns into strands, and the level's yarn swatches.
/// </summary>
public sealed class PreviewBench : Component
{
    public const string Scene = "AuthoringPreviews";

    /// <summary>The marked strands, by mesh name.</summary>
    public static readonly string[] StrandMeshes = ["niukou1", "maoxian_niukou2", "maoxian12"];

    private static readonly Material Spiral = new("Spiral", ShaderKind.Line, Color.Hex(0x3FA35B));

    /// <summary>
    /// Holds one label per entry of StrandMeshes, in the same order; Captions adds them and
    /// OnFirstFrame writes to them.
    /// </summary>
    private readonly List<Label> _kinds = [];

    public static IEnumerable<Node> Build()
    {
        var view = new Node("Camera") { LocalPosition = new Vector3(0, 0, -18) };
        view.Add(new Camera { IsMain = true, FieldOfView = 30, ClearColor = Color.Hex(0xF3EEE6) });
        view.Add(new Light());
        yield return view;

        var bench = new Node("PreviewBench");
        var component = bench.Add(new PreviewBench());
        bench.AddChild(ClipPiece()).LocalPosition = new Vector3(0, 2.7f, 0);
        bench.AddChild(SpiralBall()).LocalPosition = new Vector3(0, 0.1f, 0);
        // Spreads the three meshes about the middle: i = 0, 1, 2 gives x = -1.6, 0, 1.6. A fourth
        // name would land at 3.2, off centre.
        for (int i = 0; i < StrandMeshes.Length; i++)
            bench.AddChild(StrandMesh(StrandMeshes[i])).LocalPosition = new Vector3(1.6f * (i - 1), -2.2f, 0);
        yield return bench;
        yield return component.Captions();
    }

    protected override void OnFirstFrame()
    {
        // Marks and labels are paired by index alone, so the strands must be found in the order
        // Build added them, and no other child of the bench may carry a MarkBridge.
        var marks = Node.GetAllInChildren<MarkBridge>();
        for (int i = 0; i < marks.Count; i++)
        {
            // The marker has to run before the lookup below, since StrandMesh adds no
            // BaseLinkBridge itself. If none is found, the label shows "?".
            marks[i].AutoAddCommonComponent();
            _kinds[i].Text = marks[i].Node.Get<BaseLinkBridge>()?.GetType().Name ?? "?";
        }

        PreviewMaterialManager.Instance.Initialize([.. YarnMaterials.Config.materials]);
    }

    /// <summary>An egg knitted along its z axis, standing up, with a bead that follows the path as the piece is cut.</summary>
    private static Node ClipPiece()
    {
        var egg = new MeshBuilder().Add(Shapes.Sphere(0.9f, 24), Vector3.Zero, Quaternion.AngleAxis(90, Vector3.UnitX), new Vector3(0.8f, 1.25f, 0.8f))
            .Build("ClipEgg");
        // The mesh is built with a quarter turn about x and the node turns it back by the same
        // angle, so the egg keeps its upright pose while the mesh's own z axis runs vertically.
        var piece = new Node("DrawPath") { LocalRotation = Quaternion.AngleAxis(-90, Vector3.UnitX) };
        piece.Add(new MeshRenderer { Mesh = egg, SharedMaterial = YarnMaterials.Yarn(YarnColour.Pink) });
        var bead = piece.AddChild("Bead");
        // The small scale sits on a child, so the bead node handed to DrawPath keeps a scale of
        // one.
        bead.AddChild(new Node("Model") { LocalScale = new Vector3(0.18f) }).Add(new MeshRenderer
        {
            Mesh = Shapes.Sphere(1, 12),
            SharedMaterial = YarnMaterials.Yarn(YarnColour.Blue),
        });
        piece.Add(new DrawPath { target = bead });
        return piece;
    }

    private static Node SpiralBall()
    {
        var ball = new Node("VertexSpiralSorter");
        // The alpha is set on a new material, so the yellow yarn material it is made from keeps
        // its own colour.
        var see = new Material(YarnMaterials.Yarn(YarnColour.Yellow)) { Color = YarnMaterials.Tint(YarnColour.Yellow).WithAlpha(0.45f) };
        ball.Add(new MeshRenderer { Mesh = Shapes.Sphere(0.9f, 16).Named("SpiralBall"), SharedMaterial = see });
        ball.Add(new LineRenderer { Width = 0.025f, SharedMaterial = Spiral });
        var point = ball.AddChild("Point");
        point.AddChild(new Node("Model") { LocalScale = new Vector3(0.14f) }).Add(new MeshRenderer
        {
            Mesh = Shapes.Sphere(1, 12),
            SharedMaterial = YarnMaterials.Yarn(YarnColour.Green),
        });
        ball.Add(new VertexSpiralSorter { turnsPerUnit = 1.2f, point = point });
        return ball;
    }

    private static Node StrandMesh(string meshName)
    {
        // The shape is picked here but the name is put on separately by Named, so "maoxian12"
        // takes the default case and shows Strand(5) under its own name.
        var mesh = meshName switch
        {
            "niukou1" => LinkBridgeModels.Button,
            "maoxian_niukou2" => LinkBridgeModels.Cross,
            _ => LinkBridgeModels.Strand(5),
        };
        var node = new Node(meshName) { LocalEulerAngles = meshName == "niukou1" ? new Vector3(-90, 0, 0) : Vector3.Zero };
        var thread = YarnMaterials.Yarn(YarnColour.Cream);
        // The button takes two materials, its face first and the thread second; the other meshes
        // take the thread alone.
        node.Add(new MeshRenderer { Mesh = mesh.Named(meshName), SharedMaterials = meshName == "niukou1" ? [LinkBridgeModels.ButtonFace, thread] : [thread] });
        node.Add(new MarkBridge());
        return node;
    }

    /// <summary>Titles over each tool, the strand kind under each mesh, and the swatches at the bottom.</summary>
    private Node Captions()
    {
        var canvas = Canvas.Create("PreviewCaptions", 10);
        canvas.CatchesPointer = false;
        var screen = canvas.Node.Area();
        screen.Heading("Title", "作者工具", 72, 900).AtTop(0, 80);
        screen.Text("ClipCaption", "按空格键: 沿毛线路径裁剪", 40, 900).AtTop(0, 190);
        screen.Text("SpiralCaption", "顶点螺旋排序", 40, 900).At(0, 250);
        for (int i = 0; i < StrandMeshes.Length; i++)
        {
            screen.Text($"Mesh{i}", StrandMeshes[i], 30, 330).At(330 * (i - 1), -620);
            // The kind is still unknown here, so the label starts empty, 45 units from the mesh
            // name and in the same column: x = -330, 0 or 330.
            _kinds.Add(screen.Text($"Kind{i}", "", 34, 330).At(330 * (i - 1), -665));
        }

        var swatches = screen.AddChild(new RectNode("MaterialPreview"));
        swatches.Add(new PreviewMaterial { usedMaterials = [.. YarnMaterials.Config.materials] });
        swatches.AtBottom(0, 60);
        return canvas.Node;
    }
}
