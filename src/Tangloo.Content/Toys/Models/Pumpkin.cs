/*
 * Builds the large pumpkin with its face first, then the stem, hat, leaves and tendril on its
 * crown, and last the ground with its small pumpkins and fallen leaves. Only the face is anchored
 * on the large form; the rest is fitted to its size by coordinates, so a new size means placing
 * them again.
 */
using Tangloo.Content.Board;
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A smiling pumpkin in a witch's hat, with two little pumpkins and autumn leaves.</summary>
public sealed class Pumpkin : Toy
{
    public override string Names =>
        "Pumpkin|南瓜";

    public override Xyz Pose => (-12, 14, 0);

    protected override void Knit()
    {
        var pumpkin = Add(Egg(1.95, 1.4, 1.85), (0, 0, 0), Orange).Split(3, 10);
        Face(pumpkin, 0.05, 0.62);
        // The hat sits on the crown, clear of the stem, whose leaves and tendril lie on the shoulder beside it.
        Cord(0.2, 0.16, Brown, (0.75, 1.15, 0.1), (0.8, 1.6, 0.1), (1.05, 1.8, 0.15));
        Group((-0.35, 1.42, 0.1), (-6, 0, 6), () =>
        {
            Add(Band(1.0, 0.12), (0, 0, 0), Purple).Split(1, 3);
            // Centred at 0.85 and 1.6 tall, the cone starts at 0.05, within the brim.
            var hat = Add(Cone(0.65, 1.6, 0.08), (0, 0.85, 0), Purple).Split(2);
            Add(Ring(0.6, 0.12), (0, 0.22, 0), Cream);
            Charm(hat.Front(0, -0.1), Star(0.16), Gold);
        });
        Add(Flat(Leaf(0.4, 1.2), 0.2), (0.8, 1.3, 0.05), Green).Turn(-75, 0, -55).Split(1, 2);
        // The same leaf as above, with a further turn of -110 degrees about the upright axis to
        // point it another way.
        Add(Flat(Leaf(0.4, 1.2), 0.2), (0.8, 1.3, 0.15), Green).Turn(-75, 0, -55).Turn(0, -110, 0).Split(1, 2);
        Cord(0.07, 0.07, Green, (0.71, 1.35, 0.06), (0.97, 1.26, -0.17), (1.08, 1.17, -0.44), (1.24, 1.02, -0.66), (1.48, 0.9, -0.48),
            (1.45, 0.99, -0.2), (1.26, 1.11, -0.22));

        Small((1.95, -0.9, -0.9), 0.7, Yellow);
        Small((-2.0, -0.95, -0.5), 0.62, Orange);
        Add(Band(2.9, 0.3), (0, -1.55, 0), Brown).Split(1, 8);
        Around(6, i => Add(Flat(Leaf(0.3, 0.85), 0.16), (0, -1.36, -2.5), i % 3 == 0 ? Red : i % 3 == 1 ? Yellow : Orange)
            .Turn(-80, 0, 30 + 40 * i), start: 10);
    }

    private void Small(Xyz at, double size, YarnColour colour)
    {
        // The height is three quarters of the width, so a size of 0.7 gives 0.525, and the stem is
        // anchored on the top to suit.
        var pumpkin = Add(Egg(size, size * 0.75, size), at, colour).Split(1, 5);
        Bead(pumpkin.Top(), 0.08, 0.16, Color.Hex(0x6B3F22));
    }
}
