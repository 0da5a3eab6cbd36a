namespace Tangloo.Game.Levels;

/// <summary>A soft round shadow on the ground under a toy, in the toy's own space, so the pieces that come down have somewhere to land.</summary>
public static class ToyShadow
{
    public const string Name = "Shadow";

    private const int Sides = 48;
    private const int Rings = 8;

    /// <summary>How dark the middle is.</summary>
    private const float Depth = 0.16f;

    /// <summary>Just above the ground, so that it does not flicker with it.</summary>
    private const float Lift = 0.01f;

    private static readonly Color Shade = Color.Hex(0x5B4868);
    private static readonly Material Soft = new("ToyShadow", ShaderKind.Unlit) { Transparent = true, DoubleSided = true };

    /// <summary>Lays the shadow on the ground at <paramref name="ground"/> round the toy <paramref name="made"/>, once.</summary>
    public static void Lay(Node model, Bounds made, float ground)
    {
        if (model.Find(Name) != null)
            return;
        var radius = 1.1f * MathF.Max(made.Extents.X, made.Extents.Z);
        var shadow = model.AddChild(new Node(Name) { LocalPosition = new Vector3(made.Center.X, ground + Lift, made.Center.Z) });
        shadow.Add(new MeshRenderer { Mesh = Disc(radius), SharedMaterial = Soft });
    }

    /// <summary>Darkest in the middle, fading smoothly to nothing at the rim.</summary>
    private static Mesh Disc(float radius)
    {
        var builder = new MeshBuilder();
        builder.AddVertex(Vector3.Zero, Vector3.UnitY, color: Shade.WithAlpha(Depth));
        for (int ring = 1; ring <= Rings; ring++)
        {
            float along = (float)ring / Rings, fade = (1 - (along * along)) * (1 - (along * along));
            for (int side = 0; side < Sides; side++)
            {
                float angle = side * MathF.Tau / Sides;
                var at = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (radius * along);
                builder.AddVertex(at, Vector3.UnitY, color: Shade.WithAlpha(Depth * fade));
            }
        }

        for (int side = 0; side < Sides; side++)
        {
            int next = (side + 1) % Sides;
            builder.AddTriangle(0, 1 + next, 1 + side);
            for (int ring = 1; ring < Rings; ring++)
            {
                int inner = 1 + ((ring - 1) * Sides), outer = inner + Sides;
                builder.AddTriangle(inner + side, inner + next, outer + next);
                builder.AddTriangle(inner + side, outer + next, outer + side);
            }
        }

        return builder.Build(Name);
    }
}
