/*
 * Builds the head with its horn and mane, then the body, legs and tail, and last a flowery meadow.
 * One array of colours feeds the forelock, mane, tail and meadow flowers, so a change to it shows
 * in all four. The snout, ears and body are added before the details that sit on them.
 */
using Tangloo.Content.Board;
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A sitting unicorn with a golden horn, a rainbow mane and tail, and stars on its coat.</summary>
public sealed class Unicorn : Toy
{
    /// <summary>
    /// The count matters: the strand offsets below centre on index 2 (0.13 * 2 - 0.26 = 0), and the
    /// meadow wraps at a written 5. A sixth colour would push mane and tail off centre and never
    /// reach the flowers.
    /// </summary>
    private static readonly YarnColour[] Rainbow = [Pink, Orange, Yellow, Sky, Purple];

    public override string Names =>
        "Unicorn|独角兽";

    protected override void Knit()
    {
        var head = Add(Egg(1.15, 1.05, 1.05), (0, 1.3, 0), Cream).Split(2, 4, seamInFront: true);
        // The smile is left out here because it goes on the snout, which stands in front of the
        // head.
        Face(head, 0.25, 0.45, smile: false);
        var snout = Attach(head.Front(0, -0.45), Egg(0.7, 0.5, 0.45), Cream, -0.05).Split(1, 2, seamInFront: true);
        Mirror(() => Bead(snout.Front(0.22, 0.12), 0.05, 0.08, Rose));
        Smile(snout.Front(0, -0.12), 0.2);
        Add(Cone(0.28, 1.1, 0.05), (0, 2.75, -0.3), Yellow).Turn(-12, 0, 0);
        Mirror(() =>
        {
            var ear = Add(Flat(Petal(0.32, 0.85), 0.26), (0.62, 2.0, 0.05), Cream).Turn(0, 0, -28);
            Patch(ear.Front(0, 0.02), Petal(0.18, 0.5), Pink, 0.1);
        });

        Group((0.05, 2.2, -0.6), (-35, 0, 0), () => Fan(3, i => Add(Flat(Petal(0.2, 0.62), 0.2), (0, 0, 0), Rainbow[i]), -40, 40));
        foreach (var (i, colour) in Rainbow.Index())
        {
            var x = 0.13 * i - 0.26;
            Cord(0.2, 0.14, colour, (x, 2.3, -0.1), (x * 1.1, 2.05, 0.75), (x * 1.2, 1.3, 1.12), (x * 1.2, 0.45, 0.95)).Split(2);
        }

        var body = Add(Egg(1.2, 1.3, 1.05, taper: 0.15), (0, -0.85, 0.1), Cream).SplitAt([0.35, 0.7], 4, seamInFront: true);
        Patch(body.Front(0, -0.1), Heart(0.32), Red, 0.14);
        // Headings of 70, 143, 216 and 289 keep the stars off the front, where the heart is.
        Row(4, (0, 0, 0), i => Patch(body.Toward(70 + i * 73, 15 + i % 2 * 20), Star(0.24), Yellow, 0.12));
        SittingLegs(Cream, Purple, hooves: true);
        foreach (var (i, colour) in Rainbow.Index())
        {
            // The strands share one root and fan out to between -0.6 and 0.6 at their tips.
            Cord(0.16, 0.1, colour, (0, -1.5, 1.0), (0.1 * i - 0.2, -1.2, 1.7), (0.25 * i - 0.5, -0.3, 1.9 - 0.05 * i), (0.3 * i - 0.6, 0.1, 1.6));
        }

        Add(Band(2.2, 0.36), (0, -2.3, 0.1), Green).Split(1, 10);
        Around(6, i => Add(Flat(Blossom(0.24), 0.16), (0, -2.05, -1.95), Rainbow[i % 5]).Turn(-20, 0, 0), start: 30);
    }
}
