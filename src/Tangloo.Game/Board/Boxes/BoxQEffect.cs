/*
 * Plays the closing of a box as a routine and a chain of tweens that run side by side. Close
 * slides the lid on, LidOn presses the box down and lets it up, and Finish restores the scale and
 * reports the end. The routine also waits on its own clock, so both callbacks still run if the
 * tweens are stopped; RunOnce keeps either from running twice.
 */
using System.Collections;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Board;

/// <summary>Closes a full box: the lid slides on and the box gives a short squash before it may leave.</summary>
public sealed class BoxQEffect : Component
{
    public float shrinkDuration = 0.1f;
    public float expandDuration = 0.2f;
    public float settleDuration = 0.3f;
    public float shrinkScale = 0.8f;
    public float expandScale = 1.1f;
    public Vector3 originalScale = Vector3.One;
    public bool isAnimating;
    public Curve curve = new([new(0, 0), new(1, 1)]);
    public Node topBox = null!;
    public Vector3 closeLocalPos = new(0, 0.96f, -0.09f);
    public Vector3 openLocalPos = new(0, 0.96f, 4);
    public float closeDuration = 0.5f;

    private Action? _onCloseTopComplete;
    private Action? _onComplete;

    public bool IsAnimating => isAnimating;

    /// <summary>
    /// A call during a running close only replaces the callbacks; earlier ones that have not run
    /// yet are dropped.
    /// </summary>
    public void TriggerCloseAnimation(Action? closeTopComplete, Action? complete)
    {
        (_onCloseTopComplete, _onComplete) = (closeTopComplete, complete);
        if (!isAnimating)
            StartRoutine(Close());
    }

    public void TriggerOpenAnimation()
    {
        if (isAnimating)
            return;

        topBox.LocalPosition = openLocalPos;
        topBox.SetActive(false);
        isAnimating = false;
        // After Finish the Close routine may still be in its last wait. Left running, it could
        // wake during a new close, see isAnimating and end that one early.
        StopAllRoutines();
    }

    public float GetDuration() => closeDuration + shrinkDuration + expandDuration + settleDuration;

    public IEnumerator ScalePhase(Vector3 startScale, Vector3 endScale, float duration)
    {
        for (float elapsed = 0; elapsed < duration;)
        {
            // Time is added first and clamped, so the last step lands on endScale: 0.1 s in steps
            // of 0.04 gives 0.4, 0.8 and 1. A duration of zero sets nothing.
            elapsed += Time.Delta;
            Node.LocalScale = Vector3.Lerp(startScale, endScale, Maths.SmoothStep(0, 1, Math.Clamp(elapsed / duration, 0, 1)));
            yield return null;
        }
    }

    public IEnumerator PositionPhase(Vector3 startPos, Vector3 endPos, float duration)
    {
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Time.Delta;
            // Moves the lid, not the box; the curve has to end at 1 for the lid to reach endPos.
            topBox.LocalPosition = Vector3.Lerp(startPos, endPos, curve.Evaluate(Math.Clamp(elapsed / duration, 0, 1)));
            yield return null;
        }
    }

    protected override void OnFirstFrame() => Node.LocalScale = originalScale = Vector3.One * GlobalSettings.boxScale;

    private IEnumerator Close()
    {
        isAnimating = true;
        yield return null;

        topBox.LocalPosition = openLocalPos;
        topBox.SetActive(true);
        topBox.TweenLocalMove(closeLocalPos, 0.1f).Eased(Ease.Linear).Then(LidOn);
        yield return Wait.Seconds(0.1f);

        RunOnce(ref _onCloseTopComplete);
        // The squash takes 0.2 s and normally finishes first; this longer wait only matters when
        // it did not.
        yield return Wait.Seconds(0.401f);

        if (isAnimating)
            Finish();
    }

    private void LidOn()
    {
        RunOnce(ref _onCloseTopComplete);
        var rest = Node.LocalPosition;
        // LocalPosition is in the parent's space, so the lid's up direction is converted to it
        // before the box is pushed 0.3 against it.
        var pressed = rest - 0.3f * (Node.Parent?.InverseTransformDirection(topBox.Up) ?? topBox.Up);
        var squash = new Sequence(Node);
        squash.Append(Node.TweenScale(originalScale * 1.05f, 0.1f).Eased(Ease.OutSine));
        squash.Join(Node.TweenLocalMove(pressed, 0.1f).Eased(Ease.OutSine));
        squash.Append(Node.TweenScale(originalScale, 0.1f).Eased(Ease.InSine));
        squash.Join(Node.TweenLocalMove(rest, 0.1f).Eased(Ease.InSine));
        squash.AppendCall(Finish);
    }

    private void Finish()
    {
        Node.LocalScale = originalScale;
        isAnimating = false;
        RunOnce(ref _onComplete);
    }

    private static void RunOnce(ref Action? callback)
    {
        var run = callback;
        // Cleared before the call, so that a callback may set a new one without losing it.
        callback = null;
        run?.Invoke();
    }
}
