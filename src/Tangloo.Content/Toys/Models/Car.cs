/*
 * Knit builds a body and a cabin, then fits windows, lamps, bumpers, wheels and luggage around
 * them. Details on the long sides use Front and Back directly, while those on the nose and tail
 * sit in groups turned a quarter turn, where Front picks an end of the car. Patches follow the
 * body or cabin they are placed on; bumpers, wheels, mudguards and luggage have fixed coordinates
 * and need moving by hand.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A round little red car off on holiday, with the luggage strapped on top.</summary>
public sealed class Car : Toy
{
    public override string Names =>
        "Car|小汽车";

    public override Xyz Pose => (-12, 36, 0);

    protected override void Knit()
    {
        var body = Add(Box(4.3, 1.05, 2.1, 0.45), (0, -0.55, 0), Red).Split(3, 8, seamInFront: true);
        var cabin = Add(Box(2.3, 1.05, 1.9, 0.4, (1.85, 1.65)), (-0.3, 0.5, 0), Red).Split(2, 4, seamInFront: true);
        Row(2, (1.0, 0, 0), i =>
        {
            Patch(cabin.Front(i - 0.5, 0.05), Pane(0.36, 0.3), Sky, 0.12);
            Patch(cabin.Back(i - 0.5, 0.05), Pane(0.36, 0.3), Sky, 0.12);
        });
        Group((0, 0, 0), (0, -90, 0), () => Patch(cabin.Front(0, 0.05), Pane(0.62, 0.3), Sky, 0.12));
        Group((0, 0, 0), (0, 90, 0), () => Patch(cabin.Front(0, 0.05), Pane(0.62, 0.3), Sky, 0.12));

        Group((0, 0, 0), (0, -90, 0), () =>
        {
            var grille = Patch(body.Front(0, -0.05), Pane(0.4, 0.2), Cream, 0.12);
            Mirror(() =>
            {
                // The lamp is attached facing outwards, so its Top is the side pointing away from
                // the car, and the eye goes there.
                var lamp = Attach(body.Front(0.65, 0.1), Band(0.24, 0.16), Yellow, 0.02);
                Eye(lamp.Top(), 0.12);
            });
            Smile(grille.Front(0, 0), 0.22);
        });
        Group((0, 0, 0), (0, 90, 0), () => Mirror(() => Patch(body.Front(0.7, 0.1), Disc(0.18), Yellow, 0.12)));
        Cord(0.14, 0.14, Cream, (2.2, -0.9, -0.85), (2.3, -0.9, 0), (2.2, -0.9, 0.85)).Split(2);
        Cord(0.14, 0.14, Cream, (-2.2, -0.9, -0.85), (-2.3, -0.9, 0), (-2.2, -0.9, 0.85)).Split(2);
        Patch(body.Front(0, 0.05), Pane(1.6, 0.08), Cream, 0.1);
        Patch(body.Back(0, 0.05), Pane(1.6, 0.08), Cream, 0.1);

        // The sign of z carries the side: it chooses the hub's face and pushes the mudguard
        // outwards.
        foreach (var (x, z) in new[] { (1.35, -1.0), (-1.35, -1.0), (1.35, 1.0), (-1.35, 1.0) })
        {
            var wheel = Add(Band(0.62, 0.42), (x, -1.1, z), Charcoal).Turn(90, 0, 0).Split(1, 2, seamInFront: true);
            Patch(z < 0 ? wheel.Front() : wheel.Back(), Disc(0.28), Cream, 0.1);
            // Multiplying z keeps its sign, so the arch lies outside the wheel on both sides, at
            // 1.08 to 1.12 for a wheel at 1.0. Its peak at -0.35 clears the wheel's top at -1.1 +
            // 0.62 = -0.48.
            Cord(0.12, 0.12, Red, (x - 0.75, -0.75, z * 1.08), (x, -0.35, z * 1.12), (x + 0.75, -0.75, z * 1.08));
        }

        // Half its height below 1.3 is 1.025, exactly the cabin's top at 0.5 + 0.525, so the case
        // rests on the roof.
        Add(Box(1.0, 0.55, 0.8, 0.12), (-0.7, 1.3, 0), Brown).Split(1, 3);
        Add(Box(0.8, 0.5, 0.7, 0.12), (0.25, 1.28, 0), Blue).Split(1, 3);
        Add(Egg(0.3, 0.3), (0.25, 1.75, 0), Yellow);
        // The turn about z lays the spare wheel flat against the tail, which ends at x -2.15.
        Add(Band(0.45, 0.3), (-2.24, -0.48, 0), Charcoal).Turn(0, 0, 90);
    }
}
