/*
 * Bends a fixed grid of vertices round a path, one ring for each point and one collapsed ring
 * beyond each end. The constructor settles the ring count and the triangles; Follow then
 * overwrites positions, normals and UVs in place through SetVertex. The same Mesh object therefore
 * stays valid from frame to frame.
 */
namespace Tangloo.Engine.Rendering;

/// <summary>A tube with closed ends that can follow a new path every frame without allocating.</summary>
public sealed class TubeMesh
{
    private const int EndRings = 2;
    private readonly int _sides;

    public TubeMesh(int pointCount, int sides = 8)
    {
        _sides = sides;
        var rings = pointCount + EndRings;
        Mesh = new Mesh("Tube", new Vector3[rings * (sides + 1)], MeshBuilder.GridIndices(sides + 1, rings));
    }

    public Mesh Mesh { get; }

    /// <summary>
    /// The path needs as many points as the constructor was given: more overrun the arrays, and
    /// fewer leave old rings behind.
    /// </summary>
    public void Follow(ReadOnlySpan<Vector3> path, float radius, float stitch = Shapes.Stitch)
    {
        // A whole number of stitches lets the pattern meet itself at the seam: radius 0.1 and
        // stitch 0.16 give 3.93, so 4.
        var columns = MathF.Max(2, MathF.Round(MathF.Tau * radius / stitch));
        var forward = Directions.Along(path, 0, Vector3.UnitY);
        var across = Directions.AnyAcross(forward);
        var rows = 0f;
        SetEnd(0, path[0] - forward * radius / 2, -forward, new Vector2(columns, -0.5f));
        for (var i = 0; i < path.Length; i++)
        {
            // Carrying the previous ring's orientation along keeps the tube from twisting.
            forward = Directions.Along(path, i, forward);
            // Taking away the part along forward keeps across at right angles to it: (1, 0, 0)
            // against (0.6, 0.8, 0) leaves (0.64, -0.48, 0).
            across = Directions.Unit(across - forward * Vector3.Dot(across, forward), Directions.AnyAcross(forward));
            rows += Vector3.Distance(path[i], path[Math.Max(i - 1, 0)]) / (stitch * Shapes.RowHeight);
            for (var side = 0; side <= _sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / _sides);
                var normal = across * cos + Vector3.Cross(across, forward) * sin;
                SetVertex(i + 1, side, path[i] + normal * radius, normal, new Vector2(columns, rows));
            }
        }

        SetEnd(path.Length + 1, path[^1] + forward * radius / 2, forward, new Vector2(columns, rows + 0.5f));
        Mesh.MarkChanged();
    }

    private void SetEnd(int ring, Vector3 tip, Vector3 normal, Vector2 stitches)
    {
        // The whole ring sits on the tip, so the grid's last strip closes into a low cone.
        for (var side = 0; side <= _sides; side++)
        {
            SetVertex(ring, side, tip, normal, stitches);
        }
    }

    private void SetVertex(int ring, int side, Vector3 position, Vector3 normal, Vector2 stitches)
    {
        // Each ring has one vertex more than it has sides, as the seam needs both u = 0 and the
        // full count.
        var index = ring * (_sides + 1) + side;
        Mesh.Vertices[index] = position;
        Mesh.Normals[index] = normal;
        Mesh.Uvs[index] = new Vector2(stitches.X * side / _sides, stitches.Y);
    }
}
