/*
 * Keeps an index into scales and animates the base scale of its ZoomCtrl towards the chosen entry;
 * the growth share in the same ZoomCtrl is left to CorrectCenter. Initialized must run first, as
 * it creates the control and records the rotation a reset returns to. A reset turns the model back
 * and then re-centres it, and isResting blocks the zoom steps until the second stage reports back
 * or the time counted in OnFrame runs out.
 */
using System.Collections;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>Steps the model's zoom through a short table, and turns it back and re-centres it on a reset.</summary>
public sealed class ZoomTran : Component
{
    private const float ZoomSeconds = 0.2f;
    private const float TurnBackSeconds = 0.2f;
    private const float ResetPatience = 2;

    public float[] scales = [0.7f, 0.8f, 1.0f, 1.1f, 1.2f];
    public int defaultIndex = 2;
    public bool isResting;

    private int _curIndex = 2;
    private Routine? _zoomRoutine;
    private Vector3 _targetScale = Vector3.One;
    private Quaternion _startRotation = Quaternion.Identity;
    private float _restTime = 0.5f;
    private CorrectCenter? _correctCenter;

    public ZoomCtrl? Ctrl { get; private set; }

    public int CurrentIndex => _curIndex;

    public void Initialized(float startScaleValue, float[]? scales)
    {
        _curIndex = defaultIndex;
        Ctrl = new ZoomCtrl(Node, new Vector3(startScaleValue));
        _correctCenter = Node.Get<CorrectCenter>();
        _startRotation = Node.Rotation;
        if (scales is { Length: > 0 })
            this.scales = scales;
        // The table must be longer than defaultIndex, 2 by default: one of two entries would throw
        // here.
        _targetScale = new Vector3(this.scales[_curIndex]);
    }

    public void AddScale() => StepTo(_curIndex + 1);

    public void SubScale() => StepTo(_curIndex - 1);

    /// <summary>A second press while the model turns back only sets the step.</summary>
    public void RestScale()
    {
        _curIndex = defaultIndex;
        _targetScale = new Vector3(scales[_curIndex]);
        if (isResting)
            return;

        (isResting, _restTime) = (true, ResetPatience);
        LogicEvent.Trigger("GuideClickRest", true);
        Tweens.Kill(Node);
        Node.TweenRotation(_startRotation, TurnBackSeconds).Then(Recentre);
        UpdateView();
    }

    public void UpdateView()
    {
        // Stopped first, since two running routines would both write the base scale and make it
        // jump.
        _zoomRoutine?.Stop();
        if (Node.ActiveInHierarchy)
            _zoomRoutine = StartRoutine(IE_ZoomScale(ZoomSeconds, _targetScale));
    }

    public IEnumerator IE_ZoomScale(float duration, Vector3 targetScale)
    {
        if (Ctrl == null)
            yield break;

        float start = Ctrl.BaseScaleValue;
        for (float t = 0; t < duration;)
        {
            t += Time.Delta;
            // Only X is used, the targets being uniform. From 1 to 1.2 over 0.2 s, t = 0.1 gives
            // 1.1; Min keeps a long last frame from overshooting.
            Ctrl.UpdateBaseScale(start + (targetScale.X - start) * MathF.Min(1, t / duration), isUpdateView: true);
            yield return null;
        }

        Ctrl.UpdateBaseScale(targetScale.X, isUpdateView: true);
    }

    /// <summary>A reset never keeps the buttons locked for long, even when the re-centring does not call back.</summary>
    protected override void OnFrame()
    {
        if (!isResting)
            return;

        _restTime -= Time.Delta;
        if (_restTime > 0)
            return;

        (isResting, _restTime) = (false, 0.5f);
        Tweens.Kill(Node);
    }

    private void StepTo(int index)
    {
        if (isResting)
            return;

        _curIndex = Math.Clamp(index, 0, scales.Length - 1);
        _targetScale = new Vector3(scales[_curIndex]);
        UpdateView();
    }

    private void Recentre()
    {
        // Without a CorrectCenter there is nothing to wait for. With one, a slide already running
        // drops the request and its callback, and the countdown in OnFrame then clears isResting.
        if (_correctCenter == null)
            isResting = false;
        else
            _correctCenter.RestTran(() => isResting = false);
    }
}
