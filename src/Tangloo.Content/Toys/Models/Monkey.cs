/*
 * Builds the monkey as a head, a body and then the limbs and props, with negative z as the front.
 * The face is a stack: the patch sits on the head, the muzzle on the patch, and the smile and
 * nostrils on the muzzle, so a shift low in the stack carries the rest. The banana is not anchored
 * to anything, so its cord, flesh and peel share hand-matched coordinates with the arms.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A monkey in a fez and bootees, about to eat a banana.</summary>
public sealed class Monkey : Toy
{
    public override string Names =>
        "Monkey|小猴子";

    protected override void Knit()
    {
        var head = Add(Egg(1.2, 1.05, 1.05), (0, 1.15, 0), Brown).Split(2, 4, seamInFront: true);
        var face = Patch(head.Front(0, 0.05), Blob((0, 0.65), (0.8, 0.55), (0.75, -0.55), (0, -0.75), (-0.75, -0.55), (-0.8, 0.55)), Cream, 0.16)
            .Split(1, 2, seamInFront: true);
        // No smile here, as the muzzle covers that spot and gets one below.
        Face(face, 0.2, 0.32, smile: false);
        var muzzle = Attach(face.Front(0, -0.38), Egg(0.46, 0.32, 0.3), Cream, 0.05);
        Smile(muzzle.Front(0, -0.02), 0.18);
        Mirror(() => Bead(muzzle.Front(0.1, 0.15), 0.04, 0.05, Ink));
        Mirror(() =>
        {
            var ear = Add(Flat(Disc(0.38), 0.3), (1.2, 1.2, 0.1), Brown).Turn(0, -60, 0);
            Patch(ear.Front(), Disc(0.24), Pink, 0.1);
        });
        // The fez, its tassel and the button on top are placed relative to this group, so one tilt
        // leans them together.
        Group((0.15, 2.05, 0.1), (-8, 0, -12), () =>
        {
            var fez = Add(Cone(0.55, 0.6, 0.42), (0, 0.2, 0), Red).Split(1, 2);
            Cord(0.07, 0.07, Yellow, (0, 0.52, 0), (0.35, 0.5, -0.2), (0.5, 0.2, -0.35));
            Bead(fez.Top(), 0.08, 0.06, Gold);
        });

        var body = Add(Egg(1.2, 1.3, 1.05, taper: 0.15), (0, -0.85, 0.1), Brown).SplitAt([0.35, 0.7], 4, seamInFront: true);
        Patch(body.Front(0, -0.25), Oval(0.55, 0.7), Cream, 0.14);
        // Teal bootees rather than a vest, which the arms hid all but for scraps.
        SittingLegs(Brown, Teal);

        // The hands meet round the banana, which stands on the tummy below the chin.
        Mirror(() => Cord(0.2, 0.2, Brown, (0.95, 0.2, -0.1), (1.2, -0.45, -0.7), (0.36, -0.3, -1.3)).Split(2));
        Cord(0.22, 0.14, Yellow, (-0.08, -0.6, -1.0), (0.0, -0.2, -1.38), (0.12, 0.12, -1.62));
        // The flesh carries on up and forward from the cord's end at (0.12, 0.12, -1.62).
        Add(Egg(0.17, 0.3, 0.15), (0.15, 0.42, -1.74), Cream).Turn(-20, 0, 0);
        // Fan takes a first angle and a step: 125 and 235 degrees lie evenly about 180, so the two
        // peels droop to either side.
        Group((0.12, 0.14, -1.64), (-20, 0, 0), () => Fan(2, _ => Add(Flat(Petal(0.17, 0.55), 0.16), (0, 0, -0.05), Yellow), 125, 110));
        Cord(0.15, 0.1, Brown, (0, -1.6, 1.0), (0.9, -1.8, 1.6), (1.5, -1.2, 1.5), (1.3, -0.55, 1.25), (0.7, -0.5, 1.0)).Split(3);

        Add(Band(2.2, 0.36), (0, -2.35, 0.1), Green).Split(1, 10);
        Around(4, _ => Add(Flat(Blossom(0.24), 0.16), (0, -2.12, -1.95), Orange).Turn(-20, 0, 0), start: 40);
    }
}
