/*
 * Builds the flower head in a tilted group of its own, then the stem with its leaves, and last the
 * pot. Decorations take their places from the piece they sit on: the face from the heart, the
 * ladybird from its leaf, the dots from the pot. Those pieces must therefore exist first.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A beaming sunflower in a blue pot, with a ladybird on one leaf.</summary>
public sealed class Sunflower : Toy
{
    public override string Names =>
        "Sunflower|向日葵";

    public override Xyz Pose => (-8, 16, 0);

    protected override void Knit()
    {
        Group((0, 1.55, 0), (-8, 0, 0), () =>
        {
            Fan(12, _ => Add(Flat(Petal(0.34, 1.0), 0.26), (0, 0.7, 0.12), Yellow));
            // Twelve petals stand 30 degrees apart, so a start of 15 puts this ring in the gaps of
            // the first, and z 0.22 puts it 0.1 behind.
            Fan(12, _ => Add(Flat(Petal(0.3, 0.85), 0.24), (0, 0.65, 0.22), Orange), 15);
            var heart = Add(Flat(Disc(0.8), 0.5), (0, 0, 0), Brown).Split(2, 4);
            Face(heart, 0.08, 0.3);
            Fan(8, _ => Charm(heart.Front(0, 0.6), Disc(0.05), Color.Hex(0x5A3420), 0.03));
        });

        Cord(0.17, 0.15, Green, (0, -1.0, 0.2), (0.1, -0.2, 0.2), (-0.05, 0.6, 0.25), (0, 1.3, 0.3)).Split(3);
        var leaf = Add(Flat(Leaf(0.5, 1.5), 0.26), (0.05, -0.3, 0.2), Green).Turn(-20, 0, -60).Split(1, 2);
        Add(Flat(Leaf(0.45, 1.35), 0.26), (-0.05, 0.1, 0.2), Green).Turn(-20, 0, 62).Split(1, 2);
        var ladybird = Attach(leaf.Front(0.1, 0.1), Dome(0.26, 0.18), Red, 0.02).Split(1, 2, seamInFront: true);
        Mirror(() => Charm(ladybird.Front(0.1, 0.05), Disc(0.05), Ink, 0.03));
        Bead(ladybird.Front(0, -0.16), 0.1, 0.08, Ink);

        Add(Flat(Disc(1.05), 0.2), (0, -1.0, 0.2), Brown).Turn(-90, 0, 0).Split(1, 4);
        var pot = Add(Vase((0.95, -2.9), (1.15, -1.6), (1.25, -1.1)), (0, 0, 0.2), Blue).Split(2, 6);
        Add(Ring(1.3, 0.24), (0, -0.95, 0.2), Cream).Split(6);
        // Starting at 30 sets the discs midway between the hearts of the next line, which start at
        // 0. Their heights alternate between -10 and -28.
        Around(6, i => Patch(pot.Toward(0, -10 - i % 2 * 18), Disc(0.16), Cream, 0.1), start: 30);
        Around(6, _ => Patch(pot.Toward(0, -14), Heart(0.22), Yellow, 0.1));
    }
}
