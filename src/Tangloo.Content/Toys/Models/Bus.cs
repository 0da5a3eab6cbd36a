/*
 * Knit adds one long body box and dresses it with patches placed by offsets from the centre of a
 * side. Front and Back reach the two long sides directly. The short ends are reached by turning a
 * group a quarter turn about the vertical, so that Front then picks the end of the same body.
 * Wheels and the green skirt are separate shapes with fixed positions, so they must be moved by
 * hand if the body's size changes.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A red double-decker bus with rows of windows and a smiling front.</summary>
public sealed class Bus : Toy
{
    public override string Names =>
        "Double-Decker Bus|双层巴士";

    public override Xyz Pose => (-12, 36, 0);

    protected override void Knit()
    {
        var body = Add(Box(4.6, 3.0, 1.9, 0.4), (0, 0.1, 0), Red).SplitAt([0.12, 0.48, 0.56, 0.85], 6, seamInFront: true);
        // A cream roof that follows the rounded top, sunk into the body so that only its cap shows.
        Add(Box(4.52, 0.4, 1.82, 0.36), (0, 1.52, 0), Cream).Split(1, 2);
        // The row itself does not step; i is used in the offsets instead, giving windows at -1.65,
        // -0.55, 0.55 and 1.65.
        Row(4, (0, 0, 0), i =>
        {
            Patch(body.Front(-1.65 + 1.1 * i, 0.75), Pane(0.4, 0.32), Sky, 0.12);
            Patch(body.Back(1.65 - 1.1 * i, 0.75), Pane(0.4, 0.32), Sky, 0.12);
            Patch(body.Front(-1.65 + 1.1 * i, -0.35), Pane(0.4, 0.3), Sky, 0.12);
        });
        Patch(body.Back(1.1, -0.4), Pane(0.3, 0.55), Yellow, 0.12);
        // One wide window replaces the lower row on this side to leave room for the door: it spans
        // -1.7 to 0.5, and the door 0.8 to 1.4.
        Patch(body.Back(-0.6, -0.4), Pane(1.1, 0.3), Sky, 0.12);
        Patch(body.Front(0, 0.2), Pane(2.1, 0.08), Cream, 0.1);
        Patch(body.Back(0, 0.2), Pane(2.1, 0.08), Cream, 0.1);

        // Offsets in here run across the 1.9-wide end, so they must stay well under 0.95 either
        // way.
        Group((0, 0, 0), (0, -90, 0), () =>
        {
            var screen = Patch(body.Front(0, 0.75), Pane(0.65, 0.32), Sky, 0.12);
            Mirror(() => Eye(screen.Front(0.3, 0), 0.12));
            Patch(body.Front(0, -0.35), Pane(0.65, 0.3), Sky, 0.12);
            var grille = Patch(body.Front(0, -1.05), Pane(0.45, 0.16), Cream, 0.12);
            Smile(grille.Front(0, 0.02), 0.2);
            Mirror(() => Patch(body.Front(0.6, -1.0), Disc(0.15), Yellow, 0.12));
            Patch(body.Front(0, 1.3), Pane(0.55, 0.14), Blue, 0.12);
        });

        Group((0, 0, 0), (0, 90, 0), () => Mirror(() => Patch(body.Front(0.65, -1.0), Disc(0.16), Orange, 0.12)));

        foreach (var (x, z) in new[] { (1.45, -0.95), (-1.45, -0.95), (1.45, 0.95), (-1.45, 0.95) })
        {
            var wheel = Add(Band(0.58, 0.4), (x, -1.5, z), Charcoal).Turn(90, 0, 0).Split(1, 2);
            // Negative z is the front, so this puts the hub on whichever face of the wheel points
            // away from the bus.
            Patch(z < 0 ? wheel.Front() : wheel.Back(), Disc(0.26), Cream, 0.1);
        }

        // At 4.7 by 2.0 it stands 0.05 proud of the body all round; at the body's own size the
        // surfaces would coincide.
        Add(Box(4.7, 0.22, 2.0, 0.1), (0, -1.4, 0), Green).Split(1, 4);
    }
}
