/*
 * Lays out a tea table around the pot, which is added first because the face and flowers are
 * placed on its surface. Both cups come from one helper that builds in local coordinates, so a
 * change there alters the pair. The tray and the food are placed by plain coordinates.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A flowery teapot on a tray with two cups of tea, biscuits and strawberries.</summary>
public sealed class Teapot : Toy
{
    public override string Names =>
        "Teapot|茶壶";

    public override Xyz Pose => (-16, 14, 0);

    protected override void Knit()
    {
        var pot = Add(Egg(1.5, 1.2, 1.4, taper: 0.1), (0, 0.2, 0.3), Sky).Split(4, 8);
        Face(pot, 0.05, 0.45);
        Around(6, i =>
        {
            // The height is -12 for even i and 12 for odd i, which zigzags the flowers. The patch
            // is kept because the gold centre sits on its front.
            var flower = Patch(pot.Toward(0, i % 2 * 24 - 12), Blossom(0.24), Pink, 0.12);
            Charm(flower.Front(), Disc(0.07), Gold, 0.04);
        }, start: 60);

        var lid = Add(Dome(0.9, 0.4), (0, 1.3, 0.3), Sky).Split(1, 4);
        Add(Ring(0.9, 0.1), (0, 1.32, 0.3), Pink).Split(2);
        Add(Ball(0.22), (0, 1.85, 0.3), Pink);
        Cord(0.3, 0.15, Sky, (1.3, -0.1, 0.3), (1.9, 0.3, 0.3), (2.15, 1.0, 0.3), (2.4, 1.25, 0.3)).Split(3);
        Cord(0.16, 0.16, Sky, (-1.35, 0.8, 0.3), (-2.05, 0.85, 0.3), (-2.15, 0.0, 0.3), (-1.35, -0.5, 0.3)).Split(3);

        Cup((-1.5, -0.62, -1.2), 20);
        Cup((1.55, -0.62, -1.3), -20);

        // The stretch narrows the round tray from 3.2 to 2.4 front to back, which bounds how far
        // out in z things can stand.
        Add(Band(3.2, 0.24), (0, -1.15, 0), Yellow).Stretch(1, 1, 0.75).Split(1, 10);
        Group((0.6, -0.7, 1.45), (0, 0, 0), () =>
        {
            Add(Vase((0.3, -0.3), (0.45, 0.0), (0.4, 0.3)), (0, 0, 0), Cream).Split(1, 3);
            Add(Dome(0.42, 0.22), (0, 0.3, 0), Pink);
        });
        Row(3, (0.45, 0, 0), i => Add(Flat(Blossom(0.26, 8, 0.15), 0.14), (-0.45, -0.92, -1.65 + i % 2 * 0.1), Orange).Turn(-75, 0, 0));
        Mirror(() =>
        {
            Add(Egg(0.22, 0.28, taper: -0.3), (2.5, -0.8, 0.9), Red);
            // The leaves lie 0.28 above the strawberry's centre, which is its half height, so they
            // rest on its top.
            Add(Flat(Blossom(0.22, 5, 0.4), 0.14), (2.5, -0.52, 0.9), Green).Turn(-70, 0, 0);
        });
    }

    /// <summary>
    /// Everything inside is measured from the cup's centre, and the turn carries handle, heart and
    /// saucer round together.
    /// </summary>
    private void Cup(Xyz at, double turn) => Group(at, (0, turn, 0), () =>
    {
        var cup = Add(Vase((0.32, -0.3), (0.5, 0.05), (0.55, 0.3)), (0, 0, 0), Cream).Split(1, 4);
        Charm(cup.Front(0, 0.02), Heart(0.16), Rose, 0.05);
        // The tea is 0.5 wide at height 0.26, just inside the rim's 0.55 at 0.3.
        Add(Flat(Disc(0.5), 0.1), (0, 0.26, 0), Brown).Turn(-90, 0, 0);
        Cord(0.07, 0.07, Cream, (0.5, 0.2, 0), (0.75, 0.1, 0), (0.5, -0.15, 0));
        Add(Band(0.7, 0.1), (0, -0.33, 0), Pink).Split(1, 2);
    });
}
