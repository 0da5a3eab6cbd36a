/*
 * Builds furniture out of rounded boxes, balls, cylinders and cones, using the RoomKit helpers.
 * Each method takes materials and returns a delegate; nothing is made until RoomBuilder.Piece runs
 * it on the piece's own node, and all positions are relative to that node. Floor pieces start at y
 * = 0, while Window, Clock, Picture and WallShelf are laid out round a point on the wall, which is
 * why the rooms give them a preview height of 0. Box and Ball take the centre of a solid, but Post
 * and Pot take its foot, so the two kinds need different y values to rest on the same surface.
 */
using static Tangloo.Content.Rooms.RoomKit;

namespace Tangloo.Content.Rooms;

/// <summary>The wooden and china pieces, each built round its own floor point with its front towards −z.</summary>
internal static class Furnishings
{
    /// <summary>
    /// These three are created once and shared by all the pieces that use them, in whichever room
    /// they stand.
    /// </summary>
    private static readonly Material Brass = China("RoomBrass", 0xE9C46A);
    private static readonly Material Paper = Wood("RoomPaper", 0xFFF8EC);
    private static readonly Material Sky = Glow("RoomSky", 0xBFE6FF);

    public static Action<Node> Bed(Material frame, Material blanket, Material pillow) => node =>
    {
        // Spans 0.15 to 0.45 in height, so the 0.16 legs run 0.01 into it and the mattress, from
        // 0.45 to 0.67, lies right on top.
        node.Box("Frame", new Vector3(1.5f, 0.3f, 2.2f), frame, new Vector3(0, 0.3f, 0), 0.08f);
        node.Box("Headboard", new Vector3(1.6f, 1.1f, 0.16f), frame, new Vector3(0, 0.6f, 1.1f), 0.12f);
        node.Box("Mattress", new Vector3(1.4f, 0.22f, 2.0f), Paper, new Vector3(0, 0.56f, 0), 0.1f);
        // Wider than the mattress by 0.05 on each side and sunk into its top, so it seems to hang
        // over the edges. Its own top at 0.76 is what the bedroom's teddy sits on.
        node.Box("Blanket", new Vector3(1.5f, 0.16f, 1.35f), blanket, new Vector3(0, 0.68f, -0.36f), 0.08f);
        node.Box("Pillow", new Vector3(0.9f, 0.2f, 0.42f), pillow, new Vector3(0, 0.76f, 0.72f), 0.1f);
        node.Legs(new Vector2(1.36f, 2.0f), 0.16f, 0.06f, frame);
    };

    public static Action<Node> Nightstand(Material wood, Material knob) => node =>
    {
        node.Box("Body", new Vector3(0.6f, 0.55f, 0.5f), wood, new Vector3(0, 0.42f, 0), 0.06f);
        // Stands 0.03 proud of the body, whose front is at z = -0.25, so the two faces do not
        // coincide.
        node.Box("Drawer", new Vector3(0.5f, 0.2f, 0.04f), knob, new Vector3(0, 0.5f, -0.26f), 0.02f);
        node.Ball("Knob", 0.04f, Brass, new Vector3(0, 0.5f, -0.3f));
        node.Legs(new Vector2(0.48f, 0.38f), 0.15f, 0.035f, wood);
    };

    /// <summary>
    /// Needs at least one book material, since the colour index is a remainder by books.Length.
    /// </summary>
    public static Action<Node> Bookshelf(Material wood, params Material[] books) => node =>
    {
        node.Box("Back", new Vector3(1.2f, 1.9f, 0.06f), wood, new Vector3(0, 0.95f, 0.2f), 0.03f);
        foreach (int side in new[] { -1, 1 })
            node.Box("Side", new Vector3(0.07f, 1.9f, 0.42f), wood, new Vector3(side * 0.57f, 0.95f, 0), 0.03f);
        for (int shelf = 0; shelf < 4; shelf++)
        {
            float y = 0.06f + shelf * 0.6f;
            node.Box("Shelf", new Vector3(1.14f, 0.06f, 0.42f), wood, new Vector3(0, y, 0), 0.02f);
            // The fourth board, at y = 1.86, closes the top and carries no books.
            if (shelf == 3)
                break;
            // The rows get shorter going up: 6, 5, then 4 books.
            for (int b = 0; b < 6 - shelf; b++)
            {
                // A fixed pattern in place of random heights, so the shelf looks the same on each
                // build. On the lowest board the remainders 0, 2, 4, 1, 3, 0 give 0.36, 0.44,
                // 0.52, 0.40, 0.48, 0.36. The largest possible, 0.52, still fits the 0.54 between
                // two boards.
                float h = 0.36f + (b * 37 + shelf * 11) % 5 * 0.04f;
                // The board is 0.06 thick, so y + 0.03 is its upper face and h / 2 lifts the book
                // to stand on it. Adding the shelf number to the index shifts the colours by one
                // from row to row.
                node.Box("Book", new Vector3(0.11f, h, 0.3f), books[(b + shelf) % books.Length], new Vector3(-0.42f + b * 0.14f, y + 0.03f + h / 2, 0), 0.02f);
            }
        }
    };

    public static Action<Node> Window(Material frame, Material curtain) => node =>
    {
        node.Box("Pane", new Vector3(1.3f, 1.1f, 0.04f), Sky, new Vector3(0, 0, 0.03f), 0.02f);
        node.Box("FrameTop", new Vector3(1.44f, 0.1f, 0.1f), frame, new Vector3(0, 0.57f, 0), 0.03f);
        node.Box("Sill", new Vector3(1.6f, 0.1f, 0.24f), frame, new Vector3(0, -0.58f, -0.06f), 0.03f);
        node.Box("MullionV", new Vector3(0.07f, 1.1f, 0.08f), frame, Vector3.Zero, 0.02f);
        node.Box("MullionH", new Vector3(1.3f, 0.07f, 0.08f), frame, Vector3.Zero, 0.02f);
        foreach (int side in new[] { -1, 1 })
        {
            node.Box("FrameSide", new Vector3(0.1f, 1.2f, 0.1f), frame, new Vector3(side * 0.67f, 0, 0), 0.03f);
            node.Box("Curtain", new Vector3(0.34f, 1.35f, 0.08f), curtain, new Vector3(side * 0.82f, -0.02f, -0.08f), 0.08f);
        }

        // The cylinder stands upright by default, so a quarter turn about z lays it across the
        // window. Its half length of 1.05 reaches past the curtains, which end at 0.99.
        node.Mesh("Rail", Shapes.Cylinder(0.03f, 2.1f, 0.01f, 10), Brass, new Vector3(0, 0.7f, -0.1f), new Vector3(0, 0, 90));
    };

    public static Action<Node> Clock(Material rim, Material face) => node =>
    {
        // The quarter turn about x points the flat ends along z, towards the room.
        node.Mesh("Rim", Shapes.Cylinder(0.34f, 0.08f, 0.03f, 20), rim, Vector3.Zero, new Vector3(90, 0, 0));
        // Its front is at z = -0.06, ahead of the rim's at -0.04, so the rim does not hide it.
        node.Mesh("Face", Shapes.Cylinder(0.28f, 0.04f, 0, 20), face, new Vector3(0, 0, -0.04f), new Vector3(90, 0, 0));
        node.Box("Hour", new Vector3(0.04f, 0.16f, 0.02f), rim, new Vector3(0, 0.07f, -0.08f), 0.01f);
        node.Box("Minute", new Vector3(0.2f, 0.03f, 0.02f), rim, new Vector3(0.09f, 0, -0.08f), 0.01f);
        for (int i = 0; i < 4; i++)
        {
            // Sine goes to x and cosine to y, so i = 0 puts a mark at the top (0, 0.22) and i = 1
            // one at (0.22, 0).
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 2);
            node.Ball("Mark", 0.025f, rim, new Vector3(sin * 0.22f, cos * 0.22f, -0.07f));
        }
    };

    public static Action<Node> Picture(Material frame, Material hill, Material sun) => node =>
    {
        node.Box("Frame", new Vector3(0.8f, 0.62f, 0.06f), frame, Vector3.Zero, 0.03f);
        node.Box("Canvas", new Vector3(0.66f, 0.48f, 0.02f), Paper, new Vector3(0, 0, -0.03f), 0.01f);
        // The sphere is centred on the canvas's lower edge, so its upper half makes the hill; the
        // z scale of 0.1 flattens it to 0.024 either way.
        node.Mesh("Hill", Shapes.Sphere(0.24f, 14), hill, new Vector3(-0.1f, -0.24f, -0.03f)).LocalScale = new Vector3(1.2f, 0.6f, 0.1f);
        node.Ball("Sun", 0.08f, sun, new Vector3(0.18f, 0.1f, -0.04f)).LocalScale = new Vector3(1, 1, 0.3f);
    };

    public static Action<Node> Wardrobe(Material wood, Material door) => node =>
    {
        node.Box("Body", new Vector3(1.2f, 2.0f, 0.6f), wood, new Vector3(0, 1.08f, 0), 0.08f);
        foreach (int side in new[] { -1, 1 })
        {
            // Each door runs from 0.02 to 0.56 off the middle, leaving a gap of 0.04 between the
            // two, with the knobs beside it.
            node.Box("Door", new Vector3(0.54f, 1.8f, 0.04f), door, new Vector3(side * 0.29f, 1.08f, -0.31f), 0.05f);
            node.Ball("Knob", 0.045f, Brass, new Vector3(side * 0.07f, 1.1f, -0.35f));
        }

        node.Box("Crown", new Vector3(1.3f, 0.1f, 0.66f), wood, new Vector3(0, 2.12f, 0), 0.04f);
        node.Legs(new Vector2(1.0f, 0.44f), 0.1f, 0.05f, wood);
    };

    public static Action<Node> Desk(Material wood, Material top) => node =>
    {
        // The upper face is at 0.84, the height the reading nook repeats for the cactus and lamp
        // it places there. Change both together.
        node.Box("Top", new Vector3(1.4f, 0.08f, 0.7f), top, new Vector3(0, 0.8f, 0), 0.03f);
        node.Box("Drawers", new Vector3(0.42f, 0.5f, 0.62f), wood, new Vector3(0.44f, 0.52f, 0), 0.04f);
        node.Legs(new Vector2(1.26f, 0.56f), 0.76f, 0.04f, wood);
        node.Post("Mug", 0.07f, 0.14f, China("RoomMug", 0xFF9AA2), new Vector3(-0.4f, 0.84f, 0.05f));
        // A box is placed by its centre, hence 0.84 plus half of 0.03, whereas the mug above takes
        // 0.84 as it is.
        node.Box("Notebook", new Vector3(0.36f, 0.03f, 0.26f), Brass, new Vector3(-0.05f, 0.855f, -0.05f), 0.01f).LocalEulerAngles = new Vector3(0, 12, 0);
    };

    public static Action<Node> Chair(Material wood, Material seat) => node =>
    {
        node.Box("Seat", new Vector3(0.5f, 0.08f, 0.5f), seat, new Vector3(0, 0.48f, 0), 0.04f);
        // The back is on the +z side, so the chair faces -z until its room turns it.
        node.Box("Back", new Vector3(0.5f, 0.5f, 0.07f), wood, new Vector3(0, 0.8f, 0.22f), 0.05f);
        node.Legs(new Vector2(0.42f, 0.42f), 0.46f, 0.03f, wood);
    };

    public static Action<Node> RoundTable(Material wood, Material cloth) => node =>
    {
        node.Post("Top", 0.55f, 0.07f, wood, new Vector3(0, 0.62f, 0));
        node.Post("Cloth", 0.45f, 0.02f, cloth, new Vector3(0, 0.69f, 0));
        // Ends at 0.62, exactly where the table top begins.
        node.Post("Stem", 0.06f, 0.62f, wood, Vector3.Zero);
        node.Post("Foot", 0.3f, 0.05f, wood, Vector3.Zero);
        node.Post("Teapot", 0.13f, 0.18f, China("RoomTeapot", 0xFFFFFF), new Vector3(0.1f, 0.7f, 0));
        node.Ball("Lid", 0.06f, Brass, new Vector3(0.1f, 0.9f, 0));
    };

    public static Action<Node> WallShelf(Material wood, Material pot, Material leaf) => node =>
    {
        node.Box("Board", new Vector3(1.1f, 0.06f, 0.26f), wood, Vector3.Zero, 0.02f);
        foreach (int side in new[] { -1, 1 })
            node.Box("Bracket", new Vector3(0.05f, 0.16f, 0.2f), Brass, new Vector3(side * 0.4f, -0.1f, 0.02f), 0.02f);
        node.Pot("Pot", 0.08f, 0.11f, 0.16f, pot, new Vector3(-0.3f, 0.03f, 0));
        node.Ball("Leaves", 0.14f, leaf, new Vector3(-0.3f, 0.28f, 0));
        node.Post("Jar", 0.07f, 0.2f, China("RoomJar", 0xCDEBF5), new Vector3(0.05f, 0.03f, 0));
        // Its centre at 0.1 is the board's top, 0.03, plus half the box's height, 0.07.
        node.Box("Box", new Vector3(0.2f, 0.14f, 0.16f), pot, new Vector3(0.33f, 0.1f, 0), 0.03f);
    };
}
