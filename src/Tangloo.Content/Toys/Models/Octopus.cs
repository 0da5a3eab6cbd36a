using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A spotted octopus waving from the sea floor, among seaweed, coral and a starfish.</summary>
public sealed class Octopus : Toy
{
    public override string Names =>
        "Octopus|章鱼";

    protected override void Knit()
    {
        var head = Add(Egg(1.45, 1.6, 1.35, taper: -0.12), (0, 1.0, 0), Pink).Split(3, 6);
        Face(head, -0.4, 0.5);
        Around(5, i => Patch(head.Toward(0, 25 + i % 2 * 22), Disc(0.2 + i % 3 * 0.05), Purple, 0.1), start: 100);
        Patch(head.Front(-0.5, 0.6), Disc(0.2), Purple, 0.1);

        Around(8, i =>
        {
            // The two arms that wave are at the sides, clear of the face.
            var wave = i is 1 or 6 ? 1.2 : 0;
            var arm = Cord(0.42, 0.16, Pink, (0, -0.1, -0.75), (0, -0.75, -1.45), (0, -1.0 + wave * 0.6, -2.1), (0.2, -0.5 + wave * 1.2, -2.55))
                .Split(4);
            Row(3, (0, 0, 0), n => Charm(arm.Bottom(0, 0.5 - 0.5 * n), Disc(0.1 - 0.02 * n), Color.Hex(0xFFD6E6), 0.04));
        }, start: 22.5);

        var sand = Add(Band(2.8, 0.4), (0, -1.75, 0), Cream).Split(1, 6);
        Charm(sand.Top(1.6, -1.9), Blossom(0.12), Pearl);
        Mirror(() =>
        {
            // The weed grows in the gaps between the arms, not through them.
            Cord(0.16, 0.1, Green, (2.35, -1.5, 0.05), (2.2, -0.6, 0.15), (2.45, 0.2, 0.05), (2.3, 1.0, 0.1)).Split(2);
            Cord(0.14, 0.1, Green, (1.6, -1.5, 1.6), (1.8, -0.8, 1.6), (1.5, -0.2, 1.6)).Split(1);
        });
        Group((-2.0, -1.5, -1.0), (0, 20, 0), () =>
        {
            Cord(0.16, 0.12, Red, (0, 0, 0), (0, 0.6, 0), (-0.3, 1.1, 0));
            Cord(0.13, 0.1, Red, (0, 0.45, 0), (0.35, 0.75, 0), (0.45, 1.15, 0));
        });
        Add(Flat(Star(0.42, 5, 0.45), 0.2), (1.6, -1.5, -1.6), Yellow).Turn(-80, 0, 0);
        Group((2.2, 0.2, -1.0), (0, 20, 0), () =>
        {
            // A fish, plain to see: a round body, a forked tail and a big eye.
            var fish = Add(Egg(0.6, 0.42, 0.3), (0, 0, 0), Orange).Turn(0, 0, 90).Split(2);
            Add(Flat(Polygon((0, 0), (0.55, 0.42), (0.45, 0), (0.55, -0.42)), 0.2), (0.28, 0, 0), Orange);
            Eye(fish.Front(-0.3, 0.08), 0.11);
        });
    }
}
