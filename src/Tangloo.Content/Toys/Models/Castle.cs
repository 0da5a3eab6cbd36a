/*
 * Knit sets up the keep with its battlements, door and windows, surrounds it with four towers,
 * raises a fifth from its roof, and lays the hill, moat and bridge underneath. Tower builds a
 * complete tower from its foot, radius and height, deriving the roof, flag and window from them,
 * so towers of different sizes stay in proportion. Shapes are placed by their centres, which is
 * why half heights keep appearing.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A fairy-tale castle with pointed towers and pennants, on a hill inside its moat.</summary>
public sealed class Castle : Toy
{
    public override string Names =>
        "Castle|城堡";

    public override Xyz Pose => (-12, 22, 0);

    protected override void Knit()
    {
        var keep = Add(Box(2.6, 2.0, 2.0, 0.2), (0, -0.55, 0), Cream).Split(3, 4, seamInFront: true);
        // Steps of 0.62 from -0.93 give -0.93, -0.31, 0.31 and 0.93, centred on the keep. Change
        // the count or step and the starting x must change too.
        Row(4, (0.62, 0, 0), _ =>
        {
            Add(Box(0.4, 0.42, 0.4, 0.1), (-0.93, 0.6, -0.8), Cream);
        });

        var door = Patch(keep.Front(0, -0.45), Blob((-0.42, -0.55), (-0.42, 0.25), (0, 0.62), (0.42, 0.25), (0.42, -0.55)), Brown, 0.16)
            .Split(1, 2, seamInFront: true);
        Embroider(door.Front(0, 0), Color.Hex(0x5A3420), (0, -0.5), (0, 0.45));
        Button(door.Front(0.22, -0.05), 0.07, Gold);
        Mirror(() => Patch(keep.Front(0.78, 0.3), Blob((-0.22, -0.34), (-0.22, 0.16), (0, 0.42), (0.22, 0.16), (0.22, -0.34)), Yellow, 0.14));
        // The pink disc is patched on first, and the face is then drawn on the disc rather than on
        // the wall.
        Face(Patch(keep.Front(0, 0.42), Disc(0.32), Pink, 0.12), 0, 0.11, smile: true);

        foreach (var (x, z, height) in new[] { (1.45, -1.05, 3.0), (-1.45, -1.05, 3.0), (1.3, 1.0, 2.6), (-1.3, 1.0, 2.6) })
        {
            Tower((x, -1.5, z), 0.55, height);
        }

        // The foot at 0.4 is sunk just under the keep's roof at 0.45, so no gap shows.
        Tower((0.15, 0.4, 0.2), 0.5, 1.5);

        Add(Band(2.95, 0.5), (0, -1.8, 0), Green).Split(1, 8);
        Add(Ring(3.05, 0.2), (0, -1.65, 0), Blue).Split(6);
        Add(Box(0.95, 0.14, 1.0, 0.06), (0, -1.52, -2.2), Brown).Turn(-14, 0, 0);
    }

    private void Tower(Xyz foot, double radius, double height)
    {
        var top = foot.Value.Y + height;
        var tower = Add(Cylinder(radius, height), (foot.Value.X, foot.Value.Y + height / 2, foot.Value.Z), Cream).Split(3);
        // The window goes on the side facing away from the castle: front for a negative z, back
        // otherwise.
        Patch(foot.Value.Z < 0 ? tower.Front(0, height * 0.22) : tower.Back(0, height * 0.22), Blob((-0.2, -0.3), (-0.2, 0.14), (0, 0.38), (0.2, 0.14), (0.2, -0.3)), Yellow, 0.14);
        // The cone is 2.3 radii tall, so raising its centre by 1.15 radii rests its base on the
        // tower. With foot -1.5, height 3.0 and radius 0.55, the tower ends at 1.5 and the roof at
        // 2.765.
        var roof = Add(Cone(radius * 1.3, radius * 2.3, 0.04), (foot.Value.X, top + radius * 1.15, foot.Value.Z), Purple).Split(1, 2);
        Add(Flat(Polygon((0, 0), (0.8, -0.22), (0, -0.48)), 0.18), (foot.Value.X + 0.03, top + radius * 2.55, foot.Value.Z), Pink);
        Bead(roof.Top(), 0.07, 0.07, Gold);
    }
}
