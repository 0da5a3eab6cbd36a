/*
 * Builds an elephant seated on a drum, with its trunk reaching out toward -z. Knit adds the head
 * with its trunk, ball, ears and hat, then the body and limbs, then the drum. Details such as
 * stars and toe marks are set on the handles of the parts beneath them, while the large parts meet
 * only through matching coordinates.
 */
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Paint;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.Toys;

/// <summary>A circus elephant in a party hat, sitting on a drum and balancing a ball on its trunk.</summary>
public sealed class Elephant : Toy
{
    public override string Names =>
        "Elephant|小象";

    protected override void Knit()
    {
        var head = Add(Egg(1.2, 1.05, 1.05), (0, 1.25, -0.2), Sky).Split(2, 6);
        // No smile is drawn, as the trunk starts where the mouth would be.
        Face(head, 0.2, 0.55, smile: false);
        Cord(0.32, 0.2, Sky, (0, 0.95, -1.1), (0, 0.45, -1.55), (0.4, 0.22, -1.85), (0.82, 0.45, -1.95), (0.95, 0.85, -1.9)).Split(4);
        Add(Ball(0.5), (0.5, 2.62, -0.35), Stripes(Green, Yellow)).Split(3, 2);
        Mirror(() =>
        {
            var ear = Add(Flat(Blob((0, 1), (0.9, 0.7), (1.0, -0.6), (0.2, -0.9), (-0.2, 0)), 0.3), (1.15, 1.3, 0.1), Sky)
                .Turn(0, -25, 0).Split(1, 2);
            Patch(ear.Front(0.1, 0), Blob((0, 0.7), (0.6, 0.45), (0.65, -0.4), (0.1, -0.6), (-0.1, 0)), Pink, 0.08);
        });

        // The hat is built upright around its own origin, and the group tilts cone, brim, pompom
        // and stars as one. New hat parts belong inside it.
        Group((-0.35, 2.15, 0), (-6, 0, 18), () =>
        {
            var hat = Add(Cone(0.5, 1.1, 0.06), (0, 0.5, 0), Purple).Split(1, 2);
            Add(Ring(0.5, 0.1), (0, -0.02, 0), Yellow);
            Add(Ball(0.2), (0, 1.12, 0), Yellow);
            Row(3, (0, 0.28, 0), i => Charm(hat.Front(0, -0.28 + 0.28 * i), Star(0.08), Pearl, 0.04));
        });

        var body = Add(Egg(1.35, 1.25, 1.15, taper: 0.12), (0, -0.45, 0.15), Sky).Split(3, 6, seamInFront: true);
        Button(body.Front(0, 0.1), 0.14, Gold);
        Mirror(() =>
        {
            Limb((0.6, -0.45, -0.7), (0.7, -1.25, -1.1), 0.3, Sky).Split(2);
            var foot = Add(Band(0.36, 0.18), (0.72, -1.38, -1.14), Cream).Turn(-20, 0, 0);
            // The charms sit at -0.13, 0 and 0.13, matching the row's step.
            Row(3, (0.13, 0, 0), i => Charm(foot.Front(0.13 * i - 0.13, 0), Disc(0.05), Pearl, 0.03));
            var leg = Add(Egg(0.5, 0.45, 0.7), (1.05, -1.2, -0.25), Sky).Turn(0, -15, 0);
            Patch(leg.Front(0, -0.02), Oval(0.3, 0.28), Cream, 0.08);
        });
        Cord(0.1, 0.08, Sky, (0, -0.8, 1.3), (0.2, -1.0, 1.55), (0.15, -1.25, 1.6));

        var drum = Add(Cylinder(1.55, 1.05), (0, -2.0, 0.1), Red).Split(1, 8);
        // The drum is 1.05 high and centred at -2.0, so its rims fall near -1.475 and -2.525;
        // moving or resizing it means moving both rings.
        Add(Ring(1.55, 0.14), (0, -1.47, 0.1), Yellow).Split(4);
        Add(Ring(1.55, 0.14), (0, -2.53, 0.1), Yellow).Split(4);
        Around(4, _ => Patch(drum.Toward(0, 0), Star(0.3), Cream, 0.1), start: 45);
    }
}
