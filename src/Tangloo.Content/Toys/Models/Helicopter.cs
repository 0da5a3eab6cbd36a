/*
 * Builds a helicopter with its nose toward +x and its tail toward -x. Knit dresses the body
 * through its handle, then adds the tail, rotors, skids and pad at fixed coordinates that must
 * agree where parts touch.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A round little helicopter, smiling through its windscreen, parked on its pad.</summary>
public sealed class Helicopter : Toy
{
    public override string Names =>
        "Helicopter|直升机";

    public override Xyz Pose => (-14, 30, 0);

    protected override void Knit()
    {
        var body = Add(Egg(1.55, 1.2, 1.15), (0, 0.2, 0), Orange).Split(4, 8, seamInFront: true);
        // The turn of -90 makes Front mean the nose end, so the windscreen and its face land there
        // and not on the flank.
        Group((0, 0, 0), (0, -90, 0), () =>
        {
            var screen = Patch(body.Front(0, 0.25), Oval(0.75, 0.55), Sky, 0.14);
            Face(screen, 0.05, 0.28);
        });
        Patch(body.Front(-0.35, 0.25), Oval(0.38, 0.34), Sky, 0.12);
        Patch(body.Back(0.35, 0.25), Oval(0.38, 0.34), Sky, 0.12);
        Patch(body.Front(0.5, -0.45), Pane(0.3, 0.3), Blue, 0.12);
        Patch(body.Back(-0.5, -0.45), Pane(0.3, 0.3), Blue, 0.12);

        Cord(0.45, 0.2, Orange, (-1.3, 0.45, 0), (-2.4, 0.75, 0), (-3.2, 1.0, 0)).Split(3);
        Add(Flat(Polygon((0, 0), (0.55, 0), (0.05, 0.85), (-0.3, 0.8)), 0.2), (-3.2, 1.0, 0), Red);
        Group((-3.15, 1.1, 0.28), (0, 0, 0), () => Fan(2, _ => Add(Flat(Petal(0.2, 0.85), 0.16), (0, 0, 0), Charcoal), 30, 180));

        Add(Cylinder(0.3, 0.6), (0, 1.58, 0), Red);
        Add(Box(0.38, 0.1, 5.0, 0.05), (0, 1.9, 0), Charcoal).Turn(0, 20, 0).Split(2);
        // Each bar spans the mast and forms two blades; 20 and 110 cross at right angles. This one
        // sits 0.02 higher so that their faces don't coincide.
        Add(Box(0.38, 0.1, 5.0, 0.05), (0, 1.92, 0), Charcoal).Turn(0, 110, 0).Split(2);

        foreach (var z in new[] { -0.75, 0.75 })
        {
            Limb((-1.2, -1.45, z), (1.2, -1.45, z), 0.12, Yellow).Split(2);
            // The struts start at three quarters of the skid's z, 0.5625 against 0.75, and so
            // splay outward.
            Limb((-0.5, -0.7, z * 0.75), (-0.55, -1.4, z), 0.12, Yellow);
            Limb((0.5, -0.7, z * 0.75), (0.55, -1.4, z), 0.12, Yellow);
        }

        var pad = Add(Band(2.5, 0.28), (0, -1.75, 0), Green).Split(1, 10);
        // The marks at 1.6 either side lie beyond the skids, which end at 1.2.
        Patch(pad.Top(-1.6, 0), Pane(0.12, 0.5), Cream, 0.1);
        Patch(pad.Top(1.6, 0), Pane(0.12, 0.5), Cream, 0.1);
    }
}
