using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tangloo.Engine.Physics;

/// <summary>One face of a surface.</summary>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    // Faces overlap by a hair, or a ray aimed at the edge between two could miss both.
    private const float Overlap = 1e-4f;
    private const float Parallel = 1e-6f;

    public Vector3 Centre => (A + B + C) / 3;
    public Vector3 Normal => Vector3.Cross(B - A, C - A);
    internal Extent Extent => new Extent(A, A).Including(B).Including(C);

    /// <summary>Meets a ray from either side.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float distance)
    {
        var (ab, ac, fromA) = (B - A, C - A, origin - A);
        var p = Vector3.Cross(direction, ac);
        var q = Vector3.Cross(fromA, ab);
        var across = Vector3.Dot(ab, p);

        // A ray in the face's plane never meets it; rounding would otherwise find it anywhere along the way.
        if (MathF.Abs(across) <= Parallel * ab.Length() * p.Length())
        {
            distance = 0;
            return false;
        }

        var scale = 1 / across;
        var u = Vector3.Dot(fromA, p) * scale;
        var v = Vector3.Dot(direction, q) * scale;
        distance = Vector3.Dot(ac, q) * scale;
        return u >= -Overlap && v >= -Overlap && u + v <= 1 + Overlap && distance >= 0;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = RoundedHull.Farthest([A, B, C], direction);

    public void GetCenter(out JVector point) => point = Centre;
}
