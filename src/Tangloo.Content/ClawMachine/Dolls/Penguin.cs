/*
 * Builds the penguin on one tall body without a separate head: the face sits high on it, and the
 * scarf's ring at y = 0.35 marks the neck. Belly and beak follow the body, but scarf, hat, wings
 * and feet have their own coordinates and must be moved with it.
 */
using Tangloo.Content.Toys;
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.ClawMachine;

/// <summary>A penguin in a red scarf and a bobble hat.</summary>
public sealed class Penguin : Toy
{
    public override string Names => "Penguin|小企鹅";

    protected override void Knit()
    {
        var body = Add(Egg(1.3, 1.9, 1.2, taper: 0.15), (0, 0, 0), Charcoal).Split(1, 2);
        Patch(body.Front(0, -0.1), Oval(0.85, 1.25), Cream, 0.1);
        Face(body, 0.75, 0.42, smile: false);
        Attach(body.Front(0, 0.55), Egg(0.24, 0.18, 0.34, taper: 0.3), Orange);
        Add(Ring(0.92, 0.22), (0, 0.35, 0), Red).Split(2);
        // The bobble is fastened to the top of the hat, so it follows a change of the hat's
        // height.
        var hat = Add(Dome(0.78, 0.6), (0, 1.35, 0), Teal).Split(1, 2);
        Attach(hat.Top(), Ball(0.26), Cream, 0.14);
        Mirror(() =>
        {
            Add(Flat(Petal(0.3, 1.1), 0.26), (1.2, -0.25, 0), Charcoal).Turn(0, 0, 15);
            Add(Egg(0.5, 0.22, 0.6), (0.45, -1.9, -0.25), Orange);
        });
    }
}
