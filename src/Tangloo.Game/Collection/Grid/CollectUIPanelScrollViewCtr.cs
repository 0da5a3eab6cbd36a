namespace Tangloo.Game.Collection;

/// <summary>The goods grid of the collection screen.</summary>
public sealed class CollectUIPanelScrollViewCtr : BaseScrollViewCtr<CollectSubUIPanel, RewardGoodsData>
{
}
