/*
 * Describes the room with id 1 in one RoomBuilder chain, from shared materials through furnishing
 * delegates to the finished FurnitureViewDataList. Piece runs each delegate as it is called, and
 * the place in the chain becomes the piece's id, 0 for Room to 14 for Garland. The desk comes
 * before the cactus and lamp that stand on it, so it has the lower id.
 */
using Tangloo.Game.Collection;
using static Tangloo.Content.Rooms.Furnishings;
using static Tangloo.Content.Rooms.RoomKit;
using static Tangloo.Content.Rooms.SoftThings;

namespace Tangloo.Content.Rooms;

/// <summary>The second room: a mint study with a full bookshelf, a desk by the window and a bunny on the pouf.</summary>
internal static class ReadingNook
{
    public static FurnitureViewDataList Build(Sprite background)
    {
        // The materials are made once per build and shared between pieces; coral, for one, colours
        // the chair, the floor lamp and the hoop's heart.
        var walnut = Wood("NookWalnut", 0xB9825E);
        var birch = Wood("NookBirch", 0xF2DDBE);
        var sky = Knit("NookSky", 0x8EC5F2);
        var navy = Knit("NookNavy", 0x5C7DC9);
        var coral = Knit("NookCoral", 0xFF8C7A);
        var lemon = Knit("NookLemon", 0xFFE27A);
        var sage = Knit("NookSage", 0x9BCB8C);
        var snow = Knit("NookSnow", 0xFFFAF3);
        // Pieces face -z at yaw 0, with their backs to the back wall. A yaw of -90 sets the
        // window, garland and door against the side wall, and 180 turns the chair to the desk. The
        // door's frame covers z from -2.2 to -1.1 and the window's curtain rail starts at -0.95,
        // so moving either along the wall can make them overlap.
        return new RoomBuilder("ReadingNook", Color.Hex(0xF1FBF6))
            .Piece("Room", Vector3.Zero, 0, 5, 3.3f, RoomShell.Build(Wood("NookFloor", 0xD7B48E), Wood("NookWall", 0xCBEBDD), birch, walnut, coral, new(new Vector3(-1.1f, 2.45f, 2.27f), 0, new Vector3(-2.28f, 0, -1.65f), -90)))
            .Piece("Rug", new Vector3(0.2f, 0, -0.4f), 0, 2.4f, 0.05f, StripedRug(new Vector2(2.2f, 1.8f), sky, snow, coral, snow, sky, lemon))
            .Piece("Bookshelf", new Vector3(-1.1f, 0, 2.06f), 0, 2.0f, 1.9f, Bookshelf(walnut, coral, navy, lemon, sage, sky))
            .Piece("Desk", new Vector3(1.1f, 0, 1.9f), 0, 1.5f, 0.9f, Desk(walnut, birch))
            .Piece("Chair", new Vector3(1.1f, 0, 1.2f), 180, 1.0f, 1.0f, Chair(walnut, coral))
            .Piece("Window", new Vector3(-2.25f, 1.8f, 0.1f), -90, 1.9f, 0, Window(birch, sage))
            .Piece("WallShelf", new Vector3(1.0f, 2.35f, 2.15f), 0, 1.2f, 0, WallShelf(birch, China("NookPot", 0xFFB4A2), sage))
            .Piece("Armchair", new Vector3(-1.3f, 0, -0.9f), 35, 1.2f, 1.1f, Armchair(navy, lemon, walnut))
            .Piece("FloorLamp", new Vector3(-1.95f, 0, 1.25f), 0, 1.7f, 1.7f, FloorLamp(coral, walnut))
            .Piece("Cactus", new Vector3(1.55f, 0.84f, 2.0f), 0, 0.9f, 0.9f, Cactus(China("NookCactusPot", 0xFF9AA2), sage))
            .Piece("DeskLamp", new Vector3(0.6f, 0.84f, 2.05f), 0, 0.6f, 0.6f, TableLamp(lemon, China("NookLampFoot", 0x7FA7E0)))
            .Piece("Bunny", new Vector3(0.2f, 0.42f, -1.5f), -10, 1.0f, 1.0f, Bunny(snow, Knit("NookPink", 0xFFB7C9)))
            .Piece("Pouf", new Vector3(0.2f, 0, -1.5f), 0, 0.8f, 0.45f, Pouf(sage, snow))
            .Piece("Clock", new Vector3(-0.1f, 2.65f, 2.24f), 0, 0.8f, 0, Clock(walnut, snow))
            .Piece("Garland", new Vector3(-2.2f, 3.0f, 0.1f), -90, 2.7f, 0, Garland(coral, lemon, sky, sage))
            .Build(1, background);
    }
}
