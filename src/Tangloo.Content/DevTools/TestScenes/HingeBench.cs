using Tangloo.Content.Board;
using Tangloo.Game.DevTools;

namespace Tangloo.Content.DevTools.TestScenes;

/// <summary>
/// Two knitted cubes held out from a link point on a wooden post, so that a hinge has them swing at once, one just in
/// front of the other so that they pass. The link point is turned a quarter round y: its x axis runs along the view,
/// so the swing shows face on.
/// </summary>
public static class HingeBench
{
    public const float CubeSize = 0.9f;

    public static readonly Vector3 LinkAt = new(0, 1.4f, 0);

    /// <summary>Each cube's middle, from the link point: sixty degrees from hanging straight down.</summary>
    public static readonly Vector3 Reach = new(1.3f, -0.75f, 0.55f);

    private static readonly Material Yarn = new("Tether", ShaderKind.Line, YarnMaterials.Tint(YarnColour.Cream));

    /// <summary>Cells the hinge driver turns into JSON: a few link-bridge blocks.</summary>
    public const string Blocks = "id,colour,strands\n1,2,3\n2,5,1\n3,7,2";

    public static Node Build(TestHingeJoint driver)
    {
        var bench = new Node("HingeBench");
        var post = Shapes.RoundedBox(new Vector3(0.3f, 3.4f, 0.3f), 0.08f);
        bench.AddChild(new Node("Post") { LocalPosition = new Vector3(0, LinkAt.Y - 1.5f, 0.5f) })
            .Add(new MeshRenderer { Mesh = post, SharedMaterial = BoardModels.Wood });
        bench.AddChild(new Node("Foot") { LocalPosition = new Vector3(0, LinkAt.Y - 3.2f, 0.5f) })
            .Add(new MeshRenderer { Mesh = Shapes.RoundedBox(new Vector3(1.6f, 0.25f, 0.9f), 0.1f), SharedMaterial = BoardModels.Wood });
        bench.AddChild(new Node("Arm") { LocalPosition = LinkAt + new Vector3(0, 0.28f, 0.25f) })
            .Add(new MeshRenderer { Mesh = Shapes.RoundedBox(new Vector3(0.5f, 0.2f, 0.8f), 0.06f), SharedMaterial = BoardModels.Wood });
        var link = bench.AddChild(new Node("LinkPoint") { LocalPosition = LinkAt, LocalEulerAngles = new Vector3(0, 90, 0) });
        link.Add(new MeshRenderer { Mesh = Shapes.Torus(0.14f, 0.05f), SharedMaterial = BoardModels.Gold });
        driver.linkPoint = link;
        driver.cub1Tran = Cube(bench, "Cube1", LinkAt + Reach with { X = -Reach.X }, YarnColour.Teal, link);
        driver.cub2Tran = Cube(bench, "Cube2", LinkAt + Reach with { Z = -Reach.Z }, YarnColour.Pink, link);
        driver.textAssets = Blocks;
        return bench;
    }

    private static Node Cube(Node bench, string name, Vector3 at, YarnColour colour, Node link)
    {
        var cube = bench.AddChild(new Node(name) { LocalPosition = at });
        cube.Add(new MeshRenderer { Mesh = Shapes.RoundedBox(new Vector3(CubeSize), 0.16f, 3), SharedMaterial = YarnMaterials.Yarn(colour) });
        var tether = bench.AddChild(new Node(name + "Tether"));
        tether.Add(new LineRenderer { Width = 0.06f, SharedMaterial = Yarn });
        tether.Add(new Tether { from = link, to = cube });
        return cube;
    }
}
