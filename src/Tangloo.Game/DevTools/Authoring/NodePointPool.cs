/*
 * Turns a flat array of numbered items into linked points. Initialized makes a point for each
 * item, taking those with parent id -1 as roots, and then links the others by id. DebugAll logs
 * and returns the text of the trees under the roots.
 */
using System.Text;

namespace Tangloo.Game.DevTools.Authoring;

/// <summary>A tree of points built from numbered items by their parent ids.</summary>
public sealed class NodePointPool<T> where T : class
{
    public delegate void ExposeNewNodePoint(NodePoint<T> point);

    public List<NodePoint<T>> allPoint = [];
    public List<NodePoint<T>> roots = [];
    public Dictionary<int, NodePoint<T>> dict = [];
    public ExposeNewNodePoint? onExposeNewNodePoint;

    public void Initialized(IItemNumber[] items)
    {
        // Links wait for a second pass, because a child may come before its parent in the array.
        var links = new List<(int Id, int ParentId)>();
        foreach (var item in items)
        {
            var point = new NodePoint<T>(item.Id, item.GetComponent<T>());
            dict[item.Id] = point;
            allPoint.Add(point);
            if (item.ParentId != -1)
                links.Add((item.Id, item.ParentId));
            else
                roots.Add(point);
        }

        foreach (var (id, parentId) in links)
        {
            // A point whose parent id is unknown stays in allPoint and dict, but is neither a root
            // nor a child.
            if (dict.TryGetValue(parentId, out var parent))
                parent.AddChild(dict[id]);
            else
                Log.Error(FormattableString.Invariant($"找不到父节点 {parentId} : {id}"));
        }

        Log.Info("转换完成");
    }

    public string DebugAll()
    {
        var text = new StringBuilder();
        foreach (var point in roots)
            text.Append(point.DebugAll()).Append('\n');
        Log.Info("->" + text);
        return text.ToString();
    }
}
