/*
 * Builds the boat from the hull up, with negative z as its front. The hull, cabin and sail are
 * kept in variables because later patches are laid on their surfaces, so each must be added before
 * its trimmings. Everything else is placed by plain coordinates, so moving the hull leaves deck,
 * mast and water behind.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A round little sailing boat with a cabin and a lifebelt, bobbing on the waves.</summary>
public sealed class Sailboat : Toy
{
    public override string Names =>
        "Sailboat|帆船";

    public override Xyz Pose => (-10, 18, 0);

    protected override void Knit()
    {
        // The half turn about x hangs the dome below y -0.55, where the deck closes it: an oval of
        // 2.0 by 0.74, just within the stretched 2.1 by 0.8.
        var hull = Add(Dome(1.0, 1.1), (0, -0.55, 0), Stripes(Blue, Cream, Red)).Turn(180, 0, 0).Stretch(2.1, 1, 0.8)
            .SplitAt([0.38, 0.66], 8);
        Face(hull, 0.45, 0.42);
        Patch(hull.Front(-1.3, 0.12), Disc(0.2), Yellow, 0.12);
        Row(3, (0.9, 0, 0), i => Patch(hull.Back(-0.9 + 0.9 * i, 0.12), Disc(0.2), Yellow, 0.12));

        Add(Flat(Oval(2.0, 0.74), 0.2), (0, -0.55, 0), Brown).Turn(-90, 0, 0).Split(1, 4);
        var cabin = Add(Box(1.1, 0.75, 0.95), (-0.95, -0.1, 0), Cream).Split(1, 4);
        Add(Box(1.35, 0.16, 1.15, 0.07), (-0.95, 0.32, 0), Red);
        Patch(cabin.Front(0, 0.05), Pane(0.22, 0.18), Sky, 0.1);
        Patch(cabin.Back(0, 0.05), Pane(0.22, 0.18), Sky, 0.1);

        Limb((0.25, -0.5, 0), (0.25, 3.2, 0), 0.11, Brown).Split(2);
        // The mast stands at x 0.25, and the straight edges of the two sails fall 0.17 to either
        // side, at 0.42 and 0.08.
        var sail = Add(Flat(Polygon((0, -0.5), (1.75, -0.5), (0, 3.3)), 0.22), (0.42, 0, 0), Cream).Split(1, 3);
        Patch(sail.Front(-0.15, -0.35), Pane(0.55, 0.12), Red, 0.1);
        Add(Flat(Polygon((0, 0.25), (-1.5, 0.25), (0, 2.6)), 0.2), (0.08, 0, 0), Yellow).Split(1, 2);
        Add(Flat(Polygon((0, 0), (0.75, 0.2), (0, 0.42)), 0.16), (0.3, 2.82, 0), Red);

        Add(Ring(0.36, 0.12), (1.3, -0.8, -0.78), Checks(Red, Cream)).Turn(90, 0, 0).Split(4);

        Add(Ring(2.25, 0.3), (0, -1.5, 0), Sky).Stretch(1, 1, 0.62).Split(10);
        Mirror(() => Around(2, _ => Add(Flat(Blossom(0.32, 3, 0.35), 0.2), (0, -1.2, -1.5), Cream).Turn(-10, 0, 0), start: 30));

        // Splashes at bow and stern join the boat to its water.
        Mirror(() => Add(Flat(Blossom(0.36, 3, 0.35), 0.2), (2.02, -1.4, 0), Cream));
    }
}
