/*
 * Turns a few points into a dense curve and the curve into slices closed by round caps. Through
 * samples the curve, and Clothe sets a slice on each sample, carrying its frame along from one to
 * the next. Lengths and Locate measure along any line of points; Clothe uses the lengths to spread
 * the change of radius.
 */
namespace Tangloo.Content.Toys;

/// <summary>Smooth curves through a few points, and the slices that make a tube of them.</summary>
internal static class Spine
{
    private const int StepsPerSpan = 10;
    private const int CapSteps = 8;

    public static List<Vector3> Through(Vector3[] points)
    {
        // Past either end the line is continued by mirroring, so the curve leaves the first point
        // and reaches the last one along the straight line to its neighbour.
        Vector3 Point(int i) => i < 0 ? 2 * points[0] - points[1] : i < points.Length ? points[i] : 2 * points[^1] - points[^2];

        // Tangents as long as their own span keep unevenly spaced points from overshooting.
        Vector3 Heading(int i) => ((Point(i + 1) - Point(i)).Normalized + (Point(i) - Point(i - 1)).Normalized) / 2;

        var curve = new List<Vector3>();
        for (var span = 0; span < points.Length - 1; span++)
        {
            var (from, to) = (points[span], points[span + 1]);
            var pull = Vector3.Distance(from, to) / 3;
            var (a, b) = (from + Heading(span) * pull, to - Heading(span + 1) * pull);
            // Stops short of t = 1, since that point opens the next span; the very last one is
            // added after the loop. Three points give 21 samples.
            for (var step = 0; step < StepsPerSpan; step++)
            {
                var t = (float)step / StepsPerSpan;
                var s = 1 - t;
                curve.Add(s * s * s * from + 3 * s * s * t * a + 3 * s * t * t * b + t * t * t * to);
            }
        }

        curve.Add(points[^1]);
        return curve;
    }

    public static IEnumerable<Section> Clothe(List<Vector3> curve, float radius, float endRadius)
    {
        Vector3 Heading(int i) => (curve[Math.Min(i + 1, curve.Count - 1)] - curve[Math.Max(i - 1, 0)]).Normalized;

        var lengths = Lengths(curve);
        // The starting front must not run along the curve, or the cross product below would
        // vanish.
        var front = Math.Abs(Heading(0).Z) < 0.9f ? -Vector3.UnitZ : Vector3.UnitY;
        var body = new List<Section>();
        for (var i = 0; i < curve.Count; i++)
        {
            var right = Vector3.Cross(front, Heading(i)).Normalized;
            // Each slice starts from the front of the one before, so the frame turns only as far
            // as the curve bends and the tube does not twist.
            front = Vector3.Cross(Heading(i), right);
            body.Add(new Section(curve[i], right, front, new Vector2(float.Lerp(radius, endRadius, lengths[i] / lengths[^1]))));
        }

        // Caps are built from the body outwards, so the first is reversed to keep the slices
        // running from tip to tip.
        return Cap(body[0], -Heading(0)).Reverse().Concat(body).Concat(Cap(body[^1], Heading(curve.Count - 1)));
    }

    /// <summary>How far along a line each of its points lies.</summary>
    public static float[] Lengths(IReadOnlyList<Vector3> line)
    {
        var lengths = new float[line.Count];
        for (var i = 1; i < line.Count; i++)
        {
            lengths[i] = lengths[i - 1] + Vector3.Distance(line[i - 1], line[i]);
        }

        return lengths;
    }

    /// <summary>The span of a line that holds a distance, and how far through that span it is.</summary>
    public static (int Index, float Share) Locate(float[] lengths, float distance)
    {
        // Stopping at the last span keeps index + 1 valid, so at least two lengths are needed. For
        // lengths 0, 1, 3, distance 2 gives (1, 0.5) and distance 5 gives (1, 1).
        var index = 0;
        while (index < lengths.Length - 2 && lengths[index + 1] < distance)
        {
            index++;
        }

        return (index, Math.Clamp((distance - lengths[index]) / Math.Max(lengths[index + 1] - lengths[index], 1e-6f), 0, 1));
    }

    /// <summary>
    /// Starts at step 1 because the end slice is already in the body. At step 4 of 8 the centre has
    /// moved out by 0.71 of the radius and the slice has shrunk to 0.71; the last step is a point.
    /// </summary>
    private static IEnumerable<Section> Cap(Section end, Vector3 outward) => Enumerable.Range(1, CapSteps)
        .Select(step => MathF.SinCos(step * MathF.PI / 2 / CapSteps))
        .Select(arc => end with { Centre = end.Centre + outward * end.Half.X * arc.Sin, Half = end.Half * Math.Max(0, arc.Cos) });
}
