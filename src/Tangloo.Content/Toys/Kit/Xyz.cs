namespace Tangloo.Content.Toys;

/// <summary>A point, size or set of angles that a toy can write as a plain tuple: <c>(0, 1.2, -0.5)</c>.</summary>
public readonly record struct Xyz(Vector3 Value)
{
    public static implicit operator Xyz((double X, double Y, double Z) v) => new(new Vector3((float)v.X, (float)v.Y, (float)v.Z));

    public static implicit operator Xyz(Vector3 value) => new(value);

    public static implicit operator Vector3(Xyz xyz) => xyz.Value;

    public static Xyz operator +(Xyz a, Xyz b) => a.Value + b.Value;

    /// <summary>The rotation that these angles stand for, in degrees.</summary>
    internal Matrix4x4 AsTurn() => Matrix4x4.CreateFromQuaternion(Quaternion.Euler(Value.X, Value.Y, Value.Z));
}
