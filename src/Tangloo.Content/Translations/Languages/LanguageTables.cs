using System.Reflection;

namespace Tangloo.Content.Translations.Languages;

/// <summary>
/// The words of every language besides English and simplified Chinese, which each feature brings itself. A language's
/// words are the <c>Rows</c> of the class in this folder that bears its name, so a new language needs no entry here.
/// </summary>
internal static class LanguageTables
{
    /// <summary>A language without its file has no words yet, and the completeness test lists them all.</summary>
    public static (string Id, string Text)[] RowsOf(Language language) =>
        typeof(LanguageTables).Assembly.GetType($"{typeof(LanguageTables).Namespace}.{language}")
            ?.GetField("Rows", BindingFlags.Public | BindingFlags.Static)?.GetValue(null) as (string, string)[] ?? [];
}
