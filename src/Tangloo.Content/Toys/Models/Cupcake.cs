/*
 * Builds a cupcake from the case upwards, each part placed by its own fixed height. Knit keeps the
 * handles of larger parts and sets faces, hearts and beads on them, so a part must be added before
 * its trimmings.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A smiling cupcake in a pleated case, with a swirl of frosting and a cherry.</summary>
public sealed class Cupcake : Toy
{
    public override string Names =>
        "Cupcake|纸杯蛋糕";

    public override Xyz Pose => (-14, 10, 0);

    protected override void Knit()
    {
        var tub = Add(Vase((1.15, -1.9), (1.4, -0.6), (1.65, 0.2)), (0, 0, 0), Sky).Split(2, 10);
        Face(tub, 0.05, 0.5);
        Around(6, _ => Patch(tub.Toward(0, -14), Heart(0.2), Cream, 0.1), start: 30);

        Add(Dome(1.78, 0.75), (0, 0.1, 0), Brown).Split(1, 6);

        (double Radius, double Thick, double Height)[] swirls = [(1.4, 0.42, 0.95), (1.05, 0.38, 1.65), (0.7, 0.34, 2.25)];
        foreach (var (i, swirl) in swirls.Index())
        {
            // Each higher ring is smaller and less finely divided: Split gets 6, 5, 4 and the
            // beads number 7, 5, 3, starting at 0, 25 and 50 so they don't line up.
            var ring = Add(Ring(swirl.Radius, swirl.Thick), (0, swirl.Height, 0), i % 2 == 0 ? Pink : Cream).Split(6 - i);
            Around(7 - 2 * i, n => Bead(ring.Toward(0, 9), 0.045, 0.1, n % 2 == 0 ? Gold : Pearl), start: 25 * i);
        }

        var top = Add(Dome(0.6, 0.7), (0, 2.4, 0), Pink).Split(1, 4);
        // Modulo binds first, so the angles cycle through -10, -70 and -130.
        Around(12, i => Bead(top.Toward(0, -10 - i % 3 * 60), 0.045, 0.1, i % 2 == 0 ? Gold : Pearl), start: 15);

        var cherry = Add(Ball(0.42), (0, 3.4, 0), Red);
        Cord(0.11, 0.09, Brown, (0, 3.7, 0), (0.12, 4.05, 0), (0.35, 4.25, 0));
        Charm(cherry.Front(-0.14, 0.14), Disc(0.08), Pearl, 0.04);
        Add(Flat(Leaf(0.16, 0.5), 0.14), (0.16, 3.8, 0), Cream).Turn(0, 0, -60);
    }
}
