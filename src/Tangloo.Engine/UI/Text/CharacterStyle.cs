namespace Tangloo.Engine.UI;

/// <summary>What the tags say of one character. Without a colour it takes the label's.</summary>
internal readonly record struct CharacterStyle(float Size, bool Bold, Color? Color = null);
