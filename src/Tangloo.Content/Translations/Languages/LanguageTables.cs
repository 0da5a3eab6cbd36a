namespace Tangloo.Content.Translations.Languages;

/// <summary>The words of every language besides English and simplified Chinese, which each feature brings itself.</summary>
internal static class LanguageTables
{
    public static IEnumerable<(Language Language, (string Id, string Text)[] Rows)> All { get; } =
    [
        (Language.Japanese, Japanese.Rows),
        (Language.Portuguese, Portuguese.Rows),
        (Language.Korean, Korean.Rows),
        (Language.ChineseTraditional, ChineseTraditional.Rows),
        (Language.Spanish, Spanish.Rows),
        (Language.German, German.Rows),
        (Language.French, French.Rows),
        (Language.Russian, Russian.Rows),
        (Language.Italian, Italian.Rows),
        (Language.Indonesian, Indonesian.Rows),
        (Language.Thai, Thai.Rows),
        (Language.Turkish, Turkish.Rows),
        (Language.Vietnamese, Vietnamese.Rows),
        (Language.Hindi, Hindi.Rows),
    ];
}
