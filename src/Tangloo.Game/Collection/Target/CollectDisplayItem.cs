namespace Tangloo.Game.Collection;

/// <summary>What the display of won goods shows, where the picture comes from, and what follows it.</summary>
public record struct CollectDisplayItem(Sprite? sprite, string nickName, Vector3 backWorldPos, Action? onHideCallback);
