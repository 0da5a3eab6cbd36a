/*
 * Builds the tree, then the house on its platform, then the ladder, swing and ground. The crown,
 * house and door are kept in variables because apples, windows and the knob are placed on their
 * surfaces. The ladder is a tilted group, so its rails and rungs lean as one.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A little house up an apple tree, with a ladder and a swing.</summary>
public sealed class Treehouse : Toy
{
    public override string Names =>
        "Treehouse|树屋";

    public override Xyz Pose => (-10, 24, 0);

    protected override void Knit()
    {
        Add(Vase((0.85, -2.6), (0.6, -1.6), (0.55, 0.5), (0.65, 1.9)), (0, 0, 0.3), Brown).SplitAt([0.25, 0.5], 4);

        var crown = Add(Egg(2.4, 1.4, 1.9), (0, 2.95, 0.4), Green).Split(2, 8);
        // Heights alternate between -10 and 25, so the apples do not form a plain ring.
        Around(8, i => Attach(crown.Toward(0, i % 2 * 35 - 10), Ball(0.26), Red, 0.12), start: 20);

        Add(Box(2.2, 0.2, 1.9, 0.08), (0, -0.2, -0.55), Brown).Split(1, 2);
        var house = Add(Box(1.7, 1.2, 1.3, 0.18), (0, 0.5, -0.8), Cream).SplitAt([0.4], 4, seamInFront: true);
        // The group's origin is the ridge. Turning by -130 sends the slab outwards and down from
        // there, and the mirror adds the other slope.
        Mirror(() => Group((0, 1.6, -0.8), (0, 0, -130), () => Add(Box(0.22, 1.4, 1.6, 0.08), (0, 0.6, 0), Red).Split(2)));
        var door = Patch(house.Front(-0.35, -0.12), Pane(0.24, 0.42), Blue, 0.12);
        Button(door.Front(0.1, 0), 0.05, Gold);
        Patch(house.Front(0.4, 0.12), Pane(0.24, 0.22), Sky, 0.12);

        Group((-1.25, -1.35, -1.05), (8, 0, -8), () =>
        {
            Mirror(() => Limb((0.45, -1.2, 0), (0.45, 1.2, 0), 0.12, Yellow));
            // The rungs land at -0.8, -0.1 and 0.6, within rails that run from -1.2 to 1.2.
            Row(3, (0, 0.7, 0), _ => Limb((-0.45, -0.8, 0), (0.45, -0.8, 0), 0.14, Yellow));
        });

        // A rope at each end of the swing's seat, rather than one each side of the tree, and both clear of the platform.
        foreach (var x in new[] { 1.4, 2.1 })
            Limb((x, 2.3, 0.3), (x, -1.0, -0.3), 0.05, Cream);
        // The seat spans x 1.3 to 2.2, so both ropes meet it 0.1 in from its ends.
        Add(Box(0.9, 0.14, 0.45, 0.06), (1.75, -1.05, -0.3), Pink);

        Add(Band(2.6, 0.3), (0, -2.7, 0.2), Green).Split(1, 8);
        Around(4, _ => Add(Flat(Blossom(0.24), 0.16), (0, -2.45, -2.3), Pink).Turn(-20, 0, 0), start: 60);
    }
}
