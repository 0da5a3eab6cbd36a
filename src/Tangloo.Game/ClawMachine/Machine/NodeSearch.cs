namespace Tangloo.Game.ClawMachine;

/// <summary>Finds the parts of a template by name, however deep they lie.</summary>
public static class NodeSearch
{
    extension(Node node)
    {
        public Node Descendant(string name) =>
            node.Subtree().FirstOrDefault(each => each.Name == name) ?? throw new InvalidOperationException($"{node.Path} has no part {name}");
    }
}
