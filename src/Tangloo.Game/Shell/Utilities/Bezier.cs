namespace Tangloo.Game.Shell;

/// <summary>Finds the named parts of a template once, when it is set up.</summary>
public static class Bezier
{
    /// <summary>The first <typeparamref name="T"/> below the root, depth first, on a node named exactly so.</summary>
    public static T? LFirstOrDefault<T>(Node root, string name, bool includeUnActive) where T : class =>
        root.GetAllInChildren<T>(includeUnActive).FirstOrDefault(found => NodeOf(found)?.Name == name);

    private static Node? NodeOf(object found) => found switch
    {
        Component component => component.Node,
        Node node => node,
        _ => null,
    };
}
