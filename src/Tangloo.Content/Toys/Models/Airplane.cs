using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A red biplane with a teddy pilot in goggles, its propeller spinning.</summary>
public sealed class Airplane : Toy
{
    public override string Names =>
        "Biplane|双翼飞机";

    public override Xyz Pose => (-16, 34, 0);

    protected override void Knit()
    {
        var body = Cord(0.78, 0.32, Stripes(Red, Red, Cream, Red, Red, Red), (2.0, 0, 0), (0.3, 0.1, 0), (-2.6, 0.45, 0)).Split(6, 4);
        var nose = Add(Band(0.8, 0.3), (2.1, 0, 0), Cream).Turn(0, 0, 90);
        Group((0, 0, 0), (0, -90, 0), () => Bead(nose.Front(), 0.24, 0.24, Gold));
        Add(Flat(Petal(0.22, 1.2), 0.14), (2.42, 0, 0), Charcoal).Turn(0, 90, 0);
        Add(Flat(Petal(0.22, 1.2), 0.14), (2.42, 0, 0), Charcoal).Turn(0, 90, 180);

        Wing(-0.55);
        Wing(1.05);
        foreach (var z in new[] { -1.9, 1.9 })
        {
            Limb((0.45, -0.45, z), (0.45, 0.95, z), 0.08, Cream);
            Limb((-0.35, -0.45, z), (-0.35, 0.95, z), 0.08, Cream);
        }

        Add(Flat(Polygon((0, 0), (0.8, 0), (0.15, 1.2), (-0.25, 1.1)), 0.22), (-2.75, 0.45, 0), Blue).Turn(0, 90, 0).Split(1, 2);
        Add(Box(0.7, 2.4, 0.14, 0.07), (-2.6, 0.5, 0), Yellow).Turn(90, 0, 0).Split(2);

        var pilot = Add(Ball(0.42), (-0.5, 1.15, 0), Brown);
        Mirror(() => Add(Ball(0.15), (-0.5, 1.5, 0.28), Brown));
        Add(Band(0.43, 0.12), (-0.5, 1.25, 0), Sky).Turn(0, 0, 8);
        Group((0, 0, 0), (0, -90, 0), () => Smile(pilot.Front(0, -0.15), 0.14));

        foreach (var z in new[] { -0.7, 0.7 })
        {
            Limb((0.6, -0.55, z * 0.6), (0.75, -1.2, z), 0.08, Cream);
            var wheel = Add(Band(0.35, 0.22), (0.75, -1.3, z), Charcoal).Turn(90, 0, 0);
            Patch(z < 0 ? wheel.Front() : wheel.Back(), Disc(0.16), Cream, 0.08);
        }
    }

    private void Wing(double y)
    {
        var wing = Add(Box(1.3, 5.2, 0.18, 0.09), (0.05, y, 0), Yellow).Turn(90, 0, 0).Split(8);
        Patch(wing.Top(0, -2.0), Disc(0.32), Blue, 0.1);
        Patch(wing.Top(0, 2.0), Disc(0.32), Blue, 0.1);
    }
}
