/*
 * Builds the parrot from the head down, then its perch, with negative z as the front. Face and
 * chest button are anchored on the head and body, whereas the crest, wings, tail and perch have
 * coordinates of their own. Overlapping feathers are set a little apart in z so that they do not
 * share a plane.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A scarlet parrot with rainbow wings and a long tail, on its perch.</summary>
public sealed class Parrot : Toy
{
    public override string Names =>
        "Parrot|鹦鹉";

    protected override void Knit()
    {
        var head = Add(Egg(0.85, 0.8, 0.8), (0, 1.75, -0.1), Red).Split(2, 4, seamInFront: true);
        Mirror(() =>
        {
            var cheek = Patch(head.Front(0.35, 0.05), Oval(0.3, 0.34), Cream, 0.12);
            Eye(cheek.Front(), 0.13);
        });
        Attach(head.Front(0, -0.25), Egg(0.26, 0.42, 0.24, taper: 0.5), Charcoal, 0.05).Turn(-35, 0, 0);
        // Only the middle petal, i = 1, is 0.95 long and stands 0.04 further forward; the outer
        // two are 0.75.
        Group((0, 2.35, 0.1), (0, 0, 0), () => Fan(3, i => Add(Flat(Petal(0.2, i == 1 ? 0.95 : 0.75), 0.2), (0, 0, -0.04 * (i % 2)), Red), -32, 32));

        var body = Add(Egg(1.0, 1.35, 0.95, taper: 0.2), (0, 0.15, 0.1), Red).Split(4, 6, seamInFront: true);
        Button(body.Front(0, 0.2), 0.13, Gold);
        Mirror(() => Group((0.98, 0.7, 0.2), (0, -15, 172), () =>
        {
            // The three layers get shorter, thicker and nearer the front, so the tips of the
            // longer ones show past the ones above.
            Add(Flat(Petal(0.5, 1.7), 0.26), (0, 0, 0), Blue);
            Add(Flat(Petal(0.42, 1.25), 0.3), (0.04, 0, -0.08), Yellow);
            Add(Flat(Petal(0.34, 0.8), 0.34), (0.06, 0, -0.16), Green);
        }));
        // Six feathers run from -30 to 30 in steps of 12, coloured blue, yellow, green, red, blue,
        // yellow.
        Group((0, -0.9, 0.65), (-20, 0, 180), () =>
            Fan(6, i => Add(Flat(Petal(0.22, 1.9), 0.2), (0, 0, 0.04 * i), (i % 4) switch { 0 => Blue, 1 => Yellow, 2 => Green, _ => Red }), -30, 12));

        Mirror(() => Add(Flat(Blossom(0.28, 3, 0.4), 0.2), (0.35, -1.15, -0.45), Orange).Turn(-40, 0, 0));
        Cord(0.24, 0.24, Brown, (-2.0, -1.35, -0.2), (0, -1.4, -0.25), (2.0, -1.35, -0.2)).Split(5);
        Limb((1.7, -1.4, -0.2), (1.7, -3.0, -0.2), 0.2, Brown).Split(2);
        Add(Band(1.3, 0.3), (1.7, -3.1, -0.2), Orange).Split(1, 8);
        var bowl = Add(Vase((0.3, -0.15), (0.45, 0.15)), (-1.6, -1.05, -0.2), Orange);
        Row(3, (0, 0, 0), i => Bead(bowl.Top(0.15 * i - 0.15, 0.05 * i), 0.09, 0.12, Pearl));
    }
}
