namespace Tangloo.Game.Play;

/// <summary>Parallel rays spread over a small disc, so that a fingertip need not land exactly on a piece.</summary>
public static class RayTools
{
    public const int DiscRays = 10;
    public const float DiscRadius = 0.2f;

    /// <summary>The float of the golden angle; the points spiral out from the centre, point 0 being the centre itself.</summary>
    private const float GoldenAngle = 2.3999672f;

    private const float Tiny = 1e-5f;

    public static List<Vector2> GeneratePoints(int pointCount, float radius)
    {
        var points = new List<Vector2>(pointCount);
        for (int i = 0; i < pointCount; i++)
        {
            float angle = i * GoldenAngle;
            float r = MathF.Sqrt(i / (float)pointCount) * radius;
            points.Add(new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r));
        }

        return points;
    }

    public static void CreateLocalCoordinateSystem(Vector3 normal, out Vector3 right, out Vector3 forward)
    {
        var n = Unit(normal);
        var reference = MathF.Abs(Vector3.Dot(n, Vector3.UnitZ)) < 0.9f ? Vector3.UnitZ : Vector3.UnitX;
        right = Unit(Vector3.Cross(n, reference));
        forward = Unit(Vector3.Cross(right, n));
    }

    public static List<Vector3> LocalToWorldPoints(List<Vector2> points, Vector3 center, Vector3 normal)
    {
        CreateLocalCoordinateSystem(normal, out var right, out var forward);
        return [.. points.Select(point => center + right * point.X + forward * point.Y)];
    }

    public static List<Vector3> GeneratePointsOnPlane(int pointCount, float radius, Vector3 center, Vector3 normal) =>
        LocalToWorldPoints(GeneratePoints(pointCount, radius), center, normal);

    /// <summary>Casts the disc of rays along the ray; true when any of them met something.</summary>
    public static bool Raycast(Ray ray, float distance, out RaycastHitInfo[] hitInfo, int layerMask)
    {
        var points = GeneratePointsOnPlane(DiscRays, DiscRadius, ray.Origin, ray.Direction);
        var direction = Unit(ray.Direction);
        hitInfo = new RaycastHitInfo[points.Count];
        bool any = false;
        for (int i = 0; i < points.Count; i++)
        {
            var each = new Ray(points[i], direction);
            bool isHit = Rays.Cast(each, out var hit, distance, layerMask);
            hitInfo[i] = new RaycastHitInfo(hit, each, i, isHit);
            any |= isHit;
        }

        return any;
    }

    private static Vector3 Unit(Vector3 vector) => vector.Length() <= Tiny ? Vector3.Zero : Vector3.Normalize(vector);
}
