namespace Tangloo.Content.Toys;

/// <summary>A piece's closed surface, asked whether points lie inside it and how deep.</summary>
internal sealed class PieceBody
{
    private const float Far = 100;

    private readonly Solid _solid;

    public PieceBody(Loft loft) => _solid = new Solid([.. loft.Points], [.. loft.Faces()]);

    public Vector3[] Points => _solid.Points;
    public Bounds Box => _solid.Box;

    public bool Touches(PieceBody other, float reach) =>
        Near(other, reach) && (Points.Any(point => other.Holds(point, reach)) || other.Points.Any(point => Holds(point, reach)));

    public bool Near(PieceBody other, float reach) => (Box with { Size = Box.Size + new Vector3(2 * reach) }).Overlaps(other.Box);

    /// <summary>A point inside the surface, or on it but for a hair.</summary>
    public bool Holds(Vector3 point, float reach) => _solid.Holds(point, reach);

    /// <summary>
    /// How far inside a point lies, and how near the middle: 0 on the surface, 1 halfway through the piece's thinnest
    /// way there. Null for a point outside.
    /// </summary>
    public (float Depth, float Core)? Inside(Vector3 point)
    {
        if (!Box.Contains(point))
            return null;
        var hits = Solid.Ways.Select(way => _solid.Hit(point, way)).ToArray();
        if (hits.Count(hit => hit is (_, true)) < 5)
            return null;
        var depth = hits.Min(hit => hit?.Distance ?? Far);
        var chord = Enumerable.Range(0, 3).Min(axis => (hits[2 * axis]?.Distance ?? Far) + (hits[2 * axis + 1]?.Distance ?? Far));
        return (depth, depth / (chord / 2));
    }
}
