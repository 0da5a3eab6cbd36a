namespace Tangloo.Game.Shell;

/// <summary>What a small message box says and does.</summary>
public record struct DialogueBoxHandle(string message, Action? confirmAction, Action? cancelAction);
