namespace Tangloo.Engine.Rendering;

/// <summary>Unit vectors that stay valid when the geometry they come from collapses.</summary>
internal static class Directions
{
    public static Vector3 Unit(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : fallback;

    public static Vector3 AnyAcross(Vector3 unit) =>
        Vector3.Normalize(Vector3.Cross(unit, MathF.Abs(unit.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));

    /// <summary>The direction in which a path runs at one of its points.</summary>
    public static Vector3 Along(ReadOnlySpan<Vector3> path, int index, Vector3 fallback) =>
        Unit(path[Math.Min(index + 1, path.Length - 1)] - path[Math.Max(index - 1, 0)], fallback);
}
