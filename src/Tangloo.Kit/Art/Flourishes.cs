/*
 * Paints white sprites once into static fields, so that the place of use can choose the colour.
 * Rays and Glow are laid out on a 100-unit square and scaled by White; the other two use pixel
 * coordinates.
 */
using static Tangloo.Kit.Figure;

namespace Tangloo.Kit;

/// <summary>White pictures for celebrations, tinted where they are used.</summary>
public static class Flourishes
{
    public static readonly Sprite Rays =
        White(nameof(Rays), 512, () => Enumerable.Range(1, 11).Aggregate(Ray(0), (all, i) => all + Ray(i)));
    public static readonly Sprite Glow = White(nameof(Glow), 256, () => Circle(50, 50, 50));
    public static readonly Sprite Sparkle = Picture.Paint(nameof(Sparkle), 128, 128, p =>
        p.Glow(Circle(64, 64, 44), Color.White.WithAlpha(0.6f)).Fill(Twinkle(64, 64, 62), Color.White));
    public static readonly Sprite Confetti =
        Picture.Paint(nameof(Confetti), 48, 48, p => p.Fill(Box(4, 13, 40, 22, 6), Color.White));

    /// <summary>
    /// Scales 100 units to the picture's size: 512 pixels give a factor of 5.12.
    /// </summary>
    private static Sprite White(string name, int size, Func<Figure> figure) =>
        Picture.Paint(name, size, size, p => p.Glow(figure().Placed(0, 0, size / 100f), Color.White));

    /// <summary>
    /// A wedge 15 degrees wide, half of a twelfth of a turn, so gaps as wide as the rays remain;
    /// ray 0 spans -7.5 to 7.5 degrees. Invariant formatting keeps decimal commas out of the path.
    /// </summary>
    private static Figure Ray(int index)
    {
        var (sin0, cos0) = MathF.SinCos((index - 0.25f) * MathF.Tau / 12);
        var (sin1, cos1) = MathF.SinCos((index + 0.25f) * MathF.Tau / 12);
        Figure ray = FormattableString.Invariant($"M0 0L{sin0:F3} {cos0:F3}L{sin1:F3} {cos1:F3}Z");
        return ray.Placed(50, 50, 50);
    }
}
