using System.Runtime.CompilerServices;

namespace Tangloo.Engine.Physics;

/// <summary>A closed surface that tells whether a point lies inside it or on it but for a hair: what two bodies need to touch.</summary>
public sealed class Solid
{
    private const float Far = 100;
    private static readonly ConditionalWeakTable<Mesh, Solid> OfMeshes = [];

    /// <summary>The six ways along the axes that the inside tests cast along.</summary>
    public static IReadOnlyList<Vector3> Ways { get; } =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    private readonly TriangleTree _tree;
    private readonly float _inward;

    public Solid(Vector3[] points, IReadOnlyList<Triangle> faces)
    {
        Points = points;
        Box = Bounds.Around(points);
        Triangle[] real = [.. faces.Where(face => face.Normal.LengthSquared() > 1e-14f)];
        _tree = new TriangleTree(real);
        _inward = MathF.Sign(real.Sum(face => Vector3.Dot(face.A, face.Normal)));
    }

    public Vector3[] Points { get; }
    public Bounds Box { get; }

    /// <summary>A mesh's solid, made on first use and shared.</summary>
    public static Solid Of(Mesh mesh) => OfMeshes.GetValue(mesh, static key => new Solid(key.Vertices, TriangleTree.FacesOf(key)));

    /// <summary>Whether the two touch, each placed by its matrix into a common space whose distances <paramref name="reach"/> counts in.</summary>
    public static bool Touch(Solid a, in Matrix4x4 aPlace, Solid b, in Matrix4x4 bPlace, float reach)
    {
        var (aBox, bBox) = (a.Box.Transformed(aPlace), b.Box.Transformed(bPlace));
        if (!(aBox with { Size = aBox.Size + new Vector3(2 * reach) }).Overlaps(bBox))
            return false;
        return a.HoldsAny(aPlace, b, bPlace, reach) || b.HoldsAny(bPlace, a, aPlace, reach);
    }

    /// <summary>
    /// Where the two touch: the points of each that lie inside the other or within <paramref name="reach"/> of it, in
    /// the common space; none when they do not touch.
    /// </summary>
    public static Vector3[] Contacts(Solid a, in Matrix4x4 aPlace, Solid b, in Matrix4x4 bPlace, float reach)
    {
        var (aBox, bBox) = (a.Box.Transformed(aPlace), b.Box.Transformed(bPlace));
        if (!(aBox with { Size = aBox.Size + new Vector3(2 * reach) }).Overlaps(bBox))
            return [];
        return [.. a.Held(aPlace, b, bPlace, reach), .. b.Held(bPlace, a, aPlace, reach)];
    }

    /// <summary>A point inside the surface, or on it but for <paramref name="reach"/>, all in the solid's own space.</summary>
    public bool Holds(Vector3 point, float reach)
    {
        if (Vector3.Distance(Box.ClosestPoint(point), point) > reach)
            return false;
        var inside = 0;
        foreach (var way in Ways)
        {
            if (Hit(point, way) is not var (distance, isLeaving))
                continue;
            if (distance < reach)
                return true;
            if (isLeaving)
                inside++;
        }

        return inside >= 4;
    }

    /// <summary>Where a ray from a point of the solid's own space first meets the surface, and whether it leaves the solid there.</summary>
    public (float Distance, bool IsLeaving)? Hit(Vector3 point, Vector3 way)
    {
        var distance = Far;
        return _tree.Cast(point, way, ref distance, out var normal) ? (distance, Vector3.Dot(normal, way) * _inward > 0) : null;
    }

    /// <summary>How far a ray from a point of the solid's own space goes before it meets the surface, within <paramref name="distance"/>.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, ref float distance) => _tree.Cast(origin, direction, ref distance, out _);

    /// <summary>The other's points that this one holds, placed in the common space.</summary>
    private List<Vector3> Held(in Matrix4x4 place, Solid other, in Matrix4x4 otherPlace, float reach)
    {
        Matrix4x4.Invert(place, out var toHere);
        var otherToHere = otherPlace * toHere;
        var scale = new Vector3(toHere.M11, toHere.M12, toHere.M13).Length();
        var held = new List<Vector3>();
        foreach (var point in other.Points)
        {
            if (Holds(Vector3.Transform(point, otherToHere), reach * scale))
                held.Add(Vector3.Transform(point, otherPlace));
        }

        return held;
    }

    private bool HoldsAny(in Matrix4x4 place, Solid other, in Matrix4x4 otherPlace, float reach)
    {
        Matrix4x4.Invert(place, out var toHere);
        var otherToHere = otherPlace * toHere;
        var scale = new Vector3(toHere.M11, toHere.M12, toHere.M13).Length();
        foreach (var point in other.Points)
        {
            if (Holds(Vector3.Transform(point, otherToHere), reach * scale))
                return true;
        }

        return false;
    }
}
