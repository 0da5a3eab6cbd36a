/*
 * Judges a possible line break by the characters on both sides of it, looking one further for
 * Thai. LineWrapper asks AllowedBefore where a cluster begins, and IsSpace for what may overrun
 * the width. ShapedText only asks whether tall marks occur.
 */
namespace Tangloo.Engine.UI;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = ".,!?:;)]}%…、。，．！？：；）】」』》〉”’ー々～・ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "([{（【「『《〈“‘";
    private const string ThaiSyllableEnds = "ะำๆฯ";
    private const char ThaiSilencer = '\u0E4C';
    private const char ZeroWidthSpace = '\u200B';

    public static bool IsSpace(char character) => character is ' ' or '\n' or '\u3000' or ZeroWidthSpace;

    public static bool AllowedBefore(string text, int index)
    {
        if (index == 0)
            return false;

        var (before, next) = (text[index - 1], text[index]);
        // The bans come before the permissions and win over them: "a b" breaks before b, not
        // before the space, and an ideograph keeps the 。 after it.
        if (IsSpace(next) || NeverFirst.Contains(next) || NeverLast.Contains(before))
            return false;

        return IsSpace(before) || IsIdeographic(before) || IsIdeographic(next)
            || (before == '-' && char.IsLetter(next))
            || StartsThaiSyllable(text, index);
    }

    /// <summary>Thai and Devanagari stack marks above and below their letters.</summary>
    public static bool NeedsTallLines(char character) => character is >= '\u0900' and <= '\u0E7F';

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');

    /// <summary>Thai has no spaces between words. Lacking a dictionary, we break where a syllable surely begins.</summary>
    private static bool StartsThaiSyllable(string text, int index)
    {
        bool isSilenced = index + 1 < text.Length && text[index + 1] == ThaiSilencer;
        // A consonant under the silencer belongs to the syllable before it, so it does not count
        // as a beginning.
        bool followsEnd = ThaiSyllableEnds.Contains(text[index - 1]) && text[index] is >= 'ก' and <= 'ฮ' && !isSilenced;
        // The vowels เ to ไ are written before their consonant, so each opens a syllable.
        return followsEnd || text[index] is >= 'เ' and <= 'ไ';
    }
}
