/*
 * Knit assembles the bunny from the head down, then adds the carrot, feet and grass. Small details
 * are placed on the surface of a part already added, so head, body and bib are kept in variables
 * and have to exist before what sits on them. Ear and Carrot model their parts around a local
 * origin, and a Group puts the result in place. Paired parts go through Mirror, except the ears
 * and arms, whose two sides differ in pose.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A bunny in dungarees with one floppy ear, hugging a carrot in the grass.</summary>
public sealed class Bunny : Toy
{
    public override string Names =>
        "Bunny|小兔子";

    protected override void Knit()
    {
        var head = Add(Egg(1.3, 1.08, 1.12), (0, 1.05, 0), Cream).Split(2, 4);
        Face(head, 0.0, 0.5, smile: false);
        Bead(head.Front(0, -0.28), 0.14, 0.1, Rose);
        // The points are offsets from the spot on the head. They dip to -0.06 at 0.1 either side
        // and return to 0 in the middle, giving a two-lobed mouth; Face leaves out its own smile
        // to make room for it.
        Embroider(head.Front(0, -0.38), Ink, (-0.2, 0.02), (-0.1, -0.06), (0, 0), (0.1, -0.06), (0.2, 0.02));
        Ear((0.48, 1.85, 0.1), (0, 0, -8));
        // This ear rolls by 62 degrees against 8 for the other, which is what makes it flop.
        Ear((-0.5, 1.8, 0.1), (-20, 0, 62));
        var daisy = Add(Flat(Blossom(0.34), 0.2), (0.05, 1.95, -0.55), Yellow).Turn(-30, 0, 0);
        Charm(daisy.Front(0, 0), Disc(0.11), Color.Hex(0xF08A3C), 0.05);

        var body = Add(Egg(1.25, 1.3, 1.05, taper: 0.15), (0, -0.85, 0), Stripes(Purple, Purple, Cream)).Split(3, 4, seamInFront: true);
        var bib = Patch(body.Front(0, 0.3), Pane(0.55, 0.42), Purple, 0.16);
        // The heart hangs on the bib rather than the body, so it moves with the bib and lies on
        // top of it.
        Patch(bib.Front(0, -0.05), Heart(0.24), Pink, 0.1);
        Mirror(() =>
        {
            Cord(0.1, 0.1, Purple, (0.45, -0.25, -0.95), (0.62, 0.12, -0.62), (0.7, 0.35, 0));
            Button(bib.Front(0.42, 0.28), 0.1, Gold);
        });
        Attach(body.Back(0, -0.55), Ball(0.36), Cream, 0.12);

        Limb((0.95, -0.35, -0.2), (1.6, 0.05, -0.75), 0.27, Cream, 0.3).Split(3);
        Limb((-0.95, -0.4, -0.2), (-0.55, -0.95, -1.1), 0.27, Cream, 0.3).Split(3);
        // The carrot leans out, so its leaves stay clear of the head.
        Group((1.8, 0.1, -1.0), (0, 0, -30), Carrot);

        Mirror(() =>
        {
            var foot = Add(Egg(0.45, 0.38, 0.7), (0.65, -1.95, -0.55), Cream).Turn(0, -15, 0);
            Patch(foot.Front(0, -0.02), Oval(0.26, 0.22), Pink, 0.08);
        });

        var grass = Add(Band(2.2, 0.4), (0, -2.35, 0), Green).Split(1, 8);
        // Four steps of 90 degrees from 38 give 38, 128, 218 and 308, so no flower stands straight
        // in front.
        Around(4, i => Add(Flat(Blossom(0.24), 0.16), (0, -2.05, -1.95), Yellow).Turn(-20, 0, 0), start: 38);
        Charm(grass.Front(0.9, 0), Blossom(0.14), Pearl);
    }

    private void Ear(Xyz at, Xyz turn) => Group(at, turn, () =>
    {
        var ear = Add(Flat(Petal(0.42, 1.75), 0.36), (0, 0, 0), Cream).Split(1, 2, seamInFront: true);
        Patch(ear.Front(0, 0.05), Petal(0.22, 1.2), Pink, 0.08);
    });

    private void Carrot()
    {
        // The half turn points the cone's tip down. The cone is 1.7 tall about its centre, so the
        // wide end is at 0.85 and the leaves, starting at 0.8, are rooted just inside it.
        Add(Cone(0.46, 1.7, 0.05), (0, 0, 0), Orange).Turn(180, 0, 0).Split(2);
        Fan(3, _ => Add(Flat(Leaf(0.2, 0.8), 0.2), (0, 0.8, 0), Green), -32, 32);
    }
}
