namespace Tangloo.Game.Collection;

/// <summary>Columns and rows.</summary>
public readonly record struct GridSize(int x, int y);
