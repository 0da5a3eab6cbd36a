namespace Tangloo.Engine.UI;

/// <summary>Lines its children up along one axis, each at its own size.</summary>
public abstract class LineLayout(int along) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Makes the children as wide as a column, or as tall as a row.</summary>
    public bool StretchesChildren { get; set; }

    protected override int SettingsHash => HashCode.Combine(Spacing, StretchesChildren);

    private int Across => 1 - along;

    protected override Vector2 Measure(List<RectNode> items)
    {
        var size = Vector2.Zero;
        size[along] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            size[along] += item.Size[along];
            size[Across] = MathF.Max(size[Across], item.Size[Across]);
        }

        return size;
    }

    protected override void Arrange(List<RectNode> items)
    {
        var offset = (Room - Measure(items)) * Alignment.Shares();
        foreach (var item in items)
        {
            var size = item.Size;
            if (StretchesChildren)
                size[Across] = Room[Across];
            offset[Across] = (Room[Across] - size[Across]) * Alignment.Shares()[Across];
            Place(item, offset, size);
            offset[along] += size[along] + Spacing;
        }
    }
}
