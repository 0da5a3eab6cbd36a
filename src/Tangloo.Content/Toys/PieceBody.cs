namespace Tangloo.Content.Toys;

/// <summary>A piece's closed surface, asked whether points lie inside it and how deep.</summary>
internal sealed class PieceBody
{
    private const float Far = 100;

    private static readonly Vector3[] Ways =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    private readonly TriangleTree _tree;
    private readonly float _inward;

    public PieceBody(Loft loft)
    {
        Points = [.. loft.Points];
        Box = Bounds.Around(Points);
        _tree = new TriangleTree([.. loft.Faces().Where(face => face.Normal.LengthSquared() > 1e-14f)]);
        _inward = Math.Sign(loft.SignedVolume);
    }

    public Vector3[] Points { get; }
    public Bounds Box { get; }

    public bool Touches(PieceBody other, float reach) =>
        Near(other, reach) && (Points.Any(point => other.Holds(point, reach)) || other.Points.Any(point => Holds(point, reach)));

    public bool Near(PieceBody other, float reach) => (Box with { Size = Box.Size + new Vector3(2 * reach) }).Overlaps(other.Box);

    /// <summary>A point inside the surface, or on it but for a hair.</summary>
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

    /// <summary>
    /// How far inside a point lies, and how near the middle: 0 on the surface, 1 halfway through the piece's thinnest
    /// way there. Null for a point outside.
    /// </summary>
    public (float Depth, float Core)? Inside(Vector3 point)
    {
        if (!Box.Contains(point))
            return null;
        var hits = Array.ConvertAll(Ways, way => Hit(point, way));
        if (hits.Count(hit => hit is (_, true)) < 5)
            return null;
        var depth = hits.Min(hit => hit?.Distance ?? Far);
        var chord = Enumerable.Range(0, 3).Min(axis => (hits[2 * axis]?.Distance ?? Far) + (hits[2 * axis + 1]?.Distance ?? Far));
        return (depth, depth / (chord / 2));
    }

    private (float Distance, bool IsLeaving)? Hit(Vector3 point, Vector3 way)
    {
        var distance = Far;
        return _tree.Cast(point, way, ref distance, out var normal) ? (distance, Vector3.Dot(normal, way) * _inward > 0) : null;
    }
}
