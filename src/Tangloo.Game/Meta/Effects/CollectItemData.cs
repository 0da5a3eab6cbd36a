namespace Tangloo.Game.Meta;

/// <summary>One reward: its kind and how many. A count of 0 or less shows no label.</summary>
public record struct CollectItemData(CollectType collectType, int count);
