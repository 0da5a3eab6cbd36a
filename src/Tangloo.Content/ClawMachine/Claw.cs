/*
 * Builds the claw hanging from its home position: the carriage, a rope and a kinematic body with
 * three hinged hooks. The Rope component links a start point under the carriage to the body and
 * limits how far it may be let down. The Hook components sit on the hinges, while triggers between
 * the hooks and at their tips feel for dolls. Lengths shared by the shape and the rope are
 * constants, so that what is seen and what moves stay in step.
 */
using Tangloo.Game.ClawMachine;

namespace Tangloo.Content.ClawMachine;

/// <summary>The claw: a carriage on the roof, a rope, and a claw body with three hooks that ring a doll's middle.</summary>
internal static class Claw
{
    /// <summary>
    /// How far each hinge sits from the claw's axis. Open tips are then 0.22 + 0.9 * sin 35°, about
    /// 0.74, from the axis; closed by 40 degrees they are about 0.14 from it.
    /// </summary>
    public const float HookPivotRadius = 0.22f;
    public const float HookLength = 0.9f;

    /// <summary>Open hooks lean out by this much; closing turns them 40 degrees in.</summary>
    public const float HookLean = 35;

    private const float RopeDrop = 0.2f;
    private const float HangingLength = 0.6f;

    private static readonly Material Metal = MachineParts.Plastic("ClawMetal", Color.Hex(0xD9DEEA), 0.9f);
    private static readonly Material Pink = MachineParts.Plastic("ClawBody", Color.Hex(0xFF7FA8), 0.6f);
    private static readonly Material Gold = MachineParts.Plastic("ClawGold", Color.Hex(0xFFCE3D), 0.8f);
    private static readonly Material Marker = new("ClawMarker", ShaderKind.Unlit, Color.Hex(0xFF5C8A, 0.6f)) { Transparent = true };

    public static Node Build(Node machine)
    {
        var grapnel = machine.AddChild(new Node("Grapnel") { LocalPosition = Grapnel.HomeLocalPosition });
        grapnel.Block("Carriage", new Vector3(0.8f, 0.3f, 0.6f), Pink, new Vector3(0, 0.1f, 0), 0.12f);
        grapnel.Shape("Winch", Shapes.Cylinder(0.16f, 0.5f), Gold, new Vector3(0, -0.08f, 0), new Vector3(0, 0, 90));
        var start = grapnel.AddChild(new Node("RopeStart") { LocalPosition = new Vector3(0, -RopeDrop, 0) });

        // The body comes before the rope, because the rope's only node refers to it.
        var body = ClawBody(grapnel);
        // The limit is what is left of the home height after the drop, the hanging rope and the
        // hooks' reach of 0.25 + 0.9 * cos 35°, about 0.99. The last 0.22 keeps the open tips
        // above the floor: from a height of 6 the rope could let out about 3.99.
        var rope = grapnel.AddChild("Rope").Add(new Rope
        {
            startObject = start,
            nodes = [new RopeNode(body, HangingLength)],
            maxExtension = grapnel.LocalPosition.Y - RopeDrop - HangingLength - HookReach - 0.22f,
        });
        // Set afterwards, since the line is drawn by a component on the rope's own node, which
        // exists only once the rope has been added.
        rope.line = rope.Node.Add(new LineRenderer { Width = 0.06f, Color = Color.Hex(0x6B5A7A) });

        var sign = grapnel.Shape("SignSprite", Shapes.Cylinder(0.35f, 0.02f), Marker, new Vector3(0, -4, 0));
        sign.Layer = Layers.IgnoreRays;
        grapnel.Add(new Grapnel
        {
            moveSound = grapnel.Add(new AudioSource { Clip = Assets.Load<AudioClip>(ClawSounds.Carriage) }),
            grabDownSound = grapnel.Add(new AudioSource { Clip = Assets.Load<AudioClip>(ClawSounds.Winch) }),
        });
        return grapnel;
    }

    /// <summary>How far below the claw body the open hooks' tips reach.</summary>
    public static float HookReach => 0.25f + HookLength * MathF.Cos(HookLean * MathF.PI / 180);

    private static Node ClawBody(Node grapnel)
    {
        // Starts 0.2 + 0.6 below the carriage, so its distance from RopeStart equals the rope's
        // hanging length and nothing jumps at the start.
        var body = grapnel.AddChild(new Node("MoveTrans") { LocalPosition = new Vector3(0, -RopeDrop - HangingLength, 0) });
        // Kinematic, so code moves the claw and neither gravity nor a doll's weight can pull it
        // away.
        body.Add(new Body { IsKinematic = true, UseGravity = false, Mass = 5, AngularDrag = 50 });
        body.Shape("Cap", Shapes.Sphere(0.3f), Pink, new Vector3(0, 0.05f, 0));
        body.Shape("Collar", Shapes.Cylinder(0.32f, 0.18f, 0.06f), Gold, new Vector3(0, -0.2f, 0));

        for (int i = 0; i < 3; i++)
            Hook(body, i * 120);

        // Hangs in the middle of the hooks and covers y = -0.9 to -0.6, just above the open tips
        // at about -0.99.
        var check = body.AddChild(new Node("CheckPoint") { LocalPosition = new Vector3(0, -0.75f, 0) });
        check.Trigger(new SphereCollider { Radius = 0.15f });
        check.Add<GrapnelCheckPoint>();
        return body;
    }

    private static void Hook(Node body, float around)
    {
        // The frame turns about y to face outwards along +z; turning about its x closes the hook inwards.
        var pivot = body.AddChild(new Node("HookPivot") { LocalEulerAngles = new Vector3(0, around, 0) });
        var hook = pivot.AddChild(new Node("Hook") { LocalPosition = new Vector3(0, -0.25f, HookPivotRadius) });
        hook.Add<Hook>();
        // The lean is on a child of the hinge, so Hook's own rotation is zero when open and its
        // closing angle counts from there.
        var arm = hook.AddChild(new Node("Arm") { LocalEulerAngles = new Vector3(-HookLean, 0, 0) });
        arm.Shape("Bar", Shapes.Cylinder(0.055f, HookLength), Metal, new Vector3(0, -HookLength / 2, 0));
        arm.Shape("Claw", Shapes.Sphere(0.09f), Gold, new Vector3(0, -HookLength, 0));
        arm.AddChild(new Node("Solid") { LocalPosition = new Vector3(0, -HookLength / 2, 0) })
            .Add(new CapsuleCollider { Radius = 0.07f, Height = HookLength });
        // The name comes from DollCheckPoint, so that the tip made here and the name used there
        // cannot drift apart.
        arm.AddChild(new Node(DollCheckPoint.HookTipName) { LocalPosition = new Vector3(0, -HookLength, 0) })
            .Trigger(new SphereCollider { Radius = 0.08f });
    }
}
