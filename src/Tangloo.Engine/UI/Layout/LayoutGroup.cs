namespace Tangloo.Engine.UI;

/// <summary>Places its active children. Acts only when they or its settings change, so tweens may move them.</summary>
public abstract class LayoutGroup : LayoutRule, IHasPreferredSize
{
    private readonly List<RectNode> _items = [];
    private int? _arrangedFor;

    public Padding Padding { get; set; }
    public Alignment Alignment { get; set; }

    public Vector2 PreferredSize => Measure(CollectItems()) + Padding.Total;

    /// <summary>The size within the padding.</summary>
    protected Vector2 Room => RectNode.Size - Padding.Total;

    /// <summary>Changes whenever a setting of the particular layout does.</summary>
    protected abstract int SettingsHash { get; }

    internal override bool Refresh()
    {
        var items = CollectItems();
        if (Fingerprint(items) == _arrangedFor)
            return false;

        Arrange(items);
        _arrangedFor = Fingerprint(items);
        return true;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        _arrangedFor = null;
    }

    protected abstract Vector2 Measure(List<RectNode> items);

    protected abstract void Arrange(List<RectNode> items);

    /// <summary>Puts an item's top left corner so far right of and below that of the room.</summary>
    protected void Place(RectNode item, Vector2 offset, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = size;
        var bottomLeft = new Vector2(Padding.Left + offset.X, -(Padding.Top + offset.Y + size.Y));
        item.AnchoredPosition = bottomLeft + size * item.Pivot;
    }

    private List<RectNode> CollectItems()
    {
        _items.Clear();
        for (int i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Children[i] is RectNode { ActiveSelf: true } child && child.Get<LayoutElement>() is not { IsIgnored: true })
                _items.Add(child);
        }

        return _items;
    }

    private int Fingerprint(List<RectNode> items)
    {
        int hash = HashCode.Combine(RectNode.Size, Padding, Alignment, SettingsHash);
        foreach (var item in items)
            hash = HashCode.Combine(hash, item, item.Size);
        return hash;
    }
}
