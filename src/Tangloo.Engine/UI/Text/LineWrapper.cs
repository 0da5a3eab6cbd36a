/*
 * Cuts the glyphs greedily into ranges. Wrap starts each line where the last one ended, so no
 * glyph is lost, trailing spaces included. NextLine finds the end, and Line measures the range.
 */
namespace Tangloo.Engine.UI;

/// <summary>Breaks a shaped text into lines.</summary>
internal static class LineWrapper
{
    public static List<TextLine> Wrap(ShapedText text, float width)
    {
        var lines = new List<TextLine>();
        int count = text.Glyphs.Count;
        for (int start = 0; start < count; start = lines[^1].End)
            lines.Add(NextLine(text, start, width));
        // Empty text still yields one line, and a final newline opens an empty one after it.
        if (count == 0 || text.CharacterOf(count - 1) == '\n')
            lines.Add(Line(text, count, count));
        return lines;
    }

    private static TextLine NextLine(ShapedText text, int start, float width)
    {
        int lastBreak = start, lastCluster = start;
        for (int i = start; i < text.Glyphs.Count; i++)
        {
            char character = text.CharacterOf(i);
            if (character == '\n')
                return Line(text, start, i + 1);

            if (i > start && text.Glyphs[i].Index != text.Glyphs[i - 1].Index)
            {
                lastCluster = i;
                if (LineBreaks.AllowedBefore(text.Text, text.Glyphs[i].Index))
                    lastBreak = i;
            }

            // A second cluster must have begun, so one wider than the line still gets placed and
            // Wrap moves on. With glyphs 10 wide and a width of 50, "aaa bbb" overflows at the
            // second b and breaks before the first.
            if (lastCluster > start && !LineBreaks.IsSpace(character) && text.StartOf(i + 1) - text.StartOf(start) > width)
                return lastBreak > start ? Line(text, start, lastBreak) : Line(text, start, lastCluster, splitsWord: true);
        }

        return Line(text, start, text.Glyphs.Count);
    }

    private static TextLine Line(ShapedText text, int start, int end, bool splitsWord = false)
    {
        // Trailing spaces and newlines stay in the range but not in its width.
        int inked = end;
        while (inked > start && LineBreaks.IsSpace(text.CharacterOf(inked - 1)))
            inked--;

        float size = start == end ? text.Size : 0;
        for (int i = start; i < end; i++)
            size = MathF.Max(size, text.Glyphs[i].Style.Size);
        return new TextLine(start, end, text.StartOf(inked) - text.StartOf(start), size, splitsWord);
    }
}
