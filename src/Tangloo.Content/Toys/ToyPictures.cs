namespace Tangloo.Content.Toys;

/// <summary>Each toy's picture in colour and in grey, taken of its model when first shown.</summary>
public static class ToyPictures
{
    private const int Pixels = 512;
    private const string GreySuffix = "_1";
    private static readonly Material Grey = new("grey", ShaderKind.Knit, Color.Hex(0xB9B3C6));

    /// <summary>Pictures by toy id, which is both a level's icon name and a goods item's picture name; add "_1" for grey.</summary>
    public static SpriteAtlas Atlas { get; } = Sized(Pixels);

    /// <summary>The same pictures taken at another size, for a place that shows them small.</summary>
    public static SpriteAtlas Sized(int pixels) => new(name => Make(name, pixels));

    public static Sprite Of(Toy toy) => Atlas.Get(toy.Id)!;

    /// <summary>A toy in its pose, in front of a camera that it just fills.</summary>
    private static Node Studio(Toy toy, bool grey)
    {
        var studio = new Node("Studio");
        var model = studio.AddChild(toy.Model(1));
        model.LocalRotation = ToyModel.Turned(toy.Pose);
        var renderer = model.GetInChildren<MeshRenderer>(includeInactive: true)!;
        if (grey)
        {
            renderer.SharedMaterials = [.. renderer.SharedMaterials.Select(_ => Grey)];
        }

        var seen = Bounds.Around(Array.ConvertAll(renderer.Mesh!.Vertices, renderer.Node.TransformPoint));
        var camera = studio.AddChild("Camera");
        camera.LocalPosition = seen.Center.WithZ(-3);
        camera.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = Math.Max(seen.Extents.X, seen.Extents.Y) * 1.06f,
            ClearColor = Color.Clear,
            Graded = false,
        });
        return studio;
    }

    private static Sprite? Make(string name, int pixels)
    {
        var grey = name.EndsWith(GreySuffix, StringComparison.Ordinal);
        var toy = ToyCatalogue.Find(name == "DefaultIconPath" ? nameof(Bear) : grey ? name[..^GreySuffix.Length] : name);
        return toy is null ? null : new Sprite(RenderTexture.Still(pixels, pixels, () => Studio(toy, grey)));
    }
}
