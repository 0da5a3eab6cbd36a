namespace Tangloo.Game.Shell;

/// <summary>Finds the named parts of a template once, when it is set up.</summary>
public static class Bezier
{
    /// <summary>The first <typeparamref name="T"/> below the root, depth first, on a node named exactly so.</summary>
    public static T? LFirstOrDefault<T>(Node root, string name, bool includeUnActive) where T : class =>
        root.Subtree(includeUnActive).Where(node => node.Name == name).Select(As<T>).FirstOrDefault(found => found != null);

    /// <summary>A node itself when a kind of node is asked for, else its component of that kind.</summary>
    private static T? As<T>(Node node) where T : class => node as T ?? node.Get<T>();
}
