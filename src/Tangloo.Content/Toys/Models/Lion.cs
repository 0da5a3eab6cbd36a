/*
 * Builds the lion from the mane inwards and downwards, with negative z as the front. Head and body
 * are separate forms, and the face, muzzle, bow tie and tummy are anchored on them through Front,
 * so they follow when either one moves. The mane, ears, tail and grass use plain coordinates and
 * stay put. The legs come from the inherited SittingLegs, which is given only the two colours.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A lion cub with a big two-tone mane and a bow tie, sitting in the grass.</summary>
public sealed class Lion : Toy
{
    public override string Names =>
        "Lion|狮子";

    protected override void Knit()
    {
        // The mane is a thick ring of tufts round the face, and a second one behind it gives it depth from the side.
        Group((0, 1.25, 0), (0, 0, 0), () =>
        {
            Add(Ring(1.22, 0.32), (0, 0, 0.25), Stripes(Orange, Brown)).Turn(90, 0, 0).Stretch(1.08, 0.76, 1).Split(12);
            Add(Ring(0.95, 0.3), (0, 0, 0.72), Stripes(Brown, Orange)).Turn(90, 0, 0).Split(10);
        });
        var head = Add(Egg(1.15, 1.0, 0.95), (0, 1.2, -0.2), Yellow).Split(2, 4);
        // The smile is left out here because the muzzle, laid over the lower face, carries its
        // own.
        Face(head, 0.2, 0.45, smile: false);
        var muzzle = Patch(head.Front(0, -0.3), Blob((0, 0.35), (0.55, 0.2), (0.45, -0.35), (0, -0.42), (-0.45, -0.35), (-0.55, 0.2)), Cream, 0.18);
        Bead(muzzle.Front(0, 0.14), 0.14, 0.1, Color.Hex(0x5A3420));
        Smile(muzzle.Front(0, -0.05), 0.16);
        Mirror(() =>
        {
            Row(3, (0, -0.1, 0), i => Charm(muzzle.Front(0.25 + 0.06 * i, 0.02 - 0.1 * i), Disc(0.03), Color.Hex(0x5A3420), 0.03));
            var ear = Add(Flat(Disc(0.34), 0.26), (0.8, 1.95, -0.35), Yellow);
            Patch(ear.Front(), Disc(0.21), Pink, 0.1);
        });

        var body = Add(Egg(1.2, 1.3, 1.05, taper: 0.15), (0, -0.9, 0.15), Yellow).Split(3, 4, seamInFront: true);
        Patch(body.Front(0, -0.2), Oval(0.6, 0.8), Cream, 0.14);
        var tie = body.Front(0, 0.72);
        // Half a bow starts at x 0.05 and Mirror supplies the other half; the knot then covers the
        // 0.1 gap between them.
        Mirror(() => Patch(tie, Polygon((0.05, 0), (0.45, 0.24), (0.45, -0.24)), Red, 0.18));
        Patch(tie, Disc(0.17), Red, 0.26);

        SittingLegs(Yellow, Cream);
        Cord(0.16, 0.14, Yellow, (-0.3, -1.9, 1.1), (-1.3, -1.8, 1.3), (-1.9, -1.0, 1.0), (-1.9, -0.3, 0.8)).Split(3);
        // The tuft sits just above the tail's last point, (-1.9, -0.3, 0.8), and must move with
        // it.
        Add(Flat(Blossom(0.36, 6, 0.3), 0.32), (-1.92, -0.05, 0.8), Brown).Turn(0, 40, 0);

        Add(Band(2.2, 0.36), (0, -2.35, 0.1), Green).Split(1, 8);
        Around(4, _ => Group((0, -2.24, -1.95), (0, 0, 0), () => Fan(3, _ => Add(Flat(Leaf(0.16, 0.7), 0.16), (0, 0, 0), Green), -30, 30)), start: 0);
    }
}
