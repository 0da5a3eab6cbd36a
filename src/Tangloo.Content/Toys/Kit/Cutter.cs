namespace Tangloo.Content.Toys;

/// <summary>Cuts one closed, soft-edged piece out of a shape, with no more points than its curves need.</summary>
internal sealed class Cutter(Shape shape, float tolerance = 0.007f)
{
    private const float Groove = 0.07f;
    private const int Samples = 128;

    // A quarter circle: the distance from a cut and how far the surface is drawn in there, in grooves.
    private static readonly (float Distance, float Inset)[] Edge = [(0, 1), (0.3f, 0.3f), (1, 0)];

    private readonly float[] _lengths = Spine.Lengths([.. shape.Sections.Select(section => section.Centre)]);

    private bool IsLoop => shape.Sections[0].Half.X > 1e-4f;

    public Loft Whole() => Cut((0, 1), (0, 1));

    /// <summary>Both ranges are shares: of the spine, and of the way round from the front.</summary>
    public Loft Cut((float From, float To) band, (float From, float To) gore)
    {
        var rows = Rows(band.From, band.To);
        var widest = rows.MaxBy(row => row.Section.Half.LengthSquared()).Section;
        var isGore = gore.To - gore.From < 0.999f;
        var columns = isGore ? GoreColumns(widest, gore.From, gore.To) : RoundColumns(widest);
        var rings = rows
            .Select(row => columns.Select(column => row.Section.At(column.Turn, shape.Outline, row.Inset + column.Inset)).ToArray())
            .ToArray();
        if (shape.Outline is not null)
        {
            return new Loft(rings, Weave.Flat);
        }

        var kept = Simplify(rings.Length, (a, b, i) => Enumerable.Range(0, 4)
            .Select(quarter => (columns.Count / 2 + quarter * columns.Count / 4) % columns.Count)
            .Max(column => Deviation(rings[a][column], rings[b][column], rings[i][column])));
        var chord = rows[^1].Section.Centre - rows[0].Section.Centre;
        return new Loft([.. kept.Select(i => rings[i])], isGore ? Weave.Panel : Weave.Round)
        {
            Axis = chord.Length() > 1e-3f ? chord.Normalized : Vector3.UnitY,
        };
    }

    private List<(Section Section, float Inset)> Rows(float from, float to)
    {
        var isPart = to - from < 0.999f;
        var (start, end) = (from * _lengths[^1], to * _lengths[^1]);
        var groove = Math.Min(Groove, (end - start) / 3);
        var (cutStart, cutEnd) = (from > 0 || (IsLoop && isPart), to < 1 || (IsLoop && isPart));
        var rows = new List<(Section, float)>();
        if (cutStart)
        {
            rows.AddRange(CutFace(start, groove, 1));
        }

        rows.AddRange(shape.Sections
            .Where((_, i) => (!cutStart || _lengths[i] > start + groove) && (!cutEnd || _lengths[i] < end - groove))
            .Select(section => (section, 0f)));
        if (cutEnd)
        {
            rows.AddRange(CutFace(end, groove, -1).Reverse());
        }

        return rows;
    }

    private IEnumerable<(Section, float)> CutFace(float distance, float groove, int inward) => Edge
        .Select(edge => (SectionAt(distance + inward * edge.Distance * groove), edge.Inset * groove))
        .Prepend((SectionAt(distance) with { Half = Vector2.Zero }, 0));

    private Section SectionAt(float distance)
    {
        var (index, share) = Spine.Locate(_lengths, distance);
        return Section.Lerp(shape.Sections[index], shape.Sections[index + 1], share);
    }

    /// <summary>Starts at the back, where the seam of the stitches is least seen.</summary>
    private List<(float Turn, float Inset)> RoundColumns(Section widest) => Arc(widest, 0.5f, 1.5f)[..^1];

    /// <summary>A slice of cake: the core, a rounded edge, the rim and the other edge.</summary>
    private List<(float Turn, float Inset)> GoreColumns(Section widest, float from, float to)
    {
        var middle = (from + to) / 2;
        var rim = Vector3.Distance(widest.At(middle, shape.Outline), widest.Centre) * MathF.Tau;
        var groove = Math.Min(Groove, (to - from) * rim / 4);
        var turn = groove / rim;
        return
        [
            (from, float.MaxValue),
            .. Edge[..^1].Select(edge => (from + edge.Distance * turn, edge.Inset * groove)),
            .. Arc(widest, from + turn, to - turn),
            .. Edge[..^1].Reverse().Select(edge => (to - edge.Distance * turn, edge.Inset * groove)),
        ];
    }

    private List<(float Turn, float Inset)> Arc(Section section, float from, float to)
    {
        var turns = Enumerable.Range(0, Samples + 1).Select(i => float.Lerp(from, to, (float)i / Samples)).ToArray();
        var rim = Array.ConvertAll(turns, turn => section.At(turn, shape.Outline));

        // Even a tiny or straight-sided piece keeps enough columns to look round and to bend over another piece.
        var widestGap = Samples / ((shape.Outline is null ? 8 : 16) * (to - from));
        var kept = Simplify(rim.Length, (a, b, i) =>
            b - a > widestGap + 0.5f && i == (a + b) / 2 ? float.MaxValue : Deviation(rim[a], rim[b], rim[i]));
        return [.. kept.Select(i => (turns[i], 0f))];
    }

    /// <summary>Keeps the ends, then again and again the point that strays farthest from the line between kept ones.</summary>
    private List<int> Simplify(int count, Func<int, int, int, float> deviation)
    {
        var kept = new List<int> { 0 };
        void Refine(int a, int b)
        {
            var (worst, index) = (tolerance, -1);
            for (var i = a + 1; i < b; i++)
            {
                var stray = deviation(a, b, i);
                (worst, index) = stray > worst ? (stray, i) : (worst, index);
            }

            if (index < 0)
            {
                kept.Add(b);
                return;
            }

            Refine(a, index);
            Refine(index, b);
        }

        Refine(0, count - 1);
        return kept;
    }

    private static float Deviation(Vector3 a, Vector3 b, Vector3 point)
    {
        var share = Vector3.Dot(point - a, b - a) / Math.Max(Vector3.DistanceSquared(a, b), 1e-9f);
        return Vector3.Distance(point, Vector3.Lerp(a, b, Math.Clamp(share, 0, 1)));
    }
}
