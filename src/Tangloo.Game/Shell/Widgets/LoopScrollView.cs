/*
 * Measures how many cells fit the viewport, sizes the content to match, and lends out copies of
 * item templates. OnCreate finds the ScrollView and takes the counts once, so the cell sizes and
 * spacings must be set before it and add up to more than zero. InitData stores the items and calls
 * Refresh, which takes the content's children back into the pool and sets the size. Copies come
 * from GetItem and return through RecycleItem.
 */
using System.Globalization;

namespace Tangloo.Game.Shell;

/// <summary>A recycling list: it sizes its content for what the viewport shows and keeps a pool of copies by name.</summary>
public sealed class LoopScrollView : Component
{
    public float cellX;
    public float cellY;
    public float spacingX;
    public float spacingY;
    public int exRowX = 1;
    public int exColX = 1;
    public int startIndex = -1;
    public Dictionary<int, LoopScrollViewItemData> DataList = [];

    private readonly Dictionary<string, Queue<Node>> pool = [];
    /// <summary>
    /// The nodes now lying in a pool queue; RecycleItem, GetItem and ClearPool change both
    /// together.
    /// </summary>
    private readonly HashSet<Node> waiting = [];
    private ScrollView? scrollRect;
    private int showRowX;
    private int showColX;

    public bool Horizontal => scrollRect?.Horizontal ?? false;
    public bool Vertical => scrollRect?.Vertical ?? false;

    public (int Rows, int Columns) Shown => (showRowX, showColX);

    public void InitData(IReadOnlyList<LoopScrollViewItemData>? list)
    {
        DataList = [];
        // A null list leaves DataList empty and returns before Refresh, so the copies and the
        // content size stay as they are.
        if (list == null)
            return;

        for (int i = 0; i < list.Count; i++)
            DataList[i] = list[i];
        Refresh();
    }

    public void Refresh()
    {
        ClearItem();
        // Before OnCreate there is no ScrollView; the data is kept, but the size waits for a later
        // Refresh.
        if (scrollRect == null)
            return;

        var content = scrollRect.Content;
        // The last column has no gap after it: three columns of 100 with a spacing of 10 make 320.
        if (Horizontal)
            content.Size = content.Size.WithX((spacingX + cellX) * showColX - spacingX);
        // Adds exRowX rows at both ends: 4 shown rows and 1 extra make 6, so cells of 100 with a
        // spacing of 10 give 650.
        if (Vertical)
            content.Size = content.Size.WithY((cellY + spacingY) * (showRowX + 2 * exRowX) - spacingY);
    }

    public void ClearItem()
    {
        // Takes each child of the content, whether or not it came from GetItem.
        foreach (var child in scrollRect?.Content.Children.ToArray() ?? [])
            RecycleItem(child);
    }

    /// <summary>A copy already waiting is not queued again: it would be handed to two requests.</summary>
    public void RecycleItem(Node item)
    {
        item.SetActive(false);
        if (!waiting.Add(item))
            return;
        if (!pool.TryGetValue(item.Name, out var queue))
            pool[item.Name] = queue = new Queue<Node>();
        queue.Enqueue(item);
    }

    public Node? GetItem(Node? template)
    {
        if (template == null)
            return null;

        var item = pool.TryGetValue(template.Name, out var queue) && queue.TryDequeue(out var kept) ? kept : CreatItem(template);
        // Without this a reused copy would still count as waiting, and its next return would not
        // be queued.
        waiting.Remove(item);
        item.SetActive(true);
        return item;
    }

    /// <summary>Keeps the template's name, so that a copy goes back to the queue its template comes from.</summary>
    public Node CreatItem(Node template)
    {
        var copy = template.Clone(scrollRect?.Content);
        copy.Name = template.Name;
        return copy;
    }

    public void ClearPool()
    {
        // Forgets the copies without destroying them. Both go together, since a node left in
        // waiting could not be queued again.
        pool.Clear();
        waiting.Clear();
    }

    public void RefreshByYIndex(int index)
    {
    }

    public void OnScrollChanged(Vector2 position)
    {
        if (Vertical && scrollRect != null)
            Log.Info(string.Format(CultureInfo.InvariantCulture, "当前滚动索引: Y={0}",
                (int)MathF.Floor(scrollRect.Content.AnchoredPosition.Y / (cellY + spacingY))));
    }

    protected override void OnCreate()
    {
        scrollRect = Node.Get<ScrollView>();
        if (scrollRect == null)
            return;

        var viewport = scrollRect.Viewport;
        // Rounded up so that a partly visible row counts: a viewport of 400 over a step of 110
        // gives 4.
        showRowX = (int)MathF.Ceiling(viewport.Size.Y / (cellY + spacingY));
        showColX = (int)MathF.Ceiling(viewport.Size.X / (cellX + spacingX));
        Log.Info(string.Format(CultureInfo.InvariantCulture, "行数: {0}, 列数: {1}", showRowX, showColX));
        scrollRect.Changed.Add(OnScrollChanged);
    }
}
