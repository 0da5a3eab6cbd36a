namespace Tangloo.Game.Shell;

/// <summary>The picture an image shows in one language.</summary>
public record struct LanguageSprite(Language languages, Sprite? sprite);
