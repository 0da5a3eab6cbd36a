/*
 * Registers the claw machine's scene and puts it together from its parts. The build returns three
 * roots: the world with camera and light, the screen, and the machine. The prize display has a
 * layer of its own, which the main camera and the sun both leave out.
 */
using Tangloo.Game.ClawMachine;

namespace Tangloo.Content.ClawMachine;

/// <summary>The scene "CatchDoll": the claw machine, its shelf, the prize display and the screen over them.</summary>
public static class ClawMachineContent
{
    public static void Register()
    {
        ClawWordsContent.Register();
        Scenes.Register("CatchDoll", Build);
    }

    private static IEnumerable<Node> Build()
    {
        var world = new Node("World");
        var view = world.AddChild(new Node("Main Camera") { LocalPosition = new Vector3(0, 7.3f, -17.5f), LocalEulerAngles = new Vector3(12, 0, 0) });
        view.Add(new Camera { IsMain = true, FieldOfView = 48, ClearColor = Color.Hex(0xFFE6EF), LayerMask = ~Layers.Mask(ClawLayers.Display) });
        Backdrop(world);
        // Must come before the screen, whose prize panel needs the display's camera, turntable and
        // dolls.
        var display = Shelf.DisplayStage(world);
        var screen = ClawScreen.Build(display);
        return [world, screen, Machine()];
    }

    private static Node Machine()
    {
        var machine = new Node("CatchDoll");
        Cabinet.Build(machine, out var floor);
        Cabinet.Lamp(machine);
        Console.Build(machine);
        Claw.Build(machine);
        Prizes.Templates(machine);
        Shelf.Build(machine);
        machine.Add<GuideMgr>();
        machine.Add<ColliderPointer>();
        // Comes after the cabinet, as planes takes the floor's children at this moment; pieces
        // added to the floor later would be missed. The 15 matches the text that the countdown
        // starts with on the screen.
        machine.Add(new CatchDoll { totalCountDown = 15, ReceiveRayLayer = nameof(ClawLayers.ReceiveRay), planes = [.. floor.Children] });
        return machine;
    }

    private static void Backdrop(Node world)
    {
        var wall = MachineParts.Felt("ClawWall", Color.Hex(0xFFD9E6));
        var rug = MachineParts.Felt("ClawRug", Color.Hex(0xC9B8F2));
        world.Shape("Wall", Shapes.Quad(60, 30), wall, new Vector3(7, 6, 6.5f));
        world.Shape("Rug", Shapes.Quad(60, 20), rug, new Vector3(7, -2.05f, -2), new Vector3(90, 0, 0));
        world.AddChild(new Node("Sun") { LocalEulerAngles = new Vector3(40, 25, 0) }).Add(new Light { LayerMask = ~Layers.Mask(ClawLayers.Display) });
    }
}
