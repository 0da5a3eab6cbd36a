/*
 * Builds the robot from the head down to its stand, with negative z as the front. The screen and
 * chest panel are anchored on the head and body, and the face, heart and buttons on those panes.
 * The boxes, neck and limbs are joined only by matching coordinates.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A wind-up robot with a heart on its chest, waving from its stand.</summary>
public sealed class Robot : Toy
{
    public override string Names =>
        "Robot|机器人";

    protected override void Knit()
    {
        var head = Add(Box(1.9, 1.45, 1.6, 0.35), (0, 1.55, 0), Teal).Split(2, 6, seamInFront: true);
        var screen = Patch(head.Front(0, -0.05), Pane(0.7, 0.45), Cream, 0.12);
        Face(screen, 0.05, 0.3);
        Mirror(() => Add(Band(0.3, 0.3), (1.0, 1.55, 0), Yellow).Turn(0, 0, 90));
        Limb((0, 2.2, 0), (0, 2.9, 0), 0.14, Charcoal);
        Add(Ball(0.26), (0, 3.12, 0), Orange);

        // The neck spans about 0.55 to 0.9, overlapping the body's top at 0.6 and the head's
        // underside at 0.825.
        Add(Cylinder(0.42, 0.35), (0, 0.72, 0), Charcoal);
        var body = Add(Box(2.1, 1.8, 1.45, 0.35), (0, -0.3, 0), Sky).Split(3, 6, seamInFront: true);
        var panel = Patch(body.Front(0, 0.05), Pane(0.62, 0.55), Cream, 0.12);
        Patch(panel.Front(-0.2, 0.1), Heart(0.24), Red, 0.1);
        Row(3, (0, -0.3, 0), i => Button(panel.Front(0.35, 0.3 - 0.3 * i), 0.1, i % 2 == 0 ? Gold : Rose));
        // The key's shaft starts just behind the body's back, 0.725 from the centre, and ends at
        // the key.
        Limb((0, -0.3, 0.75), (0, -0.3, 1.2), 0.12, Charcoal);
        Add(Flat(Blossom(0.42, 2, 0.55), 0.2), (0, -0.3, 1.25), Yellow).Turn(0, 90, 0);

        // The arms are not mirrored because one is raised to wave and the other hangs down.
        Arm((1.3, 0.3, 0), (1.95, 1.2, -0.4));
        Arm((-1.3, 0.3, 0), (-1.75, -0.85, -0.35));
        Mirror(() =>
        {
            Limb((0.5, -1.1, 0), (0.55, -1.9, -0.05), 0.22, Charcoal).Split(2);
            Add(Box(0.75, 0.4, 1.0, 0.15), (0.56, -2.05, -0.2), Orange).Split(2);
        });
        Add(Band(1.9, 0.3), (0, -2.4, 0), Yellow).Split(1, 8);
    }

    private void Arm(Xyz shoulder, Xyz hand)
    {
        Add(Ball(0.32), shoulder, Charcoal);
        Limb(shoulder, hand, 0.22, Teal).Split(2);
        Add(Flat(Blossom(0.32, 2, 0.6), 0.2), hand, Yellow).Turn(0, 90, 0);
    }
}
