/*
 * Builds the confetti effect as a root node with two emitters, one for each side, and hands both
 * to ConfettiDirectionalEffect. The emitters don't play when enabled, so nothing is thrown until
 * they are started. Their duration comes from the effect's own Seconds, which keeps the two in
 * step.
 */
using Tangloo.Game.Play;

namespace Tangloo.Content.Play;

/// <summary>The win's confetti: two bursts thrown from the lower corners of the view, in the yarn colours.</summary>
public static class ConfettiTemplate
{
    public const string Name = "ConfettiDirectionalEffect";

    private static readonly Color[] Colours = [Palette.Red, Palette.Orange, Palette.Gold, Palette.Green, Palette.Teal, Palette.Blue, Palette.Purple, Palette.Pink];

    public static Node Build()
    {
        var root = new Node(Name);
        var effect = root.Add(new ConfettiDirectionalEffect
        {
            leftConfetti = Emitter(root, "Left", -1),
            rightConfetti = Emitter(root, "Right", 1),
        });
        return effect.Node;
    }

    /// <summary>
    /// The side, -1 or 1, mirrors both place and tilt: the left emitter stands at x -5.5 turned by
    /// -30 degrees, the right at 5.5 turned by 30, so their up axes lean inward. A burst of 60 plus
    /// 90 a second over 2.2 seconds makes about 258 live pieces, within the capacity of 400.
    /// </summary>
    private static ParticleEmitter Emitter(Node root, string name, float side)
    {
        var node = root.AddChild(new Node(name) { LocalPosition = new Vector3(side * 5.5f, -2, 0) });
        node.LocalRotation = Quaternion.Euler(0, 0, side * 30);
        return node.Add(new ParticleEmitter
        {
            Sprite = Flourishes.Confetti,
            Colors = Colours,
            PlayOnEnable = false,
            Loops = true,
            Duration = ConfettiDirectionalEffect.Seconds,
            PerSecond = 90,
            Burst = 60,
            Capacity = 400,
            Lifetime = 2.2f,
            Speed = 9,
            Size = 0.32f,
            EndScale = 0.6f,
            Spin = 360,
            Spread = 22,
            Gravity = new Vector3(0, -9, 0),
            Drag = 0.8f,
        });
    }
}
