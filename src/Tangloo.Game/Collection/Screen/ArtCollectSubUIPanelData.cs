namespace Tangloo.Game.Collection;

/// <summary>Opens the collection on the art tab with the cards the player has unlocked.</summary>
public readonly record struct ArtCollectSubUIPanelData(List<int> getRewardIds);
