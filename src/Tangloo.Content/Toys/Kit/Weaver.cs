/*
 * Knits a loft in two stages: the constructor prepares rings, girths and normals, and Build joins
 * neighbouring rings into strips. Coordinates are measured in stitches across and rows up, so the
 * knitting keeps its size whatever the piece's. In the round weave the stitch count drops in jumps
 * as the piece narrows, and the ring at each jump is added twice, once for either count.
 */
namespace Tangloo.Content.Toys;

/// <summary>Turns a loft into a mesh whose UVs count stitches.</summary>
internal sealed class Weaver
{
    private const float Stitch = 0.15f;
    private const float Row = Stitch * Shapes.RowHeight;

    /// <summary>A round loses stitches once it is this many times narrower than the last one that did.</summary>
    private const float Decrease = 1.6f;

    private readonly Loft _loft;
    private readonly Vector3[][] _rings;
    private readonly Vector3[][] _normals;
    /// <summary>
    /// Running length round each closed ring, with one entry more than there are columns; the last
    /// entry is the girth.
    /// </summary>
    private readonly float[][] _arcs;
    private readonly MeshBuilder _mesh = new();

    private Weaver(Loft loft)
    {
        _loft = loft;
        // Rings of a loft with negative volume, such as a mirrored one, are turned round so that
        // normals and faces still point outwards.
        _rings = loft.SignedVolume >= 0 ? loft.Rings : [.. loft.Rings.Select(Reversed)];
        _rings = loft.Weave == Weave.Round ? [.. WithRoundsToDecreaseOn(_rings)] : _rings;
        _arcs = Array.ConvertAll(_rings, ring => Spine.Lengths([.. ring, ring[0]]));
        // Must come last, as Normal reads both the final rings and their arcs.
        _normals = [.. _rings.Select((ring, row) => ring.Select((_, column) => Normal(row, column)).ToArray())];
    }

    private int Columns => _rings[0].Length;

    public static Mesh Knit(Loft loft, string name) => new Weaver(loft).Build(name);

    /// <summary>
    /// Keeps the first point in place, so column 0 still marks the same line along the piece.
    /// </summary>
    private static Vector3[] Reversed(Vector3[] ring) => [ring[0], .. ring[1..].Reverse()];

    /// <summary>Adds rings across wide flat ends, where the shape alone needs none.</summary>
    private static IEnumerable<Vector3[]> WithRoundsToDecreaseOn(Vector3[][] rings)
    {
        yield return rings[0];
        foreach (var (from, to) in rings.Zip(rings.Skip(1)))
        {
            var (a, b) = (Spine.Lengths(from)[^1], Spine.Lengths(to)[^1]);
            // From a ring of length 3 to a point, 3 / 1.35 gives 2 steps, so one ring is added
            // halfway. The last step lands on the next ring itself.
            var steps = Math.Max(a, b) > Decrease * Math.Min(a, b) ? Math.Clamp((int)(Math.Abs(a - b) / (9 * Stitch)), 1, 4) : 1;
            foreach (var step in Enumerable.Range(1, steps))
            {
                yield return [.. from.Zip(to, (p, q) => Vector3.Lerp(p, q, (float)step / steps))];
            }
        }
    }

    private Mesh Build(string name)
    {
        var widest = _arcs.Max(arc => arc[^1]);
        var (height, stitches) = (0f, 0f);
        _mesh.Reserve(_rings.Length * (Columns + 1), (_rings.Length - 1) * Columns * 6);
        for (var row = 1; row < _rings.Length; row++)
        {
            var wanted = StitchesRound((_arcs[row - 1][^1] + _arcs[row][^1]) / 2, widest);
            // The count starts at 0, which no weave asks for, so the first pass also adds ring 0.
            // Later, repeating the ring at the same height changes the count without opening a
            // gap.
            if (wanted != stitches)
            {
                stitches = wanted;
                AddRing(row - 1, stitches, height);
            }

            // Start of the ring added last, read before the next one goes in.
            var first = _mesh.VertexCount - Columns - 1;
            height += Vector3.Distance(_rings[row - 1][Columns / 2], _rings[row][Columns / 2]) / Row;
            AddRing(row, stitches, height);
            _mesh.AddGrid(first, Columns + 1, 2);
        }

        return _mesh.Build(name);
    }

    private float StitchesRound(float girth, float widest)
    {
        // With a widest girth of 6, a girth of 3 is 2 times narrower, which makes one decrease: 40
        // stitches become 25. The count is whole so that the pattern meets itself at the seam.
        var decreases = MathF.Floor(MathF.Log(widest / Math.Max(girth, Stitch), Decrease));
        return _loft.Weave == Weave.Round ? Math.Max(5, MathF.Round(widest / MathF.Pow(Decrease, Math.Max(0, decreases)) / Stitch)) : 1;
    }

    private void AddRing(int row, float stitches, float height)
    {
        var arc = _arcs[row];
        var across = Vector3.Cross(_loft.Facing, _loft.Axis);
        // Column 0 is added again at the end, because the seam needs both the first and the last
        // stitch coordinate at one point.
        for (var i = 0; i <= Columns; i++)
        {
            var point = _rings[row][i % Columns];
            var uv = _loft.Weave switch
            {
                Weave.Flat => new Vector2(Vector3.Dot(point, across) / Stitch, Vector3.Dot(point, _loft.Axis) / Row),
                Weave.Panel => new Vector2((arc[i] - arc[^1] / 2) / Stitch, height),
                _ => new Vector2(stitches * ShareRound(row, i), height),
            };
            _mesh.AddVertex(point, _normals[row][i % Columns], uv);
        }
    }

    /// <summary>
    /// A pole has no length to share out, so it borrows its neighbour's shares and the columns stay
    /// apart up to the tip.
    /// </summary>
    private float ShareRound(int row, int column)
    {
        var arc = _arcs[IsPole(row) ? Neighbour(row) : row];
        return arc[column] / Math.Max(arc[^1], 1e-6f);
    }

    private Vector3 Normal(int row, int column)
    {
        if (IsPole(row))
        {
            // All points of a pole coincide, so they share the mean direction of the ring beside
            // it.
            return Enumerable.Range(0, Columns).Select(each => Slope(Neighbour(row), each)).Aggregate(Vector3.Add).Normalized;
        }

        var normal = Slope(row, column);
        return normal == Vector3.Zero ? _loft.Axis : normal;
    }

    private Vector3 Slope(int row, int column)
    {
        // Rows stop at the ends while columns wrap round. Swapping the two factors of the cross
        // product would turn the normals inwards.
        var along = _rings[Math.Min(row + 1, _rings.Length - 1)][column] - _rings[Math.Max(row - 1, 0)][column];
        var round = _rings[row][(column + 1) % Columns] - _rings[row][(column + Columns - 1) % Columns];
        return Vector3.Cross(along.Normalized, round.Normalized).Normalized;
    }

    private bool IsPole(int row) => _arcs[row][^1] < 1e-4f;

    /// <summary>
    /// Steps towards the middle of the piece, so it stays in range at both ends.
    /// </summary>
    private int Neighbour(int row) => row < _rings.Length / 2 ? row + 1 : row - 1;
}
