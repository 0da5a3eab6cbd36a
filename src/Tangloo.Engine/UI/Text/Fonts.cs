using SkiaSharp;

namespace Tangloo.Engine.UI;

/// <summary>Picks a font of the system for each character: a rounded one if it can, else whichever has the character.</summary>
internal static class Fonts
{
    private static readonly string[] Rounded =
        ["Quicksand", "Arial Rounded MT Bold", "SF Pro Rounded", "Nunito", "Varela Round", "Segoe UI", "Noto Sans"];

    private static readonly string[] Fallbacks = ["Noto Sans", "Noto Sans Thai", "Noto Sans Devanagari"];

    private static readonly Dictionary<(string Family, bool Bold), FontFace?> Faces = [];
    private static readonly Dictionary<(int CodePoint, bool Bold, Language Language), FontFace> Chosen = [];

    /// <summary>With no font for the character anywhere, the main one, which shows its sign for a missing glyph.</summary>
    public static FontFace For(int codePoint, bool bold, string? family, Language language)
    {
        if (family != null && Named(family, bold) is { } asked && asked.Has(codePoint))
            return asked;
        if (!Chosen.TryGetValue((codePoint, bold, language), out var face))
            Chosen[(codePoint, bold, language)] = face = Choose(codePoint, bold, language);
        return face;
    }

    private static FontFace Choose(int codePoint, bool bold, Language language)
    {
        var main = Installed(Rounded, bold).FirstOrDefault() ?? Wrap(SKTypeface.Default, bold);
        var candidates = Installed([.. Fallbacks, .. Ideographic(language)], bold).Prepend(main);
        if (candidates.FirstOrDefault(face => face.Has(codePoint)) is { } known)
            return known;

        return SKFontManager.Default.MatchCharacter(null, Style(bold), null, codePoint) is { } other ? Wrap(other, bold) : main;
    }

    /// <summary>The same character is written differently from one country to the next.</summary>
    private static string[] Ideographic(Language language) => language switch
    {
        Language.Japanese => ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Maru Gothic ProN"],
        Language.Korean => ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
        Language.ChineseTraditional => ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"],
        _ => ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"],
    };

    private static IEnumerable<FontFace> Installed(string[] families, bool bold) =>
        families.Select(family => Named(family, bold)).OfType<FontFace>();

    private static FontFace? Named(string family, bool bold)
    {
        if (!Faces.TryGetValue((family, bold), out var face))
        {
            // The system answers an unknown name with a substitute.
            var typeface = SKFontManager.Default.MatchFamily(family, Style(bold));
            Faces[(family, bold)] = face = typeface?.FamilyName == family ? new FontFace(typeface) : null;
        }

        return face;
    }

    private static FontFace Wrap(SKTypeface typeface, bool bold) => Faces.GetValueOrDefault((typeface.FamilyName, bold))
        ?? (Faces[(typeface.FamilyName, bold)] = new FontFace(typeface));

    private static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;
}
