/*
 * Builds a giraffe side-on, its head toward +x and its tail toward -x. Body, neck, head, mane and
 * legs join only because their coordinates agree, so moving one means moving its neighbours.
 * Spots, eyes and ear linings are placed through the handles of the parts they sit on.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A spotted giraffe with a long neck and an orange mane, standing in the grass.</summary>
public sealed class Giraffe : Toy
{
    public override string Names =>
        "Giraffe|长颈鹿";

    public override Xyz Pose => (-8, 34, 0);

    protected override void Knit()
    {
        var body = Add(Egg(1.45, 0.85, 0.8), (-0.4, -0.35, 0), Yellow).Split(2, 8, seamInFront: true);
        Cord(0.45, 0.3, Yellow, (0.6, 0.0, 0), (0.95, 1.2, 0), (1.15, 2.3, 0)).Split(4, 2);
        var head = Add(Egg(0.5, 0.42, 0.45), (1.35, 2.65, 0), Yellow).Stretch(1.35, 1, 1).Split(1, 2, seamInFront: true);
        // The group only turns, without shifting, which brings the eyes round from the side toward
        // the muzzle.
        Group((0, 0, 0), (0, -45, 0), () => Mirror(() => Eye(head.Front(0.22, 0.1), 0.1)));
        Add(Egg(0.35, 0.3, 0.36), (1.95, 2.55, 0), Cream);
        Blush(head.Toward(50, -15), 0.1);
        // The animal faces along x, so its left and right lie along z; the sign of side places
        // each horn and ear.
        foreach (var side in new[] { -1, 1 })
        {
            var horn = Add(Egg(0.22, 0.45), (1.15, 3.3, 0.26 * side), Yellow);
            Bead(horn.Top(), 0.17, 0.17, Color.Hex(0x94582F));
            var ear = Add(Flat(Petal(0.26, 0.72), 0.2), (1.0, 2.85, 0.35 * side), Yellow).Turn(0, 0, 110);
            Charm(ear.Front(), Petal(0.09, 0.3), Rose, 0.04);
        }

        // Follows the neck about 0.4 to 0.5 behind it, so its points must move with the neck's.
        Cord(0.15, 0.12, Orange, (0.1, 0.5, 0), (0.5, 1.45, 0), (0.75, 2.5, 0)).Split(2);

        foreach (var (x, y) in new[] { (-1.2, -0.1), (-0.5, 0.2), (0.25, 0.05), (-0.85, -0.3), (0.6, 0.3) })
        {
            // Front and Back take opposite x, which puts matching spots at the same end on both
            // flanks.
            Patch(body.Front(x, y), Blossom(0.26, 5, 0.2), Brown, 0.1);
            Patch(body.Back(-x, y), Blossom(0.26, 5, 0.2), Brown, 0.1);
        }


        foreach (var (x, z) in new[] { (0.45, -0.35), (-1.3, -0.35), (0.45, 0.35), (-1.3, 0.35) })
        {
            Limb((x, -0.6, z), (x, -2.1, z), 0.18, Yellow);
            Add(Band(0.25, 0.28), (x, -2.35, z), Charcoal);
        }

        Cord(0.07, 0.06, Yellow, (-1.8, -0.2, 0), (-2.1, -0.6, 0), (-2.15, -1.05, 0));
        Add(Egg(0.22, 0.34), (-2.15, -1.3, 0), Orange);
        Add(Band(2.5, 0.3), (-0.4, -2.55, 0), Green).Stretch(1, 1, 0.6).Split(1, 8);
        // The middle flower is set 0.3 further back, at z = -0.65 between two at -0.95.
        Row(3, (1.3, 0, 0), i => Add(Flat(Blossom(0.26), 0.18), (-1.9, -2.3, -0.95 + i % 2 * 0.3), Pink).Turn(-20, 0, 0));
    }
}
