/*
 * Turns a TextSource into positioned glyphs, kept in a cache that Of reads. The constructor strips
 * the tags, chooses a face for each character, then shapes each stretch of equal face and style as
 * one run. AddRun appends the glyphs and moves _width on, so runs must be added in text order.
 * LineWrapper later cuts the result by glyph index.
 */
using System.Globalization;
using System.Text;

namespace Tangloo.Engine.UI;

/// <summary>A text turned into glyphs at its full size, before it is broken into lines.</summary>
internal sealed class ShapedText
{
    private static readonly RecentCache<TextSource, ShapedText> Cache = new(static source => new ShapedText(source));

    private readonly List<Glyph> _glyphs = [];
    /// <summary>
    /// Where the next run begins, and after the last run the width of the whole text on one line.
    /// </summary>
    private float _width;

    private ShapedText(TextSource source)
    {
        var markup = new Markup(source.Text, new CharacterStyle(source.Size, source.Bold), source.IsRich);
        (Text, Size) = (markup.Text, source.Size);
        NeedsTallLines = Text.Any(LineBreaks.NeedsTallLines);

        var faces = ChooseFaces(markup, source);
        // The end goes one past the last character to close the final run. If only the b of "aab"
        // is bold, the runs are 0 to 2 and 2 to 3.
        for (int start = 0, end = 1; start < Text.Length; end++)
        {
            if (end < Text.Length && faces[end] == faces[start] && markup.Styles[end] == markup.Styles[start])
                continue;

            AddRun(faces[start], markup.Styles[start], start, end - start);
            start = end;
        }
    }

    public string Text { get; }
    public float Size { get; }
    public bool NeedsTallLines { get; }
    public IReadOnlyList<Glyph> Glyphs => _glyphs;
    /// <summary>
    /// Glyph 0 is the font's sign for a missing character; spaces and newlines are left out, as
    /// nobody misses their shape.
    /// </summary>
    public bool HasMissingGlyphs => _glyphs.Any(glyph => glyph.Id == 0 && !LineBreaks.IsSpace(Text[glyph.Index]));

    public static ShapedText Of(TextSource source) => Cache.Get(source);

    /// <summary>The distance from the start of the text to a glyph, or to the end.</summary>
    public float StartOf(int glyph) => glyph < _glyphs.Count ? _glyphs[glyph].X : _width;

    public char CharacterOf(int glyph) => Text[_glyphs[glyph].Index];

    private FontFace[] ChooseFaces(Markup markup, TextSource source)
    {
        var faces = new FontFace[Text.Length];
        for (int i = 0, length; i < Text.Length; i += length)
        {
            // A letter and its marks must come from one font.
            length = StringInfo.GetNextTextElementLength(Text, i);
            Rune.DecodeFromUtf16(Text.AsSpan(i), out var rune, out _);
            // A newline is looked up as a space, so that it does not set off a search for a font
            // that has it.
            int codePoint = Rune.IsControl(rune) ? ' ' : rune.Value;
            Array.Fill(faces, Fonts.For(codePoint, markup.Styles[i].Bold, source.Font, source.Language), i, length);
        }

        return faces;
    }

    private void AddRun(FontFace face, CharacterStyle style, int start, int length)
    {
        var run = face.Shape(Text, start, length);
        float scale = style.Size / FontFace.ShapingSize;
        for (int i = 0; i < run.Codepoints.Length; i++)
        {
            // Clusters count from the start of the run, so adding start makes them indices into
            // Text.
            var (at, index) = (run.Points[i], start + (int)run.Clusters[i]);
            // Points are at the shaping size of 512: for a style of size 64 they shrink to an
            // eighth.
            _glyphs.Add(new Glyph(face, (ushort)run.Codepoints[i], index, _width + at.X * scale, at.Y * scale, style));
        }

        _width += run.Width * scale;
    }
}
