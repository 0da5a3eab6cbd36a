namespace Tangloo.Game.Shell;

/// <summary>A panel waiting to show by itself.</summary>
public sealed record NeedAutoShowPanel(int priority, string panelName, Action? onShowAction);
