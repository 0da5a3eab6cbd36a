/*
 * Builds the frog from a single body that carries the belly, the smile and the blush, with feet
 * and eyes set on it. It uses no Face call: smile and eyes are made one by one, as the eyes sit on
 * top.
 */
using Tangloo.Content.Toys;
using static Tangloo.Content.Board.YarnColour;
using static Tangloo.Content.Toys.Outline;
using static Tangloo.Content.Toys.Shape;

namespace Tangloo.Content.ClawMachine;

/// <summary>A round green frog with goggle eyes and a wide smile.</summary>
public sealed class Frog : Toy
{
    public override string Names => "Frog|小青蛙";

    protected override void Knit()
    {
        var body = Add(Egg(1.6, 1.35, 1.4), (0, 0, 0), Green).Split(1, 2);
        Patch(body.Front(0, -0.35), Oval(0.8, 0.55), Cream, 0.1);
        Smile(body.Front(0, 0.25), 0.45);
        Mirror(() =>
        {
            Add(Egg(0.6, 0.3, 0.7), (0.75, -1.15, -0.3), Green);
            Blush(body.Front(0.6, 0.1));
        });
        // Inside the group the eye is at the origin, so moving the group's offset moves ball,
        // pearl and pupil together.
        Mirror(() => Group((0.55, 1.15, -0.15), (0, 0, 0), () =>
        {
            var eye = Add(Ball(0.45), (0, 0, 0), Green);
            Bead(eye.Front(0, 0), 0.3, 0.3, Pearl);
            Eye(eye.Front(0, 0.02), 0.14);
        }));
    }
}
