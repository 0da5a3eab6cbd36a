/*
 * Fades the tutorial's text in and out over 0.3 seconds, after Init has found its parts and hidden
 * it.
 */
namespace Tangloo.Game.ClawMachine;

/// <summary>The tutorial's words, faded in and out.</summary>
public sealed class GuideText : Component
{
    public CanvasGroup canvasGroup = null!;
    public Label text = null!;
    public Tween? showTween;

    public void Init()
    {
        canvasGroup = Node.GetOrAdd<CanvasGroup>();
        text = Node.GetInChildren<Label>(includeInactive: true)!;
        Node.SetActive(false);
    }

    public void Show(string value)
    {
        Node.SetActive(true);
        // A fade-out still running would pull the new text back to transparent.
        showTween?.Kill();
        text.Text = value;
        canvasGroup.Alpha = 0;
        showTween = canvasGroup.TweenFade(1, 0.3f);
    }

    public void Hide()
    {
        showTween?.Kill();
        canvasGroup.Alpha = 1;
        showTween = canvasGroup.TweenFade(0, 0.3f);
    }
}
