/*
 * Turns linear progress into eased progress. Apply picks a curve that eases in and uses it as it
 * is, or passes it to Out or InOut, which build the mirrored forms from it. Progress at or beyond
 * either end gives exactly 0 or 1, so the curves only see values between.
 */
namespace Tangloo.Engine.Tweening;

/// <summary>Evaluates easing curves. Each family is written once, easing in; the other forms mirror it.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => Sine(t),
        Ease.OutSine => Out(Sine, t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.InQuad => Quad(t),
        Ease.OutQuad => Out(Quad, t),
        Ease.InOutQuad => InOut(Quad, t),
        Ease.InCubic => Cubic(t),
        Ease.OutCubic => Out(Cubic, t),
        Ease.InOutCubic => InOut(Cubic, t),
        Ease.InQuint => Cubic(t) * Quad(t),
        Ease.OutCirc => MathF.Sqrt(Out(Quad, t)),
        Ease.InBack => Back(t),
        Ease.OutBack => Out(Back, t),
        Ease.InOutBack => InOut(Back, t),
        Ease.OutBounce => Out(Bounce, t),
        Ease.InOutBounce => InOut(Bounce, t),
        _ => t,
    };

    private static float Out(Func<float, float> curve, float t) => 1 - curve(1 - t);

    /// <summary>
    /// Each half runs the whole curve at half height, the second one turned about: Quad at 0.75
    /// gives 1 - 0.25 / 2 = 0.875.
    /// </summary>
    private static float InOut(Func<float, float> curve, float t) => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    /// <summary>
    /// Negative until t passes about 0.63, which is the pull backwards: at 0.5 it gives about
    /// -0.088.
    /// </summary>
    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // Four arcs of one parabola, each twice as wide as the one before.
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (peakAt, halfWidth) = x switch
        {
            < 0.25f => (0.125f, 0.125f),
            < 0.75f => (0.5f, 0.25f),
            < 1.75f => (1.25f, 0.5f),
            _ => (2.75f, 1f),
        };
        // Zero where two arcs meet, and 1 at t = 1, where x reaches the last peak at 2.75.
        return Quad(halfWidth) - Quad(x - peakAt);
    }
}
