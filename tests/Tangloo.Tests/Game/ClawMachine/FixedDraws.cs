namespace Tangloo.Tests.Game.ClawMachine;

/// <summary>A random source whose every draw is the same, to force the pity rule's answer.</summary>
public sealed class FixedDraws(float draw) : Random
{
    public override float NextSingle() => draw;

    public override double NextDouble() => draw;
}
