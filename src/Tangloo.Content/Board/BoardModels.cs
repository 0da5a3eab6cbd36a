namespace Tangloo.Content.Board;

/// <summary>The meshes of the board: knitted boxes with a felt rim, wooden spools, slot pads, the locked box and the coin.</summary>
internal static class BoardModels
{
    public const float BoxWidth = 1.72f;
    public const float BoxHeight = 0.7f;
    public const float BoxDepth = 0.82f;
    public const float Wall = 0.08f;

    /// <summary>The front is low, so that the coils inside show.</summary>
    public const float FrontHeight = 0.3f;

    /// <summary>How far apart a box's three places stand.</summary>
    public const float PlaceSpacing = 0.53f;

    /// <summary>The lid rests just above the coils, which stand a little proud of the walls.</summary>
    public static readonly Vector3 LidClosed = new(0, 0.86f, 0);
    public static readonly Vector3 LidOpen = new(0, 0.86f, 4);

    public const float CoilRadius = 0.21f;
    public const float CoilHeight = 0.56f;

    public static readonly Material Felt = new("BoxFelt", ShaderKind.Knit, Color.Hex(0xEFD6B4));
    public static readonly Material Wood = new("Spool", ShaderKind.Lit, Color.Hex(0xD9A066)) { Gloss = 0.25f };
    public static readonly Material Pad = new("SlotPad", ShaderKind.Knit, Color.Hex(0xB7A3D9));
    public static readonly Material Peg = new("SlotPeg", ShaderKind.Lit, Color.Hex(0xC99466)) { Gloss = 0.2f };
    public static readonly Material Locked = new("LockedBox", ShaderKind.Knit, Color.Hex(0xC9BFE0));
    public static readonly Material Plus = new("LockedPlus", ShaderKind.Lit, Color.Hex(0xFFFFFF)) { Gloss = 0.3f };
    public static readonly Material Gold = new("Coin", ShaderKind.Lit, Color.Hex(0xF5B324)) { Gloss = 0.5f };
    public static readonly Material GoldStar = new("CoinStar", ShaderKind.Lit, Color.Hex(0xE07B12)) { Gloss = 0.6f };

    public static Mesh BoxBody { get; } = MakeBoxBody();
    public static Mesh Lid { get; } = MakeLid(BoxWidth + 0.06f, BoxDepth + 0.06f);
    public static Mesh CoilYarn { get; } = Shapes.Revolve(CoilProfile(CoilRadius, CoilHeight), sides: 20, stitch: 0.09f);
    public static Mesh Spool { get; } = MakeSpool();
    public static Mesh SlotPad { get; } = Shapes.Cylinder(0.35f, 0.12f, bevel: 0.05f, sides: 24);
    public static Mesh SlotPeg { get; } = Shapes.Cylinder(0.06f, 0.5f, bevel: 0.025f, sides: 12);
    public static Mesh LockedBody { get; } = MakeLockedBody();
    public static Mesh PlusSign { get; } = MakePlus();
    /// <summary>Coins face the player (-z), with a star standing out of both faces in a second slot.</summary>
    public static Mesh Coin { get; } = MakeCoin();

    public static Mesh CoinWrap { get; } = new MeshBuilder()
        .Add(Shapes.Torus(0.3f, 0.075f, sides: 28, tubeSides: 10, stitch: 0.05f), rotation: FacingPlayer)
        .Build("coin_caisheng");

    private static Quaternion FacingPlayer => Quaternion.Euler(90, 0, 0);

    /// <summary>Slot 0 is the felt floor and rim, slot 1 the knitted walls that take the box's colour.</summary>
    private static Mesh MakeBoxBody()
    {
        var (w, h, d, t) = (BoxWidth, BoxHeight, BoxDepth, Wall);
        var builder = new MeshBuilder();
        builder.Add(Shapes.RoundedBox(new Vector3(w - t, t, d - t), 0.03f), new Vector3(0, t / 2, 0));
        foreach (var (at, size) in RimBars(w, h, d))
            builder.Add(Shapes.RoundedBox(size, 0.05f), at);
        builder.NextSlot();
        builder.Add(Shapes.RoundedBox(new Vector3(w, FrontHeight, t), 0.04f), new Vector3(0, FrontHeight / 2, (t - d) / 2));
        builder.Add(Shapes.RoundedBox(new Vector3(w, h, t), 0.04f), new Vector3(0, h / 2, (d - t) / 2));
        var side = SideWall(d - 2 * t, h, t);
        var across = Quaternion.Euler(0, 90, 0);
        builder.Add(side, new Vector3((t - w) / 2, 0, 0), across);
        builder.Add(side, new Vector3((w - t) / 2, 0, 0), across);
        return builder.Build("hezi");
    }

    private static IEnumerable<(Vector3 At, Vector3 Size)> RimBars(float w, float h, float d)
    {
        const float Bar = 0.12f;
        yield return (new Vector3(0, FrontHeight, (Bar - d) / 2 - 0.01f), new Vector3(w + 0.04f, Bar, Bar));
        yield return (new Vector3(0, h, (d - Bar) / 2 + 0.01f), new Vector3(w + 0.04f, Bar, Bar));
    }

    /// <summary>A side that slopes from the tall back down to the low front, with its rim along the top.</summary>
    private static Mesh SideWall(float depth, float height, float thickness)
    {
        float front = -depth / 2, back = depth / 2;
        Vector2[] outline = [new(back, 0), new(front, 0), new(front, FrontHeight), new(back, height)];
        var slope = MathF.Atan2(height - FrontHeight, depth);
        var rim = Shapes.RoundedBox(new Vector3(depth / MathF.Cos(slope) + 0.1f, 0.12f, thickness + 0.04f), 0.05f);
        return new MeshBuilder()
            .Add(Shapes.Extrude(outline, thickness, bevel: 0.02f))
            .Add(rim, new Vector3(0, (height + FrontHeight) / 2, 0), Quaternion.Euler(0, 0, float.RadiansToDegrees(slope)))
            .Build("Side");
    }

    /// <summary>A knitted lid with a felt button on top.</summary>
    private static Mesh MakeLid(float width, float depth) => new MeshBuilder()
        .Add(Shapes.RoundedBox(new Vector3(width, 0.13f, depth), 0.06f))
        .Add(Shapes.Sphere(0.11f, sides: 14), new Vector3(0, 0.08f, 0), scale: new Vector3(1, 0.55f, 1))
        .Build("hezigai");

    /// <summary>A wound coil, rounded where the yarn turns over at the flanges.</summary>
    private static Vector2[] CoilProfile(float radius, float height)
    {
        float half = height / 2;
        return [new(0.09f, -half), new(radius - 0.03f, -half), new(radius, -half + 0.04f), new(radius + 0.01f, 0),
            new(radius, half - 0.04f), new(radius - 0.03f, half), new(0.09f, half)];
    }

    private static Mesh MakeSpool()
    {
        float half = CoilHeight / 2 + 0.04f;
        return new MeshBuilder()
            .Add(Shapes.Cylinder(0.085f, CoilHeight + 0.08f, sides: 14))
            .Add(Shapes.Cylinder(CoilRadius + 0.03f, 0.05f, bevel: 0.02f, sides: 20), new Vector3(0, -half, 0))
            .Add(Shapes.Cylinder(CoilRadius + 0.03f, 0.05f, bevel: 0.02f, sides: 20), new Vector3(0, half, 0))
            .Build("Spool");
    }

    private static Mesh MakeCoin()
    {
        const float Thickness = 0.09f;
        var star = Shapes.Extrude(Star(0.17f, 0.075f), 0.03f, bevel: 0.01f);
        return new MeshBuilder()
            .Add(Shapes.Cylinder(0.32f, Thickness, bevel: 0.035f, sides: 28), rotation: FacingPlayer)
            .NextSlot()
            .Add(star, new Vector3(0, 0, -Thickness / 2))
            .Add(star, new Vector3(0, 0, Thickness / 2))
            .Build("coin");
    }

    private static Vector2[] Star(float outer, float inner) =>
    [
        .. Enumerable.Range(0, 10).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 - i * MathF.PI / 5);
            return new Vector2(cos, sin) * (i % 2 == 0 ? outer : inner);
        }),
    ];

    private static Mesh MakeLockedBody() => new MeshBuilder()
        .Add(Shapes.RoundedBox(new Vector3(BoxWidth, BoxHeight, BoxDepth), 0.12f), new Vector3(0, BoxHeight / 2, 0))
        .Build("LockedBox");

    /// <summary>A plus standing out of the locked box's front.</summary>
    private static Mesh MakePlus() => new MeshBuilder()
        .Add(Shapes.RoundedBox(new Vector3(0.46f, 0.13f, 0.08f), 0.05f))
        .Add(Shapes.RoundedBox(new Vector3(0.13f, 0.46f, 0.08f), 0.05f))
        .Build("Plus");
}
