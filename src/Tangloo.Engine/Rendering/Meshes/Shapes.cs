namespace Tangloo.Engine.Rendering;

/// <summary>Ready-made meshes, centred on the origin, round the y axis, with UVs counted in stitches.</summary>
public static class Shapes
{
    /// <summary>The usual width of a stitch, in world units.</summary>
    public const float Stitch = 0.16f;

    /// <summary>The height of a row as a share of a stitch's width.</summary>
    public const float RowHeight = 0.8f;

    /// <summary>Turns a profile of (radius, y) points, listed from the bottom up. A repeated point makes a crease.</summary>
    public static Mesh Revolve(IReadOnlyList<Vector2> profile, int sides = 24, float stitch = Stitch)
    {
        var builder = new MeshBuilder();
        var columns = MathF.Max(3, MathF.Round(MathF.Tau * profile.Max(point => point.X) / stitch));
        var length = 0f;
        for (var i = 0; i < profile.Count; i++)
        {
            var (before, point, after) = (profile[Math.Max(i - 1, 0)], profile[i], profile[Math.Min(i + 1, profile.Count - 1)]);
            length += Vector2.Distance(before, point);
            var outward = Outward(before, point, after);
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var uv = new Vector2(columns * side / sides, length / (stitch * RowHeight));
                var normal = new Vector3(cos * outward.X, outward.Y, sin * outward.X);
                builder.AddVertex(new Vector3(cos * point.X, point.Y, sin * point.X), normal, uv);
            }
        }

        builder.AddGrid(0, sides + 1, profile.Count);
        return builder.Build("Revolved");
    }

    public static Mesh Sphere(float radius, int sides = 20, float stitch = Stitch) =>
        Revolve(Arc(Vector2.Zero, radius, -90, 90, Math.Max(3, sides / 2)), sides, stitch);

    public static Mesh Cylinder(float radius, float height, float bevel = 0, int sides = 24, float stitch = Stitch)
    {
        var corner = new Vector2(radius - bevel, height / 2 - bevel);
        var steps = bevel > 0 ? 3 : 1;
        var lower = Arc(corner with { Y = -corner.Y }, bevel, -90, 0, steps);
        return Revolve([new(0, -height / 2), .. lower, .. Arc(corner, bevel, 0, 90, steps), new(0, height / 2)], sides, stitch);
    }

    public static Mesh Cone(float radius, float height, float topRadius = 0, int sides = 24, float stitch = Stitch)
    {
        var (foot, top) = (new Vector2(radius, -height / 2), new Vector2(topRadius, height / 2));
        return Revolve([foot with { X = 0 }, foot, foot, top, top, top with { X = 0 }], sides, stitch);
    }

    public static Mesh Torus(float radius, float tubeRadius, int sides = 24, int tubeSides = 10, float stitch = Stitch) =>
        Revolve(Arc(new Vector2(radius, 0), tubeRadius, -180, 180, tubeSides), sides, stitch);

    public static Mesh Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 8, float stitch = Stitch)
    {
        var tube = new TubeMesh(path.Length, sides);
        tube.Follow(path, radius, stitch);
        return tube.Mesh;
    }

    /// <summary>A rectangle that faces -z and shows a whole texture.</summary>
    public static Mesh Quad(float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        Vector3[] corners = [new(-x, -y, 0), new(x, -y, 0), new(-x, y, 0), new(x, y, 0)];
        return new Mesh("Quad", corners, MeshBuilder.GridIndices(2, 2), uvs: [new(0, 1), new(1, 1), new(0, 0), new(1, 0)]);
    }

    public static Mesh RoundedBox(Vector3 size, float radius, int steps = 2, float stitch = Stitch) =>
        RoundedBoxShape.Build(size, radius, steps, stitch);

    /// <summary>Gives an outline in the xy plane a depth along z, with an edge rounded by <paramref name="bevel"/>.</summary>
    public static Mesh Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0, float stitch = Stitch) =>
        ExtrudedShape.Build(outline, depth, bevel, stitch);

    /// <summary>Points on a circle between two angles in degrees, for profiles and outlines.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)i / steps)));
            points[i] = centre + new Vector2(cos, sin) * radius;
        }

        return points;
    }

    /// <summary>The normal to the right of a line; the longer side counts for more, which keeps flat faces flat.</summary>
    internal static Vector3 Outward(Vector2 before, Vector2 point, Vector2 after) =>
        Directions.Unit(new Vector3(after.Y - before.Y, before.X - after.X, 0), new Vector3(0, point.Y < 0 ? -1 : 1, 0));
}
