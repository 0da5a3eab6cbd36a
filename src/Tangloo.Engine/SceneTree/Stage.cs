namespace Tangloo.Engine.SceneTree;

/// <summary>The live scene: the root nodes whose components run.</summary>
public static class Stage
{
    private static readonly List<Node> RootList = [];

    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>Puts a detached tree on the stage; its creation hooks run inside this call.</summary>
    public static T Add<T>(T root) where T : Node
    {
        AddAll([root]);
        return root;
    }

    public static Node Spawn(string name) => Add(new Node(name));

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Nodes(includeInactive).SelectMany(node => node.Components).OfType<T>()];

    /// <summary>The first node with that name, or whose path ends so.</summary>
    public static Node? Find(string path, bool includeInactive = false) => FindAll(path, includeInactive).FirstOrDefault();

    public static IEnumerable<Node> FindAll(string path, bool includeInactive = false) =>
        Nodes(includeInactive).Where(node => PathEndsWith(node, path));

    public static IEnumerable<Node> Nodes(bool includeInactive = false) =>
        RootList.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.Subtree(includeInactive));

    /// <summary>Every tree is in place before the first hook runs, so that they can find each other.</summary>
    internal static void AddAll(IEnumerable<Node> roots)
    {
        var affected = new List<Component>();
        foreach (var root in roots)
        {
            Link(root);
            root.UpdateActivity(affected);
        }

        affected.ForEach(Lifecycle.Refresh);
    }

    internal static void Link(Node root)
    {
        if (root.Parent != null)
            throw new InvalidOperationException($"{root.Path} has a parent and cannot be a root");
        if (!root.IsStageRoot)
            RootList.Add(root);
        root.IsStageRoot = true;
    }

    internal static void Unlink(Node root)
    {
        if (root.IsStageRoot)
            RootList.Remove(root);
        root.IsStageRoot = false;
    }

    private static bool PathEndsWith(Node? node, ReadOnlySpan<char> path)
    {
        int slash = path.LastIndexOf('/');
        return node != null && path[(slash + 1)..].SequenceEqual(node.Name) && (slash < 0 || PathEndsWith(node.Parent, path[..slash]));
    }
}
