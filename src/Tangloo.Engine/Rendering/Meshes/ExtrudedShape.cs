/*
 * Makes a closed mesh with rounded or sharp rims from a flat outline. Build puts the outline in
 * anticlockwise order, lays rings of vertices from +Z to -Z, joins them as a grid, and closes both
 * ends with the triangles from Triangulate. These reuse the vertices of the first and last ring,
 * so outline indices must match ring columns.
 */
namespace Tangloo.Engine.Rendering;

/// <summary>Builds a slab from an outline that does not cross itself.</summary>
internal static class ExtrudedShape
{
    public static Mesh Build(IReadOnlyList<Vector2> points, float depth, float bevel, float stitch)
    {
        var outline = Anticlockwise(points);
        var builder = new MeshBuilder();
        // Without a bevel, rings still coincide in pairs at each rim: one has the end's normal and
        // the other the side's, which keeps the edge sharp.
        var steps = bevel > 0 ? 2 : 1;
        Vector2[] bends = [.. Shapes.Arc(default, 1, 90, 0, steps), .. Shapes.Arc(default, 1, 0, -90, steps)];
        for (var ring = 0; ring < bends.Length; ring++)
        {
            var z = (ring <= steps ? 1 : -1) * (depth / 2 - bevel) + bends[ring].Y * bevel;
            // The first point is repeated as a last column, so that the grid closes round the
            // outline.
            for (var i = 0; i <= outline.Count; i++)
            {
                var point = outline[i % outline.Count];
                var before = outline[(i + outline.Count - 1) % outline.Count];
                var outward = Shapes.Outward(before, point, outline[(i + 1) % outline.Count]);
                // With depth 2 and bevel 0.2, the first ring lies at z = 1, drawn in by 0.2; where
                // the bend's X is 1, the ring lies on the outline at z = 0.8.
                var position = new Vector3(point, z) + outward * (bends[ring].X - 1) * bevel;
                var wrapped = point + new Vector2(outward.X, outward.Y) * (depth / 2 - MathF.Abs(z));
                var uv = new Vector2(wrapped.X, wrapped.Y / Shapes.RowHeight) / stitch;
                builder.AddVertex(position, outward * bends[ring].X + Vector3.UnitZ * bends[ring].Y, uv);
            }
        }

        var columns = outline.Count + 1;
        var front = columns * (bends.Length - 1);
        builder.AddGrid(0, columns, bends.Length);
        foreach (var (a, b, c) in Triangulate(outline))
        {
            builder.AddTriangle(a, b, c);
            // The far end faces the other way, so its corners are swapped. For four points and six
            // rings, (3, 0, 1) becomes (28, 26, 25).
            builder.AddTriangle(front + a, front + c, front + b);
        }

        return builder.Build("Extruded");
    }

    private static List<Vector2> Anticlockwise(IReadOnlyList<Vector2> points)
    {
        var outline = points.Distinct().ToList();
        // The sum is twice the signed area. (0,0), (0,1), (1,1), (1,0) give -2, so they run
        // clockwise and are reversed.
        if (outline.Select((point, i) => Turn(default, point, outline[(i + 1) % outline.Count])).Sum() < 0)
        {
            outline.Reverse();
        }

        return outline;
    }

    private static IEnumerable<(int A, int B, int C)> Triangulate(List<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        while (left.Count >= 3)
        {
            // If no corner qualifies, this yields 0 and that corner is clipped anyway, so the loop
            // still ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(outline, left, Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    private static bool IsEar(List<Vector2> outline, List<int> left, (int A, int B, int C) corner)
    {
        var (a, b, c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
        // Points on the triangle's edge count as covered; its own corners, which are also in the
        // list, do not.
        bool Covers(Vector2 p) => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;
        return Turn(a, b, c) > 0 && !left.Exists(index => Covers(outline[index]));
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
