/*
 * Knit stacks three cylinders of shrinking radius, covers each upper edge with a ring of icing,
 * and stands the strawberries and candles on the ledges. Cylinders are placed by their centre, so
 * a tier's top is its y plus half its height: the bottom one ends at -1.1 + 0.625 = -0.475, where
 * its ring lies. Changing a tier's height means moving its ring and everything above.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A three-tier birthday cake with candles alight and strawberries round the middle.</summary>
public sealed class Cake : Toy
{
    public override string Names =>
        "Birthday Cake|生日蛋糕";

    public override Xyz Pose => (-14, 12, 0);

    protected override void Knit()
    {
        var bottom = Add(Cylinder(1.9, 1.25), (0, -1.1, 0), Pink).Split(2, 10);
        Face(bottom, 0.05, 0.5);
        Around(6, _ => Patch(bottom.Toward(0, 0), Heart(0.24), Purple, 0.1), start: 60);
        Add(Ring(1.9, 0.18), (0, -0.47, 0), Cream).Split(8);

        var middle = Add(Cylinder(1.42, 1.0), (0, 0.0, 0), Sky).Split(2, 8);
        // The dots zigzag between -10 and 10 degrees.
        Around(8, i => Charm(middle.Toward(0, i % 2 * 20 - 10), Disc(0.07), Pearl, 0.04), start: 22.5);
        Add(Ring(1.42, 0.16), (0, 0.5, 0), Cream).Split(6);
        Around(4, _ =>
        {
            // A distance of 1.3 from the axis keeps the berries on the ledge between the top
            // tier's radius of 1.0 and the middle tier's 1.42.
            Add(Egg(0.24, 0.3, taper: -0.3), (0, 0.72, -1.3), Red);
            Add(Flat(Blossom(0.25, 5, 0.4), 0.14), (0, 1.02, -1.3), Green).Turn(-75, 0, 0);
        }, start: 45);

        Add(Cylinder(1.0, 0.8), (0, 0.95, 0), Purple).Split(1, 6);
        Add(Ring(1.0, 0.14), (0, 1.35, 0), Cream).Split(4);
        Add(Flat(Disc(0.9), 0.12), (0, 1.38, 0), Cream).Turn(-90, 0, 0);

        Around(5, _ =>
        {
            // The candle's foot is at 1.75 - 0.375 = 1.375, level with the icing disc at 1.38.
            Add(Cylinder(0.17, 0.75), (0, 1.75, -0.68), Yellow);
            Add(Egg(0.17, 0.3, taper: 0.5), (0, 2.45, -0.68), Orange);
        }, start: 36);

        Add(Band(2.35, 0.22), (0, -1.85, 0), Yellow).Split(1, 8);
    }
}
