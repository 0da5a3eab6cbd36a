namespace Tangloo.Content.Toys;

/// <summary>
/// What a toy's picture shows: knitted ahead on a worker, or on the game's thread when the picture is first drawn, and let
/// go once it is drawn, as a drawn picture keeps only its pixels.
/// </summary>
internal sealed class ToyStill(Toy toy, bool grey, bool coarse)
{
    private static readonly Material Grey = new("grey", ShaderKind.Knit, Color.Hex(0xB9B3C6));

    private Lazy<Shot> _shot = new(() => Shot.Of(toy, grey, coarse));
    private volatile bool _isDrawn;

    /// <summary>Knits the still ahead, unless its picture has been drawn; safe on a worker.</summary>
    public void Prepare()
    {
        var shot = Volatile.Read(ref _shot);
        if (!_isDrawn)
        {
            _ = shot.Value;
        }
    }

    /// <summary>The toy in its pose, in front of a camera that it just fills.</summary>
    public Node Studio()
    {
        var shot = Volatile.Read(ref _shot).Value;
        _isDrawn = true;
        Volatile.Write(ref _shot, new Lazy<Shot>(() => Shot.Of(toy, grey, coarse)));

        var studio = new Node("Studio");
        var model = studio.AddChild(ToyModel.Build(toy.Id, shot.Knit));
        model.LocalRotation = shot.Turn;
        var camera = studio.AddChild("Camera");
        camera.LocalPosition = shot.Seen.Center.WithZ(-3);
        camera.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = Math.Max(shot.Seen.Extents.X, shot.Seen.Extents.Y) * 1.06f,
            ClearColor = Color.Clear,
            Graded = false,
        });
        return studio;
    }

    /// <summary>The knitted toy, its turn and the box that it fills as the camera sees it.</summary>
    private sealed record Shot(KnitModel Knit, Quaternion Turn, Bounds Seen)
    {
        public static Shot Of(Toy toy, bool grey, bool coarse)
        {
            var knit = ToyModel.Knit(toy, 1, coarse);
            if (grey)
            {
                knit = knit with { Materials = [.. knit.Materials.Select(_ => Grey)] };
            }

            // As the model's node places the mesh: scaled on its own node, turned on the one above.
            var turn = ToyModel.Turned(toy.Pose);
            var place = Matrix4x4.CreateScale(knit.Scale) * Matrix4x4.CreateFromQuaternion(turn);
            var seen = Bounds.Around(Array.ConvertAll(knit.Mesh.Vertices, vertex => Vector3.Transform(vertex, place)));
            return new Shot(knit, turn, seen);
        }
    }
}
