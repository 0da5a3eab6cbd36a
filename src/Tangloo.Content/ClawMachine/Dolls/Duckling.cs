/*
 * Builds the duckling that Prizes lists under Gifts and not under Dolls, so it gets no template
 * inside the machine and no doll number.
 */
using Tangloo.Content.Toys;
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.ClawMachine;

/// <summary>The gift doll: a yellow duckling with a bow, handed out by the wheel of fortune.</summary>
public sealed class Duckling : Toy
{
    public override string Names => "Duckling|小黄鸭";

    protected override void Knit()
    {
        var head = Add(Ball(1.1), (0, 1.0, 0), Yellow).Split(1, 2);
        // The face is asked for without a smile, since the beak takes that place just below.
        Face(head, 0.15, 0.45, smile: false);
        Attach(head.Front(0, -0.15), Egg(0.55, 0.25, 0.5), Orange);
        var body = Add(Egg(1.35, 1.1, 1.5), (0, -0.6, 0.2), Yellow).SplitAt([0.5]);
        Mirror(() => Add(Flat(Petal(0.4, 1.0), 0.3), (1.15, -0.45, 0.2), Yellow).Turn(0, 0, -55));
        // The two halves of the bow are one mirrored blossom at y = 2.05; being placed by
        // coordinates, they must be moved along with the head.
        Mirror(() => Add(Flat(Blossom(0.3, 3, 0.4), 0.25), (0.3, 2.05, -0.1), Pink).Turn(0, 0, -70));
        Attach(body.Back(0, 0.1), Egg(0.5, 0.4, 0.5, taper: 0.4), Yellow, 0.1);
    }
}
