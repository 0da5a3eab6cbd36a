using Tangloo.Content.Board;

namespace Tangloo.Content.Toys;

/// <summary>Builds the nodes that show a toy or its pieces.</summary>
internal static class ToyModel
{
    private static readonly Material TrimMaterial = new("trim", ShaderKind.Lit, Color.White) { Gloss = 0.55f };

    /// <summary>The whole toy as one mesh, with a slot for each yarn and one for the trims.</summary>
    public static Node Build(Toy toy, float size)
    {
        var work = toy.Work;
        var mesh = new MeshBuilder();
        foreach (var yarn in work.Pieces.GroupBy(piece => piece.Colour))
        {
            foreach (var piece in yarn)
            {
                mesh.Add(Weaver.Knit(piece.Loft.Transformed(work.Fit), toy.Id));
                piece.Trims.ForEach(trim => AddParts(mesh, trim, work.Fit, thread: true));
            }

            mesh.NextSlot();
        }

        foreach (var trim in work.Pieces.SelectMany(piece => piece.Trims))
        {
            AddParts(mesh, trim, work.Fit, thread: false);
        }

        var root = new Node(toy.Id);
        var knit = root.AddChild("Knit");
        knit.LocalScale = new Vector3(size / Math.Max(work.Size.X, Math.Max(work.Size.Y, work.Size.Z)));
        knit.Add(new MeshRenderer { Mesh = mesh.Build(toy.Id), SharedMaterials = [.. work.Colours.Select(YarnMaterials.Yarn), TrimMaterial] });
        return root;
    }

    /// <summary>Spins a toy on its own axis first, so that it tips towards the player however far it is spun.</summary>
    public static Quaternion Turned(Vector3 angles) => Quaternion.Euler(angles.X, 0, angles.Z) * Quaternion.Euler(0, angles.Y, 0);

    /// <summary>One piece on a node of its own, centred and with local z along the way that it unravels.</summary>
    public static Node PieceNode(string name, Loft loft, Material material)
    {
        var rotation = Quaternion.FromTo(Vector3.Forward, loft.Axis);
        var turned = loft.Transformed(Matrix4x4.CreateFromQuaternion(rotation.Inverted));
        var centre = Bounds.Around([.. turned.Points]).Center;
        var node = new Node(name) { LocalPosition = rotation * centre, LocalRotation = rotation };
        node.Add(new MeshRenderer { Mesh = Weaver.Knit(turned.Moved(point => point - centre), name), SharedMaterial = material });
        return node;
    }

    /// <summary>A trim in the model's space, with local y pointing out of its piece.</summary>
    public static Node TrimNode(Trim trim, Matrix4x4 fit, Material yarn)
    {
        var node = new Node(trim.Name)
        {
            LocalPosition = Vector3.Transform(trim.Spot.Point, fit),
            LocalRotation = Quaternion.FromTo(Vector3.Up, trim.Spot.Normal),
        };
        Matrix4x4.Invert(node.WorldMatrix, out var toNode);
        var mesh = new MeshBuilder();
        var hasThread = trim.Parts.Any(part => part.Colour is null);
        AddParts(mesh, trim, fit * toNode, thread: false);
        if (hasThread)
        {
            AddParts(mesh.NextSlot(), trim, fit * toNode, thread: true);
        }

        node.Add(new MeshRenderer { Mesh = mesh.Build(trim.Name), SharedMaterials = hasThread ? [TrimMaterial, yarn] : [TrimMaterial] });
        return node;
    }

    private static void AddParts(MeshBuilder mesh, Trim trim, Matrix4x4 placement, bool thread)
    {
        foreach (var (loft, colour) in trim.Parts.Where(part => part.Colour is null == thread))
        {
            mesh.Add(Weaver.Knit(loft.Transformed(placement), trim.Name), color: colour);
        }
    }
}
