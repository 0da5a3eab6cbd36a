namespace Tangloo.Game.Meta;

/// <summary>The sign-in button's own dot, hidden until the sign-in says a day's reward waits.</summary>
public sealed class DailySignBtn : Component
{
    private Button? _button;
    private Image? _redPoint;

    public void OnRefushUI(bool isCanSign) => _redPoint?.Enabled = isCanSign;

    protected override void OnCreate()
    {
        _button = Node.Get<Button>();
        _redPoint = Node.Find("RedPoint")?.Get<Image>();
        _redPoint?.Enabled = false;
        Node.GetOrAdd<CanvasGroup>();
    }

    protected override void OnDestroy() => _button?.Clicked.Clear();
}
