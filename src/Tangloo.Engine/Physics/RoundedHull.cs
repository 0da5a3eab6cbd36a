/*
 * Describes a convex form by a core and a radius, and finds its farthest point in a direction,
 * which the collision tests build on. A ball is a core shrunk to one point; with Points set, the
 * core only gives bounds and centre.
 */
namespace Tangloo.Engine.Physics;

/// <summary>Every convex form in one: a box and a cloud of points, swept by a ball.</summary>
internal readonly record struct RoundedHull(Extent Core, float Radius, Vector3[]? Points = null)
{
    public Extent Extent => Core.Grown(Radius);

    public static RoundedHull Ball(Vector3 centre, float radius) => new(new Extent(centre, centre), radius);

    public static RoundedHull Box(Vector3 centre, Vector3 half) => new(new Extent(centre - half, centre + half), 0);

    public static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var best = Vector3.Zero;
        var bestReach = float.MinValue;
        foreach (var point in points)
        {
            var reach = Vector3.Dot(point, direction);
            if (reach > bestReach)
            {
                (best, bestReach) = (point, reach);
            }
        }

        return best;
    }

    /// <summary>The point that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var point = Points is null
            ? Vector3.ConditionalSelect(Vector3.GreaterThan(direction, Vector3.Zero), Core.Max, Core.Min)
            : Farthest(Points, direction);
        // Only the radius needs a unit direction. A core reaching 1 along X with radius 0.5, asked
        // for (2, 0, 0), gives X = 1 + 2 * (0.5 / 2) = 1.5. A zero direction skips the division
        // and yields a core point.
        var length = direction.Length();
        return length > 0 ? point + direction * (Radius / length) : point;
    }
}
