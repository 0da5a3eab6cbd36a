/*
 * Builds the pig as a head with its snout, ears and flowers, then a body with a bandana, and
 * finally the puddle, with negative z as the front. Surface details hang on the form they
 * decorate, so they follow it, but the flower crown is placed by coordinates and must be refitted
 * if the head changes size. The legs come from the inherited SittingLegs.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A pig in a bandana and a daisy crown, sitting happily in a mud puddle.</summary>
public sealed class Pig : Toy
{
    public override string Names =>
        "Piglet|小猪";

    protected override void Knit()
    {
        var head = Add(Egg(1.35, 1.1, 1.15), (0, 1.05, 0), Pink).Split(2, 5);
        Face(head, 0.18, 0.58);
        // A broad flat snout standing well out, and pointed ears: a pig, not a bear.
        var snout = Attach(head.Front(0, -0.22), Band(0.5, 0.7), Pink, 0.1);
        Mirror(() => Bead(snout.Front(0.18, 0), 0.08, 0.12, Color.Hex(0xC2577F)));
        Mirror(() =>
        {
            var ear = Add(Flat(Leaf(0.42, 0.95), 0.3), (0.85, 1.85, -0.1), Pink).Turn(15, 0, -35);
            Patch(ear.Front(0, 0.05), Leaf(0.24, 0.6), Cream, 0.08);
        });
        foreach (var i in Enumerable.Range(0, 5))
        {
            // Turning the group about the upright axis by -60, -30, 0, 30 and 60 degrees carries
            // the same flower position round the front of the head; even indexes are yellow, odd
            // ones cream.
            Group((0, 0, 0), (0, 30 * i - 60, 0), () =>
            {
                var flower = Add(Flat(Blossom(0.3, 6, 0.3), 0.18), (0, 1.98, -0.66), i % 2 == 0 ? Yellow : Cream).Turn(-12, 0, 0);
                Charm(flower.Front(0, 0), Disc(0.09), i % 2 == 0 ? Color.Hex(0xF08A3C) : Gold, 0.05);
            });
        }

        var body = Add(Egg(1.3, 1.35, 1.1, taper: 0.12), (0, -0.85, 0.1), Pink).Split(4, 4, seamInFront: true);
        Patch(body.Front(0, -0.25), Oval(0.6, 0.7), Cream, 0.14);
        Add(Ring(0.85, 0.17), (0, 0.2, 0), Red).Split(3);
        // The triangle's third corner points down, forming the bandana's tip below the ring.
        var scarf = Patch(body.Front(0, 0.8), Polygon((-0.55, 0.25), (0.55, 0.25), (0, -0.45)), Red, 0.16);
        Charm(scarf.Front(-0.2, 0.05), Disc(0.07), Pearl, 0.04);
        Charm(scarf.Front(0.15, 0.1), Disc(0.07), Pearl, 0.04);
        Cord(0.1, 0.08, Pink, (0, -1.3, 1.15), (0.25, -1.0, 1.4), (-0.05, -0.8, 1.5), (-0.2, -1.05, 1.4));

        SittingLegs(Pink, Cream, hooves: true);

        // The outline is drawn upright, and the quarter turn about x lays it flat, so its second
        // coordinate becomes depth.
        var mud = Add(Flat(Blob((0, 2.6), (2.4, 1.6), (2.6, -1.2), (0, -2.5), (-2.4, -1.5), (-2.6, 1.4)), 0.24), (0, -2.15, 0), Brown)
            .Turn(-90, 0, 0).Split(1, 6);
        Row(3, (1.3, 0, 0), i => Charm(mud.Top(-1.3 + 1.3 * i, -1.9 + i % 2 * 0.3), Disc(0.14), Color.Hex(0xB57A4B)));
        Mirror(() => Group((2.1, -2.0, 0.6), (0, 0, 0), () => Fan(3, _ => Add(Flat(Leaf(0.24, 1.0), 0.2), (0, 0, 0), Green), -35, 35)));
    }
}
