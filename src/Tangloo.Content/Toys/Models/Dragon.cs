/*
 * Builds a seated dragon facing -z, with its wings, tail and spikes set behind it at positive z.
 * Knit works from the head down to the grass, and keeps the handles of head, snout, body, belly
 * and wing so that later details can sit on them. Paired parts are written once inside Mirror.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A little dragon with spiky wings and a spade-tipped tail, puffing a tiny flame.</summary>
public sealed class Dragon : Toy
{
    public override string Names =>
        "Dragon|小龙";

    protected override void Knit()
    {
        var head = Add(Egg(1.15, 0.98, 1.0), (0, 1.3, 0), Purple).Split(2, 4, seamInFront: true);
        // The smile is left out here because it goes on the snout, which would otherwise cover it.
        Face(head, 0.3, 0.45, smile: false);
        var snout = Attach(head.Front(0, -0.3), Egg(0.75, 0.48, 0.55), Purple, -0.1).Split(1, 2, seamInFront: true);
        Mirror(() => Bead(snout.Front(0.25, 0.12), 0.06, 0.08, Ink));
        Smile(snout.Front(0, -0.12), 0.24);
        // A tongue of flame blown out past the snout's side, long and pointed, so it reads as fire and leaves the smile whole.
        Add(Egg(0.24, 0.75, 0.24, taper: 0.7), (1.15, 1.0, -1.45), Stripes(Red, Yellow)).Turn(-30, 0, -70).Split(2);
        Mirror(() =>
        {
            Add(Cone(0.2, 0.7, 0.05), (0.48, 2.3, 0.1), Cream).Turn(10, 0, -20);
            Add(Flat(Leaf(0.3, 0.8), 0.24), (1.05, 1.55, 0.15), Teal).Turn(0, -20, -80);
        });

        var body = Add(Egg(1.2, 1.3, 1.05, taper: 0.15), (0, -0.85, 0.1), Purple).SplitAt([0.35, 0.7], 4, seamInFront: true);
        // The row has no step of its own; the angles alone spread the spots over the back, at 150,
        // 170, 190 and 210, with heights alternating between 10 and 35.
        Row(4, default, i => Patch(body.Toward(150 + 20 * i, 10 + i % 2 * 25), Disc(0.26), Teal, 0.12));
        var belly = Patch(body.Front(0, -0.1), Oval(0.68, 0.9), Yellow, 0.16).Split(1, 3);
        // The offsets 0.4, 0 and -0.4 fall by the same 0.4 as the row's step, so change both
        // together.
        Row(3, (0, -0.4, 0), i => Embroider(belly.Front(0, 0.4 - 0.4 * i), Color.Hex(0xC9A21E), (-0.45, 0), (0, -0.06), (0.45, 0)));
        SittingLegs(Purple, Cream);

        Mirror(() => Group((0.5, -0.1, 0.82), (0, -30, -50), () =>
        {
            var wing = Add(Flat(Blob((0, 0), (0.8, 1.9), (1.5, 1.3), (1.9, 0.2), (1.0, -0.2)), 0.26), (0, 0, 0), Orange).Split(1, 6);
            Patch(wing.Front(0, 0), Oval(0.4, 0.3), Teal, 0.1);
        }));

        Cord(0.3, 0.12, Purple, (0, -1.7, 1.0), (-0.9, -1.95, 1.5), (-1.7, -1.6, 1.3), (-2.0, -0.9, 0.9)).Split(4);
        // Turned by 180, the heart points upward just above the tail's last point, making the
        // spade.
        Add(Flat(Heart(0.4), 0.24), (-2.05, -0.6, 0.85), Pink).Turn(0, 40, 180);

        (double Y, double Z, double Size)[] spikes = [(2.2, 0.7, 0.2), (1.7, 1.0, 0.22), (0.4, 0.62, 0.25), (-0.3, 1.2, 0.25)];
        foreach (var (y, z, size) in spikes)
        {
            Add(Cone(size, size * 2.2, 0.04), (0, y, z), Pink).Turn(75, 0, 0);
        }

        Add(Band(2.3, 0.36), (0, -2.35, 0.2), Green).Split(1, 10);
        Around(4, _ => Add(Flat(Blossom(0.26), 0.18), (0, -2.1, -2.05), Pink).Turn(-20, 0, 0), start: 40);
    }
}
