/*
 * Describes a rectangle by corner and size, from which its edges, points and tests are derived.
 */
namespace Tangloo.Engine.Geometry;

/// <summary>An upright rectangle; X and Y are its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => PointAt(Vector2.Half);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>
    /// The left and bottom edges belong to the rectangle, the right and top ones do not, so
    /// neighbours never share a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Spans 0..10 and 20..30 would give a width of -10; the clamp makes it 0, which Overlaps
        // reads as empty.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }
}
