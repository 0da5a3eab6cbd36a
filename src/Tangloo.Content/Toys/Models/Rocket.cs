using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A rocket lifting off, with somebody smiling at the porthole.</summary>
public sealed class Rocket : Toy
{
    public override string Names =>
        "Rocket|火箭";

    public override Xyz Pose => (-6, 10, -14);

    protected override void Knit()
    {
        var hull = Add(Vase((0.8, -1.4), (1.14, -0.5), (1.16, 0.6), (0.9, 1.55)), (0, 0, 0), Stripes(Sky, Cream, Cream, Sky))
            .SplitAt([0.2, 0.42, 0.84], 4);
        Add(Vase((0.9, 1.55), (0.6, 2.2), (0.1, 2.8)), (0, 0, 0), Red).Split(2, 2);
        Add(Ring(0.88, 0.16), (0, 1.55, 0), Yellow).Split(2);
        Add(Ball(0.24), (0, 2.9, 0), Yellow);

        Face(Porthole(hull.Front(0, 0.4)), 0.06, 0.2);
        Charm(Porthole(hull.Back(0, 0.4)).Back(), Star(0.24), Gold);
        Button(hull.Front(0, -0.58), 0.17, Rose);
        // Stars on the flanks, round towards the back, so that seen from the front they are not a pair of ears.
        Mirror(() => Patch(hull.Toward(125, 5), Star(0.4), Yellow));

        Around(4, _ =>
        {
            Add(Flat(Polygon((0.9, -0.2), (1.85, -1), (1.9, -1.9), (0.7, -1.3)), 0.34), (0, 0, 0), Red).Turn(0, 90, 0);
            Add(Egg(0.27, 0.6), (0, -1.6, -1.85), Stripes(Yellow, Red)).Split(2);
        }, start: 45);

        Add(Cone(0.82, 0.45, 0.6), (0, -1.6, 0), Sky).Split(1, 2);
        Add(Egg(0.56, 0.85, taper: -0.45), (0, -2.4, 0), Yellow).Split(2);
    }

    private Form Porthole(Spot spot)
    {
        // Small enough for the hull's curve, and set into it, so that the rim does not stand off it like a slab.
        Attach(spot, Ring(0.46, 0.14), Red, -0.06);
        return Attach(spot, Egg(0.44, 0.2, 0.44), Sky);
    }
}
