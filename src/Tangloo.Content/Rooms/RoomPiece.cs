using Tangloo.Game.Collection;

namespace Tangloo.Content.Rooms;

/// <summary>A piece being described: where it stands in the room, and how large it is, for its preview.</summary>
internal sealed class RoomPiece(Node node, float size, float height)
{
    private const float PreviewSize = 2.7f;

    public Node Node { get; } = node;

    /// <summary>Centred in the preview slot, scaled to fill it, turned a little to show its depth.</summary>
    public FurnitureViewData Preview(int id)
    {
        float scale = PreviewSize / size;
        return new FurnitureViewData
        {
            id = id,
            position = new Vector3(0, -height * scale / 2, 0),
            rotation = Quaternion.Euler(-16, -28, 0),
            scale = new Vector3(scale),
        };
    }
}
