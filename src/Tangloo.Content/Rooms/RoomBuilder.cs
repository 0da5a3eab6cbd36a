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

    /// <summary>The bare room: floor, two walls and their trims.</summary>
    public static void Shell(Node node, Material floor, Material wall, Material trim)
    {
        const float t = 0.16f;
        node.Box("Floor", new Vector3(2 * Half + t, 0.22f, 2 * Half + t), floor, new Vector3(0, -0.11f, 0), 0.06f);
        node.Box("BackWall", new Vector3(2 * Half + t, WallHeight, t), wall, new Vector3(0, WallHeight / 2, Half + t / 2), 0.05f);
        node.Box("SideWall", new Vector3(t, WallHeight, 2 * Half), wall, new Vector3(-Half - t / 2, WallHeight / 2, -t / 2), 0.05f);
        node.Box("BackSkirting", new Vector3(2 * Half, 0.16f, 0.06f), trim, new Vector3(0, 0.08f, Half - 0.02f), 0.02f);
        node.Box("SideSkirting", new Vector3(0.06f, 0.16f, 2 * Half - 0.1f), trim, new Vector3(-Half + 0.02f, 0.08f, 0), 0.02f);
        node.Box("BackPanel", new Vector3(2 * Half, 0.9f, 0.04f), trim, new Vector3(0, 0.45f, Half - 0.01f), 0.02f);
        node.Box("SidePanel", new Vector3(0.04f, 0.9f, 2 * Half - 0.1f), trim, new Vector3(-Half + 0.01f, 0.45f, 0), 0.02f);
        node.Box("BackRail", new Vector3(2 * Half, 0.07f, 0.08f), trim, new Vector3(0, 0.92f, Half - 0.03f), 0.03f);
        node.Box("SideRail", new Vector3(0.08f, 0.07f, 2 * Half - 0.1f), trim, new Vector3(-Half + 0.03f, 0.92f, 0), 0.03f);
        node.Box("FloorEdge", new Vector3(2 * Half + 0.2f, 0.08f, 2 * Half + 0.2f), trim, new Vector3(0, -0.24f, 0), 0.03f);
    }
}
