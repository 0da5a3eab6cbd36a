/*
 * Floats one message upwards while it fades, then marks itself idle so that MainPanel can use it
 * again.
 */
namespace Tangloo.Game.ClawMachine;

/// <summary>A refusal that floats up and fades; several can float at once.</summary>
public sealed class HintText : Component
{
    public Label m_Text = null!;
    public CanvasGroup canvasGroup = null!;

    public bool Idel { get; private set; } = true;

    public void Show(string value)
    {
        m_Text = Node.GetInChildren<Label>(includeInactive: true)!;
        canvasGroup = Node.GetOrAdd<CanvasGroup>();
        Idel = false;
        Node.SetActive(true);
        m_Text.Text = value;
        RectNode.AnchoredPosition = Vector2.Zero;
        canvasGroup.Alpha = 1;
        // InQuint starts slowly: after one of the two seconds only 1/32 of the way is done, so the
        // text is still readable.
        canvasGroup.TweenFade(0, 2).Eased(Ease.InQuint);
        RectNode.TweenAnchoredY(150, 2).Eased(Ease.InQuint).Then(() =>
        {
            Node.SetActive(false);
            Idel = true;
        });
    }
}
