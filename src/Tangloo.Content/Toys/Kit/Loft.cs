namespace Tangloo.Content.Toys;

/// <summary>A closed surface, as rings of equally many points. Every piece and trim of a toy is one.</summary>
internal sealed record Loft(Vector3[][] Rings, Weave Weave)
{
    public const float Miss = 1000;

    /// <summary>A coarser copy keeps at least this many points round.</summary>
    private const int CoarsestRound = 8;

    /// <summary>The direction in which the piece unravels.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>The direction that a flat piece faces.</summary>
    public Vector3 Facing { get; init; } = -Vector3.UnitZ;

    public IEnumerable<Vector3> Points => Rings.SelectMany(ring => ring);

    /// <summary>Negative when the faces are wound inside out, as after mirroring.</summary>
    public float SignedVolume => Faces().Sum(face => Vector3.Dot(face.A, face.Normal)) / 6;

    public Loft Moved(Func<Vector3, Vector3> move) => this with { Rings = Array.ConvertAll(Rings, ring => Array.ConvertAll(ring, move.Invoke)) };

    public Loft Transformed(Matrix4x4 matrix) => Moved(point => Vector3.Transform(point, matrix)) with
    {
        Axis = Vector3.TransformNormal(Axis, matrix).Normalized,
        Facing = Vector3.TransformNormal(Facing, matrix).Normalized,
    };

    /// <summary>
    /// The same surface with every other ring and every other point of a round, for a picture too small to show them;
    /// the first and last rings stay, so ends and poles close as before.
    /// </summary>
    public Loft Coarser()
    {
        var rings = Rings.Where((_, row) => row % 2 == 0 || row == Rings.Length - 1);
        var points = Rings[0].Length >= CoarsestRound * 2 ? 2 : 1;
        return this with { Rings = [.. rings.Select(ring => ring.Where((_, i) => i % points == 0).ToArray())] };
    }

    /// <summary>A smaller copy inside this one; it follows the spine, so it also fits a bent piece.</summary>
    public Loft Shrunk(float scale)
    {
        var spine = Array.ConvertAll(Rings, Middle);
        var lengths = Spine.Lengths(spine);
        var isLoop = Vector3.Distance(spine[0], spine[^1]) < 1e-3f;
        Vector3[] Shrink(Vector3[] ring, int i)
        {
            var (index, share) = Spine.Locate(lengths, float.Lerp(lengths[^1] / 2, lengths[i], isLoop ? 1 : scale));
            var middle = Vector3.Lerp(spine[index], spine[index + 1], share);
            return Array.ConvertAll(ring, point => middle + (point - spine[i]) * scale);
        }

        return this with { Rings = [.. Rings.Select(Shrink)] };
    }

    /// <summary>How thick the surface is its thinnest way.</summary>
    public float Thickness => Math.Min(Girth.Across, Girth.Along);

    /// <summary>
    /// How thick a round piece is across where it is widest, and how long its spine is; a flat piece's spine runs
    /// through its thickness, and a slice of a round one is only measured along.
    /// </summary>
    public (float Across, float Along) Girth
    {
        get
        {
            if (Weave == Weave.Flat)
            {
                return (float.MaxValue, Vector3.Distance(Rings[0][0], Rings[^1][0]));
            }

            var spine = Array.ConvertAll(Rings, Middle);
            var across = Weave == Weave.Round ? Rings.Select((ring, i) => 2 * ring.Min(point => Vector3.Distance(point, spine[i]))).Max() : float.MaxValue;
            return (across, Spine.Lengths(spine)[^1]);
        }
    }

    /// <summary>How far a ray goes before it meets the surface. A miss counts as far off, but less so when it starts close.</summary>
    public float DistanceAlong(Vector3 origin, Vector3 direction) => Faces().Min(face =>
        face.Cast(origin, direction, out var distance) ? distance : Miss + Vector3.Distance(origin, face.Centre));

    public IEnumerable<Triangle> Faces()
    {
        for (var row = 1; row < Rings.Length; row++)
        {
            var (below, above) = (Rings[row - 1], Rings[row]);
            for (var i = 0; i < below.Length; i++)
            {
                var next = (i + 1) % below.Length;
                yield return new Triangle(below[i], above[i], above[next]);
                yield return new Triangle(below[i], above[next], below[next]);
            }
        }
    }

    private static Vector3 Middle(Vector3[] ring) => (ring.Aggregate(Vector3.Min) + ring.Aggregate(Vector3.Max)) / 2;
}
