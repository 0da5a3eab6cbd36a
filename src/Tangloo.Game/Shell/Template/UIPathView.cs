namespace Tangloo.Game.Shell;

/// <summary>Marks a node on a path drawn in the interface.</summary>
public sealed class UIPathView : Component;
