using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A yellow submarine resting on the sea floor, its periscope up, among seaweed and coral.</summary>
public sealed class Submarine : Toy
{
    public override string Names =>
        "Submarine|潜水艇";

    public override Xyz Pose => (-12, 32, 0);

    protected override void Knit()
    {
        // The hull thins only a little to its tail and lies level, its whole keel on the sand.
        var hull = Cord(0.95, 0.75, Yellow, (1.8, -0.05, 0), (0, -0.1, 0), (-1.8, -0.2, 0)).Split(8, 4);
        Group((0, 0, 0), (0, -90, 0), () => Face(hull, 0.1, 0.45));
        Row(3, (0, 0, 0), i =>
        {
            Patch(hull.Front(-1.0 + 0.9 * i, 0.15), Disc(0.3), Sky, 0.12);
            Patch(hull.Back(1.0 - 0.9 * i, 0.15), Disc(0.3), Sky, 0.12);
        });

        var tower = Add(Box(1.1, 0.8, 0.8, 0.25), (0.1, 1.1, 0), Orange).Split(1, 4, seamInFront: true);
        Add(Band(0.32, 0.16), (-0.1, 1.55, 0), Red);
        Cord(0.13, 0.13, Charcoal, (0.35, 1.4, 0), (0.35, 2.2, 0), (0.75, 2.3, 0));
        Charm(tower.Front(0, 0), Star(0.18), Gold);

        Add(Cone(0.36, 0.5, 0.06), (-2.65, -0.2, 0), Red).Turn(0, 0, 90);
        Row(3, (0, 0, 0), i => Group((-2.9, -0.2, 0), (120 * i, 0, 0), () => Add(Flat(Petal(0.2, 0.6), 0.14), (0, 0, 0), Red).Turn(0, 90, 0)));
        Add(Flat(Polygon((0, 0), (0.7, 0), (0, 0.8)), 0.2), (-2.05, 0.4, 0), Red).Turn(0, 0, 0);
        Add(Box(0.6, 0.12, 2.4, 0.06), (-1.95, -0.2, 0), Red).Split(2);

        Add(Band(3.0, 0.4), (0, -1.2, 0), Cream).Split(1, 8);
        // The weed grows well clear of the hull and below its top, so from the side it never seems to run through it.
        foreach (var (x, z) in new[] { (0.3, 2.25), (-2.3, -1.75), (-1.1, 2.05) })
        {
            Cord(0.16, 0.1, Green, (x, -1.0, z), (x - 0.15, -0.45, z), (x + 0.1, 0.1, z), (x - 0.1, 0.6, z)).Split(2);
        }

        Group((1.2, -1.0, 1.5), (0, 20, 0), () =>
        {
            Cord(0.15, 0.1, Pink, (0, 0, 0), (0, 0.6, 0), (-0.3, 1.0, 0));
            Cord(0.13, 0.09, Pink, (0, 0.4, 0), (0.3, 0.7, 0), (0.35, 1.05, 0));
        });
        Add(Flat(Star(0.4, 5, 0.45), 0.2), (1.5, -0.98, -1.7), Orange).Turn(-80, 20, 0);
    }
}
