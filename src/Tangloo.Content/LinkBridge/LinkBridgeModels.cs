namespace Tangloo.Content.LinkBridge;

/// <summary>The meshes of the link-bridge pieces: padded knitted blocks and plump strands of yarn.</summary>
public static class LinkBridgeModels
{
    public const float StrandRadius = 0.11f;

    public static readonly Mesh Plank = Shapes.RoundedBox(new Vector3(4.2f, 0.7f, 0.8f), 0.3f, 3);
    public static readonly Mesh Cube = Shapes.RoundedBox(new Vector3(1.3f, 1.3f, 1.1f), 0.4f, 3);
    public static readonly Mesh Cross = CrossStitch();

    /// <summary>The cross in the second material, where a yarn of a sewn strand keeps its thread.</summary>
    public static readonly Mesh CrossThread = new MeshBuilder().NextSlot().Add(Cross).Build("CrossThread");

    /// <summary>A round button, and in its second material the thread crossed over its holes.</summary>
    public static readonly Mesh Button = new MeshBuilder()
        .Add(Shapes.Cylinder(0.3f, 0.12f, 0.05f, 20))
        .NextSlot()
        .Add(Cross, new Vector3(0, 0.07f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2), new Vector3(0.6f))
        .Build("Button");

    /// <summary>A glossy button face, warm as horn.</summary>
    public static readonly Material ButtonFace = new("ButtonFace", ShaderKind.Lit, Color.Hex(0xE2B98A)) { Gloss = 0.3f };

    private static readonly Dictionary<int, Mesh> Strands = [];

    /// <summary>A strand lying along x, a quarter of a unit longer for each step of its length kind.</summary>
    public static Mesh Strand(int length)
    {
        if (Strands.TryGetValue(length, out var mesh))
            return mesh;

        float half = 0.2f + 0.125f * (length - 2);
        Span<Vector3> path = [new(-half, 0, 0), new(-half * 0.5f, 0, -0.04f), new(0, 0, -0.06f), new(half * 0.5f, 0, -0.04f), new(half, 0, 0)];
        return Strands[length] = Shapes.Tube(path, StrandRadius, 10);
    }

    /// <summary>Two short stitches crossed, as a yarn point shows on its block.</summary>
    private static Mesh CrossStitch()
    {
        Span<Vector3> rising = [new(-0.22f, -0.22f, 0), new(0, 0, -0.05f), new(0.22f, 0.22f, 0)];
        Span<Vector3> falling = [new(-0.22f, 0.22f, 0), new(0, 0, -0.07f), new(0.22f, -0.22f, 0)];
        return new MeshBuilder().Add(Shapes.Tube(rising, 0.07f, 8)).Add(Shapes.Tube(falling, 0.07f, 8)).Build("Cross");
    }
}
