using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A duckling in a raincoat and rain hat, splashing in a puddle under its umbrella.</summary>
public sealed class Duck : Toy
{
    public override string Names =>
        "Duckling|小鸭子";

    protected override void Knit()
    {
        var head = Add(Egg(1.2, 1.08, 1.1), (0, 1.1, 0), Yellow).Split(2, 6);
        Face(head, 0.12, 0.5, smile: false);
        // A broad, flat bill that stands well out, wide across and thin from top to bottom: a duck's, not a chick's beak.
        Attach(head.Front(0, -0.22), Egg(0.62, 0.45, 0.17), Orange, 0.25).Split(2);
        var hat = Add(Dome(1.05, 0.72), (0, 1.75, 0.05), Green).Turn(-8, 0, 0).Split(1, 4);
        Add(Ring(1.2, 0.12, 0.08), (0, 1.78, 0.08), Green).Turn(-12, 0, 0).Split(4);
        Button(hat.Top(0, 0), 0.12, Gold);

        var coat = Add(Egg(1.25, 1.35, 1.1, taper: 0.2), (0, -0.85, 0), Blue).SplitAt([0.25, 0.5], 6, seamInFront: true);
        Add(Ring(0.72, 0.18), (0, 0.18, 0), Cream).Split(3);
        Row(3, (0, -0.45, 0), i => Button(coat.Front(0, 0.7 - 0.45 * i), 0.12, Gold));
        Mirror(() => Patch(coat.Front(0.65, -0.5), Pane(0.26, 0.2), Yellow, 0.12));
        Add(Flat(Petal(0.4, 0.9), 0.28), (0, -1.0, 1.05), Yellow).Turn(60, 0, 0);

        Limb((-0.95, -0.3, 0), (-1.5, -0.9, -0.4), 0.3, Blue);
        Add(Flat(Petal(0.28, 0.6), 0.22), (-1.55, -0.95, -0.45), Yellow).Turn(0, 0, 140);
        Limb((0.95, -0.3, 0), (1.55, 0.25, -0.45), 0.3, Blue);
        Add(Egg(0.28, 0.26), (1.65, 0.35, -0.5), Yellow);
        // The umbrella is held high, so that its canopy clears the hat.
        Cord(0.09, 0.09, Cream, (1.65, -0.3, -0.55), (1.74, 0.5, -0.55), (2.0, 2.75, -0.55));
        var canopy = Add(Dome(1.45, 0.8), (2.0, 2.75, -0.55), Panels(Red, Cream)).Turn(0, 0, -10).Split(2, 8);
        Bead(canopy.Top(), 0.1, 0.12, Gold);

        // Big webbed feet splayed out in front of the coat.
        Mirror(() => Add(Flat(Blossom(0.55, 3, 0.35), 0.22), (0.6, -2.1, -0.9), Orange).Turn(-85, -15, 0));
        Add(Flat(Blob((0, 2.3), (2.2, 1.5), (2.5, -1.0), (0, -2.4), (-2.3, -1.3), (-2.4, 1.3)), 0.22), (0, -2.3, 0), Sky)
            .Turn(-90, 0, 0).Split(1, 8);
    }
}
