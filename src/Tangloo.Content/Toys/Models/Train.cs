/*
 * Lays the engine along x with its nose at positive x, so round parts made upright are turned a
 * quarter about z to lie down. The order runs from chassis and boiler to cab, tender and wheels.
 * Wheels go through one helper, called five times for either side.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A cheerful steam engine with its coal tender, puffing along.</summary>
public sealed class Train : Toy
{
    public override string Names =>
        "Steam Train|蒸汽火车";

    public override Xyz Pose => (-12, 38, 0);

    protected override void Knit()
    {
        Add(Box(5.6, 0.4, 1.45, 0.12), (-0.45, -0.95, 0), Charcoal).Split(1, 2);
        Add(Cylinder(0.78, 2.3), (0.85, -0.05, 0), Red).Turn(0, 0, -90).Split(3, 2);
        Row(2, (1.1, 0, 0), _ => Add(Ring(0.8, 0.09), (0.2, -0.05, 0), Yellow).Turn(0, 0, -90).Split(2));
        // A pale face plate, since dark eyes vanish on a dark one.
        var front = Add(Band(0.82, 0.36), (2.1, -0.05, 0), Cream).Turn(0, 0, -90);
        // A face looks towards negative z, so the group's quarter turn about y aims it along the
        // nose instead.
        Group((0, 0, 0), (0, -90, 0), () => Face(front, 0.1, 0.3));
        Add(Vase((0.22, 0.6), (0.26, 1.2), (0.42, 1.6)), (1.55, 0, 0), Charcoal).Split(2);
        Add(Dome(0.38, 0.36), (0.55, 0.66, 0), Yellow);
        Add(Dome(0.26, 0.3), (1.05, 0.7, 0), Yellow);
        // The smoke blows back from the chimney onto the cab roof in round puffs, each well into the next, so that
        // each is held at both ends.
        (Xyz At, double Size)[] puffs = [((1.52, 1.78, 0), 0.36), ((0.85, 1.98, 0), 0.44), ((0.0, 1.82, 0), 0.48)];
        // The first two centres are about 0.70 apart and their sizes add to 0.80, so they overlap;
        // the next two are 0.86 apart against 0.92.
        foreach (var (at, size) in puffs)
            Add(Egg(size, size * 0.85, size * 0.9), at, Cream);

        var cab = Add(Box(1.45, 1.8, 1.55), (-0.75, 0.35, 0), Green).Split(3, 4, seamInFront: true);
        Patch(cab.Front(0, 0.35), Pane(0.4, 0.32), Cream, 0.12);
        Patch(cab.Back(0, 0.35), Pane(0.4, 0.32), Cream, 0.12);
        Add(Box(1.85, 0.2, 1.9, 0.08), (-0.75, 1.32, 0), Red).Split(1, 2);
        Add(Box(0.45, 0.6, 1.35, 0.1, (0.06, 1.35)), (2.45, -0.85, 0), Blue).Turn(0, 0, -90);

        var tender = Add(Box(1.5, 1.1, 1.45), (-2.45, -0.2, 0), Blue).Split(2, 4, seamInFront: true);
        Charm(tender.Front(0, 0.05), Star(0.22), Gold);
        Add(Dome(0.62, 0.4), (-2.45, 0.35, 0), Charcoal).Stretch(1, 1, 1.05).Split(1, 3);

        // The row's index doubles as the side: 0 leaves the wheels at z -0.82, and 1 carries them
        // to 0.83.
        Row(2, (0, 0, 1.65), side =>
        {
            var z = -0.82;
            Wheel((-0.75, -1.05, z), 0.55, side);
            Wheel((0.7, -1.15, z), 0.42, side);
            Wheel((1.7, -1.15, z), 0.42, side);
            Wheel((-2.85, -1.15, z), 0.4, side);
            Wheel((-2.0, -1.15, z), 0.4, side);
        });
    }

    /// <summary>
    /// Stands a flat band on edge and puts a hub on its outer face. That is the front for side 0
    /// and the back for the other; the wrong one would hide the hub against the engine.
    /// </summary>
    private void Wheel(Xyz at, double radius, int side)
    {
        var wheel = Add(Band(radius, 0.26), at, Yellow).Turn(90, 0, 0);
        var spot = side == 0 ? wheel.Front() : wheel.Back();
        Patch(spot, Disc(radius * 0.45), Red, 0.1);
    }
}
