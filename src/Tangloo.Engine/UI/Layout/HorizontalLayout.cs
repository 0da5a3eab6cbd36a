namespace Tangloo.Engine.UI;

/// <summary>A row, from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(along: 0);
