/*
 * Loops a tapping hand with its ripple, using the motions of GuideTips. Init only stores the
 * words; OnFirstFrame shows them and starts the loop, so a later Init changes nothing on screen.
 */
using System.Collections;

namespace Tangloo.Game.Play;

/// <summary>A hand that taps, with a ripple under its fingertip.</summary>
public sealed class TapGuide : Component
{
    private RectNode _point = null!;
    private RectNode _hand = null!;
    private Label? _tipsText;
    [Copied]
    private string _tips = "";

    public void Init(string tips) => _tips = tips;

    protected override void OnCreate()
    {
        _point = (RectNode)Node.Child("Point");
        _hand = (RectNode)Node.Child("Hand");
        _tipsText = Node.Find("Tips")?.Get<Label>();
    }

    protected override void OnFirstFrame()
    {
        GuideTips.Show(_tipsText, _tips);
        StartRoutine(Loop());
    }

    private IEnumerator Loop()
    {
        (_point.LocalScale, _hand.LocalScale) = (Vector3.Zero, Vector3.One);
        while (true)
        {
            yield return GuideTips.Press(_hand, _point, 0.3f);
            GuideTips.Lift(_hand, _point);
            // Matches the 0.2 s that Lift's tweens take, so the next press starts from a raised
            // hand.
            yield return Wait.Seconds(0.2f);
        }
    }
}
