/*
 * Builds the shell, then the head with its flower, then four legs and a tail, with the head at
 * negative z. Plates, face and toes are placed on the surface of the piece that carries them.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A turtle with a patterned shell and a flower behind its ear, out for a slow walk.</summary>
public sealed class Turtle : Toy
{
    public override string Names =>
        "Turtle|乌龟";

    public override Xyz Pose => (-16, 32, 0);

    protected override void Knit()
    {
        var shell = Add(Dome(1.9, 1.5), (0, -0.35, 0.3), Teal).Split(3, 8);
        Patch(shell.Top(0, 0), Polygon(Hexagon(0.5)), Yellow, 0.14);
        // Eight plates are 45 degrees apart, and starting at half of that leaves none straight
        // ahead.
        Around(8, i => Patch(shell.Toward(0, 40), Polygon(Hexagon(0.32)), Yellow, 0.12), start: 22.5);
        Add(Ring(1.9, 0.2), (0, -0.35, 0.3), Brown).Split(10);
        Add(Dome(1.7, 0.4), (0, -0.4, 0.3), Cream).Turn(180, 0, 0).Split(1, 4);

        Limb((0, -0.1, -1.3), (0, 0.35, -2.0), 0.42, Green);
        var head = Add(Egg(0.72, 0.66, 0.7), (0, 0.55, -2.3), Green).Split(2, 2);
        Face(head, 0.05, 0.3);
        var flower = Add(Flat(Blossom(0.34, 5, 0.4), 0.22), (0.55, 1.05, -2.3), Pink).Turn(0, 0, -20);
        Bead(flower.Front(), 0.1, 0.1, Gold);

        foreach (var (x, z) in new[] { (1.6, -1.1), (-1.6, -1.1), (1.55, 1.6), (-1.55, 1.6) })
        {
            // The sign of x splays the legs to opposite sides: 25 degrees at x 1.6 and -25 at
            // -1.6.
            var leg = Add(Egg(0.42, 0.55, 0.46), (x, -0.7, z), Green).Turn(0, 0, Math.Sign(x) * 25).Split(3);
            Row(3, (0.16, 0, 0), i => Charm(leg.Front(-0.16 + 0.16 * i, -0.4), Disc(0.06), Pearl, 0.04));
        }

        Add(Cone(0.25, 0.6, 0.05), (0, -0.5, 2.25), Green).Turn(100, 0, 0);
    }

    /// <summary>
    /// Sine gives x and cosine y, so the first corner points straight up: radius 0.5 starts (0,
    /// 0.5), (0.433, 0.25). The first corner is not repeated at the end.
    /// </summary>
    private static (double X, double Y)[] Hexagon(double radius) =>
        [.. Enumerable.Range(0, 6).Select(i => (radius * Math.Sin(i * Math.PI / 3), radius * Math.Cos(i * Math.PI / 3)))];
}
