namespace Tangloo.Game.Collection;

/// <summary>Opens the collection on the goods tab of the item's group.</summary>
public readonly record struct CollectSubUIPanelData(int curRewardId, bool isFirstFlush);
