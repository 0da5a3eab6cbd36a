namespace Tangloo.Game.Collection;

/// <summary>What the art display shows of a card: the large picture and a line about it.</summary>
public record struct ArtData(int id, string displayName, Sprite? sprite, string description);
