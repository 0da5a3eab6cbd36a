/*
 * Knit builds the shell and smile, then one side of the crab inside Mirror, so eyes, claws and
 * legs are written once and appear on both sides. The sand and the beach things follow outside
 * Mirror, since they stand singly. They use fixed coordinates based on the sand's top at -0.85, so
 * raising or lowering the sand means moving them too.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A crab on the beach waving its claws, beside its bucket, spade and a starfish.</summary>
public sealed class Crab : Toy
{
    public override string Names =>
        "Crab|螃蟹";

    public override Xyz Pose => (-16, 12, 0);

    protected override void Knit()
    {
        var shell = Add(Egg(1.7, 0.85, 1.25), (0, 0, 0), Red).Split(2, 10, seamInFront: true);
        Smile(shell.Front(0, 0.0), 0.3);
        Mirror(() =>
        {
            Blush(shell.Front(0.75, 0.05), 0.17);
            Limb((0.45, 0.6, -0.5), (0.55, 1.35, -0.6), 0.14, Red);
            // The ball covers the stalk's end at 1.35 and carries the eye, which must be placed on
            // it rather than on the shell.
            var stalk = Add(Ball(0.3), (0.55, 1.5, -0.62), Cream);
            Eye(stalk.Front(), 0.17);
            Cord(0.2, 0.24, Red, (1.45, 0.2, -0.4), (2.1, 0.6, -0.6), (2.2, 1.25, -0.75)).Split(2);
            // The two petals spring from near the arm's end and lean apart, 15 degrees one way and
            // 35 the other, to form an open pincer.
            Group((2.25, 1.55, -0.8), (0, 0, -15), () =>
            {
                Add(Flat(Petal(0.32, 0.8), 0.34), (-0.1, -0.25, 0), Red).Turn(0, 0, 15);
                Add(Flat(Petal(0.24, 0.62), 0.3), (0.1, -0.25, 0), Red).Turn(0, 0, -35);
            });
            // The row moves each leg by 0.45 in z, and i spreads them further: the roots land at
            // -0.15, 0.3 and 0.75, the feet at -0.25, 0.3 and 0.85.
            Row(3, (0, 0, 0.45), i => Cord(0.13, 0.1, Red, (1.35, -0.2, -0.15), (1.9, -0.3, -0.2 + 0.05 * i), (2.1, -0.75, -0.25 + 0.1 * i)));
        });

        // Squashing z by 0.8 cuts the depth to 2.4 either way about z 0.3, so the sand ends at 2.7
        // behind, still under the bucket's back edge at 2.45.
        Add(Band(3.0, 0.4), (0, -1.05, 0.3), Cream).Stretch(1, 1, 0.8).Split(1, 8);
        // The bucket and the spade stand on the sand behind the crab, the spade between its legs so it crosses none.
        var bucket = Add(Vase((0.5, -0.5), (0.62, 0.0), (0.7, 0.4)), (-1.9, -0.35, 1.75), Yellow).Split(2, 4);
        Add(Ring(0.7, 0.1), (-1.9, 0.05, 1.75), Sky).Split(2);
        // The handle's ends at -2.6 and -1.2 are the bucket's centre -1.9 plus and minus the rim's
        // radius 0.7.
        Cord(0.06, 0.06, Sky, (-2.6, 0.05, 1.75), (-1.9, 0.75, 1.75), (-1.2, 0.05, 1.75));
        Charm(bucket.Front(0, -0.1), Star(0.18), Pearl);
        Group((-0.5, -0.6, 2.1), (0, 0, -15), () =>
        {
            Limb((0, 0, 0), (0, 1.1, 0), 0.08, Sky);
            // The half turn points the blade down from -0.6, so its tip is buried in the sand.
            Add(Flat(Petal(0.3, 0.6), 0.16), (0, 0, 0), Sky).Turn(0, 0, 180);
        });
        Add(Flat(Star(0.45, 5, 0.45), 0.2), (1.5, -0.82, -1.3), Orange).Turn(-80, 20, 0);
        Add(Flat(Blossom(0.3, 7, 0.2), 0.2), (-1.2, -0.82, -1.35), Pink).Turn(-80, 0, 0);
        // Fan spreads its leaves about the local origin, so the group is needed to move that pivot
        // even though it turns nothing.
        Group((-2.5, -0.98, 0.0), (0, 0, 0), () => Fan(2, _ => Add(Flat(Leaf(0.2, 1.0), 0.2), (0, 0, 0), Green), -20, 40));
    }
}
