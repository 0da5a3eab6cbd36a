/*
 * Loops a press-and-hold motion of a hand and its ripple, with optional words. OnCreate finds the
 * parts and hides them, ShowGuide restarts the loop from its beginning, and HideGuide stops it and
 * hides the parts at once. The parts appear only after the loop's first second.
 */
using System.Collections;

namespace Tangloo.Game.Play;

/// <summary>A hand that presses and holds, until it is told to stop.</summary>
public sealed class LongTapGuide : Component
{
    public bool isStop = true;

    private RectNode handRect = null!;
    private RectNode pointTran = null!;
    private Label? _tipsText;
    private CanvasGroup _canvasGroup = null!;

    public void ShowGuide(string tips)
    {
        if (_tipsText != null)
            _tipsText.Text = tips;
        isStop = false;
        StopAllRoutines();
        // On an inactive node only the text and flag are set; ShowGuide has to be called again
        // once it is active.
        if (Node.ActiveInHierarchy)
            StartRoutine(Loop());
    }

    public void HideGuide()
    {
        isStop = true;
        StopAllRoutines();
        ShowParts(false);
    }

    public void SetVisible(bool isVisable) => _canvasGroup.Alpha = isVisable ? 1 : 0;

    protected override void OnCreate()
    {
        handRect = (RectNode)Node.Child("Hand");
        pointTran = (RectNode)Node.Child("Point");
        _tipsText = Node.Find("Tips")?.Get<Label>();
        _canvasGroup = Node.GetOrAdd<CanvasGroup>();
        _canvasGroup.BlocksPointer = false;
        ShowParts(false);
    }

    private void ShowParts(bool isShown)
    {
        handRect.SetActive(isShown);
        pointTran.SetActive(isShown);
        // Empty words keep the label hidden even while the hand shows.
        _tipsText?.Node.SetActive(isShown && !string.IsNullOrEmpty(_tipsText.Text));
    }

    private IEnumerator Loop()
    {
        // This wait comes once; each round after it takes about 1.9 s: 0.3 down, 1 held, 0.1 up,
        // 0.5 rest.
        yield return Wait.Seconds(1);
        ShowParts(true);
        while (true)
        {
            (handRect.LocalScale, pointTran.LocalScale) = (Vector3.One, Vector3.Zero);
            pointTran.TweenScale(0.5f, 0.3f).Eased(Ease.InOutSine);
            yield return handRect.TweenScale(0.85f, 0.3f).Eased(Ease.InOutSine);
            yield return Wait.Seconds(1);
            if (_tipsText != null)
                _tipsText.Node.LocalScale = Vector3.One;
            pointTran.TweenScale(0, 0.1f).Eased(Ease.InOutSine);
            yield return handRect.TweenScale(1, 0.1f).Eased(Ease.InOutSine);
            yield return Wait.Seconds(0.5f);
            // HideGuide already ends the routine itself; this check serves code that only sets
            // isStop, and the round is finished first.
            if (isStop)
                yield break;
        }
    }
}
