namespace Tangloo.Game.Shell;

/// <summary>
/// A grid list that keeps only a few copies of its item: as the list scrolls, the copies move to the items that come
/// into view.
/// </summary>
public sealed class ScrollRectView : Component
{
    public ScrollView? scrollRect;
    public RectNode? prefab;
    public int size = 20;
    public float startPoY;
    public float endPoY;
    public int startIndex = -1;
    public int offsetIndex;
    public ScrollRectViewConfig config = new();

    private readonly Queue<ItemValue> itemPool = new();
    private readonly List<ItemValue> itemList = [];

    public IReadOnlyList<ItemValue> Shown => itemList;

    protected override void OnFirstFrame()
    {
        scrollRect ??= Node.Get<ScrollView>();
        if (scrollRect == null || prefab == null)
            return;

        var content = scrollRect.Content;
        int rows = size / config.horizontalCount + (size % config.horizontalCount > 0 ? 1 : 0);
        content.Size = new Vector2(0, config.paddingBottom + config.paddingTop + (config.spaceHeight + config.height) * rows);
        offsetIndex = 4;
        for (int i = 0; i < offsetIndex; i++)
        {
            var copy = (RectNode)prefab.Clone(content);
            copy.SetActive(false);
            itemPool.Enqueue(new ItemValue(copy, i));
        }

        startPoY = config.paddingTop;
        endPoY = content.Size.Y - config.paddingBottom;
    }

    protected override void OnFrame()
    {
        if (scrollRect == null || itemPool.Count + itemList.Count == 0)
            return;

        int first = FirstVisible(scrollRect.Content.AnchoredPosition.Y);
        if (first == startIndex)
            return;

        Recycle();
        for (int index = first; index < Math.Min(first + offsetIndex, size) && itemPool.Count > 0; index++)
        {
            var item = itemPool.Dequeue();
            item.SetIndex(index, PositionOf(index));
            item.SetActive(true);
            itemList.Add(item);
        }

        startIndex = first;
    }

    /// <summary>Never before the first item, however far the list is pulled past its top.</summary>
    public int FirstVisible(float contentY) =>
        Math.Max(0, config.horizontalCount * (int)MathF.Floor((contentY - config.paddingTop) / (config.spaceHeight + config.height)));

    public Vector2 PositionOf(int index)
    {
        int row = index / config.horizontalCount;
        int column = index % config.horizontalCount;
        return new Vector2(column * (config.spaceHeight + config.width), -(config.paddingTop + row * (config.spaceHeight + config.height)));
    }

    /// <summary>Every shown copy goes back to the pool before the next layout, so the pool never runs dry.</summary>
    private void Recycle()
    {
        foreach (var item in itemList)
        {
            item.SetActive(false);
            itemPool.Enqueue(item);
        }

        itemList.Clear();
    }
}
