namespace Tangloo.Engine.Physics;

/// <summary>An axis-aligned box kept as its corners, the form that the quick rejection tests want.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static readonly Extent Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Extent Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent Including(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Touches(Extent other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Extent Transformed(in Matrix4x4 m)
    {
        var centre = Vector3.Transform(Centre, m);
        var half = Size / 2;
        var reach = Vector3.Abs(m.X.AsVector3()) * half.X + Vector3.Abs(m.Y.AsVector3()) * half.Y
            + Vector3.Abs(m.Z.AsVector3()) * half.Z;
        return new Extent(centre - reach, centre + reach);
    }

    /// <summary>Whether a ray passes through before <paramref name="limit"/>; the slope comes from <see cref="Slope"/>.</summary>
    public bool IsCrossed(Vector3 origin, Vector3 slope, float limit, out float entry)
    {
        var a = (Min - origin) * slope;
        var b = (Max - origin) * slope;
        var near = Vector3.MinNative(a, b);
        var far = Vector3.MaxNative(a, b);
        entry = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        return entry <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, limit));
    }

    /// <summary>One over a direction, kept finite so that a ray along an axis gives no NaN.</summary>
    public static Vector3 Slope(Vector3 direction) =>
        Vector3.ClampNative(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));
}
