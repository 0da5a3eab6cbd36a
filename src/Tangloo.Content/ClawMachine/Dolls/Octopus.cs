/*
 * Builds the octopus from one large head, a ring of six arms repeated by Around, and a cap.
 */
using Tangloo.Content.Toys;
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.ClawMachine;

/// <summary>A purple octopus with curling arms and a sailor's cap.</summary>
public sealed class Octopus : Toy
{
    public override string Names => "Octopus|小章鱼";

    protected override void Knit()
    {
        var head = Add(Egg(1.55, 1.5), (0, 0.55, 0), Purple).Split(1, 2);
        Face(head, -0.1, 0.55);
        // Even arms are purple and odd ones pink; this closes evenly because six is an even count.
        // Each arm drops to y = -1.25 and lifts to -0.9 at its tip.
        Around(6, i => Cord(0.26, 0.13, i % 2 == 0 ? Purple : Pink, (0, -0.5, -0.9), (0, -1.2, -1.25), (0, -1.25, -1.7), (0, -0.9, -1.85)), start: 30);
        var cap = Add(Dome(0.85, 0.45), (0, 1.95, 0), Cream).Split(1, 2);
        Add(Ring(0.82, 0.14), (0, 1.95, 0), Blue);
        Attach(cap.Top(), Ball(0.2), Red, 0.1);
    }
}
