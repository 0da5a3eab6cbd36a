using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tangloo.Engine.UI;

/// <summary>One typeface, ready to shape and to draw.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "Faces are cached for the life of the process.")]
internal sealed class FontFace(SKTypeface typeface)
{
    /// <summary>Text is shaped once, at this size, and scaled from there.</summary>
    public const float ShapingSize = 512;

    private readonly SKFont _font = new(typeface, ShapingSize) { Hinting = SKFontHinting.None, Subpixel = true };
    private SKShaper? _shaper;

    public bool Has(int codePoint) => _font.ContainsGlyph(codePoint);

    /// <summary>The clusters of the result count characters from <paramref name="start"/>.</summary>
    public SKShaper.Result Shape(string text, int start, int length)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text.AsSpan(start, length));
        buffer.GuessSegmentProperties();
        return (_shaper ??= new SKShaper(typeface)).Shape(buffer, AtSize(ShapingSize));
    }

    /// <summary>Valid until the next call.</summary>
    public SKFont AtSize(float size)
    {
        _font.Size = size;
        return _font;
    }
}
