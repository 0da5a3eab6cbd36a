using Tangloo.Content.Board;

namespace Tangloo.Content.Toys;

/// <summary>A toy's pieces, and the move that centres them and brings every toy to the same size.</summary>
internal sealed class Knitwork
{
    /// <summary>Every toy is fitted into a ball of this radius, so it can turn any way and all share one stitch size.</summary>
    public const float Radius = 3.3f;

    public Knitwork(IReadOnlyList<Piece> pieces)
    {
        Pieces = pieces;
        Vector3[] points = [.. pieces.SelectMany(piece => piece.Loft.Points)];
        var bounds = Bounds.Around(points);
        var scale = Radius / points.Max(point => Vector3.Distance(point, bounds.Center));
        Fit = Matrix4x4.CreateTranslation(-bounds.Center) * Matrix4x4.CreateScale(scale);
        Size = bounds.Size * scale;
    }

    public IReadOnlyList<Piece> Pieces { get; }

    /// <summary>From the space that the toy was described in to its model.</summary>
    public Matrix4x4 Fit { get; }

    public Vector3 Size { get; }

    /// <summary>The yarns in the order that they first appear.</summary>
    public List<YarnColour> Colours => [.. Pieces.Select(piece => piece.Colour).Distinct()];

    /// <summary>The fitted surfaces of all pieces.</summary>
    public IEnumerable<Loft> Lofts => Pieces.Select(piece => piece.Loft.Transformed(Fit));
}
