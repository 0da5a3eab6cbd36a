/*
 * Knit builds the vase first, then its two leaves, and then places six blooms by head position and
 * tilt. Flower and Tulip each add a bloom with its own stem, but they anchor the stem differently.
 * Flower runs it from one shared point in the vase's mouth up to the head, while Tulip hangs it
 * from the head in the head's own turned space. Moving a flower therefore re-aims its stem,
 * whereas moving a tulip carries the stem along.
 */
using Tangloo.Content.Board;
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A vase of garden flowers: daisies, tulips and a rose, tied with a ribbon.</summary>
public sealed class Bouquet : Toy
{
    public override string Names =>
        "Flower Vase|花瓶";

    public override Xyz Pose => (-10, 12, 0);

    protected override void Knit()
    {
        var vase = Add(Vase((0.75, -2.6), (1.25, -1.7), (1.05, -0.6), (0.62, 0.0), (0.78, 0.35)), (0, 0, 0), Blue).Split(3, 6, seamInFront: true);
        Face(vase, -0.2, 0.38);
        // Starting at 30, half the 60-degree step between six hearts, keeps the front clear for
        // the face.
        Around(6, _ => Patch(vase.Toward(0, -30), Heart(0.22), Cream, 0.1), start: 30);
        Add(Ring(0.72, 0.16), (0, 0.32, 0), Teal).Split(3);
        // Two leaves spring from the vase's mouth, out over its shoulder rather than into it.
        Group((0.6, 0.35, -0.45), (0, 0, -20), () =>
        {
            Add(Flat(Petal(0.28, 0.85), 0.22), (0, 0, 0), Teal).Turn(0, 0, -45);
            Add(Flat(Petal(0.28, 0.85), 0.22), (0, 0, -0.03), Teal).Turn(0, 0, -95);
        });

        Flower((0, 2.4, -0.1), (0, 0, 0), Yellow, Orange);
        Flower((-1.15, 1.85, -0.2), (0, 0, 25), Pink, Yellow);
        Flower((1.15, 1.9, -0.1), (0, 0, -25), Cream, Yellow);
        Tulip((-0.7, 1.2, -0.8), (-20, 0, 15), Red);
        Tulip((0.75, 1.15, -0.8), (-20, 0, -15), Purple);
        Tulip((0.05, 1.5, 0.7), (15, 0, 5), Orange);
        Mirror(() => Add(Flat(Leaf(0.35, 1.3), 0.22), (0.4, 0.45, -0.3), Green).Turn(-20, 0, -55).Split(1, 2));
    }

    private void Flower(Xyz head, Xyz tilt, YarnColour petals, YarnColour middle)
    {
        // The stem stays outside the group because both ends are in the vase's coordinates;
        // inside, the tilt would swing it off the mouth. It stops 0.3 below the head, so a head at
        // 2.4 gets a stem from 0.2 to 2.1.
        Cord(0.1, 0.1, Green, (0, 0.2, 0), head.Value with { Y = head.Value.Y - 0.3f });
        Group(head, tilt + (-12, 0, 0), () =>
        {
            Fan(8, _ => Add(Flat(Petal(0.2, 0.65), 0.2), (0, 0.12, 0.05), petals));
            Add(Band(0.24, 0.22), (0, 0, -0.05), middle).Turn(90, 0, 0);
        });
    }

    private void Tulip(Xyz head, Xyz tilt, YarnColour colour) => Group(head, tilt, () =>
    {
        Add(Egg(0.34, 0.42, taper: -0.25), (0, 0, 0), colour).Split(1, 3);
        // These points are relative to the tilted head, so the lower end must still land in the
        // vase after a change of tilt.
        Cord(0.09, 0.09, Green, (0, -0.3, 0), (0, -1.1, 0.1));
    });
}
