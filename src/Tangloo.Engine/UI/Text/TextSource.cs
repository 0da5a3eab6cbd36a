namespace Tangloo.Engine.UI;

/// <summary>All that decides a text's glyphs.</summary>
internal readonly record struct TextSource(string Text, float Size, bool Bold, bool IsRich, string? Font, Language Language);
