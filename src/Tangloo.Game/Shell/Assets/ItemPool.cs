/*
 * Lends out copies and takes them all back together; there is no return of a single item. The
 * queue holds idle copies and the list those in use, and an item is in one or the other.
 */
namespace Tangloo.Game.Shell;

/// <summary>Copies of one template, queued under a root while idle. Handed-out copies come hidden; the caller shows them.</summary>
public sealed class ItemPool<T> where T : Component
{
    private readonly List<T> _pool = [];
    private readonly Queue<T> _queue = new();
    private readonly Node rootTransform;
    private readonly T _template;

    public ItemPool(T template, int count, Node root)
    {
        (_template, rootTransform) = (template, root);
        for (int i = 0; i < count; i++)
            Queue(Make());
    }

    /// <summary>
    /// A live view of the list, so RecycleAll empties it for holders too.
    /// </summary>
    public IReadOnlyList<T> InUse => _pool;

    public T GetNewItem()
    {
        // The pool grows on demand: with a count of 2, a third request before RecycleAll makes a
        // third copy, which then stays in the pool.
        if (_queue.Count == 0)
            Queue(Make());
        var item = _queue.Dequeue();
        _pool.Add(item);
        return item;
    }

    public void RecycleAll()
    {
        foreach (var item in _pool)
        {
            item.Node.SetActive(false);
            item.Node.SetParent(rootTransform, keepWorldPose: false);
            _queue.Enqueue(item);
        }

        _pool.Clear();
    }

    private T Make()
    {
        var item = _template.Clone(rootTransform);
        item.Node.SetActive(false);
        return item;
    }

    private void Queue(T item) => _queue.Enqueue(item);
}
