using Tangloo.Content.Board;
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>Three scoops in a waffle cone: strawberry, vanilla and mint, with chocolate sauce and a cherry.</summary>
public sealed class IceCream : Toy
{
    public override string Names =>
        "Ice Cream Cone|冰淇淋";

    public override Xyz Pose => (-10, 12, 0);

    protected override void Knit()
    {
        var cone = Add(Cone(1.1, 3.0, 0.1), (0, -1.3, 0), Orange).Turn(180, 0, 0).Split(4, 7);
        foreach (var side in new[] { -1, 1 })
        {
            Row(3, (0.45, 0, 0), i => Embroider(cone.Front(-0.45 + 0.45 * i, 0.55), Color.Hex(0xC9661A),
                (-0.25 * side, 0.55), (0.25 * side, -0.55)));
        }

        Add(Ring(1.1, 0.22), (0, 0.2, 0), Brown).Split(4);

        var strawberry = Scoop(1.25, 0.95, 0.65, Pink, 6);
        // High enough that the drips leave the smile in sight.
        Face(strawberry, 0.18, 0.42);
        var vanilla = Scoop(1.0, 0.8, 1.75, Cream, 5);

        // Long sprinkles in bright colours, which dark dots on a pale scoop were not: they read as more eyes.
        Color[] sprinkles = [Rose, Gold, Color.Hex(0x7FC8F8)];
        Around(5, i => Bead(vanilla.Toward(0, 25), 0.045, 0.12, sprinkles[i % sprinkles.Length]), start: 20);
        var mint = Scoop(0.78, 0.65, 2.65, Green, 0);
        Around(6, i => Bead(mint.Toward(0, 20 + i % 2 * 25), 0.06, 0.05, Color.Hex(0x5A3420)), start: 10);
        Patch(mint.Top(0, 0), Blossom(0.52, 5, 0.4), Brown, 0.12);

        Add(Ball(0.34), (0.05, 3.55, 0), Red);
        Cord(0.09, 0.08, Brown, (0.05, 3.8, 0), (0.15, 4.1, 0), (0.4, 4.25, 0));
        // A wafer stick pushed into the vanilla scoop's front, where it shows whole.
        Add(Box(0.3, 1.2, 0.3, 0.1), (-0.85, 2.3, -0.45), Brown).Turn(-15, 0, 35);
    }

    private Form Scoop(double radius, double height, double y, YarnColour flavour, int drips)
    {
        var scoop = Add(Egg(radius, height), (0, y, 0), flavour).SplitAt([0.45], 4);
        if (drips > 0)
        {
            Add(Ring(radius * 0.94, 0.22), (0, y - height * 0.45, 0), flavour).Split(drips);
        }

        return scoop;
    }
}
