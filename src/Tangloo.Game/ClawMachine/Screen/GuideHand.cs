/*
 * Moves and fades the tutorial's hand. Init must run first, as it finds the images and the path
 * points and switches the node off; either Show switches it on again. The looping motion is kept
 * in _slide, and each mode kills it before starting its own, since two running loops would fight
 * over the hand's place.
 */
namespace Tangloo.Game.ClawMachine;

/// <summary>The tutorial's hand: it points, slides from one place to another, or traces the joystick's path.</summary>
public sealed class GuideHand : Component
{
    public Image handImg = null!;
    public RectNode rect = null!;
    public Image pathImg = null!;
    public List<Vector3> path = [];

    private Tween? _slide;

    public void Init()
    {
        handImg = Node.Require<Image>("HandImg");
        rect = RectNode;
        pathImg = Node.Require<Image>();
        pathImg.Color = Color.White.WithAlpha(0);
        path = [.. Node.Child("PathParent").Children.Select(point => point.LocalPosition)];
        Node.SetActive(false);
    }

    public void Show(Vector2 pos)
    {
        Node.SetActive(true);
        pathImg.Color = pathImg.Color.WithAlpha(0);
        _slide?.Kill();
        rect.AnchoredPosition = pos;
        // ShowPath moves the image itself rather than this node, so its offset has to be cleared
        // here.
        handImg.RectNode.AnchoredPosition = Vector2.Zero;
        Tweens.Kill(handImg);
        handImg.TweenFade(1, 0.2f);
    }

    public void Show(Vector2 startPos, Vector2 endPos)
    {
        Show(startPos);
        _slide = rect.TweenAnchored(endPos, 1.5f).Looped(Tween.Forever);
    }

    public void Hide()
    {
        _slide?.Kill();
        pathImg.Color = pathImg.Color.WithAlpha(0);
        handImg.RectNode.AnchoredPosition = Vector2.Zero;
        Tweens.Kill(handImg);
        handImg.TweenFade(0, 0.2f);
    }

    public void ShowPath()
    {
        pathImg.Color = pathImg.Color.WithAlpha(1);
        // No fade is started here: the hand becomes visible through the fade of a Show called just
        // before, which also switches the node on.
        handImg.Color = handImg.Color.WithAlpha(0);
        _slide?.Kill();
        _slide = handImg.Node.TweenPath(path, 2, local: true).Eased(Ease.Linear).Looped(Tween.Forever);
    }
}
