/*
 * Builds a large toadstool, then the grass and a small toadstool beside it. Spots and flowers are
 * placed on the surface of the cap or grass they belong to, so those pieces are added first.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A spotted toadstool smiling on a tuft of grass.</summary>
public sealed class Toadstool : Toy
{
    public override string Names =>
        "Toadstool|蘑菇";

    protected override void Knit()
    {
        var cap = Add(Dome(2.15, 1.8), (0, 0.55, 0), Red).Split(1, 6);
        Add(Ring(2, 0.22), (0, 0.6, 0), Red).Split(3);
        Around(3, _ => Patch(cap.Toward(0, 10), Disc(0.48), Cream), start: 0);
        // A start of 60 puts these at 60, 180 and 300 degrees, between the larger spots at 0, 120
        // and 240.
        Around(3, _ => Patch(cap.Toward(0, 38), Disc(0.34), Cream), start: 60);
        Around(3, _ => Charm(cap.Toward(0, -5), Disc(0.17), Pearl), start: 60);

        // The stem reaches up to 0.7, past the cap's base at 0.55, so the two join.
        var stem = Add(Vase((0.95, -1.95), (1.25, -1.3), (1.12, -0.3), (0.85, 0.7)), (0, 0, 0), Cream).SplitAt([0.22, 0.76]);
        Face(stem, 0.05, 0.46);

        var grass = Add(Band(2, 0.55), (0, -2.1, 0), Green).Split(1, 4);
        Charm(grass.Front(-0.5, 0), Blossom(0.2), Gold);
        Charm(grass.Front(0.3, 0), Blossom(0.17), Pearl);
        // The blades lean at -55, -23 and 9 degrees.
        Group((-1.45, -1.95, -0.4), (0, 20, 0), () => Fan(3, _ => Add(Flat(Leaf(0.26, 1.25), 0.24), (0, 0, 0), Green), -55, 32));
        Group((1.5, -1.9, -0.75), (0, 0, -14), () =>
        {
            Limb((0, 0, 0), (0, 0.5, 0), 0.25, Cream, 0.2);
            var button = Add(Dome(0.56, 0.5), (0, 0.52, 0), Red);
            Around(4, _ => Charm(button.Toward(0, 20), Disc(0.11), Pearl, 0.04));
        });
    }
}
