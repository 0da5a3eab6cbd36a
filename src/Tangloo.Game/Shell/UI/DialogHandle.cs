namespace Tangloo.Game.Shell;

/// <summary>What a message dialog says and does; any part may be left out.</summary>
public record struct DialogHandle(
    string title, string message, string confirmText, Sprite? iconSprite, Action? confirmAction, Action? cancelAction);
