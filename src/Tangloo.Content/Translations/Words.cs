namespace Tangloo.Content.Translations;

/// <summary>
/// The word table. Each feature adds its own words in English and Chinese from one file of its own under its Content
/// folder, and every other language has one file of its own under Languages; the table of each language is put
/// together from all of them on its first use, so a start in one language reads no other's file.
/// </summary>
public static class Words
{
    private static readonly Dictionary<Language, Dictionary<string, string>> Tables = [];
    private static readonly HashSet<Language> Read = [Language.English, Language.ChineseSimplified];
    private static bool _isRegistered;

    /// <summary>
    /// Rows of word id, English, simplified Chinese. Features may share a word; a word id that is there already with
    /// another text is an error, and the first text stays.
    /// </summary>
    public static void Add(IEnumerable<(string Id, string English, string Chinese)> rows)
    {
        foreach (var (id, english, chinese) in rows)
        {
            Add(Language.English, id, english);
            Add(Language.ChineseSimplified, id, chinese);
        }
    }

    /// <summary>Words of one more language; a word it lacks is shown in English.</summary>
    public static void Add(Language language, IEnumerable<(string Id, string Text)> rows)
    {
        foreach (var (id, text) in rows)
            Add(language, id, text);
    }

    public static IReadOnlyDictionary<string, string> Of(Language language)
    {
        // Tests read the tables from several threads at once.
        lock (Read)
        {
            if (Read.Add(language))
                Add(language, Languages.LanguageTables.RowsOf(language));
        }

        return Tables.TryGetValue(language, out var table) ? table : new Dictionary<string, string>();
    }

    /// <summary>The English words that have no text yet in the language, in the order they were added.</summary>
    public static IReadOnlyList<string> MissingIn(Language language) =>
        [.. Of(Language.English).Keys.Where(id => !Of(language).ContainsKey(id))];

    /// <summary>Hands every language's table to the assets, where the translations look for it.</summary>
    public static void Register()
    {
        if (_isRegistered)
            return;

        _isRegistered = true;
        foreach (var language in Enum.GetValues<Language>())
            Assets.Register(Engine.Localisation.Translations.AddressOf(language), () => TableText(language));
    }

    private static void Add(Language language, string id, string text)
    {
        if (!Tables.TryGetValue(language, out var table))
            Tables[language] = table = [];
        if (!table.TryAdd(id, text) && table[id] != text)
            Log.Error($"The word {id} has two texts in {language}; the first stays: {table[id]}");
    }

    private static string TableText(Language language) =>
        string.Join('\n', Of(language).Select(word => $"{word.Key} = {word.Value.Replace("\n", "\\n")}"));
}
