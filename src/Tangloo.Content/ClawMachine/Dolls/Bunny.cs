/*
 * Builds the bunny from a head, a body and mirrored ears and feet, with the front towards negative
 * z. Face, heart and tail are placed by points on the part that Add returned and follow it when it
 * moves; ears and feet have coordinates of their own.
 */
using Tangloo.Content.Toys;
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.ClawMachine;

/// <summary>A pink bunny with tall ears and a heart on its tummy.</summary>
public sealed class Bunny : Toy
{
    public override string Names => "Bunny|小兔子";

    protected override void Knit()
    {
        var head = Add(Egg(1.3, 1.15), (0, 0.9, 0), Pink).Split(1, 2);
        Face(head, 0, 0.5);
        // Only the side at positive x is written out; Mirror supplies its twin.
        Mirror(() =>
        {
            var ear = Add(Flat(Petal(0.36, 1.5), 0.3), (0.42, 2.15, 0.05), Pink).Turn(0, 0, -10);
            Patch(ear.Front(0, 0), Petal(0.18, 1.0), Cream, 0.06);
            Add(Egg(0.42, 0.36), (0.55, -1.3, -0.45), Cream);
        });
        var body = Add(Egg(1.2, 1.15), (0, -0.65, 0), Pink).SplitAt([0.5]);
        Patch(body.Front(0, 0.05), Heart(0.36), Red);
        Attach(body.Back(0, -0.2), Ball(0.3), Cream, 0.1);
    }
}
