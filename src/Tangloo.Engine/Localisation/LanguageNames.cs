using System.Globalization;

namespace Tangloo.Engine.Localisation;

/// <summary>Reads a language from its English name ("French") or from a locale tag ("fr", "pt-BR", "zh_TW.UTF-8").</summary>
public static class LanguageNames
{
    public static Language? Parse(string? name)
    {
        if (string.IsNullOrEmpty(name) || !char.IsLetter(name[0]))
            return null;
        if (Enum.TryParse<Language>(name, ignoreCase: true, out var named) && Enum.IsDefined(named))
            return named;

        var tags = name.ToLowerInvariant().Split('-', '_', '.');
        return tags[0] switch
        {
            "zh" => IsTraditional(tags) ? Language.ChineseTraditional : Language.ChineseSimplified,
            "en" => Language.English,
            "ja" => Language.Japanese,
            "pt" => Language.Portuguese,
            "ko" => Language.Korean,
            "es" => Language.Spanish,
            "de" => Language.German,
            "fr" => Language.French,
            "ru" => Language.Russian,
            "it" => Language.Italian,
            "id" => Language.Indonesian,
            "th" => Language.Thai,
            "tr" => Language.Turkish,
            "vi" => Language.Vietnamese,
            "hi" => Language.Hindi,
            _ => NamedByCulture(tags[0]),
        };
    }

    /// <summary>A language added later is found from its tag by the English name the system gives it ("nl" is "Dutch").</summary>
    private static Language? NamedByCulture(string tag)
    {
        try
        {
            string english = CultureInfo.GetCultureInfo(tag).EnglishName;
            return Enum.TryParse<Language>(english, out var named) && Enum.IsDefined(named) ? named : null;
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }

    private static bool IsTraditional(string[] tags) => tags is [_, "hant" or "tw" or "hk" or "mo", ..];
}
