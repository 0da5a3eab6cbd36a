/*
 * Knit stacks the burger upwards from the plate, giving each layer a hand-set height, so changing
 * one thickness means shifting the layers above it. The face and the sesame seeds are placed on
 * the bun's surface and follow it if it moves. The flag and its stick have fixed coordinates and
 * do not.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A tall cheeseburger on a plate, with a flag on a stick and a smile under its sesame seeds.</summary>
public sealed class Burger : Toy
{
    public override string Names =>
        "Burger|汉堡包";

    public override Xyz Pose => (-14, 14, 0);

    protected override void Knit()
    {
        Add(Band(2.6, 0.26), (0, -1.85, 0), Sky).Split(1, 8);
        Add(Band(1.9, 0.7), (0, -1.35, 0), Orange).Split(1, 8);
        Add(Band(2.0, 0.55), (0, -0.8, 0), Brown).Split(2, 8);
        Add(Flat(Pane(1.55, 1.55), 0.14), (0, -0.48, 0), Yellow).Turn(-90, 45, 0).Split(1, 4);
        Around(3, _ => Add(Band(0.75, 0.22), (0, -0.3, -1.2), Red), start: 30);
        Add(Flat(Blossom(2.15, 11, 0.18), 0.16), (0, -0.2, 0), Green).Turn(-90, 0, 0).Split(1, 8);

        var bun = Add(Dome(1.95, 1.45), (0, -0.12, 0), Orange).Split(2, 8);
        Face(bun, -0.25, 0.5);
        // The second angle cycles through 30, 46 and 62 as i % 3 runs 0, 1, 2, which scatters nine
        // seeds over three heights.
        Around(9, i => Bead(bun.Toward(0, 30 + i % 3 * 16), 0.05, 0.1, Pearl), start: 15);
        Bead(bun.Top(), 0.05, 0.1, Pearl);

        Limb((0.35, -0.3, 0.4), (0.45, 2.1, 0.4), 0.1, Cream);
        // The flag's straight edge at x 0.5 overlaps the stick, which ends at x 0.45 with a radius
        // of 0.1.
        Add(Flat(Polygon((0, 0), (0.8, -0.25), (0, -0.5)), 0.16), (0.5, 2.05, 0.4), Red);
    }
}
