/*
 * Registers a scene made of four root nodes: cameras, a backdrop canvas, the interface canvas and
 * a clone of the rooms. The nodes are only put together here; DecorationPreviewDriver, added to
 * the rooms' clone, loads the data and opens the panel once the scene runs.
 */
using Tangloo.Content.Play;
using Tangloo.Game.Collection;
using Tangloo.Game.Shell;

namespace Tangloo.Content.Rooms;

/// <summary>
/// The scene "Decoration": the rooms as the lobby shows them, with the decoration screen open over them and a few room
/// cards to spend, from the saved progress.
/// </summary>
public static class DecorationPreview
{
    public static void Register() => Scenes.Register("Decoration", () => [Cameras(), Backdrop(), Interface(), Rooms()]);

    private static Node Cameras()
    {
        // The main camera and the virtual one share position and field of view, so the picture
        // starts out where the lobby camera will hold it.
        var rig = new Node("Cameras");
        var lobbyView = Shell.MainScene.LobbyView;
        var main = rig.AddChild(new Node("Main Camera") { LocalPosition = lobbyView });
        main.Add(new Camera { IsMain = true, FieldOfView = 30 });
        main.Add<CameraBrain>();
        rig.AddChild(new Node("LobbyCamera") { LocalPosition = lobbyView }).Add(new VirtualCamera { FieldOfView = 30 });
        rig.Add<CameraManager>();
        return rig;
    }

    private static Node Backdrop()
    {
        var canvas = Canvas.Create("BackgroundCanvas", -100);
        canvas.CatchesPointer = false;
        canvas.Image("Background", null, 1080, 1920).Filling().CatchesPointer = false;
        return canvas.Node;
    }

    private static Node Interface()
    {
        var canvas = Canvas.Create("UIRoot", 10);
        var panel = DecorationTemplate.Build();
        canvas.Node.AddChild(panel);
        // Stays hidden until the driver has loaded the furniture, and the driver's search
        // therefore has to include inactive nodes.
        panel.SetActive(false);
        ((RectNode)Assets.Require<Node>(UIAssetsManager.AddressOf("RoomCardBanner")).Clone(canvas.Node)).AtTopRight(180, 90);
        canvas.HandMaker();
        canvas.Node.Add(new UIManager());
        return canvas.Node;
    }

    private static Node Rooms()
    {
        var node = Assets.Load<Node>(FurnitureCtrl.Address)!.Clone();
        // Has to sit on the same node as FurnitureCtrl, which the driver looks up on its own node.
        node.Add<DecorationPreviewDriver>();
        return node;
    }
}
