/*
 * Builds the peacock from back to front: two layers of feathers, then body, neck and head, and
 * last the feet and log. Both feather layers share the outer group, so moving it shifts the whole
 * fan. Feather adds its shape at the local origin and leaves the direction to Fan, so it belongs
 * inside a Fan call.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A peacock showing off its fan of eyed feathers on a mossy log.</summary>
public sealed class Peacock : Toy
{
    public override string Names =>
        "Peacock|孔雀";

    protected override void Knit()
    {
        Group((0, 0.45, 0.6), (0, 0, 0), () =>
        {
            // Eleven feathers 20 degrees apart starting at -100 end at 100, symmetrical about
            // upright.
            Group((0, 0, 0.15), (0, 0, 0), () => Fan(11, _ => Feather(2.6, 0.45, 2), -100, 20));
            Group((0, 0, -0.15), (0, 0, 0), () =>
            {
                // The shorter front layer covers -90 to -30 here and 30 to 90 below, leaving the
                // middle open behind the neck and head.
                Fan(4, _ => Feather(2.0, 0.38, 1), -90, 20);
                Fan(4, _ => Feather(2.0, 0.38, 1), 30, 20);
            });
        });

        var body = Add(Egg(0.95, 1.15, 0.9, taper: 0.2), (0, -0.35, 0), Blue).Split(3, 4, seamInFront: true);
        Mirror(() => Add(Flat(Petal(0.42, 1.2), 0.3), (0.8, 0.05, 0.05), Teal).Turn(0, -20, -160).Split(1, 2));
        Limb((0, 0.5, -0.1), (0, 1.3, -0.25), 0.45, Blue, 0.42);
        var head = Add(Egg(0.55, 0.55, 0.55), (0, 1.6, -0.3), Blue).Split(1, 2, seamInFront: true);
        Mirror(() =>
        {
            var cheek = Patch(head.Front(0.28, 0.1), Oval(0.22, 0.26), Cream, 0.1);
            Eye(cheek.Front(), 0.11);
        });
        Attach(head.Front(0, -0.27), Cone(0.26, 0.5, 0.03), Orange, 0.22);
        Group((0, 2.1, -0.3), (0, 0, 0), () => Fan(3, _ => Add(Flat(Petal(0.18, 0.8), 0.18), (0, 0, 0), Purple), -28, 28));

        Mirror(() => Add(Flat(Blossom(0.28, 3, 0.4), 0.18), (0.35, -1.5, -0.55), Orange).Turn(-60, 0, 0));
        Cord(0.55, 0.5, Brown, (-2.8, -1.9, 0.2), (0, -1.95, 0), (2.8, -1.85, 0.2)).Split(4);
        Mirror(() => Group((2.2, -1.5, -0.1), (0, 0, 0), () => Fan(2, _ => Add(Flat(Leaf(0.24, 0.8), 0.2), (0, 0, 0), Green), -30, 60)));
    }

    /// <summary>
    /// The eye's size and place scale with the feather: a length of 2.6 anchors it at 0.78, and a
    /// width of 0.45 makes its yellow oval 0.2475 by 0.315.
    /// </summary>
    private void Feather(double length, double width, int halves)
    {
        var feather = Add(Flat(Petal(width, length), 0.22), (0, 0, 0), Green).Split(1, halves);
        var eye = Patch(feather.Front(0, length * 0.3), Oval(width * 0.55, width * 0.7), Yellow, 0.14);
        Charm(eye.Front(), Oval(width * 0.3, width * 0.38), Color.Hex(0x2F5FE0), 0.06);
    }
}
