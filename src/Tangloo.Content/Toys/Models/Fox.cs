using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A red fox sitting in the autumn grass with its bushy tail wrapped round its paws.</summary>
public sealed class Fox : Toy
{
    public override string Names =>
        "Fox|小狐狸";

    protected override void Knit()
    {
        var head = Add(Egg(1.25, 1.0, 1.05, taper: -0.1), (0, 1.2, 0), Orange).Split(2, 6, seamInFront: true);
        Face(head, 0.2, 0.45, smile: false);
        Mirror(() => Patch(head.Front(0.5, -0.4), Blob((-0.5, 0.3), (0.45, 0.15), (0.3, -0.4), (-0.4, -0.35)), Cream, 0.14));
        // A long snout coming to a point, a fox's and not a cat's short muzzle.
        var snout = Attach(head.Front(0, -0.32), Egg(0.36, 0.62, 0.3, taper: 0.45), Cream, 0.25);
        Bead(snout.Front(), 0.12, 0.1, Ink);
        Mirror(() =>
        {
            var ear = Add(Flat(Polygon((0, 0.85), (0.5, -0.2), (-0.5, -0.2)), 0.3), (0.72, 2.0, 0.05), Orange).Turn(0, -10, -20);
            Patch(ear.Front(0, 0.25), Polygon((0, 0.42), (0.26, -0.1), (-0.26, -0.1)), Charcoal, 0.1);
        });

        var body = Add(Egg(1.2, 1.3, 1.05, taper: 0.15), (0, -0.85, 0.1), Orange).SplitAt([0.35, 0.7], 4, seamInFront: true);
        Patch(body.Front(0, 0.35), Oval(0.62, 0.8), Cream, 0.16).Split(1, 2, seamInFront: true);
        SittingLegs(Orange, Charcoal);
        // A bushy tail, white at the tip, wrapped round to the front where the tip shows.
        Cord(0.42, 0.6, Stripes(Orange, Orange, Orange, Orange, Cream), (0.4, -1.9, 1.0), (1.6, -1.9, 0.8), (2.05, -1.6, -0.4), (1.45, -1.8, -1.35))
            .Split(5);

        Add(Band(2.3, 0.36), (0, -2.35, 0.1), Green).Split(1, 10);
        Group((-1.7, -2.15, -1.0), (0, 0, 6), () =>
        {
            Limb((0, 0, 0), (0, 0.45, 0), 0.16, Cream);
            var cap = Add(Dome(0.45, 0.36), (0, 0.42, 0), Red);
            Around(3, _ => Charm(cap.Toward(0, 25), Disc(0.08), Pearl, 0.04));
        });
        Around(6, i => Add(Flat(Leaf(0.3, 0.8), 0.16), (0, -2.1, -1.85), i % 2 == 0 ? Yellow : Brown).Turn(-80, 0, 30), start: 150);
    }
}
