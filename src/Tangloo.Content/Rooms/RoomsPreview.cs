using Tangloo.Game.Collection;

namespace Tangloo.Content.Rooms;

/// <summary>
/// The scene "Rooms": every room furnished, as the lobby's camera sees them, with nothing over them. Swipe to go from
/// room to room.
/// </summary>
public static class RoomsPreview
{
    public static void Register() => Scenes.Register("Rooms", () => [View(), Backdrop(), Controller()]);

    private static Node View()
    {
        var view = new Node("Camera") { LocalPosition = Shell.MainScene.LobbyView };
        view.Add(new Camera { IsMain = true, FieldOfView = 30 });
        return view;
    }

    private static Node Backdrop()
    {
        var canvas = Canvas.Create("BackgroundCanvas", -100);
        canvas.CatchesPointer = false;
        canvas.Image("Background", null, 1080, 1920).Filling();
        return canvas.Node;
    }

    private static Node Controller()
    {
        var node = Assets.Load<Node>(FurnitureCtrl.Address)!.Clone();
        node.Add<RoomsPreviewDriver>();
        return node;
    }
}
