/*
 * Builds a dinosaur side-on, with its head toward +x and its tail toward -x. Knit adds the body
 * first and uses its handle for the markings, then adds neck, head, tail, plates, legs and ground
 * at fixed coordinates. The plates take their heights from Ridge, which repeats the measurements
 * of the body and tail, so the three must change together.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A friendly plated dinosaur by its nest of eggs.</summary>
public sealed class Dinosaur : Toy
{
    public override string Names =>
        "Dinosaur|恐龙";

    public override Xyz Pose => (-12, 30, 0);

    protected override void Knit()
    {
        var body = Add(Egg(1.85, 1.3, 1.3), (0, 0, 0), Green).Split(3, 8, seamInFront: true);
        Patch(body.Front(0.3, -0.45), Oval(1.1, 0.55), Yellow, 0.14).Split(1, 3);
        Patch(body.Back(-0.3, -0.45), Oval(1.1, 0.55), Yellow, 0.14);
        foreach (var (x, y) in new[] { (-0.8, 0.35), (0.1, 0.6), (0.9, 0.25) })
        {
            // Back gets the negated x, so that both spots of a pair land at the same end of the
            // body.
            Patch(body.Front(x, y), Disc(0.24), Teal, 0.12);
            Patch(body.Back(-x, y), Disc(0.24), Teal, 0.12);
        }

        Cord(0.62, 0.48, Green, (1.3, 0.45, 0), (1.9, 1.1, 0), (2.1, 1.85, 0)).Split(3);
        var head = Add(Egg(0.8, 0.68, 0.72), (2.35, 2.2, 0), Green).Stretch(1.2, 1, 1).Split(2, 2);
        Group((0, 0, 0), (0, -50, 0), () =>
        {
            Mirror(() => Eye(head.Front(0.32, 0.12), 0.13));
            Smile(head.Front(0, -0.2), 0.2);
        });
        Blush(head.Toward(60, -5), 0.12);
        Cord(0.66, 0.16, Green, (-1.65, -0.1, 0), (-2.6, -0.55, 0), (-3.4, -0.4, 0), (-3.8, 0.1, 0)).SplitAt([0.4, 0.65, 0.85]);

        double[] along = [-2.4, -1.7, -0.95, -0.2, 0.5, 1.15];
        foreach (var (i, x) in along.Index())
        {
            // Plates shrink by 0.1 per unit away from x = -0.4: 0.48 at x = -0.2, while x = -2.4
            // would give 0.3 and is held at 0.32.
            var size = Math.Max(0.32, 0.5 - Math.Abs(x + 0.4) * 0.1);
            Add(Flat(Polygon((0, size * 1.6), (size, 0), (0, -size * 0.6), (-size, 0)), 0.22), (x, Ridge(x), 0), i % 2 == 0 ? Orange : Red)
                .Turn(0, 0, x * -12);
        }

        foreach (var (x, z) in new[] { (1.0, -0.7), (-1.0, -0.7), (1.0, 0.7), (-1.0, 0.7) })
        {
            Limb((x, -0.5, z), (x * 1.05, -1.55, z * 1.1), 0.36, Green).Split(2);
            var foot = Add(Band(0.4, 0.22), (x * 1.05, -1.65, z * 1.1), Cream);
            Row(3, (0.13, 0, 0), n => Charm(foot.Front(0.13 * n - 0.13, 0), Disc(0.05), Pearl, 0.03));
        }

        Add(Band(3.4, 0.35), (-0.3, -1.95, 0), Brown).Stretch(1, 1, 0.7).Split(1, 8);
        Row(2, (0.75, 0, 0.35), i => Add(Egg(0.36, 0.46), (2.15, -1.45, -1.35), Cream).Turn(0, 0, i * 15 - 8).Split(2));
        // Daisies in the grass along the front, with gold hearts, clear of the feet.
        foreach (var x in new[] { -2.5, -1.8, 0.0 })
        {
            var daisy = Add(Flat(Blossom(0.3), 0.18), (x, -1.62, -1.6), Pink).Turn(-60, 0, 0);
            Charm(daisy.Front(0, 0), Disc(0.1), Gold, 0.05);
        }
    }

    /// <summary>The top of the back and the tail, where the plates stand.</summary>
    private static double Ridge(double x)
    {
        // The body's ellipse serves as far as x = -1.6, and x must stay below its half-length of
        // 1.85 or the root has no real value.
        if (x > -1.6)
        {
            return 1.3 * Math.Sqrt(1 - x * x / (1.85 * 1.85));
        }

        // Runs from 0 at the tail's root to 1 near its tip, over a length of 2.2.
        var along = (-1.65 - x) / 2.2;
        var middle = along < 0.43 ? -0.1 - along / 0.43 * 0.45 : -0.55 + (along - 0.43) / 0.37 * 0.15;
        // Adds the tail's radius, thinning from 0.66 to 0.16, to its centre line. At x = -2.4,
        // along is 0.34, the middle -0.457 and the radius 0.49, giving about 0.03.
        return middle + 0.66 - 0.5 * along;
    }
}
