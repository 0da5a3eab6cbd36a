/*
 * Drives a row of multiplier labels from one coroutine. Sweep starts on the first frame and turns
 * elapsed time into a share that runs from 0 to 1 and back; the subclass maps the share to a label
 * and moves the needle. TriggerStop just stores the callback and lowers isPlaying; the loop then
 * ends on its next check, and Stop reports the value at curValue. text and miltValues run in
 * parallel, so each label needs a value.
 */
using System.Collections;

namespace Tangloo.Game.Play;

/// <summary>A needle that sweeps over a row of multipliers until it is stopped.</summary>
public abstract class MultiplierBar : Component
{
    private const float PassingScale = 1.2f;

    public List<Label> text = [];
    public float[] miltValues = [1.5f, 2, 3, 2, 1.5f];
    public RectNode moveRectTran = null!;
    public Action<float>? onStopCallback;
    public Action<float>? updateValueCallback;

    /// <summary>While this holds, the needle waits, so a button pressed under one multiplier pays that one on release.</summary>
    public Func<bool>? isHeld;

    private Tween? tweener;

    public int curValue { get; private set; }
    public bool isPlaying { get; private set; }

    protected abstract float ChosenScale { get; }

    public static string Describe(float multiplier) => FormattableString.Invariant($"x{multiplier:0.0}");

    public void TriggerStop(Action<float>? callback) => (onStopCallback, isPlaying) = (callback, false);

    public void SetUpdateValueCallback(Action<float>? callback) => updateValueCallback = callback;

    public void TestBtn()
    {
        if (isPlaying)
            TriggerStop(multiplier => Log.Info($"停止时的倍率：{multiplier}"));
        else
            StartRoutine(Sweep());
    }

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < text.Count; i++)
            text[i].Text = Describe(miltValues[i]);
        StartRoutine(Sweep());
    }

    protected override void OnDestroy() => tweener?.Kill();

    /// <summary>The label that owns a share of the way from left to right.</summary>
    protected abstract int IndexAt(float share);

    protected abstract void MoveNeedle(float share);

    protected virtual void SettleNeedle()
    {
    }

    private IEnumerator Sweep()
    {
        yield return Wait.EndOfFrame;
        Highlight(0);
        isPlaying = true;
        MoveNeedle(0);
        updateValueCallback?.Invoke(miltValues[0]);
        yield return null;

        for (float timer = 0; isPlaying;)
        {
            // A held bar skips the timer as well, so the needle goes on from the same spot when
            // released.
            if (isHeld?.Invoke() != true)
            {
                // A triangle wave of period 2: timer 0 gives 0, 0.5 gives 0.5, 1 gives 1, 1.5
                // gives 0.5 and 2 gives 0 again.
                PassOver(1 - MathF.Abs(timer % 2 - 1));
                timer += Time.Delta;
            }

            yield return null;
        }

        Stop();
    }

    private void PassOver(float share)
    {
        // At share 1 the index can come out one past the end, so it is held to the last label.
        int index = Math.Min(IndexAt(share), text.Count - 1);
        if (index != curValue)
        {
            Highlight(index);
            Pulse(PassingScale, 0.2f);
            updateValueCallback?.Invoke(miltValues[index]);
        }

        MoveNeedle(share);
    }

    private void Stop()
    {
        SettleNeedle();
        updateValueCallback?.Invoke(miltValues[curValue]);
        Highlight(curValue);
        Pulse(ChosenScale, 0.4f);
        onStopCallback?.Invoke(miltValues[curValue]);
        // Dropped once called, so a later sweep cannot report to the same callback again.
        onStopCallback = null;
    }

    /// <summary>
    /// Ends the running pulse and puts the old label back to normal size; this has to happen before
    /// curValue changes, as curValue is what still names that label.
    /// </summary>
    private void Highlight(int index)
    {
        tweener?.Kill();
        text[curValue].Node.LocalScale = Vector3.One;
        curValue = index;
    }

    /// <summary>
    /// Loops without end until Highlight or OnDestroy kills it.
    /// </summary>
    private void Pulse(float scale, float seconds) => tweener =
        text[curValue].Node.TweenScale(new Vector3(scale), seconds).Eased(Ease.OutBounce).Looped(Tween.Forever, LoopKind.Yoyo);
}
