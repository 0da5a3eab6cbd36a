/*
 * Builds the penguin round one body form that serves as head and trunk, with negative z as the
 * front. Mask, beak, belly and button are each anchored on that body, so resizing it carries them
 * along, but the scarf, earmuffs, wings and feet have fixed coordinates. The fish is built upright
 * by its own method and laid down by the group that calls it.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A penguin in earmuffs and a scarf, on a floe with a fish for later.</summary>
public sealed class Penguin : Toy
{
    public override string Names =>
        "Penguin|企鹅";

    protected override void Knit()
    {
        var body = Add(Egg(1.4, 2.0, 1.25, taper: 0.14), (0, 0.25, 0), Charcoal).Split(5, 2);
        var mask = Patch(body.Front(0, 0.95), Blob((0, 0.75), (0.95, 0.55), (0.9, -0.5), (0, -0.7), (-0.9, -0.5), (-0.95, 0.55)), Cream, 0.16)
            .Split(1, 2, seamInFront: true);
        Face(mask, 0.05, 0.42, smile: false);
        Attach(body.Front(0, 0.78), Cone(0.28, 0.46, 0.06), Orange, 0.3);
        Patch(body.Front(0, -0.9), Oval(0.95, 0.85), Cream, 0.16).Split(1, 3);
        Button(body.Front(0, -0.6), 0.13, Gold);

        // Squeezed to 0.92 in z because the body is shallower, 1.25, than it is wide, 1.4.
        Add(Ring(1.3, 0.22), (0, 0.5, 0), Red).Stretch(1, 1, 0.92).Split(4);
        // The scarf's end hangs behind. Its centre lies 0.45 below the group's origin, so the tilt
        // swings it from near its top edge.
        Group((0.45, 0.4, 1.22), (8, 0, -8), () => Add(Box(0.42, 0.95, 0.2), (0, -0.45, 0), Stripes(Cream, Red)).SplitAt([0.4]));

        Cord(0.12, 0.12, Red, (-1.2, 1.55, 0), (-0.9, 2.15, 0), (0, 2.45, 0), (0.9, 2.15, 0), (1.2, 1.55, 0));
        Mirror(() =>
        {
            Add(Egg(0.4, 0.42, 0.28), (1.22, 1.45, 0), Sky).Turn(0, 0, 10);
            Add(Flat(Petal(0.34, 1.25), 0.3), (1.3, 0.3, 0.05), Charcoal).Turn(0, -10, -155).Split(1, 2);
            // The webbed feet tuck under the belly and only their toes poke out in front.
            Add(Flat(Blossom(0.42, 3, 0.4), 0.3), (0.5, -1.6, -0.68), Orange).Turn(-80, -15, 0);
        });

        Group((-1.1, -1.47, -1.3), (0, -25, 90), Fish);

        var floe = Add(Band(2.1, 0.55), (0, -1.95, 0), Sky).Split(2, 6);
        Charm(floe.Front(-0.9, 0), Star(0.15, 6, 0.4), Pearl);
        Charm(floe.Front(0.8, 0.05), Star(0.12, 6, 0.4), Pearl);
        // Turns of 0, 20 and 40 degrees on top of the placing angles keep the ice blocks from
        // looking alike.
        Around(3, i => Add(Box(0.5, 0.4, 0.45), (1.55, -1.5, 0.4), Sky).Turn(0, 20 * i, 0), start: 120);
    }

    private void Fish()
    {
        var fish = Add(Egg(0.24, 0.5, 0.18), (0, 0, 0), Stripes(Orange, Orange)).Split(2);
        Add(Flat(Blossom(0.28, 2, 0.5), 0.14), (0, -0.6, 0), Orange);
        Eye(fish.Front(0, 0.25), 0.06);
    }
}
