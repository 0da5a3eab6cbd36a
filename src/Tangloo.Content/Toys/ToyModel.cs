using Tangloo.Content.Board;

namespace Tangloo.Content.Toys;

/// <summary>Builds the nodes that show a toy or its pieces.</summary>
internal static class ToyModel
{
    private static readonly Material TrimMaterial = new("trim", ShaderKind.Lit, Color.White) { Gloss = 0.55f };

    /// <summary>The whole toy as one mesh, with a slot for each yarn and one for the trims.</summary>
    public static Node Build(Toy toy, float size) => Build(toy.Id, Knit(toy, size));

    /// <summary>The nodes of a toy knitted before: the mesh on a child scaled to the size.</summary>
    public static Node Build(string id, KnitModel knit)
    {
        var root = new Node(id);
        var node = root.AddChild("Knit");
        node.LocalScale = new Vector3(knit.Scale);
        node.Add(new MeshRenderer { Mesh = knit.Mesh, SharedMaterials = knit.Materials });
        return root;
    }

    /// <summary>The mesh and materials of the whole toy, and the scale that fits it to the size; it needs no node, so a worker may knit it.</summary>
    /// <remarks>A <paramref name="coarse"/> toy has fewer stitches, for a small picture of it.</remarks>
    public static KnitModel Knit(Toy toy, float size, bool coarse = false)
    {
        var work = toy.Work;
        var woven = Enumerable.Range(0, work.Pieces.Count).Select(i => work.WovenOrFresh(i, coarse)).ToArray();
        var mesh = new MeshBuilder().Reserve(woven.Sum(piece => piece.Mesh.Vertices.Length), woven.Sum(piece => piece.Mesh.Indices.Length));
        foreach (var yarn in Enumerable.Range(0, work.Pieces.Count).GroupBy(i => work.Pieces[i].Colour))
        {
            foreach (var i in yarn)
            {
                mesh.Add(woven[i].Mesh, woven[i].Placement);
                work.Pieces[i].Trims.ForEach(trim => AddParts(mesh, trim, work.Fit, thread: true));
            }

            mesh.NextSlot();
        }

        foreach (var trim in work.Pieces.SelectMany(piece => piece.Trims))
        {
            AddParts(mesh, trim, work.Fit, thread: false);
        }

        return new KnitModel(mesh.Build(toy.Id), [.. work.Colours.Select(YarnMaterials.Yarn), TrimMaterial],
            size / Math.Max(work.Size.X, Math.Max(work.Size.Y, work.Size.Z)));
    }

    /// <summary>Spins a toy on its own axis first, so that it tips towards the player however far it is spun.</summary>
    public static Quaternion Turned(Vector3 angles) => Quaternion.Euler(angles.X, 0, angles.Z) * Quaternion.Euler(0, angles.Y, 0);

    /// <summary>One piece on a node of its own, centred and with local z along the way that it unravels.</summary>
    public static Node PieceNode(WovenPiece piece, Material material)
    {
        var node = new Node(piece.Mesh.Name) { LocalPosition = piece.Position, LocalRotation = piece.Rotation };
        node.Add(new MeshRenderer { Mesh = piece.Mesh, SharedMaterial = material });
        return node;
    }

    /// <summary>A trim in the model's space, with local y pointing out of its piece.</summary>
    public static Node TrimNode(Trim trim, Knitwork work, Material yarn)
    {
        var (position, rotation) = TrimPose(trim, work.Fit);
        var node = new Node(trim.Name) { LocalPosition = position, LocalRotation = rotation };
        var hasThread = HasThread(trim);
        node.Add(new MeshRenderer { Mesh = work.WovenTrim(trim), SharedMaterials = hasThread ? [TrimMaterial, yarn] : [TrimMaterial] });
        return node;
    }

    /// <summary>The trim's mesh in the space of its node, with the thread, if any, in a slot of its own.</summary>
    public static Mesh WeaveTrim(Trim trim, Matrix4x4 fit)
    {
        var (position, rotation) = TrimPose(trim, fit);
        var pose = Matrix4x4.CreateFromQuaternion(rotation);
        pose.Translation = position;
        Matrix4x4.Invert(pose, out var toNode);
        var mesh = new MeshBuilder();
        AddParts(mesh, trim, fit * toNode, thread: false);
        if (HasThread(trim))
        {
            AddParts(mesh.NextSlot(), trim, fit * toNode, thread: true);
        }

        return mesh.Build(trim.Name);
    }

    private static (Vector3 Position, Quaternion Rotation) TrimPose(Trim trim, Matrix4x4 fit) =>
        (Vector3.Transform(trim.Spot.Point, fit), Quaternion.FromTo(Vector3.Up, trim.Spot.Normal));

    private static bool HasThread(Trim trim) => trim.Parts.Any(part => part.Colour is null);

    private static void AddParts(MeshBuilder mesh, Trim trim, Matrix4x4 placement, bool thread)
    {
        foreach (var (loft, colour) in trim.Parts.Where(part => part.Colour is null == thread))
        {
            mesh.Add(Weaver.Knit(loft.Transformed(placement), trim.Name), color: colour);
        }
    }
}
