namespace Tangloo.Engine.UI;

/// <summary>All that decides where a text's glyphs go. The smallest scale is 1 for text that may not shrink.</summary>
internal readonly record struct TextFrame(
    TextSource Source, Vector2 Room, Alignment Alignment, bool Wraps, bool Truncates, float SmallestScale, float LineSpacing);
