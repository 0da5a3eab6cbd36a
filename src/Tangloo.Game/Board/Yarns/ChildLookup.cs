namespace Tangloo.Game.Board;

/// <summary>Finds the parts of a template by the names its models give them.</summary>
internal static class ChildLookup
{
    /// <summary>The first component of the type on a node of that name, here or below, inactive ones included.</summary>
    public static T? Named<T>(this Node node, string name) where T : class =>
        node.Subtree().Where(child => child.Name == name).Select(child => child.Get<T>()).FirstOrDefault(found => found != null);
}
