namespace Tangloo.Game.Levels;

/// <summary>A piece's surface where it stands or comes to rest, in the space of the model that holds it.</summary>
public sealed record PieceRest(Mesh Mesh, Solid Solid, Matrix4x4 Place)
{
    private float? _lowest;

    public Bounds Box { get; } = Solid.Box.Transformed(Place);

    /// <summary>The piece's points placed in the model.</summary>
    public Vector3[] Points { get; } = [.. Solid.Points.Select(point => Vector3.Transform(point, Place))];

    /// <summary>How low the piece reaches along the model's y.</summary>
    public float Lowest => _lowest ??= Points.Min(point => point.Y);

    /// <summary>Where its weight lies, near enough: the middle of its box.</summary>
    public Vector3 Centre => Box.Center;

    /// <summary>The ball as it will stand once grown to its full size at <paramref name="position"/>; none without a mesh.</summary>
    public static PieceRest? Of(BaseKnitBoll ball) => Of(ball, ball.Node.LocalPosition, ball.Node.LocalRotation);

    public static PieceRest? Of(BaseKnitBoll ball, Vector3 position, Quaternion rotation) =>
        Of(ball, position, rotation, ball._initScale == Vector3.Zero ? ball.Node.LocalScale : ball._initScale);

    public static PieceRest? Of(BaseKnitBoll ball, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (ball.GetMeshRenderer.Mesh is not { } mesh)
            return null;
        var place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        place.Translation = position;
        return new PieceRest(mesh, Solid.Of(mesh), place);
    }

    public PieceRest Moved(Vector3 by)
    {
        var place = Place;
        place.Translation += by;
        return new PieceRest(Mesh, Solid, place);
    }

    /// <summary>Turned by <paramref name="turn"/> about its centre.</summary>
    public PieceRest Turned(Quaternion turn)
    {
        var about = Centre;
        return new PieceRest(Mesh, Solid, Place * Matrix4x4.CreateTranslation(-about) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(about));
    }

    /// <summary>
    /// The turn that lays the piece on its broad side: its thinnest way turned the shortest way round to the model's
    /// up. None when it lies so already.
    /// </summary>
    public Quaternion Lying()
    {
        var size = Solid.Box.Size;
        Vector3[] ways = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        var placed = ways.Select(way => Vector3.TransformNormal(way, Place)).ToArray();
        var lengths = placed.Select((way, axis) => way.Length() * size[axis]).ToArray();
        var thin = placed[Array.IndexOf(lengths, lengths.Min())].Normalized;
        if (thin.Y < 0)
            thin = -thin;
        return Vector3.Angle(thin, Vector3.UnitY) < 8 ? Quaternion.Identity : Quaternion.FromTo(thin, Vector3.UnitY);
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
