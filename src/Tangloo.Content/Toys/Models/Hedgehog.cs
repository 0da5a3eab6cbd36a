/*
 * Builds a hedgehog facing -z, with its spines in three rows computed by angle around the back of
 * the body. Face, ears, feet, apple and toadstool follow at fixed coordinates, and smaller details
 * use the handles of the parts they sit on.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A hedgehog rolling an apple home through the grass, past a toadstool.</summary>
public sealed class Hedgehog : Toy
{
    public override string Names =>
        "Hedgehog|刺猬";

    public override Xyz Pose => (-12, 24, 0);

    protected override void Knit()
    {
        var body = Add(Egg(1.55, 1.3, 1.7), (0, 0, 0.3), Brown).Split(3, 4);
        (double Up, int Count)[] rows = [(-5, 10), (25, 9), (55, 7)];
        foreach (var (r, (up, count)) in rows.Index())
        {
            // Centres each row on 180, directly behind. Ten spines are 25 apart and run from 67.5
            // to 292.5, leaving the front free for the face. Dividing by 2.0 keeps the half step;
            // whole-number division would push even rows off centre. Adding r to i shifts the
            // colours from row to row.
            Row(count, default, i => Attach(body.Toward(180 + (i - (count - 1) / 2.0) * 250 / Math.Max(count, 4), up), Cone(0.3, 0.75, 0.06),
                (i + r) % 2 == 0 ? Brown : Orange, 0.2));
        }

        // Turning by -90 lays the egg down so that its tapered end points forward as the muzzle.
        var face = Add(Egg(0.95, 0.85, 0.95, taper: 0.1), (0, -0.05, -1.15), Cream).Turn(-90, 0, 0).Split(1, 4);
        Face(face, 0.1, 0.38, smile: false);
        Attach(face.Front(0, -0.05), Ball(0.2), Pink, 0.12);
        Smile(face.Front(0, -0.35), 0.14);
        Mirror(() => Add(Flat(Disc(0.24), 0.2), (0.72, 0.72, -0.8), Cream).Turn(0, -30, 0));

        var apple = Add(Ball(0.6), (1.75, -0.95, -0.9), Red).Split(2, 2);
        Bead(apple.Top(), 0.07, 0.2, Color.Hex(0x6B3F22));
        Add(Flat(Leaf(0.2, 0.6), 0.18), (1.85, -0.38, -0.9), Green).Turn(0, 0, -80);
        Charm(apple.Front(-0.2, 0.2), Disc(0.09), Pearl, 0.04);

        foreach (var (x, z) in new[] { (0.75, -0.7), (-0.75, -0.7), (0.85, 1.2), (-0.85, 1.2) })
        {
            Add(Egg(0.3, 0.26, 0.4), (x, -1.2, z), Cream);
        }

        var grass = Add(Band(2.6, 0.35), (0, -1.55, 0.2), Green).Split(1, 10);
        // Stalk and cap share this origin at the foot, so the whole toadstool leans by 8.
        Group((-1.95, -1.35, -1.0), (0, 0, 8), () =>
        {
            Limb((0, 0, 0), (0, 0.5, 0), 0.16, Cream);
            var cap = Add(Dome(0.45, 0.38), (0, 0.45, 0), Red);
            Around(3, _ => Charm(cap.Toward(0, 25), Disc(0.08), Pearl, 0.04));
        });
        Around(6, _ => Add(Flat(Blossom(0.24), 0.16), (0, -1.25, -2.3), Yellow).Turn(-20, 0, 0), start: -40);
        Charm(grass.Front(-1.6, 0), Blossom(0.14), Pearl);
    }
}
