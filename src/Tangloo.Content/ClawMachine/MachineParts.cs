/*
 * Extension methods that create a child node, place it and add its renderer or collider in one
 * call.
 */
namespace Tangloo.Content.ClawMachine;

/// <summary>Small helpers that keep the machine's description short: a shape on a node, a solid box, a trigger.</summary>
internal static class MachineParts
{
    /// <summary>
    /// Each call makes a new material, so callers keep the result in a static field to share it.
    /// </summary>
    public static Material Felt(string name, Color color) => new(name, ShaderKind.Lit, color);

    public static Material Plastic(string name, Color color, float gloss = 0.6f) => new(name, ShaderKind.Lit, color) { Gloss = gloss };

    public static Node Shape(this Node parent, string name, Mesh mesh, Material material, Vector3 at, Vector3? turn = null)
    {
        var node = parent.AddChild(new Node(name) { LocalPosition = at, LocalEulerAngles = turn ?? Vector3.Zero });
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        return node;
    }

    /// <summary>
    /// The size is the full extent and the position is the centre, so a box standing on a floor
    /// needs half its height as y.
    /// </summary>
    public static Node Block(this Node parent, string name, Vector3 size, Material material, Vector3 at, float round = 0.08f) =>
        parent.Shape(name, Shapes.RoundedBox(size, round), material, at);

    /// <summary>An invisible box that stops bodies.</summary>
    public static BoxCollider Wall(this Node parent, string name, Vector3 min, Vector3 max)
    {
        // Corners (-1, 0, 0) and (1, 2, 4) give the centre (0, 1, 2) and the size (2, 2, 4); min
        // must be the smaller corner on each axis.
        var node = parent.AddChild(new Node(name) { LocalPosition = (min + max) / 2 });
        return node.Add(new BoxCollider { Size = max - min });
    }

    public static T Trigger<T>(this Node node, T collider) where T : Collider
    {
        collider.IsTrigger = true;
        // The layer is set on the node itself, so whatever else hangs on that node shares it.
        node.Layer = Layers.IgnoreRays;
        return node.Add(collider);
    }

    public static void SetLayer(this Node node, int layer)
    {
        // Reaches only nodes that exist at the time of the call, and overwrites layers set
        // earlier, including the one from Trigger.
        foreach (var each in node.Subtree())
            each.Layer = layer;
    }
}
