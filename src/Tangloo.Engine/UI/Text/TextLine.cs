namespace Tangloo.Engine.UI;

/// <summary>A range of glyphs, with its width (less trailing spaces) and its largest font size, before any shrinking.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Size, bool SplitsWord);
