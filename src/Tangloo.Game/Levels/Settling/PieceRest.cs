namespace Tangloo.Game.Levels;

/// <summary>A piece's surface where it stands or comes to rest, in the space of the model that holds it.</summary>
public sealed record PieceRest(Mesh Mesh, Solid Solid, Matrix4x4 Place)
{
    public Bounds Box { get; } = Solid.Box.Transformed(Place);

    /// <summary>How low the piece reaches along the model's y.</summary>
    public float Lowest { get; } = Solid.Points.Min(point => Vector3.Transform(point, Place).Y);

    /// <summary>The ball as it will stand once grown to its full size at <paramref name="position"/>; none without a mesh.</summary>
    public static PieceRest? Of(BaseKnitBoll ball) => Of(ball, ball.Node.LocalPosition);

    public static PieceRest? Of(BaseKnitBoll ball, Vector3 position) =>
        Of(ball, position, ball._initScale == Vector3.Zero ? ball.Node.LocalScale : ball._initScale);

    public static PieceRest? Of(BaseKnitBoll ball, Vector3 position, Vector3 scale)
    {
        if (ball.GetMeshRenderer.Mesh is not { } mesh)
            return null;
        var place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(ball.Node.LocalRotation);
        place.Translation = position;
        return new PieceRest(mesh, Solid.Of(mesh), place);
    }

    public PieceRest Moved(Vector3 by)
    {
        var place = Place;
        place.Translation += by;
        return new PieceRest(Mesh, Solid, place);
    }

    /// <summary>How far this piece can move along <paramref name="way"/> before one of its points meets the other piece, up to <paramref name="limit"/>.</summary>
    public float Fall(PieceRest other, Vector3 way, float limit)
    {
        var (box, otherBox) = (Box, other.Box);
        bool isAcross = MathF.Abs(box.Center.X - otherBox.Center.X) <= box.Extents.X + otherBox.Extents.X
            && MathF.Abs(box.Center.Z - otherBox.Center.Z) <= box.Extents.Z + otherBox.Extents.Z;
        if (!isAcross || Vector3.Dot(otherBox.Center - box.Center, way) < -(box.Extents.Y + otherBox.Extents.Y))
            return limit;

        Matrix4x4.Invert(other.Place, out var toOther);
        var toThere = Place * toOther;
        var along = Vector3.TransformNormal(way, toOther);
        var stretch = along.Length();
        along /= stretch;
        var best = limit;
        foreach (var point in Solid.Points)
        {
            var here = Vector3.Transform(point, Place);
            if (MathF.Abs(here.X - otherBox.Center.X) > otherBox.Extents.X || MathF.Abs(here.Z - otherBox.Center.Z) > otherBox.Extents.Z)
                continue;
            var distance = best * stretch;
            if (other.Solid.Cast(Vector3.Transform(point, toThere), along, ref distance))
                best = distance / stretch;
        }

        return best;
    }
}
