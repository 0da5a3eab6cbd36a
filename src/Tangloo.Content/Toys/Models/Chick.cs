/*
 * Knit puts a head on a body, adds beak, wings and tail, then closes the lower half in a broken
 * shell and tops the head with a hat. The shell is an upturned dome with a ring of jagged pieces
 * standing at its rim. The hat's parts share one tilted group, so they lean together.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A chick that has just hatched, with a bit of shell for a hat.</summary>
public sealed class Chick : Toy
{
    public override string Names =>
        "Chick|小鸡";

    protected override void Knit()
    {
        var head = Add(Egg(1.35, 1.2), (0, 1.15, 0), Yellow).SplitAt([0.76]);
        // The smile is left out because the beak takes its place.
        Face(head, 0.1, 0.55, smile: false);
        Attach(head.Front(0, -0.15), Egg(0.3, 0.4, 0.2, taper: 0.35), Orange);
        Add(Egg(1.35, 1), (0, -0.3, 0), Yellow).Split(1, 2, seamInFront: true);
        Mirror(() => Add(Flat(Petal(0.45, 1.3), 0.4), (1.05, -0.05, -0.1), Yellow).Turn(0, 0, -62));
        Add(Flat(Petal(0.42, 1.1), 0.35), (0, -0.15, 1.1), Orange).Turn(52, 0, 0);

        // The half turn makes the dome a bowl, with its rim at y -0.55.
        var shell = Add(Dome(1.6, 1.4), (0, -0.55, 0), Cream).Turn(180, 0, 0).SplitAt([0.5]);
        // Starting at 36, half of the 72-degree step, leaves a notch rather than a point at the
        // front. The pieces reach from -0.8 to 0.02, so they overlap the rim and rise above it.
        Around(5, _ => Add(Flat(Polygon((0, 0.62), (0.85, -0.2), (-0.85, -0.2)), 0.34), (0, -0.6, -1.4), Cream), start: 36);
        Charm(shell.Front(0, 0.3), Heart(0.22), Rose);
        Mirror(() => Add(Flat(Blossom(0.55, 3, 0.45), 0.34), (0.7, -1.85, -0.85), Orange).Turn(-55, -15, 0));

        Group((-0.3, 2.1, 0), (0, 0, 18), () =>
        {
            var hat = Add(Dome(0.85, 0.75), (0, 0, 0), Cream);
            Add(Ring(0.8, 0.15), (0, 0.05, 0), Orange);
            Attach(hat.Top(), Ball(0.26), Orange, 0.14);
        });
    }
}
