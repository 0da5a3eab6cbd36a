/*
 * Builds the desk as nodes under the machine and hangs the game's components on them. Build places
 * the body, studs and top, then calls one method for each control, passing the point on the desk
 * top where it stands. Each control method makes its own node, adds the visible shapes, the
 * colliders and the named marker nodes, and attaches the game component last, when its children
 * are in place. Smaller z is nearer the player, so details on the front carry negative z offsets.
 */
using Tangloo.Game.ClawMachine;

namespace Tangloo.Content.ClawMachine;

/// <summary>The desk in front of the glass: the coin box and slot, the joystick and the big start button.</summary>
internal static class Console
{
    /// <summary>
    /// Height at which the 1.8 high body ends: its centre lies 0.9 lower, so it spans -1.9 to -0.1.
    /// </summary>
    public const float Top = -0.1f;
    private const float Depth = 1.9f;
    private const float CoinRadius = 0.2f;

    private static readonly Material Desk = MachineParts.Plastic("ClawDesk", Color.Hex(0xFFB3C8), 0.4f);
    private static readonly Material DeskTop = MachineParts.Plastic("ClawDeskTop", Color.Hex(0xFFF1DA), 0.35f);
    private static readonly Material Tray = MachineParts.Felt("ClawTray", Color.Hex(0x7D5BA6));
    private static readonly Material Brass = MachineParts.Plastic("ClawCoin", Color.Hex(0xFFC93C), 0.85f);
    private static readonly Material Slot = MachineParts.Plastic("ClawSlot", Color.Hex(0x9E74E8), 0.55f);
    private static readonly Material Black = MachineParts.Felt("ClawSlit", Color.Hex(0x2A1840));
    private static readonly Material Stick = MachineParts.Plastic("ClawStick", Color.Hex(0xD9DEEA), 0.9f);
    private static readonly Material Knob = MachineParts.Plastic("ClawKnob", Color.Hex(0xF0525F), 0.7f);
    private static readonly Material[] Studs = [MachineParts.Plastic("ClawStudPink", Color.Hex(0xFF7FA8)), MachineParts.Plastic("ClawStudGold", Color.Hex(0xFFCE3D)), MachineParts.Plastic("ClawStudTeal", Color.Hex(0x38C6C4))];
    private static readonly Material Rim = MachineParts.Plastic("ClawButtonRim", Color.Hex(0xFFE3A3), 0.5f);

    /// <summary>
    /// The z of the desk's front face, the side towards the player.
    /// </summary>
    public static float FrontZ => Cabinet.Front - Depth;

    public static void Build(Node machine)
    {
        var desk = machine.AddChild("Console");
        float z = Cabinet.Front - Depth / 2;
        desk.Block("Body", new Vector3(Cabinet.Right - Cabinet.Left + 1.1f, 1.8f, Depth), Desk, new Vector3(0, Top - 0.9f, z), 0.2f);
        // Seven studs run from x = -3 to 3 and repeat the three colours through the remainder, so
        // stud 3 is pink again. They sit 0.02 in front of the body's face.
        for (int i = 0; i < 7; i++)
            desk.Shape("Stud", Shapes.Sphere(0.12f), Studs[i % Studs.Length], new Vector3(-3 + i, Top - 0.9f, Cabinet.Front - Depth - 0.02f));
        desk.Block("Top", new Vector3(Cabinet.Right - Cabinet.Left + 1.2f, 0.12f, Depth + 0.1f), DeskTop, new Vector3(0, Top, z), 0.06f);
        // The top is 0.12 thick and centred on Top, so Top + 0.06 is its upper face, where the
        // controls stand.
        CoinBox(machine, new Vector3(-1.45f, Top + 0.06f, z - 0.15f));
        CoinSlot(machine, new Vector3(-0.55f, Top + 0.06f, z - 0.15f));
        Joystick(machine, new Vector3(1.0f, Top + 0.06f, z));
        StartButton(machine, new Vector3(2.45f, Top + 0.06f, z));
    }

    private static void CoinBox(Node machine, Vector3 at)
    {
        var box = machine.AddChild(new Node("CoinBox") { LocalPosition = at });
        box.Block("Tray", new Vector3(2.25f, 0.14f, 0.62f), Tray, new Vector3(-0.92f, 0.07f, 0), 0.06f);
        box.Block("Lip", new Vector3(2.35f, 0.1f, 0.1f), Rim, new Vector3(-0.92f, 0.16f, -0.33f), 0.04f);
        box.AddChild(new Node("Catch") { LocalPosition = new Vector3(-0.92f, 0.35f, 0) }).Add(new BoxCollider { Size = new Vector3(2.4f, 0.9f, 0.9f) });
        box.AddChild(new Node("StartPos") { LocalPosition = new Vector3(0, 0.12f + CoinRadius, 0) });

        // The coin starts exactly at StartPos. Its centre is one radius above 0.12, so the rim
        // dips 0.02 into the tray, whose upper face is at 0.14; change both positions together.
        var coin = box.AddChild(new Node("Coin") { LocalPosition = new Vector3(0, 0.12f + CoinRadius, 0) });
        coin.Shape("Face", Shapes.Cylinder(CoinRadius, 0.05f, 0.015f, 20), Brass, Vector3.Zero, new Vector3(90, 0, 0));
        // A five-sided cylinder 0.06 thick inside a face 0.05 thick, so it stands out 0.005 on
        // either side and does not flicker against the face. The 90 degree turn stands both discs
        // upright.
        coin.Shape("Star", Shapes.Cylinder(CoinRadius * 0.55f, 0.06f, 0.01f, 5), MachineParts.Plastic("ClawCoinStar", Color.Hex(0xFFF1B8), 0.8f),
            Vector3.Zero, new Vector3(90, 0, 0));
        coin.AddChild("Touch").Add(new SphereCollider { Radius = CoinRadius * 0.9f });
        coin.Add(new Coin { posRangeX = new Vector2(-2.0f, 1.0f) });
        box.Add(new CoinBox { coinOffsetX = 0.2f });
    }

    private static void CoinSlot(Node machine, Vector3 at)
    {
        var slot = machine.AddChild(new Node("CoinEnter") { LocalPosition = at });
        slot.Block("Housing", new Vector3(0.6f, 1.1f, 0.55f), Slot, new Vector3(0, 0.55f, 0.05f), 0.14f);
        slot.Block("Slit", new Vector3(0.1f, 0.5f, 0.06f), Black, new Vector3(0, 0.66f, -0.23f), 0.03f);
        slot.Shape("Badge", Shapes.Cylinder(0.13f, 0.04f, 0.01f, 20), Brass, new Vector3(0, 0.22f, -0.23f), new Vector3(90, 0, 0));
        // The coin's path runs from here, at the height of the slit and near the front, to
        // CoinEndPos, which is lower and deeper inside the housing.
        slot.AddChild(new Node("CoinStartPos") { LocalPosition = new Vector3(0, 0.66f + 0.12f, -0.15f) });
        slot.AddChild(new Node("CoinEndPos") { LocalPosition = new Vector3(0, 0.2f, 0.05f) });
        // The trigger covers the upper part of the slit, 0.61 to 0.91 high, and reaches to z =
        // -0.4, in front of the housing at -0.225, so a coin touches it before it meets the slot.
        slot.Trigger(new BoxCollider { Centre = new Vector3(0, 0.76f, 0), Size = new Vector3(0.5f, 0.3f, 0.8f) });
        slot.Add<CoinEnter>();
    }

    private static void Joystick(Node machine, Vector3 at)
    {
        var rocker = machine.AddChild(new Node("Rocker") { LocalPosition = at });
        rocker.Shape("Base", Shapes.Cylinder(0.42f, 0.12f, 0.05f), Rim, new Vector3(0, 0.06f, 0));
        // The pivot lies on the upper face of the base and the stick's lower end is at its origin,
        // so turning this node tilts stick and knob about the foot.
        var lever = rocker.AddChild(new Node("RotTrans") { LocalPosition = new Vector3(0, 0.12f, 0) });
        lever.Shape("Stick", Shapes.Cylinder(0.06f, 0.7f), Stick, new Vector3(0, 0.35f, 0));
        lever.Shape("Knob", Shapes.Sphere(0.24f), Knob, new Vector3(0, 0.78f, 0));
        // Belongs to the rocker and not to the lever, so the touch area stays put while the stick
        // tilts.
        rocker.AddChild(new Node("Touch") { LocalPosition = new Vector3(0, 0.5f, 0) }).Add(new SphereCollider { Radius = 0.55f });
        rocker.Add<Rocker>();
    }

    private static void StartButton(Node machine, Vector3 at)
    {
        var button = machine.AddChild(new Node("StartBtn") { LocalPosition = at, LocalScale = new Vector3(1, 1.2f, 1) });
        // One mesh with two material slots: the rim before NextSlot and the cap after it.
        // SharedMaterials below has to list its materials in that same order.
        var mesh = new MeshBuilder().Add(Shapes.Cylinder(0.55f, 0.14f, 0.05f), new Vector3(0, 0.07f, 0)).NextSlot()
            .Add(Shapes.Cylinder(0.42f, 0.2f, 0.1f), new Vector3(0, 0.22f, 0)).Build("StartButton");
        button.AddChild("Cap").Add(new MeshRenderer { Mesh = mesh, SharedMaterials = [Rim, new Material("ClawStart", ShaderKind.Lit, Color.Hex(0x6CCB62)) { Gloss = 0.7f }] });
        button.AddChild(new Node("Touch") { LocalPosition = new Vector3(0, 0.2f, 0) }).Add(new SphereCollider { Radius = 0.6f });
        button.Add<StartBtn>();
    }
}
