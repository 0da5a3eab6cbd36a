namespace Tangloo.Game.ClawMachine;

/// <summary>One link of a rope: the object at its end and the length of its segment.</summary>
public sealed class RopeNode(Node node, float length)
{
    public Node node = node;
    public float length = length;
}
