using static Tangloo.Content.Rooms.RoomKit;

namespace Tangloo.Content.Rooms;

/// <summary>
/// The bare room, which the player sees before buying anything: boarded floor, papered walls over a panelled dado, a
/// skirting, a door and a sewn hoop on the wall, so that an empty room already reads as a room.
/// </summary>
internal static class RoomShell
{
    private const float Half = RoomBuilder.Half;
    private const float WallHeight = RoomBuilder.WallHeight;
    private const float Thick = 0.16f;
    private const float DadoTop = 0.95f;
    private const float Board = 0.46f;
    private const float Stripe = 0.5f;

    /// <summary>Where on the walls the room's own door and hoop go, clear of every piece that can be bought.</summary>
    /// <remarks>A room without room for a door leaves <paramref name="Door"/> out.</remarks>
    public readonly record struct Spots(Vector3 Hoop, float HoopYaw, Vector3? Door = null, float DoorYaw = 0);

    public static Action<Node> Build(Material floor, Material wall, Material trim, Material wood, Material heart, Spots spots) => node =>
    {
        Walls(node, wall, trim);
        Floor(node, floor, trim);
        if (spots.Door is { } door)
            Door(Spot(node, "Door", door, spots.DoorYaw), trim, wood);
        Hoop(Spot(node, "Hoop", spots.Hoop, spots.HoopYaw), wood, heart);
    };

    private static Node Spot(Node node, string name, Vector3 at, float yaw) =>
        node.AddChild(new Node(name) { LocalPosition = at, LocalEulerAngles = new Vector3(0, yaw, 0) });

    private static void Walls(Node node, Material wall, Material trim)
    {
        node.Box("BackWall", new Vector3(2 * Half + Thick, WallHeight, Thick), wall, new Vector3(0, WallHeight / 2, Half + Thick / 2), 0.05f);
        node.Box("SideWall", new Vector3(Thick, WallHeight, 2 * Half), wall, new Vector3(-Half - Thick / 2, WallHeight / 2, -Thick / 2), 0.05f);
        node.Box("BackSkirting", new Vector3(2 * Half, 0.2f, 0.08f), trim, new Vector3(0, 0.1f, Half - 0.03f), 0.02f);
        node.Box("SideSkirting", new Vector3(0.08f, 0.2f, 2 * Half - 0.1f), trim, new Vector3(-Half + 0.03f, 0.1f, 0), 0.02f);
        node.Box("BackPanel", new Vector3(2 * Half, DadoTop, 0.04f), trim, new Vector3(0, DadoTop / 2, Half - 0.01f), 0.02f);
        node.Box("SidePanel", new Vector3(0.04f, DadoTop, 2 * Half - 0.1f), trim, new Vector3(-Half + 0.01f, DadoTop / 2, 0), 0.02f);
        node.Box("BackRail", new Vector3(2 * Half, 0.07f, 0.08f), trim, new Vector3(0, DadoTop, Half - 0.03f), 0.03f);
        node.Box("SideRail", new Vector3(0.08f, 0.07f, 2 * Half - 0.1f), trim, new Vector3(-Half + 0.03f, DadoTop, 0), 0.03f);
        node.Box("BackCornice", new Vector3(2 * Half, 0.09f, 0.1f), trim, new Vector3(0, WallHeight - 0.05f, Half - 0.04f), 0.03f);
        node.Box("SideCornice", new Vector3(0.1f, 0.09f, 2 * Half - 0.1f), trim, new Vector3(-Half + 0.04f, WallHeight - 0.05f, 0), 0.03f);
        Paper(node, new Material($"{wall.Name}Stripe", ShaderKind.Lit, wall.Color.Lighter(0.35f)) { Gloss = wall.Gloss });
    }

    /// <summary>Pale stripes of wallpaper above the rail, on both walls.</summary>
    private static void Paper(Node node, Material stripe)
    {
        float height = WallHeight - DadoTop - 0.14f;
        float y = DadoTop + 0.04f + height / 2;
        for (float at = -Half + Stripe / 2; at < Half; at += Stripe)
        {
            node.Box("BackStripe", new Vector3(0.16f, height, 0.02f), stripe, new Vector3(at, y, Half - 0.005f), 0.01f);
            if (at < Half - Stripe)
                node.Box("SideStripe", new Vector3(0.02f, height, 0.16f), stripe, new Vector3(-Half + 0.005f, y, at), 0.01f);
        }
    }

    /// <summary>Boards run from the back wall to the front, with a darker seam between each two.</summary>
    private static void Floor(Node node, Material floor, Material trim)
    {
        node.Box("Floor", new Vector3(2 * Half + Thick, 0.22f, 2 * Half + Thick), floor, new Vector3(0, -0.11f, 0), 0.06f);
        node.Box("FloorEdge", new Vector3(2 * Half + 0.2f, 0.08f, 2 * Half + 0.2f), trim, new Vector3(0, -0.24f, 0), 0.03f);
        var seam = new Material($"{floor.Name}Seam", ShaderKind.Lit, floor.Color.Darker(0.14f)) { Gloss = floor.Gloss };
        for (float x = -Half + Board; x < Half - 0.05f; x += Board)
            node.Box("Seam", new Vector3(0.025f, 0.01f, 2 * Half), seam, new Vector3(x, 0.004f, 0), 0.004f);
        for (int row = 0; row < 9; row++)
        {
            float x = -Half + Board * (row + 0.5f);
            float z = -Half + (row * 1.7f % (2 * Half - 0.6f)) + 0.3f;
            node.Box("Joint", new Vector3(Board - 0.03f, 0.01f, 0.025f), seam, new Vector3(x, 0.004f, z), 0.004f);
        }
    }

    /// <summary>A panelled door with its frame and a brass knob, built round the floor point under its middle.</summary>
    private static void Door(Node node, Material trim, Material leaf)
    {
        const float width = 0.86f;
        const float height = 2.0f;
        node.Box("Leaf", new Vector3(width, height, 0.05f), leaf, new Vector3(0, height / 2, -0.01f), 0.03f);
        foreach (float y in new[] { 0.55f, 1.4f })
            node.Box("Panel", new Vector3(width - 0.26f, y < 1 ? 0.6f : 0.75f, 0.03f), trim, new Vector3(0, y, -0.04f), 0.03f);
        node.Box("Lintel", new Vector3(width + 0.24f, 0.12f, 0.08f), trim, new Vector3(0, height + 0.06f, -0.02f), 0.03f);
        foreach (int side in new[] { -1, 1 })
            node.Box("Jamb", new Vector3(0.12f, height, 0.08f), trim, new Vector3(side * (width / 2 + 0.06f), height / 2, -0.02f), 0.03f);
        node.Ball("Knob", 0.045f, China("RoomDoorKnob", 0xE9C46A), new Vector3(width / 2 - 0.12f, 1.0f, -0.08f));
    }

    /// <summary>An embroidery hoop with a stitched heart, the room's own picture.</summary>
    private static void Hoop(Node node, Material ring, Material heart)
    {
        node.Mesh("Ring", Shapes.Torus(0.34f, 0.035f, 28, 8), ring, Vector3.Zero, new Vector3(90, 0, 0));
        node.Mesh("Cloth", Shapes.Cylinder(0.33f, 0.02f, 0, 28), Wood("RoomLinen", 0xFFF8EC), new Vector3(0, 0, 0.005f), new Vector3(90, 0, 0));
        node.Box("Screw", new Vector3(0.06f, 0.07f, 0.05f), ring, new Vector3(0, 0.38f, 0), 0.02f);
        foreach (int side in new[] { -1, 1 })
            node.Ball("Lobe", 0.1f, heart, new Vector3(side * 0.08f, 0.04f, -0.02f)).LocalScale = new Vector3(1, 1, 0.35f);
        node.Mesh("Tip", Shapes.Cone(0.135f, 0.2f, 0.04f, 4), heart, new Vector3(0, -0.09f, -0.02f), new Vector3(180, 0, 45)).LocalScale = new Vector3(1.1f, 1, 0.35f);
    }
}
