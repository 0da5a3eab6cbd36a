/*
 * Runs a panel's life from showing to hiding. ShowPanel and HidePanel lock input, store the
 * caller's callback and pick an effect through OnShow and OnHide. The end of the effect then runs
 * the callback, and for a hide EndOfHide destroys the panel or switches it off. Callbacks live in
 * fields that the effects read when they finish, so each new call replaces the callback of the one
 * before.
 */
namespace Tangloo.Game.Shell;

/// <summary>
/// The base of the game's panels: content under "BasePanel", a canvas group for fading and locking, the show and hide
/// effects, and a tap feedback on every button inside.
/// </summary>
public abstract partial class BaseUIMono : Component
{
    private const float BounceSeconds = 0.3f;
    private const float FadeSeconds = 0.2f;

    private RectNode? _basePanel;
    private CanvasGroup? _canvasGroup;

    /// <summary>
    /// Runs when the component is enabled, before the show effect has finished; onShowFinishAction
    /// waits for the end of it. The hide pair differs in the same way.
    /// </summary>
    public Action? onShowPanelAction;
    public Action? onHidePanelAction;
    public Action? onShowFinishAction;
    public Action? onHideFinishAction;
    /// <summary>
    /// Read when a hide ends: true destroys the panel, false keeps it switched off for another
    /// showing. HidePanel sets it, to true unless told otherwise.
    /// </summary>
    public bool isNeedDestroy;
    public bool isAutoRelease;

    /// <summary>The child "BasePanel", or the panel itself when it has none.</summary>
    public RectNode basePanel => _basePanel ??= Node.Find("BasePanel") as RectNode ?? RectNode;

    public CanvasGroup PanelCanvasGroup => _canvasGroup ??= Node.GetOrAdd<CanvasGroup>();

    public virtual void ShowPanel(Action? showFinishAct = null)
    {
        PanelCanvasGroup.Interactable = false;
        onShowFinishAction = showFinishAct;
        OnShow(ShowType.OutBounce);
    }

    public virtual void HidePanel(Action? hideFinishAction = null, bool isDestroy = true)
    {
        PanelCanvasGroup.Interactable = false;
        onHideFinishAction = hideFinishAction;
        isNeedDestroy = isDestroy;
        OnHide(HideType.FadeHide);
    }

    public virtual void OnShow(ShowType type)
    {
        Node.SetActive(true);
        switch (type)
        {
            case ShowType.FadeShow:
                FadeShow();
                break;
            case ShowType.OutBounce:
                OutBounceShow();
                break;
            default:
                PlainShow();
                break;
        }
    }

    public virtual void OnHide(HideType type)
    {
        // Added behind the caller's callback, so the callback runs while the panel still exists.
        // HidePanel assigns the field anew each time, which keeps endings from piling up. A direct
        // call to OnHide uses whatever isNeedDestroy holds at the time.
        onHideFinishAction += EndOfHide;
        switch (type)
        {
            case HideType.FadeHide:
                FadeHide();
                break;
            case HideType.OutBounce:
                ScaleHide();
                break;
            default:
                // With no effect to wait for, the panel is already off when the caller's callback
                // runs; after a fade it is still on.
                Node.SetActive(false);
                onHideFinishAction?.Invoke();
                break;
        }
    }

    /// <summary>Each call adds one more feedback listener to every button, the hidden ones too.</summary>
    public void initBtnsEvent()
    {
        foreach (var button in Node.GetAllInChildren<Button>(includeInactive: true))
            BindBtnEvent(button);
    }

    public void BindBtnEvent(Button button) => button.Clicked.Add(onTapBtn);

    public void onTapBtn()
    {
        Global.sdk.TriggerVibrate(0);
        GlobalAudio.Instance.PlaySfx(Sfx.ButtonClick, 1, false);
    }

    public void SetAsLastSibling() => Node.SetAsLastSibling();

    /// <summary>A named part of the panel's content, wherever it lies below the inner panel.</summary>
    protected T Part<T>(string name) where T : class => Bezier.LFirstOrDefault<T>(basePanel, name, includeUnActive: true)
        ?? throw new InvalidOperationException($"{Node.Path} has no {typeof(T).Name} named {name}");

    /// <summary>
    /// An override should either call this or call initBtnsEvent itself, but not both, or each tap
    /// gives its feedback twice.
    /// </summary>
    protected override void OnCreate() => initBtnsEvent();

    protected override void OnDestroy()
    {
        Tweens.Kill(Node);
        Tweens.Kill(basePanel);
    }

    protected override void OnEnable() => onShowPanelAction?.Invoke();

    protected override void OnDisable() => onHidePanelAction?.Invoke();

    /// <summary>Full size and opaque at once; input waits for the bounce to end.</summary>
    private void OutBounceShow()
    {
        basePanel.LocalScale = Vector3.One;
        PanelCanvasGroup.Alpha = 1;
        basePanel.TweenScale(basePanel.LocalScale, BounceSeconds).Eased(Ease.OutBack).Then(FinishShow);
    }

    private void FadeShow()
    {
        // Locked here as well, since OnShow can be called without ShowPanel; FinishShow unlocks
        // it.
        PanelCanvasGroup.Interactable = false;
        PanelCanvasGroup.Alpha = 0;
        PanelCanvasGroup.TweenFade(1, FadeSeconds).Then(FinishShow);
    }

    private void PlainShow()
    {
        PanelCanvasGroup.Interactable = true;
        PanelCanvasGroup.Alpha = 1;
        basePanel.LocalScale = Vector3.One;
        onShowFinishAction?.Invoke();
    }

    private void FinishShow()
    {
        PanelCanvasGroup.Interactable = true;
        onShowFinishAction?.Invoke();
    }

    private void FadeHide()
    {
        PanelCanvasGroup.Interactable = false;
        PanelCanvasGroup.Alpha = 1;
        // The callback is looked up when the fade ends, not when it starts, so one added during
        // the fade still runs.
        PanelCanvasGroup.TweenFade(0, FadeSeconds).Then(() => onHideFinishAction?.Invoke());
    }

    private void ScaleHide() => basePanel.TweenScale(0, FadeSeconds).Eased(Ease.InBack).Then(() =>
    {
        basePanel.SetActive(false);
        onHideFinishAction?.Invoke();
    });

    private void EndOfHide()
    {
        if (isNeedDestroy)
            Node.Destroy();
        else
            Node.SetActive(false);
    }
}
