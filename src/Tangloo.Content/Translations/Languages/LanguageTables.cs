using System.Reflection;

namespace Tangloo.Content.Translations.Languages;

/// <summary>
/// The words of every language besides English and simplified Chinese, which each feature brings itself. A language's
/// words are the <c>Rows</c> of the class in this folder that bears its name, so a new language needs no entry here.
/// </summary>
internal static class LanguageTables
{
    public static IEnumerable<(Language Language, (string Id, string Text)[] Rows)> All { get; } =
    [
        .. Enum.GetValues<Language>()
            .Where(language => language is not (Language.English or Language.ChineseSimplified))
            .Select(language => (language, RowsOf(language))),
    ];

    /// <summary>A language without its file has no words yet, and the completeness test lists them all.</summary>
    private static (string Id, string Text)[] RowsOf(Language language) =>
        typeof(LanguageTables).Assembly.GetType($"{typeof(LanguageTables).Namespace}.{language}")
            ?.GetField("Rows", BindingFlags.Public | BindingFlags.Static)?.GetValue(null) as (string, string)[] ?? [];
}
