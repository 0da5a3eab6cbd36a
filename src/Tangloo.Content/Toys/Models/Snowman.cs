/*
 * Stacks three balls from the head down, dressing each before the next is added, and then sets the
 * ground and the tree. The hat, scarf end and tree are groups with coordinates of their own, so
 * each can be moved or tilted whole.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A snowman in a top hat, scarf and mittens, beside a little fir tree.</summary>
public sealed class Snowman : Toy
{
    public override string Names =>
        "Snowman|雪人";

    protected override void Knit()
    {
        var head = Add(Ball(0.95), (0, 1.75, 0), Cream).Split(2, 8);
        Face(head, 0.1, 0.36);
        Attach(head.Front(0, -0.05), Cone(0.16, 0.7, 0.03), Orange, 0.3);
        Group((0.1, 2.55, 0.05), (-6, 0, -8), () =>
        {
            Add(Ring(0.9, 0.12), (0, 0, 0), Charcoal).Split(3);
            Add(Cylinder(0.6, 1.0), (0, 0.5, 0), Charcoal).Split(1, 3);
            Add(Ring(0.62, 0.11), (0, 0.22, 0), Red);
        });

        var middle = Add(Ball(1.2), (0, 0.05, 0), Cream).Split(2, 6);
        // The heights come to 0.25, -0.2 and -0.65 for i = 0, 1 and 2.
        Row(3, (0, -0.45, 0), i => Button(middle.Front(0, 0.25 - 0.45 * i), 0.13, Color.Hex(0x484655)));
        Add(Ring(0.8, 0.22), (0, 0.95, 0), Stripes(Teal, Red)).Split(4);
        // The box is 1.0 long and centred 0.5 below the group's origin, so the tilt swings it from
        // its top end, at the scarf.
        Group((0.45, 0.85, -0.85), (12, 0, 10), () => Add(Box(0.42, 1.0, 0.2), (0, -0.5, 0), Stripes(Teal, Red)).SplitAt([0.5]));

        Mirror(() =>
        {
            // The arm starts about 1.03 from the centre of the middle ball, inside its radius of
            // 1.2, so that it is rooted in the snow.
            Cord(0.15, 0.12, Brown, (1.0, 0.3, 0), (1.65, 0.75, -0.1), (2.05, 1.2, -0.1));
            Add(Egg(0.32, 0.36, 0.24), (2.15, 1.35, -0.12), Red).Turn(0, 0, -35);
        });

        Add(Ball(1.45), (0, -1.75, 0), Cream).Stretch(1, 0.9, 1).Split(3, 8);
        Add(Band(2.7, 0.32), (0, -2.95, 0.2), Sky).Split(1, 8);
        Group((-2.15, -3.02, 0.55), (0, 0, 0), () =>
        {
            // The cones step up by 0.55 but are 0.8 tall, so each overlaps the next by 0.25.
            Add(Cone(0.75, 0.8, 0.06), (0, 0.65, 0), Green);
            Add(Cone(0.58, 0.8, 0.06), (0, 1.2, 0), Green);
            var top = Add(Cone(0.41, 0.8, 0.06), (0, 1.75, 0), Green);
            Bead(top.Top(), 0.14, 0.14, Gold);
        });
    }
}
