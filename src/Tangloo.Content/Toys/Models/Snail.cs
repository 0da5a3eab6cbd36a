using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A snail with a striped shell, taking a flower for a walk over a leaf.</summary>
public sealed class Snail : Toy
{
    public override string Names =>
        "Snail|蜗牛";

    public override Xyz Pose => (-10, 25, 0);

    protected override void Knit()
    {
        Xyz[] coil = [.. Enumerable.Range(0, 15).Select(i => i * Math.PI / 4).Select(turn =>
        {
            var reach = 1.45 - 0.42 * turn / Math.PI;
            return (Xyz)(-0.45 - reach * Math.Sin(turn), 0.95 - reach * Math.Cos(turn), 0);
        })];
        Cord(0.62, 0.26, Stripes(Orange, Brown), coil).Split(14, 2);

        var foot = Cord(0.5, 0.42, Yellow, (-2.3, -0.85, 0), (-0.5, -0.9, 0), (1.2, -0.8, 0), (1.75, 0.1, 0)).Split(6);
        var head = Add(Egg(0.72, 0.78, 0.7), (1.85, 0.75, 0), Yellow).Split(2, 2);
        Eye(head.Front(-0.05, 0.1), 0.17);
        Eye(head.Toward(70, 12), 0.17);
        Blush(head.Toward(25, -25), 0.14);
        Smile(head.Toward(40, -10), 0.16);
        // Both feelers rise from the head, one either side of it.
        Group((1.85, 1.45, 0), (0, 0, -18), () =>
        {
            foreach (var side in new[] { -1, 1 })
            {
                Limb((0, 0, 0.25 * side), (0, 0.75, 0.25 * side), 0.1, Yellow);
                Add(Ball(0.2), (0, 0.9, 0.25 * side), Pink);
            }
        });

        var leaf = Add(Flat(Leaf(1.6, 5.6), 0.3), (-2.6, -1.4, 0.1), Green).Turn(-90, 0, -90).Split(1, 8);
        // The flower grows from the leaf beside the snail's foot, clear of it.
        Group((-1.75, -0.45, -0.65), (0, 0, 8), () =>
        {
            Limb((0, -0.8, 0), (0.2, 0.75, 0), 0.08, Green);
            Group((0.2, 0.95, 0), (-10, 0, 0), () =>
            {
                Fan(5, _ => Add(Flat(Petal(0.22, 0.55), 0.16), (0, 0, 0), Pink));
                Add(Ball(0.2), (0, 0, -0.1), Yellow);
            });
        });
    }
}
