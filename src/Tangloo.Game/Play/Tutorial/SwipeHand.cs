/*
 * Loops a hand that presses, slides sideways and lifts. Init stores the words and side, and
 * OnFirstFrame reads them once to start the loop, so Init has to come before the first frame.
 */
using System.Collections;

namespace Tangloo.Game.Play;

/// <summary>A hand that presses and drags sideways, ending on its own side.</summary>
public sealed class SwipeHand : Component
{
    private const float Reach = 200;

    private RectNode _point = null!;
    private RectNode _hand = null!;
    private RectNode _moveTran = null!;
    private Label? _tipsText;
    [Copied]
    private string _tips = "";
    [Copied]
    private bool _isLeft;

    public void Init(string tips, bool isLeft) => (_tips, _isLeft) = (tips, isLeft);

    protected override void OnCreate()
    {
        _moveTran = (RectNode)Node.Child("MoveHand");
        _point = (RectNode)_moveTran.Child("Point");
        _hand = (RectNode)_moveTran.Child("Hand");
        _tipsText = Node.Find("Tips")?.Get<Label>();
    }

    /// <summary>
    /// For left, side is 1: the hand goes to +200 first, then sweeps to -200, ending on the left.
    /// For right the signs are swapped.
    /// </summary>
    protected override void OnFirstFrame() => StartRoutine(Loop(_isLeft ? 1 : -1));

    private IEnumerator Loop(float side)
    {
        _moveTran.SetActive(true);
        GuideTips.Show(_tipsText, _tips);
        while (true)
        {
            yield return GuideTips.Press(_hand, _point, 0.2f);
            // Each round starts from the middle, not from where the last sweep ended.
            _moveTran.LocalPosition = Vector3.Zero;
            yield return _moveTran.TweenAnchoredX(side * Reach, 0.5f).Eased(Ease.InOutQuad);
            yield return _moveTran.TweenAnchoredX(-side * Reach, 1).Eased(Ease.InOutQuad);
            GuideTips.Lift(_hand, _point);
            // Hides the hand at once, so only the ripple's fade is seen; Press shows the hand
            // again.
            _hand.SetActive(false);
            yield return Wait.Seconds(1);
        }
    }
}
