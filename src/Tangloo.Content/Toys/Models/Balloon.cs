/*
 * Knits the balloon from top to bottom around the Y axis, with Around repeating ropes, buttons and
 * hanging eggs about that axis.
 */
using Tangloo.Content.Board;
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A hot air balloon in rainbow gores, smiling over its basket.</summary>
public sealed class Balloon : Toy
{
    private static readonly YarnColour[] Gores = [Red, Orange, Yellow, Green];

    public override string Names =>
        "Hot Air Balloon|热气球";

    public override Xyz Pose => (-6, 12, 0);

    protected override void Knit()
    {
        // Adding the band shifts the colours by one gore per band: gore 3 is Green in band 0 and,
        // as 4 % 4 = 0, Red in band 1.
        var envelope = Add(Vase((0.55, -1.0), (1.3, -0.2), (1.95, 0.9), (1.9, 1.9), (1.1, 2.75), (0.02, 3.05)), (0, 0, 0),
            new((band, gore) => Gores[(gore + band) % Gores.Length])).SplitAt([0.25, 0.5, 0.75], 12);
        Face(envelope, 0.4, 0.5);
        Attach(envelope.Top(), Band(0.3, 0.2), Orange, 0.02);
        Add(Vase((0.62, -1.45), (0.56, -0.95)), (0, 0, 0), Sky).Split(1, 4);

        // The ropes run from inside the sleeve to the ring on the basket's rim, and starting at 45
        // degrees puts them at its corners.
        Around(4, _ => Cord(0.08, 0.08, Brown, (0, -1.3, -0.55), (0, -1.95, -0.6)), start: 45);
        var basket = Add(Box(1.25, 0.85, 1.25, 0.2, (1.4, 1.4)), (0, -2.4, 0), Brown).Split(2, 4);
        Add(Ring(0.72, 0.12), (0, -1.97, 0), Orange).Split(4);
        Around(4, _ => Button(basket.Front(0, -0.1), 0.12, Gold), start: 45);
        Around(3, _ => Add(Egg(0.16, 0.22), (0, -2.45, -0.82), Yellow), start: 0);
    }
}
