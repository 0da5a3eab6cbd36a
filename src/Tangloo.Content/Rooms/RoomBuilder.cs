using Tangloo.Game.Collection;

namespace Tangloo.Content.Rooms;

/// <summary>
/// Builds one room template: a cut-away corner of a room, turned to show both walls, with its light, its grade and
/// its environment, and its pieces in buying order under "RoomRoot" (the bare room first).
/// </summary>
internal sealed class RoomBuilder
{
    public const float Half = 2.3f;
    public const float WallHeight = 3.3f;

    private readonly List<RoomPiece> _pieces = [];
    private readonly Node _root;
    private readonly Node _pieceRoot;

    public RoomBuilder(string name, Color tint)
    {
        _root = new Node(name) { LocalPosition = new Vector3(0, -1.0f, 0), LocalEulerAngles = new Vector3(-16, 40, 0), LocalScale = new Vector3(0.8f) };
        _root.Add<DecorationRoom>().CreateRoom();
        _pieceRoot = _root.Child("RoomRoot");
        var sun = _root.AddChild(new Node("Sun") { LocalEulerAngles = new Vector3(40, -45, 0) });
        sun.Add(new Light { Color = Color.Hex(0xFFF1DC), Intensity = 1.05f });
        _root.Child("EvnRoot").AddChild("Grade").Add(new GradeVolume { Tint = tint, Saturation = 1.06f });
    }

    public RoomBuilder Piece(string name, Vector3 at, float yaw, float size, float height, Action<Node> build)
    {
        var node = _pieceRoot.AddChild(new Node(name) { LocalPosition = at, LocalEulerAngles = new Vector3(0, yaw, 0) });
        build(node);
        _pieces.Add(new RoomPiece(node, size, height));
        return this;
    }

    public FurnitureViewDataList Build(int roomId, Sprite background) => new()
    {
        Name = _root.Name,
        roomId = roomId,
        roomBackground = background,
        count = _pieces.Count,
        roomPrefab = _root,
        furnitureViewDataList = [.. _pieces.Select((piece, id) => piece.Preview(id))],
    };
}
