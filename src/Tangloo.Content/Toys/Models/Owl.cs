/*
 * Builds the owl round one large body form, with negative z as the front. Eyes, beak and belly are
 * anchored on the body's surface, while the wings, feet, tail and hat are set by coordinates that
 * must be matched to it by hand. Paired parts are written once for one side inside Mirror, which
 * adds the other. The branch comes last, below the feet.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A wise owl in a mortarboard, perched on an oak branch.</summary>
public sealed class Owl : Toy
{
    public override string Names =>
        "Owl|猫头鹰";

    protected override void Knit()
    {
        var body = Add(Egg(1.55, 1.95, 1.35, taper: 0.06), (0, 0.2, 0), Brown).Split(5, 4);
        Mirror(() =>
        {
            // Disc, iris and eye are laid one on another, so moving the disc's anchor moves the
            // whole eye.
            var disc = Patch(body.Front(0.55, 0.8), Disc(0.55), Cream, 0.16);
            var iris = Patch(disc.Front(0, 0), Disc(0.33), Yellow, 0.1);
            Eye(iris.Front(0, 0), 0.2);
            Add(Flat(Leaf(0.28, 0.9), 0.26), (0.85, 1.85, 0.1), Brown).Turn(0, 0, -28);
            // A petal points up by default; -165 degrees about z leaves it 15 short of straight
            // down, as a folded wing.
            Add(Flat(Petal(0.5, 1.5), 0.32), (1.68, 0.55, 0.1), Orange).Turn(0, -12, -165).Split(1, 3);
            Add(Flat(Blossom(0.36, 3, 0.4), 0.2), (0.5, -1.74, -0.25), Orange).Turn(-70, 0, 0);
        });

        Attach(body.Front(0, 0.15), Cone(0.28, 0.5, 0.04), Yellow, 0.3);
        var belly = Patch(body.Front(0, -0.7), Oval(0.9, 0.95), Cream, 0.16).Split(1, 4);
        // For i = 0, 1, 2 the stitches are anchored at (-0.3, -0.25), (0, 0.1) and (0.3, -0.25),
        // so the middle one is raised.
        Row(3, (0.3, 0, 0), i => Embroider(belly.Front(0.3 * i - 0.3, -0.25 + i % 2 * 0.35), Color.Hex(0x94582F), (-0.1, 0.06), (0, -0.04), (0.1, 0.06)));
        // A short fan of tail feathers at the back, under the wings.
        Group((0, -1.15, 0.8), (-30, 0, 180), () => Fan(3, _ => Add(Flat(Petal(0.26, 0.9), 0.26), (0, 0, 0), Purple), -25, 25));

        Group((0, 2.05, 0.05), (-8, 0, 6), () =>
        {
            Add(Band(0.7, 0.35), (0, 0, 0), Purple);
            // The 45-degree turn brings a corner of the square to the front; the tassel is placed
            // in the group's coordinates and does not turn with it.
            var board = Add(Box(1.9, 0.14, 1.9, 0.06), (0, 0.25, 0), Purple).Turn(0, 45, 0);
            var tassel = Cord(0.09, 0.09, Yellow, (0, 0.33, 0), (-0.35, 0.33, -0.75), (-0.4, 0.0, -0.85));
            Bead(tassel.Bottom(), 0.12, 0.16, Gold);
            Bead(board.Top(), 0.1, 0.06, Gold);
        });

        var branch = Cord(0.38, 0.3, Brown, (-2.6, -2.2, 0.2), (0, -2.1, -0.1), (2.6, -2.3, 0.3)).Split(4);
        Charm(branch.Front(1.5, 0), Disc(0.12), Color.Hex(0x6B3F22));
        Mirror(() =>
        {
            Group((2.0, -2.0, 0), (0, 0, 0), () => Fan(3, _ => Add(Flat(Leaf(0.3, 0.95), 0.22), (0, 0.1, 0), Green), -40, 40));
            // Acorns lie on the branch near its ends, well clear of the owl's feet: fallen on their side, they read as
            // acorns and not as toadstools.
            Group((-1.75, -1.62, -0.05), (0, 0, -75), () =>
            {
                Add(Dome(0.28, 0.2), (0, 0.22, 0), Brown);
                Add(Egg(0.26, 0.4), (0, -0.12, 0), Cream);
            });
        });
        Add(Flat(Leaf(0.3, 0.95), 0.22), (-1.0, -2.05, -0.2), Green).Turn(0, 0, 70);
    }
}
