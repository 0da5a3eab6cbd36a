/*
 * Checks how timers, tweens and routines share a frame and when they stop. Callbacks add their
 * names to a local list, so both the order and the absence of a call can be asserted after the
 * loop has been stepped. After builds the simple routine used throughout: wait, then act.
 */
using System.Collections;

namespace Tangloo.Tests.Engine;

public class SchedulingTests
{
    [Fact]
    public void AfterALongFrameTimersAndTweensStillPrecedeRoutines() => Isolated.Run(() =>
    {
        var calls = new List<string>();
        Stage.Spawn("Owner").Add<Owner>().StartRoutine(After(0.1f, () => calls.Add("routine")));
        Tweens.Delay(0.2f, () => calls.Add("tween"));
        Timers.After(0.4f, () => calls.Add("late timer"));
        Timers.After(0.3f, () => calls.Add("early timer"));

        // One step of a whole second makes all four due at once. The routine was started first
        // with the shortest delay and must still come last, while the timers sort by due time and
        // not by registration.
        Loop.Step(1);

        Assert.Equal(["early timer", "late timer", "tween", "routine"], calls);
    });

    [Fact]
    public void RoutinesEndWithTheirNodeOrWithAFailureInANestedOne() => Isolated.Run(() =>
    {
        var calls = new List<string>();
        IEnumerator Outer()
        {
            // The failure in the nested routine must end the outer one too, so the line after it
            // never runs.
            yield return After(0.1f, () => throw new InvalidOperationException());
            calls.Add("after the failure");
        }

        Stage.Spawn("Failing").Add<Owner>().StartRoutine(Outer());
        var hidden = Stage.Spawn("Hidden").Add<Owner>();
        hidden.StartRoutine(After(0.1f, () => calls.Add("after hiding")));
        // Hiding the node ends its routine, and showing it again must not resume it.
        hidden.Node.SetActive(false);
        hidden.Node.SetActive(true);
        Frames.Run(1);

        Assert.Empty(calls);
    });

    [Fact]
    public void SequencesPlayInOrderAndKilledOrOrphanedTweensNeverComplete() => Isolated.Run(() =>
    {
        var calls = new List<string>();
        var (mover, killed, destroyed) = (Stage.Spawn("A"), Stage.Spawn("B"), Stage.Spawn("C"));
        new Sequence().Append(mover.TweenMoveX(2, 0.5f)).Append(mover.TweenMoveX(4, 0.5f).Eased(Ease.Linear)).Then(() => calls.Add("A"));
        killed.TweenScale(2, 0.5f).Then(() => calls.Add("B"));
        destroyed.TweenScale(2, 0.5f).Then(() => calls.Add("C"));
        Tweens.Kill(killed);
        destroyed.Destroy();

        Frames.Run(0.75f);
        // At 0.75 s the second move is halfway: 2 + (4 − 2) · 0.5 = 3. Had it started from the
        // position at the time it was built, 0, this would be 2.
        Assert.Equal(3, mover.Position.X, 0.01f);
        Frames.Run(0.25f);
        Assert.Equal(["A"], calls);
    });

    private static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private sealed class Owner : Component;
}
