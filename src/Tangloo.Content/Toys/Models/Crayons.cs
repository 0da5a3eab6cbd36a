using Tangloo.Content.Board;
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A smiling box of crayons in every colour, with two crayons out on the table.</summary>
public sealed class Crayons : Toy
{
    private static readonly YarnColour[] Colours = [Red, Orange, Pink, Green, Sky, Blue, Purple, Brown];

    public override string Names =>
        "Crayons|蜡笔";

    public override Xyz Pose => (-12, 16, 0);

    protected override void Knit()
    {
        foreach (var i in Enumerable.Range(0, 12))
        {
            var colour = Colours[i * 5 % Colours.Length];
            var (x, z) = (-1.35 + 0.245 * i, i % 2 == 0 ? -0.25 : 0.25);
            // Each stands a little way down in the box, so that most of it shows.
            var top = 1.35 + 0.3 * Math.Sin(i * 1.7);
            Crayon((x, top, z), colour, top - 0.35);
        }

        var box = Add(Box(3.4, 2.4, 1.3, 0.3), (0, -0.9, 0), Yellow).Split(4, 8, seamInFront: true);
        var band = Patch(box.Front(0, 0.55), Pane(1.45, 0.28), Green, 0.14);
        Face(box, -0.45, 0.45);
        Charm(band.Front(), Star(0.16), Pearl);
        Charm(box.Back(0, 0.2), Star(0.3), Pearl);

        // The box stands on a sheet, and the loose crayons lie on it, clear of the box and turned across the view.
        Add(Box(4.0, 0.24, 3.2, 0.1), (0, -2.22, -0.7), Sky).Split(1, 6);
        Group((0.45, -1.9, -1.6), (0, 10, 90), () => Crayon((0, 0.9, 0), Purple, 1.4, 2));
        Group((-1.25, -1.9, -1.7), (0, -20, 90), () => Crayon((0, 0.9, 0), Red, 1.2, 2));
        Group((1.7, -1.9, -1.55), (0, -75, 90), () => Crayon((0, 0.9, 0), Blue, 1.0, 2));
    }

    /// <summary>A crayon standing up, its point this high and its stick this long.</summary>
    private void Crayon(Xyz point, YarnColour colour, double length, int bands = 1)
    {
        var (x, y, z) = (point.Value.X, point.Value.Y, point.Value.Z);
        Add(Cylinder(0.2, length), (x, y - 0.4 - length / 2, z), colour).Split(bands);
        Add(Cone(0.2, 0.45, 0.06), (x, y - 0.22, z), colour);
    }
}
