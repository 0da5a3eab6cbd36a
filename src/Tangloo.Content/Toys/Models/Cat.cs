/*
 * Knit builds the head with its muzzle, stripes and ears, then the body with collar, bell, legs
 * and tail, and last the ball of yarn. Features are layered: the muzzle is patched on the head,
 * and the nose, mouth and whiskers are placed on the muzzle, so each layer must be added before
 * the next. The collar, tail and yarn have fixed coordinates and do not follow the body if it
 * moves.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A ginger tabby with a bell on its collar, about to pounce on a ball of yarn.</summary>
public sealed class Cat : Toy
{
    public override string Names =>
        "Cat|小猫";

    protected override void Knit()
    {
        var head = Add(Egg(1.38, 1.1, 1.15), (0, 1.1, 0), Orange).Split(2, 6);
        Face(head, 0.12, 0.55, smile: false);
        var muzzle = Patch(head.Front(0, -0.35), Blob((0, 0.3), (0.55, 0.2), (0.5, -0.3), (0, -0.38), (-0.5, -0.3), (-0.55, 0.2)), Cream, 0.16);
        Bead(muzzle.Front(0, 0.12), 0.11, 0.08, Rose);
        // The line dips at 0.08 either side and rises to 0 under the nose, forming the cat's mouth
        // that replaces the smile Face leaves out.
        Embroider(muzzle.Front(0, -0.02), Ink, (-0.16, -0.02), (-0.08, -0.08), (0, 0), (0.08, -0.08), (0.16, -0.02));
        // The stripes get x offsets of -0.3, 0 and 0.3, with the middle one 0.06 lower.
        Row(3, (0.3, 0, 0), i => Patch(head.Front(0.3 * i - 0.3, 0.82 - i % 2 * 0.06), Leaf(0.12, 0.46), Brown, 0.1));
        Mirror(() =>
        {
            // The whiskers start 0.1 apart and end 0.12 further apart, one rising and one falling
            // by 0.06; Mirror supplies the other cheek.
            Embroider(muzzle.Front(0.35, 0), Ink, (0, 0), (0.45, 0.06));
            Embroider(muzzle.Front(0.35, -0.1), Ink, (0, 0), (0.45, -0.06));
            var ear = Add(Flat(Polygon((0, 0.7), (0.45, -0.2), (-0.45, -0.2)), 0.34), (0.72, 1.95, 0.05), Orange).Turn(0, -10, -18);
            Patch(ear.Front(0, 0.02), Polygon((0, 0.42), (0.26, -0.12), (-0.26, -0.12)), Pink, 0.08);
        });

        var body = Add(Egg(1.2, 1.3, 1.05, taper: 0.15), (0, -0.85, 0.1), Orange).Split(3, 4, seamInFront: true);
        Patch(body.Front(0, -0.1), Oval(0.62, 0.85), Cream, 0.16).Split(1, 2, seamInFront: true);
        Around(3, i => Patch(body.Toward(180 + 35 * (i - 1), 25 - 15 * i), Leaf(0.16, 0.9), Brown, 0.12).Turn(0, 0, 90), start: 0);
        Add(Ring(0.8, 0.16), (0, 0.22, 0), Teal).Split(3);
        // An offset of 1.12 from the body's centre at -0.85 is a height of 0.27, so the bell hangs
        // at the collar, which is at 0.22. Move one and the other must follow.
        Bead(body.Front(0, 1.12), 0.16, 0.16, Gold);

        SittingLegs(Orange, Cream);
        // The tail starts behind the body at z 1.05, swings round the left and ends in front at z
        // -1.4, keeping near y -2 so that it lies on the ground.
        Cord(0.22, 0.16, Stripes(Orange, Brown), (0, -1.75, 1.05), (-1.05, -1.98, 1.0), (-1.68, -2.0, 0.15), (-1.45, -2.0, -0.8), (-0.9, -1.95, -1.4)).Split(5);

        var yarn = Add(Ball(0.6), (1.55, -1.65, -1.45), Purple).Split(3, 2);
        Embroider(yarn.Front(0, 0), Color.Hex(0x7C3CC4), (-0.45, 0.25), (0, 0.1), (0.45, -0.2));
        // The loose end runs from the ball to the cat's paw, rather than hanging below the toy.
        Cord(0.07, 0.07, Purple, (1.05, -1.95, -1.6), (0.85, -2.12, -1.55), (0.66, -1.98, -1.4));
    }
}
