/*
 * Shapes the lighthouse as one fixed list of parts, with y up and negative z towards the viewer.
 * The tower comes first because the face, door and windows are anchored on its surface and move
 * with it. The gallery, lamp, roof, rocks and sea have heights of their own, so a taller tower
 * needs them moved by hand.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A striped lighthouse with its lamp lit, on a grassy rock in the sea.</summary>
public sealed class Lighthouse : Toy
{
    public override string Names =>
        "Lighthouse|灯塔";

    public override Xyz Pose => (-10, 16, 0);

    protected override void Knit()
    {
        var tower = Add(Vase((1.2, -1.5), (1.0, 0.5), (0.8, 2.3)), (0, 0, 0), Stripes(Red, Cream)).Split(6, 4, seamInFront: true);
        Face(tower, 0.15, 0.32);
        var door = Patch(tower.Front(0, -1.3), Blob((-0.32, -0.45), (-0.32, 0.15), (0, 0.45), (0.32, 0.15), (0.32, -0.45)), Teal, 0.14)
            .Split(1, 2, seamInFront: true);
        Button(door.Front(0.16, -0.05), 0.06, Gold);
        Patch(tower.Back(0, 0.6), Disc(0.26), Sky, 0.12);
        Patch(tower.Right(0, 1.1), Disc(0.26), Sky, 0.12);
        Patch(tower.Left(0, -0.3), Disc(0.26), Sky, 0.12);

        Add(Band(1.15, 0.25), (0, 2.4, 0), Teal).Split(1, 4);
        Add(Ring(1.0, 0.1), (0, 2.6, 0), Cream).Split(2);
        // Centred on 2.95 and 0.8 tall, the lamp ends at 3.35, the height at which the roof is
        // placed.
        Add(Cylinder(0.6, 0.8), (0, 2.95, 0), Yellow).Split(1, 4);
        var roof = Add(Dome(0.85, 0.75), (0, 3.35, 0), Red).Split(1, 4);
        Bead(roof.Top(), 0.16, 0.16, Gold);

        Add(Band(2.4, 0.6), (0, -1.75, 0), Green).Split(1, 6);
        foreach (var (x, z, size) in new[] { (2.1, -0.6, 0.55), (-2.0, -0.8, 0.5), (1.5, 1.5, 0.5), (-1.6, 1.4, 0.6), (0.2, 2.2, 0.45) })
        {
            Add(Egg(size * 1.2, size * 0.8, size), (x, -1.6, z), Brown).Split(1, 2);
        }

        Add(Ring(2.9, 0.24), (0, -2.05, 0), Teal).Split(10);
        // Six places 60 degrees apart from 15 put crests at 15, 75 and so on, leaving none dead
        // ahead at 0.
        Around(6, _ => Add(Flat(Blossom(0.34, 3, 0.35), 0.2), (0, -1.75, -3.05), Cream).Turn(-5, 0, 0), start: 15);
        Group((-1.4, -1.55, -2.05), (0, 20, 0), () => Add(Dome(0.3, 0.25), (0, 0, 0), Yellow).Turn(180, 0, 0).Stretch(1.6, 1, 0.7));
    }
}
