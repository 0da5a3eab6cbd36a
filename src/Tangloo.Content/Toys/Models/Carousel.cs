using Tangloo.Content.Board;
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A merry-go-round with four prancing horses under a striped canopy.</summary>
public sealed class Carousel : Toy
{
    private static readonly YarnColour[] Coats = [Sky, Purple, Teal, Orange];

    public override string Names =>
        "Carousel|旋转木马";

    public override Xyz Pose => (-12, 20, 0);

    protected override void Knit()
    {
        Add(Cylinder(2.4, 0.5), (0, -2.0, 0), Panels(Pink, Cream)).Split(1, 16);
        Add(Ring(2.4, 0.12), (0, -1.75, 0), Yellow).Split(6);
        var column = Add(Cylinder(0.5, 3.3), (0, -0.1, 0), Stripes(Yellow, Red)).Split(3);
        // High on the column, above the horses' heads, so that no horse hides it.
        Face(column, 1.05, 0.18);

        var canopy = Add(Cone(2.7, 1.3, 0.1), (0, 2.15, 0), Panels(Red, Cream)).Split(2, 12);
        Around(12, _ => Add(Flat(Disc(0.3), 0.16), (0, 1.4, -2.45), Yellow).Turn(-12, 0, 0), start: 15);
        Add(Ball(0.28), (0, 2.9, 0), Yellow);
        Add(Flat(Polygon((0, 0), (0.85, -0.25), (0, -0.52)), 0.2), (0.05, 3.75, 0), Purple);
        Limb((0, 3.0, 0), (0, 3.8, 0), 0.1, Yellow);
        Bead(canopy.Top(), 0.1, 0.1, Gold);

        Around(4, i => Horse(i % 2 == 0 ? -0.85 : -1.05, Coats[i]), start: 45);
    }

    /// <summary>
    /// A horse on its pole at the front of the ride, prancing to the left with its hind hooves on the deck: on a bare pole
    /// alone it seems to float.
    /// </summary>
    private void Horse(double y, YarnColour coat)
    {
        Limb((0, -1.75, -1.85), (0, 1.45, -1.85), 0.12, Yellow);
        var body = Add(Egg(0.64, 0.33, 0.33), (0, y, -1.85), coat);
        // A short arched neck and a long head with its nose down read as a horse; a tall neck and a small head, a llama.
        var neck = Cord(0.19, 0.15, coat, (-0.42, y + 0.1, -1.85), (-0.6, y + 0.3, -1.85), (-0.7, y + 0.45, -1.85));
        var head = Add(Egg(0.4, 0.17, 0.19), (-0.9, y + 0.38, -1.85), coat).Turn(0, 0, -40);
        Eye(head.Front(0.12, 0.05), 0.055);
        Bead(head.Left(0, -0.02), 0.1, 0.09, Pearl);
        Row(3, (0, 0, 0), i => Bead(neck.Toward(90 - 25 * i, 35 + 20 * i), 0.09, 0.13, Gold));
        Bead(head.Top(0.18, 0), 0.06, 0.11, Gold);
        Cord(0.11, 0.06, coat, (0.6, y + 0.05, -1.85), (0.82, y - 0.1, -1.85), (0.88, y - 0.4, -1.85));
        Bead(body.Right(0, -0.04), 0.09, 0.2, Gold);
        Patch(body.Front(0.08, 0.1), Pane(0.22, 0.16), Red, 0.12);
        Limb((-0.35, y - 0.12, -1.85), (-0.72, y - 0.42, -1.92), 0.13, coat);
        Limb((0.35, y - 0.12, -1.85), (0.62, -1.68, -1.8), 0.13, coat);
    }
}
