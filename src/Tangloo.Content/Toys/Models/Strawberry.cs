/*
 * Adds the berry first and hangs face, seeds, leaves and limbs around it, the seeds being placed
 * through the berry's own surface.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>The tutorial's toy. The hand points at its first three pieces, so they share a colour and face the player.</summary>
public sealed class Strawberry : Toy
{
    public override string Names =>
        "Strawberry|草莓";

    public override Xyz Pose => (-14, 6, 0);

    protected override void Knit()
    {
        // Two cuts make three pieces, and they come first only while nothing is added before the
        // berry.
        var berry = Add(Egg(1.75, 1.85, taper: -0.27), (0, 0, 0), Red).SplitAt([0.3, 0.68]);
        Face(berry, 0.15, 0.58);
        Around(9, _ => Bead(berry.Front(0, 0.9), 0.05, 0.09, Gold), start: 20);
        Around(7, _ => Bead(berry.Front(0, -0.95), 0.05, 0.09, Gold));
        // Headings run 100, 140, 180, 220, 260, round the back and clear of the face, with heights
        // alternating 0 and -10.
        Row(5, default, i => Bead(berry.Toward(100 + 40 * i, i % 2 * -10), 0.05, 0.09, Gold));

        Around(5, _ => Group((0, 2.0, 0), (-106, 0, 0), () => Add(Flat(Leaf(0.52, 1.65), 0.3), (0, 0, 0), Green)));
        Cord(0.2, 0.14, Green, (0, 1.9, 0), (0.03, 2.35, 0), (0.3, 2.7, 0));

        Mirror(() => Add(Egg(0.42, 0.3, 0.56), (0.6, -1.8, -0.3), Cream).Turn(0, -20, 0));
        // One arm rises and the other drops, so they are not mirrored.
        Limb((1.55, -0.1, -0.3), (2.1, 0.4, -0.5), 0.22, Cream, 0.3);
        Limb((-1.5, -0.2, -0.3), (-1.9, -0.75, -0.55), 0.22, Cream, 0.3);
    }
}
