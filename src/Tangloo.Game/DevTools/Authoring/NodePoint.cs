/*
 * Holds an id, a value and links both ways between parent and children; AddChild sets the two
 * sides together and ignores a point already listed.
 */
using System.Text;

namespace Tangloo.Game.DevTools.Authoring;

/// <summary>A point of a tree built from numbered items.</summary>
public sealed class NodePoint<T>(int id, T? value)
{
    public int id = id;
    public T? Value = value;
    public NodePoint<T>? parent;
    public List<NodePoint<T>> chiles = [];

    public void AddChild(NodePoint<T> point)
    {
        if (chiles.Contains(point))
            return;
        chiles.Add(point);
        point.parent = this;
    }

    /// <summary>
    /// Goes depth first through the children, so the links must not form a loop.
    /// </summary>
    public string DebugAll()
    {
        var text = new StringBuilder(FormattableString.Invariant($"Current{id}\n"));
        if (chiles.Count == 0)
            return text.ToString();

        text.Append("--Childs:\n");
        foreach (var child in chiles)
            text.Append(child.DebugAll()).Append('\n');
        return text.ToString();
    }
}
