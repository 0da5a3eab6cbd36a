/*
 * Knits the teddy with its face towards negative Z. Knit places the body and scarf directly and
 * leaves the rest to Head, Arm and Leg. Head and Leg use coordinates of their own, which the
 * surrounding Group moves and turns, so the tilt of the head carries its ears, face and hat along.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A waving teddy in a striped jumper, a scarf and a bobble hat.</summary>
public sealed class Bear : Toy
{
    public override string Names =>
        "Teddy Bear|泰迪熊";

    protected override void Knit()
    {
        Group((0, 1.15, 0), (0, 0, -6), Head);

        // Three cuts make four bands, one for each stripe colour.
        var body = Add(Egg(1.2, 1.3, 1.05, taper: 0.12), (0, -0.85, 0), Stripes(Orange, Teal, Cream, Teal))
            .SplitAt([0.2, 0.4, 0.6]);
        Patch(body.Front(0, -0.15), Heart(0.42), Red);
        Attach(body.Back(0, -0.8), Ball(0.32), Cream, 0.12);
        Button(body.Back(0, 0.25), 0.17, Gold);

        Add(Ring(0.78, 0.25), (0, 0.15, 0), Red).Split(2);
        Group((-0.55, 0.05, -0.95), (16, 18, -12), () => Add(Box(0.46, 1.05, 0.22), (0, -0.45, 0), Stripes(Cream, Red)).SplitAt([0.3]));

        // The arms are not mirrored because their poses differ: this paw is raised to 0.4 and the
        // other hangs at -0.95.
        Arm((0.9, -0.25, 0), (1.75, 0.4, -0.35));
        Arm((-0.9, -0.25, 0), (-1.55, -0.95, -0.4));
        Mirror(() => Group((0.62, -1.75, -0.35), (0, -24, 0), Leg));
    }

    private void Head()
    {
        var head = Add(Egg(1.32, 1.08, 1.12, taper: 0.06), (0, 0, 0), Orange).Split(1, 2);
        // The smile is left out because the mouth is embroidered on the muzzle below.
        Face(head, 0.05, 0.56, smile: false);
        var muzzle = Patch(head.Front(0, -0.32), Oval(0.52, 0.42), Cream, 0.28);
        Bead(muzzle.Front(0, 0.13), 0.17, 0.12, Ink);
        Mirror(() =>
        {
            Embroider(muzzle.Front(0, 0), Ink, (0, 0.04), (0.02, -0.1), (0.12, -0.17), (0.23, -0.09));
            var ear = Add(Flat(Disc(0.46), 0.44), (1.03, 0.82, 0), Orange);
            Patch(ear.Front(0.03, 0.04), Disc(0.27), Cream, 0.08);
        });

        Add(Ring(0.66, 0.17), (0, 0.95, 0), Red);
        var hat = Add(Dome(0.7, 0.66), (0, 0.98, 0), Teal).Split(1, 2);
        Attach(hat.Top(), Ball(0.27), Red, 0.16);
    }

    private void Arm(Xyz shoulder, Xyz paw) => Limb(shoulder, paw, 0.36, Stripes(Teal, Red, Orange), 0.38).SplitAt([0.52, 0.68]);

    private void Leg()
    {
        Limb((0, 0.05, 0), (0, 0, -0.6), 0.46, Teal);
        var foot = Add(Egg(0.5, 0.6, 0.42), (0, 0.1, -0.95), Orange);
        Patch(foot.Front(0, -0.14), Oval(0.3, 0.28), Cream, 0.08);
        // The sideways offsets come to -0.2, 0 and 0.2, and the middle pad sits higher, at 0.34
        // against 0.27, so the three form an arc.
        Row(3, (0.2, 0, 0), i => Charm(foot.Front(0.2 * i - 0.2, i == 1 ? 0.34 : 0.27), Disc(0.08), Pearl, 0.04));
    }
}
