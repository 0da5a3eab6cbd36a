/*
 * Lets rays and volumes meet a mesh in one of two ways, chosen by Convex: through a cloud of its
 * outermost vertices, or through the real faces in its TriangleTree. Hull ignores that choice, so
 * the solver and ClosestPoint work with the cloud either way. Without a mesh, casts and touches
 * fail at once.
 */
using System.Runtime.CompilerServices;

namespace Tangloo.Engine.Physics;

/// <summary>The surface of a mesh, or its convex hull. Bodies always bump into the hull: build hollow things from boxes.</summary>
public sealed class MeshCollider : Collider
{
    private const int HullProbes = 128;
    private static readonly ConditionalWeakTable<Mesh, Vector3[]> Hulls = [];

    public Mesh? Mesh { get; set; }
    public bool Convex { get; set; }

    private protected override Extent LocalExtent => Mesh is null ? default : new Extent(Mesh.Bounds.Min, Mesh.Bounds.Max);

    /// <summary>
    /// The cloud is picked once per mesh, on first use, and does not keep the mesh alive.
    /// </summary>
    private protected override RoundedHull Hull => new(LocalExtent, 0, Mesh is null ? null : Hulls.GetValue(Mesh, Outermost));

    private protected override bool CastLocal(Vector3 origin, Vector3 direction, ref float distance, out Vector3 normal)
    {
        normal = default;
        return Mesh is not null && (Convex
            ? base.CastLocal(origin, direction, ref distance, out normal)
            : TriangleTree.Of(Mesh).Cast(origin, direction, ref distance, out normal));
    }

    private protected override bool TouchesLocal(in PlacedHull volume) =>
        Mesh is not null && (Convex ? base.TouchesLocal(volume) : TriangleTree.Of(Mesh).Touches(volume));

    /// <summary>The vertices that stick out farthest in directions spread evenly over a sphere.</summary>
    private static Vector3[] Outermost(Mesh mesh)
    {
        const float GoldenAngle = 2.399963f;
        // Dividing by the size probes the mesh as if it filled a cube, so a long thin one still
        // gets points all round. The floor keeps a flat mesh from dividing by zero.
        var size = Vector3.Max(mesh.Bounds.Size, new Vector3(1e-3f));
        var points = new HashSet<Vector3>();
        for (var i = 0; i < HullProbes; i++)
        {
            var y = 1 - 2f * i / (HullProbes - 1);
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            var ring = MathF.Sqrt(1 - y * y);
            points.Add(RoundedHull.Farthest(mesh.Vertices, new Vector3(cos * ring, y, sin * ring) / size));
        }

        return [.. points];
    }
}
