using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A clown popping out of a bright box on its spring, the crank still turning.</summary>
public sealed class JackInTheBox : Toy
{
    public override string Names =>
        "Jack-in-the-Box|玩偶盒";

    public override Xyz Pose => (-12, 24, 0);

    protected override void Knit()
    {
        var box = Add(Box(2.6, 2.3, 2.6, 0.3), (0, -1.35, 0), Panels(Red, Blue, Yellow, Green)).Split(5, 4);
        Around(4, i => Patch(box.Toward(0, 0), i % 2 == 0 ? Star(0.48) : Heart(0.5), Cream, 0.14));
        // The lid stands open on its hinge at the back, clear of the box.
        Group((0, -0.3, 1.15), (118, 0, 0), () => Add(Box(2.7, 0.36, 2.7, 0.14), (0, 0, -1.35), Purple).Split(1, 2));

        Xyz[] coil = [.. Enumerable.Range(0, 25).Select(i => (Xyz)(0.45 * Math.Sin(i * Math.PI / 4), -0.2 + 0.07 * i, 0.45 * Math.Cos(i * Math.PI / 4)))];
        Cord(0.13, 0.13, Sky, coil).Split(8);

        Add(Flat(Blossom(1.0, 8, 0.3), 0.26), (0, 1.65, 0), Pink).Turn(-90, 0, 0).Split(1, 6);
        var head = Add(Ball(0.85), (0, 2.45, 0), Cream).Split(2, 4, seamInFront: true);
        Face(head, 0.05, 0.34);
        Attach(head.Front(0, -0.1), Ball(0.2), Red, 0.12);
        Mirror(() => Add(Flat(Polygon((0.05, 0), (0.68, 0.34), (0.68, -0.34)), 0.26), (0, 1.9, -0.75), Red).Turn(20, 0, 0));
        Add(Ball(0.2), (0, 1.9, -0.95), Yellow);
        Mirror(() => Add(Flat(Blossom(0.42, 5, 0.35), 0.36), (0.85, 2.6, 0.15), Orange).Turn(0, -60, 0));
        Group((0.1, 3.15, 0), (-5, 0, -12), () =>
        {
            var hat = Add(Cone(0.45, 0.9, 0.05), (0, 0.42, 0), Purple).Split(1, 2);
            Add(Ball(0.2), (0, 0.95, 0), Yellow);
            Charm(hat.Front(0, -0.1), Star(0.1), Gold);
        });

        // The crank turns behind the side's picture, not through it.
        Cord(0.15, 0.15, Yellow, (1.25, -1.35, 0.85), (1.9, -1.35, 0.85), (1.95, -0.75, 0.55));
        Add(Ball(0.22), (1.8, -0.65, 0.5), Red);
        Row(5, (0, 0, 0), i => Add(Box(0.6, 0.6, 0.6, 0.12), (-1.3 + 0.68 * i, -2.2, -1.28 - BlockReach(15 * i)), (i % 3) switch { 0 => Orange, 1 => Pink, _ => Sky })
            .Turn(0, 15 * i, 0));
        Mirror(() =>
        {
            Cord(0.13, 0.15, Pink, (0.35, 1.75, -0.2), (0.9, 1.95, -0.45), (1.25, 2.35, -0.5));
            Add(Ball(0.22), (1.32, 2.5, -0.52), Cream);
        });
    }

    /// <summary>How far a play block turned this much reaches out front, so that it stands against the box.</summary>
    private static double BlockReach(double degrees)
    {
        var (sin, cos) = Math.SinCos(degrees * Math.PI / 180);
        return 0.3 * (Math.Abs(sin) + Math.Abs(cos));
    }
}
