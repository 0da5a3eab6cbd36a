namespace Tangloo.Game.Shell;

/// <summary>
/// Keeps a bar inside the screen's safe area. The game's screen is the whole window, with no notch or rounded corner to
/// avoid, so the safe area is the screen and the bar stays where it stands.
/// </summary>
public sealed class SafeAreaAdapter : Component
{
    public bool IsTopArea;

    private RectNode? _rectTransform;
    private Vector2 _anchorPos;
    private Rect _lastSafeArea;

    public static Rect SafeArea => Screen.Area;

    public void ApplySafeArea()
    {
        if (_rectTransform == null)
            return;

        float inset = IsTopArea ? Screen.Height - SafeArea.YMax : SafeArea.Y;
        _rectTransform.AnchoredPosition = _anchorPos + new Vector2(0, IsTopArea ? -inset : inset);
    }

    protected override void OnFirstFrame()
    {
        _rectTransform = RectNode;
        _anchorPos = _rectTransform.AnchoredPosition;
        _lastSafeArea = SafeArea;
        ApplySafeArea();
    }

    protected override void OnFrame()
    {
        if (SafeArea == _lastSafeArea)
            return;

        _lastSafeArea = SafeArea;
        ApplySafeArea();
    }
}
