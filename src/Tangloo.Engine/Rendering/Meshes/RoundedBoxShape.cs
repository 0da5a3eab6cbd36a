/*
 * Puts each vertex at a corner of a box shrunk by the radius, then moves it out by the radius
 * along its normal. Build limits the radius and has AddFace add a grid for each direction, spaced
 * by Stops. Faces share no vertices; they meet because both rims end on the same normals.
 */
namespace Tangloo.Engine.Rendering;

/// <summary>Builds a box with rounded edges from six grids whose rims bend round an inner box.</summary>
internal static class RoundedBoxShape
{
    public static Mesh Build(Vector3 size, float radius, int steps, float stitch)
    {
        var half = size / 2;
        // More than half the shortest side would turn the inner box inside out.
        radius = Math.Clamp(radius, 0, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(radius);
        var builder = new MeshBuilder();
        Vector3[] faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var normal in faces)
        {
            // A sharp box gets zero steps, so each face is four corners with its own flat normal.
            AddFace(builder, normal, inner, radius, radius > 0 ? steps : 0, stitch);
        }

        return builder.Build("RoundedBox");
    }

    private static void AddFace(MeshBuilder builder, Vector3 facing, Vector3 inner, float radius, int steps, float stitch)
    {
        var up = facing.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
        var right = Vector3.Cross(facing, up);
        var first = builder.VertexCount;
        var stops = Stops(steps);
        foreach (var row in stops)
        {
            foreach (var column in stops)
            {
                var normal = Vector3.Normalize(facing + right * column.Slope + up * row.Slope);
                var position = (facing + right * column.Side + up * row.Side) * inner + normal * radius;
                var uv = new Vector2(Vector3.Dot(position, right), Vector3.Dot(position, up) / Shapes.RowHeight) / stitch;
                builder.AddVertex(position, normal, uv);
            }
        }

        builder.AddGrid(first, stops.Length, stops.Length);
    }

    private static (float Side, float Slope)[] Stops(int steps)
    {
        // Equal angles up to 45° become tangents: two steps give slopes -1, -0.41, 0, 0, 0.41, 1.
        // The two zeros belong to sides -1 and 1, with the flat middle between them.
        var slopes = Enumerable.Range(0, steps + 1).Select(i => MathF.Tan(MathF.PI / 4 * i / Math.Max(steps, 1))).ToList();
        return [.. slopes.Select(slope => (-1f, -slope)).Reverse(), .. slopes.Select(slope => (1f, slope))];
    }
}
