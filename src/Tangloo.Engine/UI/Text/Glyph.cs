namespace Tangloo.Engine.UI;

/// <summary>
/// One shaped glyph. Its index is the first character of its cluster; x counts from the start of the whole text, as if that
/// were one line, and y down from the baseline.
/// </summary>
internal readonly record struct Glyph(FontFace Face, ushort Id, int Index, float X, float Y, CharacterStyle Style);
