namespace Tangloo.Game.Levels;

/// <summary>
/// The piece that a smaller copy hides inside: its mesh, and its place and turn seen from the copy. Revealed, the copy
/// takes them, so that whatever rested on the piece still rests on what is left of it.
/// </summary>
public sealed record PieceSpace(Mesh Mesh, Vector3 Offset, Quaternion Turn)
{
    /// <summary>Seen from the copy at <paramref name="inside"/>, the piece around it; a turn kept since fits the piece too.</summary>
    public static PieceSpace Around(Node inside, Mesh mesh, Vector3 position, Quaternion rotation)
    {
        var toCopy = inside.LocalRotation.Inverted;
        return new PieceSpace(mesh, toCopy * (position - inside.LocalPosition), toCopy * rotation);
    }

    /// <summary>The piece's place and turn in the space of the copy's parent, for the copy standing at <paramref name="copy"/>.</summary>
    public (Vector3 Position, Quaternion Rotation) PlaceOf((Vector3 Position, Quaternion Rotation) copy) =>
        (copy.Position + (copy.Rotation * Offset), copy.Rotation * Turn);
}
