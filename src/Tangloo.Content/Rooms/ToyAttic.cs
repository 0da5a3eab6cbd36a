/*
 * Composes one furnished room by chaining pieces onto a RoomBuilder. The materials are made first,
 * then each piece is given a name, a place, a turn and sizes along with the action that builds its
 * shapes, mostly taken from the shared furniture factories. The closing Build call turns the chain
 * into the view data that is returned, together with the background passed in.
 */
using Tangloo.Game.Collection;
using static Tangloo.Content.Rooms.Furnishings;
using static Tangloo.Content.Rooms.RoomKit;
using static Tangloo.Content.Rooms.SoftThings;

namespace Tangloo.Content.Rooms;

/// <summary>The last and finest room: a lilac toy room with a tea party, a yarn basket and lights over everything.</summary>
internal static class ToyAttic
{
    /// <summary>
    /// Pieces near x = -2.2 hang on the side wall and are turned by -90, so their local X runs
    /// along Z: the garland's cord, 1.3 either way from z = -0.4, covers -1.7 to 0.9. Pieces near z
    /// = 2.2 hang on the back wall unturned. The lights' thirteen bulbs cycle through four colours,
    /// so the first appears four times and the others three.
    /// </summary>
    public static FurnitureViewDataList Build(Sprite background)
    {
        // Sharing these materials ties the room's colours together: changing bubble, for example,
        // affects the shell, rug, bed, window, yarn, bunny and garland.
        var cherry = Wood("AtticCherry", 0xC7867A);
        var ivory = Wood("AtticIvory", 0xFFF6EE);
        var lilac = Knit("AtticLilac", 0xC3A6F0);
        var plum = Knit("AtticPlum", 0x9B7BD6);
        var bubble = Knit("AtticBubble", 0xFFA8CC);
        var lemon = Knit("AtticLemon", 0xFFE585);
        var aqua = Knit("AtticAqua", 0x8FDDE0);
        var cocoa = Knit("AtticCocoa", 0xB07A52);
        return new RoomBuilder("ToyAttic", Color.Hex(0xFBF3FF))
            .Piece("Room", Vector3.Zero, 0, 5, 3.3f, RoomShell.Build(Wood("AtticFloor", 0xE2B9A0), Wood("AtticWall", 0xE6D9FA), ivory, cherry, bubble, new(new Vector3(0.25f, 1.9f, 2.27f), 0, new Vector3(-2.28f, 0, -1.7f), -90)))
            .Piece("Rug", new Vector3(0.2f, 0, -0.3f), 0, 2.8f, 0.05f, RoundRug(1.35f, plum, lemon, bubble, aqua, lilac))
            .Piece("Bed", new Vector3(-1.2f, 0, 1.0f), 0, 2.4f, 1.2f, Bed(cherry, bubble, lemon))
            .Piece("Wardrobe", new Vector3(1.35f, 0, 1.95f), 0, 2.2f, 2.2f, Wardrobe(cherry, ivory))
            .Piece("Window", new Vector3(-1.2f, 2.05f, 2.25f), 0, 1.9f, 0, Window(ivory, bubble))
            .Piece("YarnBasket", new Vector3(0.15f, 0, 1.85f), 0, 0.9f, 0.6f, YarnBasket(Wood("AtticWicker", 0xD9B27C), aqua, bubble, lemon, plum))
            .Piece("Bear", new Vector3(0.5f, 0, -0.4f), -20, 1.0f, 1.0f, Bear(cocoa, lemon))
            .Piece("Bunny", new Vector3(-0.35f, 0, -1.0f), 20, 1.0f, 1.0f, Bunny(lilac, bubble))
            .Piece("TeaTable", new Vector3(1.45f, 0, -0.95f), 0, 1.2f, 0.95f, RoundTable(ivory, Knit("AtticCloth", 0xFFD0E1)))
            .Piece("Plant", new Vector3(1.95f, 0, 0.45f), 0, 1.1f, 1.0f, Plant(China("AtticPot", 0x9FD3F0), Knit("AtticLeaf", 0x8FD694), Knit("AtticLeafDark", 0x5DAF7A)))
            .Piece("Picture", new Vector3(-2.25f, 2.3f, -0.7f), -90, 0.9f, 0, Picture(cherry, aqua, lemon))
            .Piece("WallShelf", new Vector3(-2.16f, 1.75f, 0.9f), -90, 1.2f, 0, WallShelf(ivory, China("AtticShelfPot", 0xFFB5C8), Knit("AtticFern", 0x7FCB8E)))
            .Piece("Garland", new Vector3(-2.2f, 3.0f, -0.4f), -90, 2.7f, 0, Garland(bubble, lemon, aqua, lilac))
            .Piece("Cushions", new Vector3(-1.55f, 0, -1.6f), -20, 0.8f, 0.45f, Cushions(aqua, lemon))
            .Piece("StringLights", new Vector3(0.3f, 3.0f, 2.2f), 0, 3.4f, 0, StringLights(Glow("AtticBulbA", 0xFFE08A), Glow("AtticBulbB", 0xFFA8CC), Glow("AtticBulbC", 0xB9A4F0), Glow("AtticBulbD", 0x9FE3E3)))
            .Build(2, background);
    }
}
