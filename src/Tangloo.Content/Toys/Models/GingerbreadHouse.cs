/*
 * Builds a gingerbread house from a box of walls and a wedge for the gable, then covers them with
 * a roof, door, windows and sweets. The handles of walls and gable carry the flat decorations,
 * while roof, canes and base stand at fixed coordinates. Mirror makes the second half of the roof
 * and of each side pair.
 */
using Tangloo.Content.Board;
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A gingerbread house with icing on the roof, sweets on every wall and a candy-cane door.</summary>
public sealed class GingerbreadHouse : Toy
{
    /// <summary>
    /// Knit indexes this list up to i + 2 with i running to 3, so it needs at least six colours.
    /// </summary>
    private static readonly YarnColour[] Sweets = [Pink, Sky, Yellow, Purple, Green, Orange];

    public override string Names =>
        "Gingerbread House|姜饼屋";

    public override Xyz Pose => (-12, 26, 0);

    protected override void Knit()
    {
        var walls = Add(Box(3.0, 2.0, 2.4, 0.3), (0, -0.6, 0), Brown).Split(3, 8, seamInFront: true);
        var gable = Add(Wedge(2.9, 1.1, 2.3), (0, 0.95, 0), Brown);
        // The group starts at the ridge and its turn of -129 sends local y down the slope. The
        // slab, 2.4 long and centred at 1.2, therefore runs from the ridge to the eaves, and
        // negative local x faces outward, where the sweets go.
        Mirror(() => Group((0, 1.74, 0), (0, 0, -129), () =>
        {
            Add(Box(0.42, 2.4, 2.9, 0.16), (0, 1.2, 0), Cream).Split(4);
            // The sweets sit on the icing, not in it.
            Row(3, (0, 0, 0), i => Add(Ball(0.2), (-0.36, 0.5 + 0.75 * i, -0.9 + 0.9 * i), Sweets[i]));
        }));
        // Covers the join where the two roof slabs meet.
        Cord(0.18, 0.18, Stripes(Red, Cream), (0, 1.87, -1.5), (0, 1.87, 1.5)).Split(4);

        var door = Patch(walls.Front(0, -0.35), Blob((-0.4, -0.6), (-0.4, 0.2), (0, 0.55), (0.4, 0.2), (0.4, -0.6)), Red, 0.14)
            .Split(1, 2, seamInFront: true);
        Button(door.Front(0.2, -0.05), 0.07, Gold);
        Face(Patch(gable.Front(0, -0.15), Disc(0.32), Yellow, 0.12), 0, 0.11);
        Mirror(() =>
        {
            var window = Patch(walls.Front(0.95, 0.2), Pane(0.32, 0.32), Sky, 0.12);
            Embroider(window.Front(), Pearl, (0, -0.28), (0, 0.28));
            Embroider(window.Front(), Pearl, (-0.28, 0), (0.28, 0));
            Patch(walls.Right(0, 0.1), Blossom(0.34, 6, 0.3), Pink, 0.12);
        });
        Around(4, i => Patch(walls.Toward(0, -30), Disc(0.22), Sweets[i + 2], 0.12), start: 45);

        // The candy canes hook away from the house, clear of its walls and windows.
        Mirror(() => Cord(0.16, 0.16, Stripes(Red, Cream), (1.9, -1.6, -1.6), (1.9, -0.4, -1.6), (2.05, -0.15, -1.6), (2.25, -0.35, -1.6)).Split(4));
        Add(Band(2.7, 0.3), (0, -1.75, 0), Cream).Split(1, 8);
        Around(4, i => Add(Dome(0.28, 0.3), (0, -1.62, -2.3), Sweets[i + 1]), start: 0);
    }
}
