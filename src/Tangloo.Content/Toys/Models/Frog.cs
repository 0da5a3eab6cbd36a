using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A frog prince in a golden crown and a bow tie, holding a water lily.</summary>
public sealed class Frog : Toy
{
    public override string Names =>
        "Frog|青蛙";

    protected override void Knit()
    {
        var head = Add(Egg(1.65, 1.0, 1.25), (0, 0.95, 0), Green).Split(2, 4);
        Smile(head.Front(0, -0.2), 0.5);
        Mirror(() =>
        {
            Blush(head.Front(0.95, -0.15), 0.2);
            var bump = Add(Ball(0.5), (0.72, 1.75, -0.25), Green);
            var white = Patch(bump.Front(0, 0.02), Disc(0.36), Cream, 0.14);
            Eye(white.Front(0, 0), 0.17);
        });

        Group((0, 2.12, 0.3), (-10, 0, 0), Crown);

        var body = Add(Egg(1.3, 1.2, 1.1, taper: 0.15), (0, -0.6, 0.05), Green).Split(3, 2, seamInFront: true);
        Patch(body.Front(0, -0.5), Oval(0.78, 0.66), Cream, 0.16).Split(1, 3);
        // The spots keep to the middle of the back, where they cannot peek out past the torso.
        Row(3, default, i => Patch(body.Toward(180 + 35 * (i - 1), 10 + 20 * (i % 2)), Disc(0.26), Yellow));

        var tie = body.Front(0, 0.32);
        Mirror(() => Patch(tie, Polygon((0.05, 0), (0.56, 0.3), (0.56, -0.3)), Pink, 0.2));
        Patch(tie, Disc(0.15), Pink, 0.28);

        // The raised arm holds the flower up by its stem, out to the side rather than across the face.
        Arm((1.05, -0.15, -0.2), (1.95, 0.25, -0.35));
        Arm((-1.05, -0.15, -0.2), (-1.5, -0.9, -0.75));
        Limb((1.97, 0.05, -0.42), (2.1, 1.3, -0.4), 0.1, Green);
        Group((2.1, 1.45, -0.42), (-15, -20, -10), Lily, 0.85);

        Mirror(() =>
        {
            Add(Egg(0.55, 0.5, 0.85), (0.95, -1.55, -0.2), Green).Turn(0, -25, 0).Split(2);
            Add(Flat(Blossom(0.5, 3, 0.45), 0.24), (1.0, -2.0, -0.95), Green).Turn(-90, -20, 0);
        });
    }

    private void Crown()
    {
        var band = Add(Band(0.62, 0.36), (0, 0, 0), Yellow);
        Around(5, _ => Add(Cone(0.24, 0.6), (0, 0.45, -0.52), Yellow).Turn(-14, 0, 0));
        Bead(band.Front(0, 0), 0.09, 0.09, Rose);
    }

    private void Arm(Xyz shoulder, Xyz hand)
    {
        Limb(shoulder, hand, 0.28, Green, 0.26).Split(2);
        Group(hand, (0, 0, 0), () => Add(Flat(Blossom(0.3, 3, 0.4), 0.18), (0, 0, -0.15), Cream));
    }

    private void Lily()
    {
        Fan(5, _ => Add(Flat(Petal(0.28, 0.8), 0.2), (0, 0, 0), Pink));
        Add(Ball(0.2), (0, 0, -0.2), Yellow);
    }
}
