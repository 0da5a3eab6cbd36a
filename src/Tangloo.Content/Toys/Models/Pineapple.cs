/*
 * Builds the pineapple from one fruit form whose scales, sunglasses, smile and cheeks are anchored
 * on its surface. It does not call Face, since the dark lenses take the place of eyes, and so adds
 * the smile and blush itself. Crown, arms, sand, ball and shell are placed by coordinates.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A cool pineapple in sunglasses on the beach, with a hibiscus and a beach ball.</summary>
public sealed class Pineapple : Toy
{
    public override string Names =>
        "Pineapple|菠萝";

    protected override void Knit()
    {
        var fruit = Add(Egg(1.5, 1.85, 1.45), (0, 0, 0), Yellow).Split(3, 6, seamInFront: true);
        // No scale sits just below the smile, where it would read as a beak.
        foreach (var (up, start) in new[] { (-38.0, 30.0), (-12.0, 0.0), (22.0, 0.0) })
        {
            // The lowest row starts at 60 degrees and so reaches 360, the front; the upper two
            // start at 30 and leave the front free for the face.
            Around(6, i => Patch(fruit.Toward(0, up), Polygon((0, 0.36), (0.28, 0), (0, -0.36), (-0.28, 0)), Orange, 0.12), start: start + 30);
        }

        Mirror(() => Patch(fruit.Front(0.42, 0.55), Oval(0.36, 0.28), Charcoal, 0.14));
        // The bridge reaches 0.12 to either side, past the lenses' inner edges at 0.42 - 0.36 =
        // 0.06, so no gap shows.
        Embroider(fruit.Front(0, 0.6), Ink, (-0.12, 0), (0, 0.04), (0.12, 0));
        Smile(fruit.Front(0, 0.05), 0.3);
        Mirror(() => Blush(fruit.Front(0.8, 0.15), 0.18));

        Group((0, 1.75, 0), (0, 0, 0), () =>
        {
            Around(6, _ => Add(Flat(Leaf(0.32, 1.4), 0.22), (0, 0, 0), Green).Turn(-35, 0, 0), start: 30);
            Around(4, _ => Add(Flat(Leaf(0.28, 1.5), 0.22), (0, 0, 0), Green).Turn(-12, 0, 0));
        });
        var flower = Add(Flat(Blossom(0.42, 5, 0.4), 0.22), (0.85, 1.5, -0.6), Pink).Turn(-20, -20, 0);
        Bead(flower.Front(), 0.1, 0.1, Gold);

        // This hand ends about 0.64 from the centre of the beach ball, whose radius is 0.6.
        Limb((1.35, -0.2, -0.2), (1.85, -0.75, -0.6), 0.2, Yellow);
        Limb((-1.35, -0.2, -0.2), (-1.85, 0.4, -0.5), 0.2, Yellow);
        Add(Band(2.6, 0.3), (0, -2.0, 0), Cream).Split(1, 8);
        Add(Ball(0.6), (1.9, -1.25, -1.0), Panels(Red, Sky, Cream)).Split(1, 6);
        var shell = Add(Flat(Blossom(0.34, 7, 0.2), 0.2), (-1.6, -1.8, -1.3), Sky).Turn(-70, 0, 0);
        Charm(shell.Front(), Disc(0.08), Pearl);
    }
}
