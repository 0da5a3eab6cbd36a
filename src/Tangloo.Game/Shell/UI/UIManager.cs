namespace Tangloo.Game.Shell;

/// <summary>
/// The root canvas of the main scene: knows the lobby, the level screen and the show layer, opens panels by template
/// name, and puts up a mask that blocks input during long operations.
/// </summary>
public sealed class UIManager : Component
{
    private static UIManager? _instance;

    public RectNode? lobbyLayer;
    public RectNode? gameLayer;
    public RectNode? showLayer;
    public Camera? uiCamera;
    public GameMain? gameMain;

    private readonly AutoShowPanelCtrl autoShowPanelCtrl = new();
    private RectNode? maskPanel;

    /// <summary>The live UI root; none before the main scene's exists.</summary>
    public static UIManager? Instance => _instance.OrNull();

    public AutoShowPanelCtrl GetAutoShowPanelCtrl => autoShowPanelCtrl;

    public bool HasLobby => lobbyLayer.Exists();

    /// <summary>The lobby screen on the lobby layer, once the lobby has put it there.</summary>
    public Meta.LobbyUI? GetLobbyUI => lobbyLayer?.Get<Meta.LobbyUI>();

    /// <summary>The in-level screen that the level controller puts on the level layer, once it has.</summary>
    public Play.GameUI? GetGameUI => gameLayer?.GetInChildren<Play.GameUI>(includeInactive: true);

    public void Initialized(GameMain main) => gameMain = main;

    public RectNode GetShowLayer() => showLayer ?? RectNode;

    /// <summary>A fresh copy of the template under the show layer; none, with the reason logged, when there is none.</summary>
    public static Task<T?> GetUIPanelAsync<T>(string name) where T : class => GetUIPanelAsync<T>(name, null);

    public static Task<T?> GetUIPanelAsync<T>(string name, Node? root) where T : class =>
        GameMain.GetUIPanelAsync<T>(name, root ?? Instance?.GetShowLayer());

    /// <summary>Lies above every layer and panel; one hide takes it down however many shows came before.</summary>
    public static void ShowMaskPanel()
    {
        if (Instance is not { } root)
            return;

        root.maskPanel ??= root.MakeMask();
        root.maskPanel.SetActive(true);
        root.maskPanel.SetAsLastSibling();
    }

    public static void HideMaskPanel() => Instance?.maskPanel?.SetActive(false);

    public void InitToCanvas(Node poolTranGo, int index)
    {
        poolTranGo.SetParent(Node, keepWorldPose: false);
        poolTranGo.SiblingIndex = index;
    }

    public static bool IsRaycastUI() => PointerEvents.IsOverUI;

    public static Camera? GetUICamera()
    {
        if (Instance?.uiCamera is { } camera)
            return camera;

        Log.Error("UI Camera is not set.");
        return null;
    }

    /// <summary>The UI is drawn in screen pixels, so a world point of the UI is its own screen point.</summary>
    public static Vector2 WorldToScreenPoint(Vector3 worldPos) => GetUICamera() == null ? Vector2.Zero : worldPos.XY;

    public static Vector2 ScreenToWorldPoint(Vector2 screenPos) => GetUICamera() == null ? Vector2.Zero : screenPos;

    public static bool ScreenPointToLocalPointInRectangle(RectNode rectTransform, Vector2 screenPoint, out Vector2 localPoint) =>
        rectTransform.TryScreenToLocal(screenPoint, out localPoint);

    public static async Task ShowChallengeLevelUIPanel()
    {
        await Later.Until(() => Instance?.HasLobby == true);
        Neighbours.ShowChallengePanel();
    }

    public static async Task ShowInAppEvaluatePanel()
    {
        var panel = await GetUIPanelAsync<BaseUIMono>("InAppEvaluateUIPanel", Instance?.Node);
        if (panel == null)
        {
            Log.Error("InAppEvaluateUIPanel not found!");
            return;
        }

        Neighbours.InitInAppEvaluate(panel);
        panel.ShowPanel();
    }

    public static async Task ShowWheelFortuneUIPanel()
    {
        await Later.Until(() => Instance?.HasLobby == true);
        var panel = await GetUIPanelAsync<BaseUIMono>("UI_WheelFortunePanel", Instance?.Node);
        if (panel == null)
        {
            Log.Error("WheelFortuneUIPanel not found!");
            return;
        }

        Neighbours.ShowWheelFortune(panel);
        panel.SetAsLastSibling();
    }

    protected override void OnCreate()
    {
        if (Instance != null && Instance != this)
        {
            Node.Destroy();
            return;
        }

        _instance = this;
        lobbyLayer ??= Node.Find("LobbyUI") as RectNode;
        gameLayer ??= Node.Find("GameUI") as RectNode;
        showLayer ??= Node.Find("ShowLayer") as RectNode;
        uiCamera ??= Node.GetInChildren<Camera>(includeInactive: true);
    }

    private RectNode MakeMask()
    {
        var mask = new RectNode("MaskPanel");
        mask.Add(new Image { Color = Color.Black.WithAlpha(0), CatchesPointer = true });
        Node.AddChild(mask).Stretch();
        return mask;
    }
}
