namespace Tangloo.Game.Shell;

/// <summary>What both families of pools do alike: their root object, and how a copy is made and named.</summary>
internal static class PoolRoots
{
    /// <summary>A pool of the UI lies first under the UI root; any other at the top of the scene.</summary>
    public static Node Make(string name, bool isUi)
    {
        Node root = isUi ? new RectNode(name) : new Node(name);
        if (isUi && UIManager.Instance is { } ui)
            ui.InitToCanvas(root, 0);
        else
            Stage.Add(root);
        return root;
    }

    /// <summary>Named after how many came before it: Box0, Box1 and so on; it starts hidden.</summary>
    public static Node Copy(Node template, Node root, int number)
    {
        var copy = template.Clone(root);
        copy.Name = template.Name + number;
        copy.SetActive(false);
        return copy;
    }
}
