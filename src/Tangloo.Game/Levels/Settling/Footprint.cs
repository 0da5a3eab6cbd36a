namespace Tangloo.Game.Levels;

/// <summary>The outline of the points a piece stands on, seen from above: it stays up when its centre lies over it.</summary>
public static class Footprint
{
    /// <summary>Whether <paramref name="at"/> lies inside the outline round the points, or no further than <paramref name="margin"/> from it.</summary>
    public static bool Covers(IReadOnlyCollection<Vector2> points, Vector2 at, float margin)
    {
        if (points.Count == 0)
            return false;
        var hull = Hull(points);
        if (hull.Count >= 3 && IsInside(hull, at))
            return true;
        for (int i = 0; i < hull.Count; i++)
        {
            if (Distance(at, hull[i], hull[(i + 1) % hull.Count]) <= margin)
                return true;
        }

        return false;
    }

    /// <summary>The convex outline, turning anticlockwise.</summary>
    private static List<Vector2> Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        if (sorted.Count < 3)
            return sorted;
        var hull = new List<Vector2>();
        foreach (var pass in new[] { sorted, Enumerable.Reverse(sorted).ToList() })
        {
            int start = hull.Count;
            foreach (var point in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return hull;
    }

    private static bool IsInside(List<Vector2> hull, Vector2 at)
    {
        for (int i = 0; i < hull.Count; i++)
        {
            if (Cross(hull[i], hull[(i + 1) % hull.Count], at) < 0)
                return false;
        }

        return true;
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => ((a.X - o.X) * (b.Y - o.Y)) - ((a.Y - o.Y) * (b.X - o.X));

    private static float Distance(Vector2 at, Vector2 a, Vector2 b)
    {
        var along = b - a;
        var t = along.LengthSquared() < 1e-12f ? 0 : Math.Clamp(Vector2.Dot(at - a, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(at, a + (along * t));
    }
}
