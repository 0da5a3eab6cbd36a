namespace Tangloo.Game.Shell;

/// <summary>One pooled copy of a grid list, and the item it shows.</summary>
public sealed class ItemValue(RectNode target, int index)
{
    public RectNode target = target;
    public int index = index;
    public bool isActive;
    public Vector2 anchorPosition;

    public void SetIndex(int itemIndex, Vector2 position)
    {
        (index, anchorPosition) = (itemIndex, position);
        target.AnchoredPosition = position;
    }

    public void SetActive(bool active)
    {
        isActive = active;
        target.SetActive(active);
    }
}
