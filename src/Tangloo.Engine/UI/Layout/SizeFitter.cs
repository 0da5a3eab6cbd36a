namespace Tangloo.Engine.UI;

/// <summary>Sizes its node to what the label or the layout on it needs.</summary>
public sealed class SizeFitter : LayoutRule
{
    private const float Tolerance = 0.01f;

    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; } = true;

    internal override bool Refresh()
    {
        if (Node.Get<IHasPreferredSize>()?.PreferredSize is not { } preferred)
            return false;

        var size = new Vector2(FitsWidth ? preferred.X : RectNode.Size.X, FitsHeight ? preferred.Y : RectNode.Size.Y);
        if (Vector2.Distance(size, RectNode.Size) < Tolerance)
            return false;

        RectNode.Size = size;
        return true;
    }
}
