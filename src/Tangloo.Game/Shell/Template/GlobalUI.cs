namespace Tangloo.Game.Shell;

/// <summary>Pops panels in and out by their child "BG", and places interface elements over points of the world.</summary>
public sealed class GlobalUI : Component
{
    private const float PoppedScale = 0.4f;
    private const float ShowSeconds = 0.3f;
    private const float HideSeconds = 0.2f;
    private const float ReferenceWidth = 1080;

    private static GlobalUI? _instance;

    public static GlobalUI Instance => Persistent.Instance(ref _instance);

    /// <summary>A hide still under way is dropped, so it cannot switch the panel off after it has popped in again.</summary>
    public void ShowPanel(Node panel, Action? showFinishAct)
    {
        panel.SetActive(true);
        if (panel.Find("BG") is not { } bg)
        {
            showFinishAct?.Invoke();
            return;
        }

        Tweens.Kill(bg);
        bg.LocalScale = Vector3.One;
        bg.TweenScaleFrom(PoppedScale, ShowSeconds).Eased(Ease.OutBack).Then(() => showFinishAct?.Invoke());
    }

    public void HidePanel(Node panel, Action? hideFinishAct)
    {
        void Done()
        {
            panel.SetActive(false);
            hideFinishAct?.Invoke();
        }

        if (panel.Find("BG") is not { } bg)
        {
            Done();
            return;
        }

        Tweens.Kill(bg);
        bg.TweenScale(PoppedScale, HideSeconds).Eased(Ease.InBack).Then(Done);
    }

    public Vector3 GetUIScreenPos(Camera uiCam, Node uiElement)
    {
        var viewport = uiCam.WorldToViewport(uiElement.Position);
        var size = CanvasSize;
        return new Vector3(viewport.X * size.X, viewport.Y * size.Y, 0);
    }

    public Vector3 GetUIWorldPos(Node tar, Node uiElement, Camera mCam, Camera uiCam)
    {
        var screen = GetUIScreenPos(uiCam, uiElement);
        float depth = mCam.WorldToScreen(tar.Position).Z;
        return mCam.ScreenToWorld(screen with { Z = depth });
    }

    public void SetUIElementToTarPos(RectNode ui, Camera mCam, Node tar, Vector2? offset = null)
    {
        var screen = mCam.WorldToScreen(tar.Position);
        float toCanvas = ReferenceWidth / CanvasSize.X;
        ui.AnchoredPosition = (offset ?? Vector2.Zero) + new Vector2(screen.X, screen.Y) * toCanvas;
    }

    /// <summary>The canvas on this object; the one that <see cref="Instance"/> makes has none and measures the screen.</summary>
    private Vector2 CanvasSize => Node.Get<Canvas>() is { } canvas ? canvas.RectNode.Size : Screen.Size;
}
