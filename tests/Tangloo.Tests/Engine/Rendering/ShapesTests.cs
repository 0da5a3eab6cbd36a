/*
 * Checks generated meshes by their geometry alone. Each solid in the table must enclose nearly its
 * known volume, with triangles and normals facing outwards, and a tube whose path points coincide
 * must still give finite numbers. The theory takes its cases from the table's keys and looks each
 * mesh up again by name, so a new entry is tested without further wiring.
 */
namespace Tangloo.Tests.Engine.Rendering;

public class ShapesTests
{
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The volumes are those of the ideal shapes, such as 2π² · 2 · 0.5² = π² for the torus; the 2%
    /// tolerance below absorbs flat facets and rounded edges.
    /// </summary>
    private static readonly Dictionary<string, (Mesh Mesh, float Volume)> Solids = new()
    {
        ["sphere"] = (Shapes.Sphere(1, 48), 4 * MathF.PI / 3),
        ["cylinder"] = (Shapes.Cylinder(1, 2, 0.05f, 48), MathF.Tau),
        ["cone"] = (Shapes.Cone(1, 3, sides: 48), MathF.PI),
        ["torus"] = (Shapes.Torus(2, 0.5f, 48, 48), MathF.PI * MathF.PI),
        ["box"] = (Shapes.RoundedBox(new Vector3(1, 2, 3), 0.05f), 6),
        ["upright tube"] = (Shapes.Tube([Vector3.Zero, Vector3.UnitY * 50], 1, 48), 50 * MathF.PI),
        ["concave slab"] = (Shapes.Extrude(Ell, 2, 0.02f), 6),
        ["mirrored"] = (new MeshBuilder().Add(Shapes.RoundedBox(Vector3.One, 0), scale: new Vector3(-2, 1, 1)).Build("Box"), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (mesh, expected) = Solids[name];
        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            var face = Vector3.Cross(b - a, c - a);
            // Each triangle adds the signed volume of its tetrahedron with the origin. Over a
            // closed mesh wound outwards these sum to the enclosed volume; a hole or a flipped
            // face shifts the sum.
            volume += Vector3.Dot(a, face) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(face, mesh.Normals[corner]) > -1e-4f));
        }

        Assert.InRange(volume, expected * 0.98f, expected * 1.02f);
    }

    [Fact]
    public void ATubeSurvivesItsEndsMeeting()
    {
        var mesh = Shapes.Tube(new Vector3[21], 0.1f);
        Assert.All(mesh.Vertices.Concat(mesh.Normals), point => Assert.True(float.IsFinite(point.LengthSquared())));
    }
}
