/*
 * Knits a biplane whose nose points along positive X, with its wings spread along Z. Knit lays
 * down the fuselage first, since the nose, tail, pilot and wheels are placed by coordinates that
 * fit around it, and calls Wing once for each height. Details such as the goggles and hubcaps are
 * set on points taken from the piece that carries them.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A red biplane with a teddy pilot in goggles, its propeller spinning.</summary>
public sealed class Airplane : Toy
{
    public override string Names =>
        "Biplane|双翼飞机";

    public override Xyz Pose => (-16, 34, 0);

    protected override void Knit()
    {
        var body = Cord(0.78, 0.32, Stripes(Red, Red, Cream, Red, Red, Red), (2.0, 0, 0), (0.3, 0.1, 0), (-2.6, 0.45, 0)).Split(6, 4);
        // The cowl rings the round end of the fuselage rather than sinking into it.
        var nose = Add(Band(0.8, 0.3), (2.62, 0, 0), Cream).Turn(0, 0, 90);
        // The quarter turn about Y makes the front side point to the nose instead of along
        // negative Z; the pilot's face uses the same turn.
        Group((0, 0, 0), (0, -90, 0), () => Bead(nose.Front(), 0.24, 0.24, Gold));
        Add(Flat(Petal(0.22, 1.2), 0.14), (2.9, 0, 0), Charcoal).Turn(0, 90, 0);
        // The same petal turned half round gives the opposite blade.
        Add(Flat(Petal(0.22, 1.2), 0.14), (2.9, 0, 0), Charcoal).Turn(0, 90, 180);

        Wing(-0.55);
        Wing(1.05);
        // The struts end 0.1 short of the wings' middles at -0.55 and 1.05, so they must change
        // along with those heights.
        foreach (var z in new[] { -1.9, 1.9 })
        {
            Limb((0.45, -0.45, z), (0.45, 0.95, z), 0.08, Cream);
            Limb((-0.35, -0.45, z), (-0.35, 0.95, z), 0.08, Cream);
        }

        Add(Flat(Polygon((0, 0), (0.8, 0), (0.15, 1.2), (-0.25, 1.1)), 0.22), (-2.75, 0.45, 0), Blue).Turn(0, 90, 0).Split(1, 2);
        Add(Box(0.7, 2.4, 0.14, 0.07), (-2.6, 0.5, 0), Yellow).Turn(90, 0, 0).Split(2);

        // The pilot sits in the fuselage behind the top wing, facing the nose, with its goggles pushed up.
        var pilot = Add(Ball(0.42), (-1.15, 1.12, 0), Brown);
        foreach (var z in new[] { -0.33, 0.33 })
            Add(Ball(0.17), (-1.15, 1.47, z), Brown);
        Add(Band(0.4, 0.12), (-1.15, 1.34, 0), Sky).Turn(0, 0, 10);
        Group((0, 0, 0), (0, -90, 0), () =>
        {
            Mirror(() =>
            {
                Eye(pilot.Front(0.15, 0.02), 0.065);
                Bead(pilot.Front(0.13, 0.25), 0.09, 0.08, Color.Hex(0x9FE3F5));
            });
            Bead(pilot.Front(0, -0.1), 0.07, 0.055, Ink);
            Smile(pilot.Front(0, -0.2), 0.12);
        });

        foreach (var z in new[] { -0.7, 0.7 })
        {
            Limb((0.6, -0.55, z * 0.6), (0.75, -1.2, z), 0.08, Cream);
            var wheel = Add(Band(0.35, 0.22), (0.75, -1.3, z), Charcoal).Turn(90, 0, 0);
            // The hubcap goes on the outer side of each wheel, which is the front for negative z
            // and the back for positive.
            Patch(z < 0 ? wheel.Front() : wheel.Back(), Disc(0.16), Cream, 0.08);
        }
    }

    private void Wing(double y)
    {
        // The box is made 5.2 tall and then laid over, so that its length runs along Z.
        var wing = Add(Box(1.3, 5.2, 0.18, 0.09), (0.05, y, 0), Yellow).Turn(90, 0, 0).Split(8);
        Patch(wing.Top(0, -2.0), Disc(0.32), Blue, 0.1);
        Patch(wing.Top(0, 2.0), Disc(0.32), Blue, 0.1);
    }
}
