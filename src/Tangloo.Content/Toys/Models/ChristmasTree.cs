/*
 * Knit stacks four cones that shrink as they rise, hanging baubles on each as it is added, then
 * sets a star on top and a pot below. Present builds one wrapped box, and five calls place them
 * round the pot on a shared stand. The loop index drives the number of baubles, their starting
 * angle and their colours, so reordering the tiers changes all three.
 */
using Tangloo.Content.Board;
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A Christmas tree hung with baubles, a smiling star on top and presents beneath.</summary>
public sealed class ChristmasTree : Toy
{
    /// <summary>
    /// The order matters: neighbouring baubles take neighbouring colours, wrapping at the end. The
    /// array must not be empty, since its length is the divisor.
    /// </summary>
    private static readonly YarnColour[] Baubles = [Red, Sky, Purple, Pink, Orange];

    public override string Names =>
        "Christmas Tree|圣诞树";

    protected override void Knit()
    {
        (double Radius, double Y)[] tiers = [(2.0, -1.3), (1.6, -0.3), (1.2, 0.6), (0.8, 1.45)];
        foreach (var (i, (radius, y)) in tiers.Index())
        {
            var tier = Add(Cone(radius, 1.4, 0.1), (0, y, 0), Green).Split(1, 8 - i);
            // Tiers get 5, 4, 3 and 2 baubles from the bottom up, starting at 20, 50, 80 and 110
            // degrees so that they don't line up. Adding i shifts the colours: the lowest tier
            // begins with Red, the next with Sky.
            Around(5 - i, n => Attach(tier.Toward(0, -12), Ball(0.24), Baubles[(n + i) % Baubles.Length], 0.1), start: 20 + 30 * i);
        }

        var star = Add(Flat(Star(0.5), 0.26), (0, 2.45, 0), Yellow);
        Face(star, 0.05, 0.13, smile: false);

        Add(Vase((0.75, -2.9), (0.95, -1.9)), (0, 0, 0), Red).Split(1, 4);
        // Half the size below y is -2.95, inside the stand, whose top is at -2.85. A bigger
        // present needs a higher y to sit as deep.
        Present((-1.7, -2.55, -1.1), 0.8, Blue, Color.Hex(0xFFCF4D));
        Present((1.6, -2.6, -1.0), 0.7, Pink, Color.Hex(0x8FD8FF));
        Present((0.2, -2.62, -1.7), 0.65, Purple, Color.Hex(0xE8323F));
        Present((-1.2, -2.6, 1.4), 0.7, Orange, Color.Hex(0x2F5FE0));
        Present((1.55, -2.62, 1.5), 0.6, Sky, Color.Hex(0xFF94C4));
        Add(Band(2.8, 0.2), (0, -2.95, 0), Cream).Split(1, 8);
    }

    private void Present(Xyz at, double size, YarnColour paper, Color ribbon)
    {
        var box = Add(Box(size, size, size, 0.1), at, paper).Split(1, 4, seamInFront: true);
        // The ribbon scales with the box, reaching 0.36 each way on a size of 0.8, just short of
        // the edges.
        Charm(box.Front(0, 0), Pane(0.1, size * 0.45), ribbon, 0.05);
        Bead(box.Top(0, 0), 0.16, 0.1, ribbon);
    }
}
