/*
 * Knit raises the stem with its face and spines, bends an arm out of each side, puts a flower on
 * all three tips, and sets the whole in a pot. The stem's spines and the pot's pattern are placed
 * on their surfaces, but the flowers use fixed coordinates. Changing the height of the stem or an
 * arm means moving its flower too.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A smiling cactus in flower, in a painted clay pot.</summary>
public sealed class Cactus : Toy
{
    public override string Names =>
        "Cactus|仙人掌";

    protected override void Knit()
    {
        var stem = Add(Vase((0.95, -0.4), (1.05, 0.6), (1.0, 1.8), (0.7, 2.6), (0.02, 2.85)), (0, 0, 0), Green).Split(4, 8);
        Face(stem, 0.4, 0.4);
        // The second angle alternates between -10 and 20 for even and odd i. Starting at 22.5,
        // half the 45-degree step, keeps the spines off the middle of the face.
        Around(8, i => Embroider(stem.Toward(0, i % 2 * 30 - 10), Pearl, (-0.06, 0), (0.06, 0)), start: 22.5);
        Mirror(() => Embroider(stem.Front(0.75, 1.2), Pearl, (-0.06, 0), (0.06, 0)));
        Cord(0.38, 0.34, Green, (0.8, 1.0, 0), (1.55, 1.05, 0), (1.75, 1.5, 0), (1.75, 2.3, 0)).Split(3);
        Cord(0.34, 0.3, Green, (-0.8, 0.6, 0), (-1.45, 0.65, 0), (-1.6, 1.0, 0), (-1.6, 1.6, 0)).Split(3);

        Group((0, 2.95, -0.1), (-38, 0, 0), () =>
        {
            Fan(5, _ => Add(Flat(Petal(0.26, 0.7), 0.2), (0, 0, 0), Pink));
            Add(Ball(0.2), (0, 0, -0.2), Yellow);
        });
        // Both arm flowers sit 0.4 above the end of their arm: 2.7 over 2.3 here, 2.0 over 1.6 for
        // the next.
        Add(Flat(Blossom(0.34), 0.22), (1.75, 2.7, -0.05), Pink).Turn(-15, 0, 0);
        Add(Flat(Blossom(0.3), 0.22), (-1.6, 2.0, -0.05), Yellow).Turn(-15, 0, 0);

        // The soil lies across the stem's lower end at -0.4, hiding where it stops inside the pot.
        Add(Flat(Disc(1.2), 0.2), (0, -0.45, 0), Brown).Turn(-90, 0, 0).Split(1, 4);
        var pot = Add(Vase((1.15, -2.6), (1.35, -1.2), (1.42, -0.7)), (0, 0, 0), Orange).Split(2, 8);
        Add(Ring(1.45, 0.25), (0, -0.5, 0), Cream).Split(6);
        Around(6, _ => Patch(pot.Toward(0, -8), Polygon((0, 0.32), (0.26, 0), (0, -0.32), (-0.26, 0)), Blue, 0.12));
        // The half-step start puts the dots between the diamonds.
        Around(6, _ => Charm(pot.Toward(0, -35), Disc(0.07), Pearl, 0.04), start: 30);
    }
}
