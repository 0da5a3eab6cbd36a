/*
 * Keeps items in order of arrival in a list, with a dictionary from each item to its place.
 * Removal leaves a null gap, so places stay valid under running walks, and gaps are closed only
 * when no walk is open. A walk stops at the length the list had when it began, which is why later
 * additions wait.
 */
namespace Tangloo.Engine.SceneTree;

/// <summary>
/// An ordered set that may change while it is walked: what is removed is skipped, what is added waits for the next walk.
/// </summary>
public sealed class ActiveSet<T> where T : class
{
    private readonly List<T?> _items = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _walkers;

    public int Count => _places.Count;

    public bool Contains(T item) => _places.ContainsKey(item);

    public void Add(T item)
    {
        // Without this, adding and removing with no walk between would grow the list without end;
        // with 10 items left, it is tried beyond 36 slots.
        if (_items.Count > 2 * Count + 16)
            Compact();
        if (_places.TryAdd(item, _items.Count))
            _items.Add(item);
    }

    public void Remove(T item)
    {
        if (_places.Remove(item, out int place))
            _items[place] = null;
    }

    public Walker GetEnumerator()
    {
        Compact();
        _walkers++;
        return new Walker(this, _items.Count);
    }

    private void Compact()
    {
        if (_walkers > 0 || _items.Count == Count)
            return;

        int firstGap = _items.IndexOf(null);
        _items.RemoveAll(static item => item is null);
        for (int i = firstGap; i < _items.Count; i++)
            _places[_items[i]!] = i;
    }

    /// <summary>Walks the set without allocating.</summary>
    public struct Walker(ActiveSet<T> set, int end) : IDisposable
    {
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < end)
            {
                if (set._items[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// Must run once per walker, as foreach does; a missed call would keep the count above zero
        /// and stop compaction for good.
        /// </summary>
        public readonly void Dispose() => set._walkers--;
    }
}
