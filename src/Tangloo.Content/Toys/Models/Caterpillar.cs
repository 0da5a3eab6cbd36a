using Tangloo.Content.Board;
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A rainbow caterpillar in a party hat, wriggling over a big leaf.</summary>
public sealed class Caterpillar : Toy
{
    private static readonly YarnColour[] Rings = [Purple, Blue, Sky, Teal, Yellow, Orange, Red];

    public override string Names =>
        "Caterpillar|毛毛虫";

    public override Xyz Pose => (-14, 24, 0);

    private const double LeafTop = -1.3;

    // How high each bead is lifted off the leaf, from the tail to the head.
    private static readonly double[] Wriggle = [0, 0.45, 0.25, 0, 0, 0.3, 0.45];

    protected override void Knit()
    {
        foreach (var (i, colour) in Rings.Index())
        {
            // Each bead sits on the leaf, or is lifted by the wriggle from its neighbours, which do.
            var radius = 0.55 + 0.03 * i;
            var x = -2.6 + 0.68 * i;
            var y = LeafTop + radius - 0.05 + Wriggle[i];
            var bead = Add(Ball(radius), (x, y, 0), colour).Split(1, 6);
            Charm(bead.Top(), Disc(0.12), Pearl);
        }

        var head = Add(Ball(0.85), (2.45, 0.35, 0), Green).Split(2, 4, seamInFront: true);
        Face(head, 0.0, 0.34);
        foreach (var side in new[] { -1, 1 })
        {
            Cord(0.11, 0.1, Green, (2.3, 1.0, 0.3 * side), (2.25, 1.55, 0.5 * side), (2.4, 1.85, 0.6 * side));
            Add(Ball(0.2), (2.42, 1.95, 0.62 * side), Pink);
        }
        Group((2.6, 1.05, -0.1), (0, 0, -20), () =>
        {
            var hat = Add(Cone(0.35, 0.75, 0.04), (0, 0.35, 0), Pink).Split(1, 2);
            Charm(hat.Front(0, 0), Star(0.1), Gold);
        });

        var leaf = Add(Flat(Leaf(1.7, 6.4), 0.3), (-3.3, -1.45, 0.2), Green).Turn(-90, 0, -90).Split(1, 10);
        Embroider(leaf.Top(0, 0), Color.Hex(0x4E9A28), (-3.0, 0), (3.0, 0));
        // Stubby legs under the middle beads, reaching from the leaf up to each bead however high the wriggle lifts it.
        Row(5, (0, 0, 0), i =>
        {
            var bead = i + 1;
            var bottom = LeafTop - 0.05 + Wriggle[bead] + 0.2;
            var half = Math.Max(0.25, (bottom - LeafTop) / 2);
            Add(Egg(0.2, half, 0.2), (-2.6 + 0.68 * bead, LeafTop + half - 0.05, -0.55), i % 2 == 0 ? Yellow : Pink);
        });
    }
}
