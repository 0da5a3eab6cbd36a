/*
 * Builds the kitten from a head and a striped body, mirroring the ears, whiskers and feet, while
 * the tail is a single cord on one side.
 */
using Tangloo.Content.Toys;
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.ClawMachine;

/// <summary>A ginger kitten in a striped jumper, with pointed ears and a curled tail.</summary>
public sealed class Kitty : Toy
{
    public override string Names => "Kitten|小猫咪";

    protected override void Knit()
    {
        var head = Add(Egg(1.4, 1.15, 1.1), (0, 0.85, 0), Orange).Split(1, 2);
        Face(head, 0, 0.52);
        Mirror(() =>
        {
            // The ear is a triangle 0.84 wide and 0.75 high with its tip upwards, flattened to a
            // thin piece.
            Add(Flat(Polygon((0, 0.55), (0.42, -0.2), (-0.42, -0.2)), 0.3), (0.62, 1.85, 0), Orange).Turn(0, 0, -18);
            Embroider(head.Front(0.35, -0.1), Ink, (0, 0), (0.35, 0.05));
        });
        Add(Egg(1.15, 1.1), (0, -0.65, 0), Stripes(Cream, Orange)).SplitAt([0.35, 0.65]);
        // Kept outside Mirror so that there is only one tail; its three points start behind the
        // body and rise from y = -1.1 to 0.2.
        Cord(0.16, 0.12, Orange, (0.7, -1.1, 0.6), (1.3, -0.6, 0.9), (1.35, 0.2, 0.7));
        Mirror(() => Add(Egg(0.4, 0.34), (0.5, -1.35, -0.45), Cream));
    }
}
