/*
 * Knits the bee upright with its face towards negative Z, working from the head down to the flower
 * under its boots. Mirror makes the paired parts from one side's coordinates, while Group gives
 * the honey pot and the flower their own origins, so each can be moved as a whole.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A bumblebee in red boots, standing on a flower with a pot of honey.</summary>
public sealed class Bee : Toy
{
    public override string Names =>
        "Bumblebee|小蜜蜂";

    protected override void Knit()
    {
        var head = Add(Egg(1.15, 1.0, 1.05), (0, 1.3, 0), Yellow).Split(2, 4, seamInFront: true);
        Face(head, 0.05, 0.45);
        Mirror(() =>
        {
            Cord(0.09, 0.08, Charcoal, (0.35, 2.15, -0.1), (0.55, 2.65, -0.2), (0.85, 2.85, -0.3));
            Add(Ball(0.2), (0.92, 2.9, -0.32), Red);
        });

        var body = Add(Egg(1.3, 1.45, 1.15, taper: -0.1), (0, -0.75, 0.1), Stripes(Yellow, Charcoal)).Split(7, 6, seamInFront: true);
        // Positive Z is the bee's back, so the sting and the wings go there.
        Add(Cone(0.22, 0.55, 0.04), (0, -1.1, 1.4), Charcoal).Turn(75, 0, 0);
        Mirror(() =>
        {
            Add(Flat(Petal(0.62, 1.7), 0.22), (0.35, -0.2, 1.1), Sky).Turn(-10, 30, -60).Split(1, 3);
            Limb((0.45, -2.0, 0), (0.5, -2.38, -0.1), 0.22, Charcoal);
            Add(Egg(0.32, 0.24, 0.46), (0.52, -2.48, -0.25), Red);
        });

        // The arms end 0.62 to either side, just outside the pot's widest radius of 0.55, so they
        // have to move along with the pot.
        Limb((1.05, -0.3, -0.2), (0.62, -0.65, -1.2), 0.2, Charcoal).Split(2);
        Limb((-1.05, -0.3, -0.2), (-0.62, -0.65, -1.2), 0.2, Charcoal).Split(2);
        Group((0, -0.95, -1.6), (0, 0, 0), () =>
        {
            var pot = Add(Vase((0.4, -0.45), (0.55, -0.1), (0.48, 0.3)), (0, 0, 0), Orange).Split(1, 2, seamInFront: true);
            // The ring repeats the last point of the pot's outline, radius 0.48 at height 0.3, and
            // must follow it.
            Add(Ring(0.48, 0.1), (0, 0.3, 0), Brown).Split(2);
            Add(Dome(0.46, 0.2), (0, 0.32, 0), Brown);
            Patch(pot.Front(0, -0.05), Heart(0.24), Pink, 0.1);
        });

        // The boots stand on the petals, which lie below them rather than through them.
        Group((0, -3.0, 0), (0, 0, 0), () =>
        {
            Around(8, _ => Add(Flat(Petal(0.75, 1.6), 0.24), (0, 0, 0), Pink).Turn(-70, 0, 0));
            Add(Band(0.8, 0.25), (0, 0.05, 0), Yellow);
        });
        Mirror(() => Add(Flat(Leaf(0.45, 1.5), 0.22), (0.5, -3.15, 0.4), Green).Turn(-80, 0, -125));
    }
}
