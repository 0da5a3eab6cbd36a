/*
 * Finds axis-aligned boxes, either round a set of points or round a box that a matrix has moved.
 * No points give the default box.
 */
namespace Tangloo.Engine.Rendering;

/// <summary>Works out bounding boxes.</summary>
internal static class Extents
{
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
        {
            return default;
        }

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return new Bounds((min + max) / 2, max - min);
    }

    public static Bounds Transformed(Bounds box, in Matrix4x4 matrix)
    {
        // Each edge adds its absolute reach along every axis, so the result encloses the turned
        // box: a size of (2, 4, 0) turned 90 degrees about Z becomes (4, 2, 0).
        var size = Vector3.Abs(Vector3.TransformNormal(Vector3.UnitX, matrix)) * box.Size.X
            + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitY, matrix)) * box.Size.Y
            + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitZ, matrix)) * box.Size.Z;
        return new Bounds(Vector3.Transform((box.Min + box.Max) / 2, matrix), size);
    }
}
