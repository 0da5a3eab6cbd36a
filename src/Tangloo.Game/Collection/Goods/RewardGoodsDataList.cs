namespace Tangloo.Game.Collection;

/// <summary>The goods catalogue, in the order in which the items are won.</summary>
public sealed class RewardGoodsDataList
{
    public List<RewardGoodsData> list = [];
}
