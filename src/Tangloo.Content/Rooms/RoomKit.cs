namespace Tangloo.Content.Rooms;

/// <summary>
/// Short words for furnishing a room: soft things are knitted, wood and china are smooth lit solids. Every piece
/// stands on its own node, its origin on the floor, so that it can pop in and be filmed for its preview.
/// </summary>
internal static class RoomKit
{
    public static Material Wood(string name, int hex) => new(name, ShaderKind.Lit, Color.Hex(hex)) { Gloss = 0.15f };

    public static Material China(string name, int hex) => new(name, ShaderKind.Lit, Color.Hex(hex)) { Gloss = 0.65f };

    public static Material Knit(string name, int hex) => new(name, ShaderKind.Knit, Color.Hex(hex));

    public static Material Glow(string name, int hex) => new(name, ShaderKind.Lit, Color.Hex(hex)) { Glow = 0.8f };

    public static Node Box(this Node parent, string name, Vector3 size, Material material, Vector3 at, float round = 0.05f) =>
        parent.Mesh(name, Shapes.RoundedBox(size, Math.Min(round, size.X / 2.2f)), material, at);

    public static Node Ball(this Node parent, string name, float radius, Material material, Vector3 at) =>
        parent.Mesh(name, Shapes.Sphere(radius, 16), material, at);

    public static Node Post(this Node parent, string name, float radius, float height, Material material, Vector3 at) =>
        parent.Mesh(name, Shapes.Cylinder(radius, height, Math.Min(radius, height) * 0.3f, 14), material, at + new Vector3(0, height / 2, 0));

    public static Node Pot(this Node parent, string name, float foot, float top, float height, Material material, Vector3 at) =>
        parent.Mesh(name, Shapes.Cone(foot, height, top, 18), material, at + new Vector3(0, height / 2, 0));

    public static Node Mesh(this Node parent, string name, Mesh mesh, Material material, Vector3 at, Vector3? turn = null)
    {
        var node = parent.AddChild(new Node(name) { LocalPosition = at, LocalEulerAngles = turn ?? Vector3.Zero });
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        return node;
    }

    /// <summary>Four legs under a top of the given size.</summary>
    public static void Legs(this Node parent, Vector2 span, float height, float radius, Material material)
    {
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            parent.Post("Leg", radius, height, material, new Vector3(x * span.X / 2, 0, z * span.Y / 2));
    }
}
