namespace Tangloo.Game.Collection;

/// <summary>The owner of a grid list fills the item views for its elements.</summary>
public interface IFlushItem<in K>
{
    void FlushItems(RectNode item, K data, int index);
}
