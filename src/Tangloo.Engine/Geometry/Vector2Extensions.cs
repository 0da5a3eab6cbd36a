/*
 * Adds small helpers to Vector2, each of which returns a new value.
 */
namespace Tangloo.Engine.Geometry;

/// <summary>Everyday operations on points of the screen.</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        public static Vector2 Half => new(0.5f);

        // Vectors up to about 1e-6 long give zero, as normalising a zero vector gives NaN.
        public Vector2 Normalized => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector2 WithX(float x) => vector with { X = x };

        public Vector2 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => new(vector, z);
    }
}
