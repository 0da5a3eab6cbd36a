using Tangloo.Game.Shell;

namespace Tangloo.Content.Shell;

/// <summary>
/// The main scene "Mirewind", which holds the lobby and the levels: the game manager and the loader, the cameras, the
/// picture behind the 3D view, the UI root with its layers, and the loading screen.
/// </summary>
public static class MainScene
{
    public static readonly Vector3 LobbyView = new(0, 0.6f, -25);
    public static readonly Vector3 GameView = new Vector3(0, 3f, -24) + Play.GameCtrlTemplate.BoardAt;

    public static IEnumerable<Node> Build()
    {
        var ui = UiRoot();
        return [Manager(ui), Background(), Cameras(), ui.Node, LoadingScreen.Build(isActive: true), Sdk.SdkContent.Reminders()];
    }

    private static Node Manager(UIManager ui)
    {
        var manager = new Node("GameManager");
        manager.Add<GameManager>();
        manager.AddChild(new Node("GameMain")).Add(new GameMain
        {
            uIManager = ui,
            gameCtrlPrefab = Assets.Load<Node>(GameMain.GameCtrlAddress),
            elasticRope = Assets.Load<Node>(GameMain.ElasticRopeAddress)?.Clone(),
        });
        return manager;
    }

    /// <summary>Drawn before the 3D view, which clears nothing, so the picture stands behind the toy.</summary>
    private static Node Background()
    {
        var canvas = Canvas.Create("BackgroundCanvas", -100);
        canvas.CatchesPointer = false;
        canvas.Group("Background").Add(new Image { CatchesPointer = false });
        return canvas.Node;
    }

    private static Node Cameras()
    {
        var rig = new Node("Cameras");
        var main = rig.AddChild(new Node("Main Camera") { LocalPosition = LobbyView });
        main.Add(new Camera { IsMain = true, FieldOfView = 30, Order = 0 });
        main.Add<CameraBrain>();
        rig.AddChild(new Node("LobbyCamera") { LocalPosition = LobbyView }).Add(new VirtualCamera { FieldOfView = 30 });
        rig.AddChild(new Node("GameCamera") { LocalPosition = GameView }).Add(new VirtualCamera { FieldOfView = 30 });
        rig.Add<CameraManager>();
        return rig;
    }

    /// <summary>The board's yarn coins fly here; it sits under the coin banner, clear of the lobby's and the level's buttons.</summary>
    private static void CatchDollBanner(Canvas canvas) =>
        ClawMachine.CatchDollCoinBanner.Add(canvas.RectNode).RectNode.AtTopRight(190, 210);

    private static UIManager UiRoot()
    {
        var canvas = Canvas.Create("UIRoot", 100);
        Lobby.LobbyTemplate.Build(canvas);
        canvas.Group("GameUI").Hidden();
        Lobby.LobbyTemplate.Banners(canvas);
        CatchDollBanner(canvas);
        canvas.Group("ShowLayer");
        canvas.Group("UICamera", 0, 0).Add(new Camera { LayerMask = 0, Order = -1000, Orthographic = true });
        return canvas.Node.Add<UIManager>();
    }
}
