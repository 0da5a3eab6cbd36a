/*
 * Builds the claw machine's housing from a few shared bounds, as visible blocks and, apart from
 * them, the invisible walls that hold the prizes in. The floor is L-shaped, leaving the front left
 * corner open for the chute, where a trigger below floor level notices what falls through. Heights
 * are measured from the floor's top at y = 0, and x and z run between the bounds. Build also hands
 * out the floor node, whose children the scene passes on to the game; the lamp is made by a call
 * of its own.
 */
using Tangloo.Game.ClawMachine;

namespace Tangloo.Content.ClawMachine;

/// <summary>The cabinet: a felt-lined box with a glass front, a chute in the front left corner and a lamp on top.</summary>
internal static class Cabinet
{
    /// <summary>
    /// The bounds are the inner faces of the box: 6.2 wide, 4.65 deep and 6.2 high. Visible parts
    /// and colliders are both worked out from them, so a changed bound moves the two together.
    /// </summary>
    public const float Left = -3.1f;
    public const float Right = 3.1f;
    public const float Front = -0.75f;
    public const float Back = 3.9f;
    public const float Height = 6.2f;

    /// <summary>The opening of the chute, under the claw's home corner.</summary>
    public static readonly Vector2 ChuteMin = new(Left, Front);
    /// <summary>
    /// The Y of these vectors is the machine's z. The opening is 1.4 wide and 1.25 deep, with its
    /// centre at x = -2.4 and z = -0.125.
    /// </summary>
    public static readonly Vector2 ChuteMax = new(-1.7f, 0.5f);

    private static readonly Material Frame = MachineParts.Plastic("ClawFrame", Color.Hex(0xFF8FB1), 0.45f);
    private static readonly Material Trim = MachineParts.Plastic("ClawTrim", Color.Hex(0xFFE3A3), 0.5f);
    private static readonly Material Lining = MachineParts.Felt("ClawLining", Color.Hex(0xB9A4F0));
    private static readonly Material FloorFelt = MachineParts.Felt("ClawFloor", Color.Hex(0x8FD8D2));
    private static readonly Material Acrylic = new("ClawAcrylic", ShaderKind.Glass, Color.Hex(0xE8F6FF, 0.35f)) { Transparent = true };
    private static readonly Material Dark = MachineParts.Felt("ClawChute", Color.Hex(0x4A2F63));

    /// <summary>
    /// Whatever is added under the floor node ends up among the planes given to CatchDoll, so only
    /// real floor pieces belong there.
    /// </summary>
    public static Node Build(Node machine, out Node floor)
    {
        var cabinet = machine.AddChild("Cabinet");
        floor = Floor(cabinet);
        Walls(cabinet);
        Chute(cabinet);
        Glass(cabinet);
        Roof(cabinet);
        return cabinet;
    }

    /// <summary>
    /// Hangs on the machine, not on the cabinet. The base is 0.2 high about y = 7.75, so its
    /// underside at 7.65 rests on the top of the sign: 6.2 + 0.9 + 0.55.
    /// </summary>
    public static Node Lamp(Node machine)
    {
        var lamp = machine.AddChild(new Node("IndicatorLight") { LocalPosition = new Vector3(0, Height + 1.55f, Front - 0.1f) });
        lamp.Shape("Bulb", Shapes.Sphere(0.3f), MachineParts.Plastic("ClawLamp", Color.Hex(0x5C895B), 0.8f), new Vector3(0, 0.3f, 0));
        lamp.Shape("Base", Shapes.Cylinder(0.34f, 0.2f, 0.05f), Trim, Vector3.Zero);
        lamp.Add<IndicatorLight>();
        return lamp;
    }

    /// <summary>
    /// Two slabs make the L: Main runs the full depth from x = -1.7 to 3.1, and Side fills x = -3.1
    /// to -1.7 behind the chute, from z = 0.5 back. Each is 0.3 thick and centred at y = -0.15,
    /// which puts its top at 0.
    /// </summary>
    private static Node Floor(Node cabinet)
    {
        var floor = cabinet.AddChild("Floor");
        float width = Right - ChuteMax.X;
        floor.Block("Main", new Vector3(width, 0.3f, Back - Front), FloorFelt, new Vector3(ChuteMax.X + width / 2, -0.15f, (Front + Back) / 2), 0.04f);
        floor.Block("Side", new Vector3(ChuteMax.X - Left, 0.3f, Back - ChuteMax.Y), FloorFelt,
            new Vector3((Left + ChuteMax.X) / 2, -0.15f, (ChuteMax.Y + Back) / 2), 0.04f);
        // The solid parts share the felt's top at y = 0 but reach down to -1, as a thicker body is
        // harder for a falling doll to pass through in one physics step.
        floor.Wall("MainCollider", new Vector3(ChuteMax.X, -1, Front), new Vector3(Right, 0, Back));
        floor.Wall("SideCollider", new Vector3(Left, -1, ChuteMax.Y), new Vector3(ChuteMax.X, 0, Back));
        return floor;
    }

    private static void Walls(Node cabinet)
    {
        const float t = 0.25f;
        cabinet.Block("BackWall", new Vector3(Right - Left + 2 * t, Height, t), Lining, new Vector3(0, Height / 2, Back + t / 2), 0.05f);
        cabinet.Block("LeftPillar", new Vector3(0.45f, Height + 0.6f, Back - Front + 0.5f), Frame, new Vector3(Left - 0.22f, Height / 2 - 0.1f, (Front + Back) / 2), 0.18f);
        cabinet.Block("RightPillar", new Vector3(0.45f, Height + 0.6f, Back - Front + 0.5f), Frame, new Vector3(Right + 0.22f, Height / 2 - 0.1f, (Front + Back) / 2), 0.18f);
        // The colliders stand outside the box, one unit thick, with their inner faces exactly on
        // the bounds. They run past each other by a unit at the corners, so no seam is left for a
        // doll to slip through.
        cabinet.Wall("LeftCollider", new Vector3(Left - 1, -1, Front - 1), new Vector3(Left, Height + 1, Back + 1));
        cabinet.Wall("RightCollider", new Vector3(Right, -1, Front - 1), new Vector3(Right + 1, Height + 1, Back + 1));
        cabinet.Wall("BackCollider", new Vector3(Left - 1, -1, Back), new Vector3(Right + 1, Height + 1, Back + 1));
        cabinet.Wall("CeilingCollider", new Vector3(Left - 1, Height, Front - 1), new Vector3(Right + 1, Height + 1, Back + 1));
        cabinet.Wall("FrontCollider", new Vector3(Left - 1, -1, Front - 1), new Vector3(Right + 1, Height + 1, Front));
    }

    /// <summary>
    /// Needs a rim on two sides only, since the cabinet's left and front colliders close the other
    /// two.
    /// </summary>
    private static void Chute(Node cabinet)
    {
        var chute = cabinet.AddChild("Chute");
        var centre = (ChuteMin + ChuteMax) / 2;
        var size = ChuteMax - ChuteMin;
        chute.Block("Well", new Vector3(size.X, 0.1f, size.Y), Dark, new Vector3(centre.X, -1.6f, centre.Y), 0.02f);
        chute.Shape("RimSide", Shapes.RoundedBox(new Vector3(0.12f, 0.7f, size.Y), 0.05f), Acrylic, new Vector3(ChuteMax.X, 0.35f, centre.Y));
        chute.Shape("RimBack", Shapes.RoundedBox(new Vector3(size.X, 0.7f, 0.12f), 0.05f), Acrylic, new Vector3(centre.X, 0.35f, ChuteMax.Y));
        chute.Block("RimTopSide", new Vector3(0.16f, 0.08f, size.Y + 0.1f), Trim, new Vector3(ChuteMax.X, 0.72f, centre.Y), 0.03f);
        chute.Block("RimTopBack", new Vector3(size.X + 0.1f, 0.08f, 0.16f), Trim, new Vector3(centre.X, 0.72f, ChuteMax.Y), 0.03f);
        // The solid rim is 0.12 thick and 0.75 high, about level with the trim on top, so a doll
        // must be lifted over it to reach the opening.
        chute.Wall("RimSideCollider", new Vector3(ChuteMax.X - 0.06f, 0, Front), new Vector3(ChuteMax.X + 0.06f, 0.75f, ChuteMax.Y));
        chute.Wall("RimBackCollider", new Vector3(Left, 0, ChuteMax.Y - 0.06f), new Vector3(ChuteMax.X + 0.06f, 0.75f, ChuteMax.Y + 0.06f));
        chute.Wall("BottomCollider", new Vector3(Left, -2.6f, Front), new Vector3(ChuteMax.X, -1.6f, ChuteMax.Y));

        // The trigger is 0.8 high about y = -0.6, so it spans -1.0 to -0.2. That is wholly below
        // the floor, and a doll that only leans on the rim does not touch it.
        var mouth = chute.AddChild(new Node("ReceivePoint") { LocalPosition = new Vector3(centre.X, -0.6f, centre.Y) });
        mouth.Trigger(new BoxCollider { Size = new Vector3(size.X, 0.8f, size.Y) });
        mouth.Add<ReceivePoint>();
    }

    /// <summary>
    /// Only the look of the front: FrontCollider does the holding. The layer keeps the pane out of
    /// the way of rays aimed at things behind it.
    /// </summary>
    private static void Glass(Node cabinet)
    {
        var glass = cabinet.Shape("Glass", Shapes.Quad(Right - Left, Height), Acrylic, new Vector3(0, Height / 2, Front));
        glass.Layer = Layers.IgnoreRays;
    }

    private static void Roof(Node cabinet)
    {
        cabinet.Block("Roof", new Vector3(Right - Left + 1.1f, 0.5f, Back - Front + 0.6f), Frame, new Vector3(0, Height + 0.2f, (Front + Back) / 2), 0.2f);
        cabinet.Block("Rail", new Vector3(Right - Left, 0.12f, 0.16f), Trim, new Vector3(0, Height - 0.9f, Front + 0.1f), 0.05f);
        cabinet.Block("Sign", new Vector3(4.6f, 1.1f, 0.3f), Trim, new Vector3(0, Height + 0.9f, Front - 0.05f), 0.35f);
        // Nine bulbs alternate pink and teal from x = -2 to 2 in steps of 0.5, inside the sign's
        // half width of 2.3. Their centres lie just before its front face, at z = -0.97 against
        // -0.95, so about half of each shows.
        Material[] bulbs = [MachineParts.Plastic("ClawBulbPink", Color.Hex(0xFF7FA8), 0.8f), MachineParts.Plastic("ClawBulbTeal", Color.Hex(0x38C6C4), 0.8f)];
        for (int i = 0; i < 9; i++)
            cabinet.Shape("Bulb", Shapes.Sphere(0.13f), bulbs[i % 2], new Vector3(-2 + i * 0.5f, Height + 0.9f, Front - 0.22f));
    }
}
