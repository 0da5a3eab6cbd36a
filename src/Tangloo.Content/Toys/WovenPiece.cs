namespace Tangloo.Content.Toys;

/// <summary>A piece's mesh, centred and turned so that its local z runs the way that it unravels, and where it sits.</summary>
internal sealed record WovenPiece(Mesh Mesh, Vector3 Position, Quaternion Rotation)
{
    public static WovenPiece Of(Loft loft, string name)
    {
        var rotation = Quaternion.FromTo(Vector3.Forward, loft.Axis);
        var turned = loft.Transformed(Matrix4x4.CreateFromQuaternion(rotation.Inverted));
        var centre = Bounds.Around([.. turned.Points]).Center;
        return new WovenPiece(Weaver.Knit(turned.Moved(point => point - centre), name), rotation * centre, rotation);
    }

    /// <summary>From the mesh's space to the model's.</summary>
    public Matrix4x4 Placement => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
}
