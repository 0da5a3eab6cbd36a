namespace Tangloo.Tests.Content.Translation;

/// <summary>Where a language's words are written, so that a failure can say which row to add or to delete.</summary>
public static class LanguageFile
{
    public static string Of(Language language) => $"src/Tangloo.Content/Translations/Languages/{language}.cs";

    public static string Lacks(Language language, string id) =>
        $"{language} has no text for {id}: add its row to {Of(language)} "
        + $"({nameof(TranslationTests.EveryWordHasOneTextInEveryLanguage)} lists every row a language lacks)";
}
