/*
 * Knit raises the walls and gable, leans two roof slabs against a ridge, adds the chimney, and
 * then fits door, windows and garden. Window is used for every wall that has one: it takes a spot
 * on a surface, so the caller chooses the wall and Window need not know which it is. Mirror
 * supplies the matching half of the roof, side windows and flowers.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A little cottage with a red roof, a smoking chimney and flowers at the door.</summary>
public sealed class Cottage : Toy
{
    public override string Names =>
        "Cottage|小屋";

    public override Xyz Pose => (-12, 28, 0);

    protected override void Knit()
    {
        var walls = Add(Box(3.2, 2.3, 2.6, 0.3), (0, -0.45, 0), Cream).Split(3, 4, seamInFront: true);
        var gable = Add(Wedge(3.1, 1.2, 2.5), (0, 1.3, 0), Cream);
        // The group's origin is the ridge. The slab is centred 1.25 along its 2.5 length, so one
        // end stays on the ridge while the turn of 125 degrees from upright slopes the rest down
        // at 35 degrees below level.
        Mirror(() => Group((0, 2.0, 0), (0, 0, -125), () => Add(Box(0.45, 2.5, 3.1, 0.18), (0, 1.25, 0), Red).Split(5)));
        // This covers the seam where the slabs meet and runs to 1.62, just past their ends at
        // 1.55.
        Cord(0.2, 0.2, Brown, (0, 2.02, -1.62), (0, 2.02, 1.62)).Split(3);
        Add(Box(0.55, 1.2, 0.55), (-0.95, 2.05, 0.5), Brown).Split(2);
        Add(Band(0.4, 0.2), (-0.95, 2.68, 0.5), Red);
        // The first puff sits in the pot's rim and each next one well into the last, so none floats.
        Row(3, (0.2, 0.32, 0), i => Add(Ball(0.22 + 0.05 * i), (-0.9, 2.92, 0.5), Cream));

        var door = Patch(walls.Front(0, -0.35), Pane(0.42, 0.72), Brown, 0.16).Split(1, 2);
        Button(door.Front(0.22, 0), 0.08, Gold);
        Patch(gable.Front(0, -0.1), Disc(0.3), Sky, 0.14);
        Mirror(() =>
        {
            Window(walls.Front(1.0, 0.25));
            // The sill's top edge at -0.1 meets the pane's lower edge at 0.25 - 0.36 = -0.11, and
            // its greater depth makes it jut out.
            Patch(walls.Front(1.0, -0.2), Pane(0.44, 0.1), Brown, 0.2);
            Window(walls.Right(0.6, 0.1));
            Window(walls.Right(-0.6, 0.1));
        });
        Window(walls.Back(0, 0.1));

        var lawn = Add(Band(2.6, 0.4), (0, -1.75, 0), Green).Split(1, 8);
        // The expression i % 2 * 2 - 1 gives -1, 1, -1, so the stepping stones wander 0.08 to
        // either side.
        Row(3, (0, 0, -0.38), i => Patch(lawn.Top(0.08 * (i % 2 * 2 - 1), -1.55 - 0.38 * i), Blossom(0.2, 6, 0.15), Cream, 0.16));
        Around(4, i => Add(Ball(0.45), (0, -1.3, -2.25), Green), start: 45);
        Mirror(() => Row(2, (0.4, 0, 0), _ =>
        {
            Add(Flat(Blossom(0.22), 0.18), (0.62, -1.35, -1.75), Yellow).Turn(-30, 0, 0);
        }));
    }

    private void Window(Spot spot)
    {
        var pane = Patch(spot, Pane(0.36, 0.36), Sky, 0.14);
        // The bars are stitched on the pane, not the wall, and stop at 0.3 to stay inside its 0.36
        // half-width.
        Embroider(pane.Front(0, 0), Pearl, (0, -0.3), (0, 0.3));
        Embroider(pane.Front(0, 0), Pearl, (-0.3, 0), (0.3, 0));
    }
}
