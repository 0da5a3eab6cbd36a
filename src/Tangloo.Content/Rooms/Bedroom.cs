/*
 * Describes the room with id 0 as one chain of RoomBuilder calls, ending in a
 * FurnitureViewDataList that holds the room's node tree and a preview pose for each piece. The
 * furnishing methods only return delegates; Piece runs each one at once on a new node, so the tree
 * grows in the order of the chain. That order also fixes the piece ids, from Room at 0 to
 * StringLights at 14, so a piece inserted in the middle renumbers those after it.
 */
using Tangloo.Game.Collection;
using static Tangloo.Content.Rooms.Furnishings;
using static Tangloo.Content.Rooms.RoomKit;
using static Tangloo.Content.Rooms.SoftThings;

namespace Tangloo.Content.Rooms;

/// <summary>The first room: a peach bedroom with a patchwork bed and a teddy waiting on it.</summary>
internal static class Bedroom
{
    public static FurnitureViewDataList Build(Sprite background)
    {
        // Each material is one object handed to several pieces, so a new colour for oak shows on
        // the bed, the bookshelf and the clock alike.
        var oak = Wood("BedroomOak", 0xD9A47A);
        var cream = Wood("BedroomCream", 0xFFF1E0);
        var peach = Knit("BedroomPeach", 0xFFB59E);
        var rose = Knit("BedroomRose", 0xF78FA7);
        var butter = Knit("BedroomButter", 0xFFE08A);
        var mint = Knit("BedroomMint", 0x9EDDC4);
        var teal = Knit("BedroomTeal", 0x5FB8B0);
        var honey = Knit("BedroomHoney", 0xD99A5B);
        // The two numbers before each delegate serve only the preview: Bed's size 2.4 gives a
        // scale of 2.7 / 2.4 = 1.125, and its height 1.2 lowers it by 1.2 * 1.125 / 2 = 0.675.
        // Heights of supports are repeated by hand, as with the lamp at 0.7 on a nightstand whose
        // top is at 0.695.
        return new RoomBuilder("Bedroom", Color.Hex(0xFFF4EA))
            .Piece("Room", Vector3.Zero, 0, 5, 3.3f, RoomShell.Build(Wood("BedroomFloor", 0xE9C39B), Wood("BedroomWall", 0xFFDCCB), cream, oak, rose, new(new Vector3(-2.27f, 1.55f, 0.1f), -90)))
            .Piece("Rug", new Vector3(0.3f, 0, -0.3f), 0, 2.6f, 0.05f, RoundRug(1.15f, butter, rose, cream, peach))
            .Piece("Bed", new Vector3(-1.2f, 0, 1.0f), 0, 2.4f, 1.2f, Bed(oak, mint, cream))
            .Piece("Nightstand", new Vector3(0.05f, 0, 1.95f), 0, 0.8f, 0.7f, Nightstand(oak, cream))
            .Piece("TableLamp", new Vector3(0.05f, 0.7f, 1.95f), 0, 0.6f, 0.6f, TableLamp(rose, China("BedroomLampFoot", 0xFFFFFF)))
            .Piece("Window", new Vector3(1.3f, 1.85f, 2.25f), 0, 1.9f, 0, Window(cream, butter))
            .Piece("Plant", new Vector3(1.95f, 0, 1.85f), 0, 1.1f, 1.0f, Plant(China("BedroomPot", 0xF3A683), mint, teal))
            .Piece("Bookshelf", new Vector3(-2.06f, 0, -1.3f), -90, 2.0f, 1.9f, Bookshelf(oak, rose, teal, butter, peach, mint))
            .Piece("Teddy", new Vector3(-1.45f, 0.72f, 0.55f), -15, 1.0f, 1.0f, Bear(honey, butter))
            .Piece("Clock", new Vector3(-2.25f, 2.5f, 0.5f), -90, 0.8f, 0, Clock(oak, cream))
            .Piece("Armchair", new Vector3(1.35f, 0, -0.7f), -25, 1.2f, 1.1f, Armchair(teal, butter, oak))
            .Piece("FloorLamp", new Vector3(2.0f, 0, 0.55f), 0, 1.7f, 1.7f, FloorLamp(butter, oak))
            .Piece("Picture", new Vector3(-1.2f, 2.35f, 2.26f), 0, 0.9f, 0, Picture(oak, mint, rose))
            .Piece("Cushions", new Vector3(0.55f, 0, -1.6f), 15, 0.8f, 0.45f, Cushions(rose, butter))
            .Piece("StringLights", new Vector3(0.2f, 3.0f, 2.2f), 0, 3.4f, 0, StringLights(Glow("BedroomBulbA", 0xFFD27A), Glow("BedroomBulbB", 0xFF9DB5), Glow("BedroomBulbC", 0xA8E6CF)))
            .Build(0, background);
    }
}
