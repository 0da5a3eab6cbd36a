using System.Collections.Concurrent;
using Tangloo.Content.Board;

namespace Tangloo.Content.Toys;

/// <summary>A toy's pieces, and the move that centres them and brings every toy to the same size.</summary>
internal sealed class Knitwork
{
    /// <summary>Every toy is fitted into a ball of this radius, so it can turn any way and all share one stitch size.</summary>
    public const float Radius = 3.3f;

    /// <summary>Each copy hidden inside a piece is this much smaller than the one around it.</summary>
    public const float LayerShrink = 0.74f;

    /// <summary>A knitted part is at least two layers of stitches with a little stuffing between; thinner, it reads as paper.</summary>
    public const float Thinnest = 0.24f;

    /// <summary>A flat part with air on both sides (a sail, a petal, a star) reads as paper below this.</summary>
    public const float ThinnestSlab = 0.36f;

    private readonly ConcurrentDictionary<(int Piece, int Layer), Lazy<WovenPiece>> _woven = new();
    private readonly ConcurrentDictionary<Trim, Lazy<Mesh>> _trims = new(ReferenceEqualityComparer.Instance);

    public Knitwork(IReadOnlyList<Piece> pieces)
    {
        Pieces = pieces;
        Vector3[] points = [.. pieces.SelectMany(piece => piece.Loft.Points)];
        var bounds = Bounds.Around(points);
        Scale = Radius / points.Max(point => Vector3.Distance(point, bounds.Center));
        Fit = Matrix4x4.CreateTranslation(-bounds.Center) * Matrix4x4.CreateScale(Scale);
        Size = bounds.Size * Scale;
    }

    public IReadOnlyList<Piece> Pieces { get; }

    /// <summary>
    /// The least that a part may be thick once fitted: a flat part standing out of the toy shows its edge from the side,
    /// where a patch lies on its host and a round part is round.
    /// </summary>
    public static float Floor(Loft whole, bool lies) => whole.Weave == Toys.Weave.Flat && !lies ? ThinnestSlab : Thinnest;

    /// <summary>From the space that the toy was described in to its model.</summary>
    public Matrix4x4 Fit { get; }

    public Vector3 Size { get; }

    /// <summary>How much the toy grows, or shrinks, to fit.</summary>
    public float Scale { get; }

    /// <summary>The yarns in the order that they first appear.</summary>
    public List<YarnColour> Colours => [.. Pieces.Select(piece => piece.Colour).Distinct()];

    /// <summary>The fitted surfaces of all pieces.</summary>
    public IEnumerable<Loft> Lofts => Pieces.Select(piece => piece.Loft.Transformed(Fit));

    /// <summary>
    /// A fitted piece, or the copy hidden so many layers inside it, woven once and shared by every model that shows it.
    /// Weaving takes long, so workers may ask for pieces while the game runs; each is still woven only once.
    /// </summary>
    public WovenPiece Woven(int piece, int layer = 0) =>
        _woven.GetOrAdd((piece, layer), key => new Lazy<WovenPiece>(() => Weave(key.Piece, key.Layer))).Value;

    /// <summary>
    /// The piece as a level wove it, or else woven afresh and not kept, coarser where <paramref name="coarse"/>: a picture of
    /// a toy needs nothing kept, and a small one not every stitch.
    /// </summary>
    public WovenPiece WovenOrFresh(int piece, bool coarse = false) =>
        _woven.TryGetValue((piece, 0), out var woven) && woven.IsValueCreated ? woven.Value : Weave(piece, 0, coarse);

    /// <summary>A trim's mesh in the space of its node, woven once like the pieces.</summary>
    public Mesh WovenTrim(Trim trim) => _trims.GetOrAdd(trim, key => new Lazy<Mesh>(() => ToyModel.WeaveTrim(key, Fit))).Value;

    private WovenPiece Weave(int index, int layer, bool coarse = false)
    {
        var piece = Pieces[index];
        var loft = (coarse ? piece.Loft.Coarser() : piece.Loft).Transformed(Fit);
        var name = layer == 0 ? $"{piece.Colour}{index}" : $"{piece.Colour}{index}_{layer}";
        return WovenPiece.Of(layer == 0 ? loft : loft.Shrunk(MathF.Pow(LayerShrink, layer)), name);
    }
}
