namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>Up to the fraction <paramref name="x"/> of the strands in dealing order, <paramref name="y"/> colours are in play.</summary>
public readonly record struct DifficultyRow(float x, float y);
