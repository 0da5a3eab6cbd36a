using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A fire engine with a ladder on top, a hose reel and a flashing light.</summary>
public sealed class FireEngine : Toy
{
    public override string Names =>
        "Fire Engine|消防车";

    public override Xyz Pose => (-12, 36, 0);

    protected override void Knit()
    {
        Add(Box(5.2, 0.8, 2.0, 0.35), (0, -0.75, 0), Red).Split(2, 8, seamInFront: true);
        var cab = Add(Box(1.7, 1.45, 1.9, 0.4), (1.55, 0.35, 0), Red).Split(2, 4, seamInFront: true);
        Patch(cab.Front(0.15, 0.2), Pane(0.42, 0.3), Sky, 0.12);
        Patch(cab.Back(-0.15, 0.2), Pane(0.42, 0.3), Sky, 0.12);
        Group((0, 0, 0), (0, -90, 0), () =>
        {
            var screen = Patch(cab.Front(0, 0.3), Pane(0.72, 0.3), Sky, 0.12);
            Mirror(() => Eye(screen.Front(0.3, 0), 0.12));
            var grille = Patch(cab.Front(0, -0.38), Pane(0.5, 0.18), Cream, 0.12);
            Smile(grille.Front(0, 0.02), 0.2);
            Mirror(() => Patch(cab.Front(0.68, -0.3), Disc(0.19), Yellow, 0.12));
        });
        // The lights stand side by side at the front of the cab roof, ahead of where the ladder ends.
        Add(Band(0.25, 0.28), (2.0, 1.2, -0.45), Blue);
        Add(Band(0.25, 0.28), (2.0, 1.2, 0.45), Blue);

        var back = Add(Box(3.3, 1.05, 1.9, 0.3), (-0.95, 0.15, 0), Red).Split(2, 4, seamInFront: true);
        Row(3, (1.0, 0, 0), i =>
        {
            Patch(back.Front(-1.0 + 1.0 * i, 0), Pane(0.38, 0.34), Cream, 0.12);
            Patch(back.Back(-1.0 + 1.0 * i, 0), Pane(0.38, 0.34), Cream, 0.12);
        });

        // The ladder lies on the turntable at the back, on a rest halfway and on the cab roof in front, and is broad
        // enough to read as a ladder.
        Group((-0.9, 1.2, 0), (0, 0, -1), () =>
        {
            Mirror(() => Limb((-1.35, 0, 0.5), (2.15, 0, 0.5), 0.14, Yellow).Split(2));
            Row(5, (0.62, 0, 0), _ => Limb((-1.0, 0, -0.45), (-1.0, 0, 0.45), 0.11, Yellow));
        });
        Add(Cylinder(0.42, 0.5), (-2.5, 0.89, 0), Orange).Split(1, 3);
        Add(Box(0.5, 0.44, 1.1, 0.12), (0.3, 0.88, 0), Orange);

        foreach (var (x, z) in new[] { (1.5, -1.0), (-0.5, -1.0), (-1.75, -1.0), (1.5, 1.0), (-0.5, 1.0), (-1.75, 1.0) })
        {
            var wheel = Add(Band(0.55, 0.4), (x, -1.15, z), Charcoal).Turn(90, 0, 0).Split(1, 2);
            Patch(z < 0 ? wheel.Front() : wheel.Back(), Disc(0.25), Cream, 0.1);
        }

        Cord(0.13, 0.13, Cream, (2.6, -0.95, -0.85), (2.7, -0.95, 0), (2.6, -0.95, 0.85)).Split(2);
        // A bumper as broad as the front one, so that it reads as one from behind.
        Cord(0.13, 0.13, Cream, (-2.6, -0.95, -0.85), (-2.7, -0.95, 0), (-2.6, -0.95, 0.85)).Split(2);
    }
}
