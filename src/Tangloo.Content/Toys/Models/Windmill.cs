using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A windmill with a red cap and four sails, in a field of tulips.</summary>
public sealed class Windmill : Toy
{
    public override string Names =>
        "Windmill|风车";

    protected override void Knit()
    {
        var tower = Add(Vase((1.35, -2.0), (1.15, -0.5), (0.9, 1.0)), (0, 0, 0), Cream).Split(5, 6, seamInFront: true);
        var door = Patch(tower.Front(0, -1.45), Blob((-0.34, -0.5), (-0.34, 0.12), (0, 0.45), (0.34, 0.12), (0.34, -0.5)), Brown, 0.14)
            .Split(1, 2, seamInFront: true);
        Button(door.Front(0.17, -0.05), 0.06, Gold);
        Face(tower, -0.25, 0.3);
        Around(3, _ => Patch(tower.Toward(0, 0), Pane(0.24, 0.3), Sky, 0.12), start: 60);
        Add(Ring(1.22, 0.14), (0, -1.3, 0), Brown).Split(4);

        Add(Dome(1.05, 1.0), (0, 1.0, 0), Red).Split(1, 6);
        // The hub rests on the tower as well as the cap, the arms lie against the cap, and each sail reaches in to the hub,
        // so that whichever of them is unwound, the rest stay up.
        Add(Band(0.42, 0.5), (0, 1.25, -0.95), Yellow).Turn(90, 0, 0);
        Group((0, 1.25, -1.12), (0, 0, 45), () => Fan(4, _ =>
        {
            Limb((0, 0.1, 0), (0, 2.6, 0), 0.08, Brown);
            Add(Flat(Pane(0.4, 1.1), 0.12), (0.48, 1.32, -0.05), Orange).Split(1, 3);
        }));

        Add(Band(2.8, 0.35), (0, -2.15, 0), Green).Split(1, 8);
        // The tulips leave the door between them.
        Around(10, i =>
        {
            Add(Egg(0.26, 0.32, taper: -0.2), (0, -1.72, -2.3), (i % 3) switch { 0 => Red, 1 => Pink, _ => Yellow });
        }, start: 18);
    }
}
