/*
 * Runs one toast from Show to Hide. Show resets the state and grows the node, OnFrame counts until
 * just over a second has passed, and BeginShrink then scales it down. The shrink tween and a
 * countdown in OnFrame both lead to RunHide, and the first to arrive hides the node and hands the
 * toast back to its panel.
 */
namespace Tangloo.Game.Shell;

/// <summary>One toast: pops in, stays a second, shrinks away and waits to be used again.</summary>
public sealed class TipPopUI : Component
{
    private const float ShownSeconds = 1;
    private const float PopSeconds = 0.2f;

    public bool active;

    private Image _backImg = null!;
    private Label _text = null!;
    private RectNode _rect = null!;
    private float _timer;
    private Vector2 _originPos;
    private Tween? _tween;
    private TipPanel? _tipPanel;
    private bool _isAutoHide = true;
    private float _autoHideTime = 1;
    private Action? hideAction;
    private bool _hasParts;

    public Image Background => _backImg;

    /// <summary>Shrinking away, or about to.</summary>
    public bool IsHiding => _isAutoHide;

    public void Show(string str, TipPanel panel)
    {
        (_tipPanel, _timer, active) = (panel, 0, true);
        Node.SetActive(true);
        // Must come before _rect and _text are used, as both are null until the first Show.
        TakeParts();
        Node.LocalScale = Vector3.Zero;
        _rect.AnchoredPosition = _originPos;
        _text.Text = str;
        _isAutoHide = false;
        Node.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        hideAction = Hide;
    }

    /// <summary>Moves up one place, whatever the index.</summary>
    public void UpdatePos(int index) => _tween = _rect.TweenAnchoredY(_rect.AnchoredPosition.Y + TipPanel.Rise, 0.1f);

    public void TriggerHide(float delayTime) => (_isAutoHide, _autoHideTime) = (true, delayTime);

    protected override void OnFrame()
    {
        if (active)
        {
            _timer += Time.Delta;
            if (_timer > ShownSeconds)
                BeginShrink();
        }
        else if ((_autoHideTime -= Time.Delta) <= 0)
        {
            _isAutoHide = false;
            RunHide();
        }
    }

    private void BeginShrink()
    {
        // With this off, OnFrame turns to the countdown of 0.21 seconds, which ends the toast if
        // the 0.2-second tween has not.
        active = false;
        (_isAutoHide, _autoHideTime) = (true, PopSeconds + 0.01f);
        Node.TweenScale(0, PopSeconds).Then(RunHide);
    }

    private void RunHide()
    {
        // Cleared before the call, so the second route to arrive finds nothing to run.
        var hide = hideAction;
        hideAction = null;
        hide?.Invoke();
    }

    private void Hide()
    {
        Node.SetActive(false);
        _rect.AnchoredPosition = _originPos;
        _tipPanel?.Recycle(this);
        // A rise still under way would move the toast off its origin again.
        _tween?.Kill();
    }

    private void TakeParts()
    {
        if (_hasParts)
            return;

        _hasParts = true;
        _backImg = Node.Require<Image>();
        _text = Node.Children[0].Require<Label>();
        _rect = RectNode;
        // Read once, before any rise, so a reused toast starts from the same place.
        _originPos = _rect.AnchoredPosition;
    }
}
