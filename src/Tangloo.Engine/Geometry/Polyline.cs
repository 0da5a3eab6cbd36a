/*
 * Turns points into a path that is sampled by the fraction of its length. The constructor sums the
 * distance up to each point, and PointAt finds its segment in those sums. Smooth first samples a
 * curve through knots into such points, so curves gain the same even speed.
 */
namespace Tangloo.Engine.Geometry;

/// <summary>A path through points that is travelled at constant speed.</summary>
public sealed class Polyline
{
    private const int StepsPerSpan = 10;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Polyline(Vector3[] points)
    {
        _points = points;
        // Entry i is the path length from the first point to point i, so entries never fall.
        _distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => _distances[^1];

    /// <summary>A Catmull-Rom curve through the knots.</summary>
    public static Polyline Smooth(Vector3[] knots)
    {
        // Three knots give 2 * 10 + 1 = 21 points; the extra one is the last knot.
        var points = new Vector3[(knots.Length - 1) * StepsPerSpan + 1];
        for (int i = 0; i < points.Length; i++)
            points[i] = CatmullRom(knots, i / (float)StepsPerSpan);
        return new Polyline(points);
    }

    /// <summary>The point of the curve at a fractional knot index.</summary>
    public static Vector3 CatmullRom(ReadOnlySpan<Vector3> knots, float index)
    {
        int last = knots.Length - 1;
        // Index 1.25 gives span 1 and t 0.25. At the ends the outermost knot is repeated for its
        // missing neighbours.
        int span = Math.Clamp((int)index, 0, last);
        float t = index - span;
        Vector3 a = knots[Math.Max(span - 1, 0)], b = knots[span];
        Vector3 c = knots[Math.Min(span + 1, last)], d = knots[Math.Min(span + 2, last)];
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    public Vector3 PointAt(float fraction)
    {
        float distance = Maths.Clamp01(fraction) * Length;
        for (int i = 1; i < _points.Length; i++)
        {
            // The strict comparison passes over segments of zero length, so InverseLerp gets two
            // different ends.
            if (distance < _distances[i])
                return Vector3.Lerp(_points[i - 1], _points[i], Maths.InverseLerp(_distances[i - 1], _distances[i], distance));
        }

        return _points[^1];
    }
}
