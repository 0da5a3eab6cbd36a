namespace Tangloo.Game.Shell;

/// <summary>One entry of a recycling list: its template, and what to do when a copy is made for it.</summary>
public sealed record LoopScrollViewItemData(Node? Prefab, Action<Node>? OnSpawnCallBack);
