/*
 * Splits a source string into plain text and one style per character, in a single pass made by the
 * constructor. TryApply changes the current style at each tag it accepts, and a stack keeps the
 * styles to return to. A tag left open holds to the end of the text.
 */
using System.Globalization;
using System.Text;

namespace Tangloo.Engine.UI;

/// <summary>Reads the tags b, color and size. Whatever else stands in angle brackets is plain text.</summary>
internal sealed class Markup
{
    private const float LargestSize = 500;

    private static readonly Dictionary<string, Color> ColorNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.Black,
        ["white"] = Color.White,
        ["grey"] = Color.Gray,
        ["red"] = Color.Red,
        ["green"] = Color.Hex(0x008000),
        ["blue"] = Color.Hex(0x0000FF),
        ["yellow"] = Color.Hex(0xFFFF00),
        ["orange"] = Color.Hex(0xFFA500),
    };

    private readonly Stack<(string Tag, CharacterStyle Outer)> _open = new();
    private CharacterStyle _style;

    public Markup(string source, CharacterStyle style, bool obeysTags)
    {
        _style = style;
        var text = new StringBuilder();
        for (int i = 0; i < source.Length; i++)
        {
            int end = obeysTags && source[i] == '<' ? source.IndexOf('>', i) : -1;
            // A refused tag gives up only its "<", and reading goes on right after it. So in "a <
            // <b>x" the first bracket is text, while the b behind it still counts.
            if (end > 0 && TryApply(source[(i + 1)..end]))
            {
                i = end;
                continue;
            }

            text.Append(source[i] is '\t' or '\r' ? ' ' : source[i]);
            Styles.Add(_style);
        }

        Text = text.ToString();
    }

    /// <summary>Without its tags.</summary>
    public string Text { get; }

    /// <summary>One for each character of <see cref="Text"/>.</summary>
    public List<CharacterStyle> Styles { get; } = [];

    private bool TryApply(string tag)
    {
        // Only the innermost tag can be closed: in "<b><size=20>x</b>" the "</b>" stays as text.
        if (_open.TryPeek(out var innermost) && tag == "/" + innermost.Tag)
        {
            _style = _open.Pop().Outer;
            return true;
        }

        // Without "=" the name doubles as the value, which b ignores and size refuses as no
        // number.
        string[] parts = tag.Split('=', 2);
        if (Styled(parts[0], parts[^1].Trim('"', '\'')) is not { } inner)
            return false;

        _open.Push((parts[0], _style));
        _style = inner;
        return true;
    }

    /// <summary>
    /// Builds on the current style, so nested tags add up. Null means the tag is unknown or its
    /// value unusable; the range check on size also turns away NaN and infinity.
    /// </summary>
    private CharacterStyle? Styled(string tag, string value) => tag switch
    {
        "b" => _style with { Bold = true },
        "color" when ColorNames.TryGetValue(value, out var color) || Color.TryParse(value, out color) =>
            _style with { Color = color },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out float size) && size is > 0 and <= LargestSize =>
            _style with { Size = size },
        _ => null,
    };
}
