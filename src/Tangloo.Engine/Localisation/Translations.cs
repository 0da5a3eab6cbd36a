using System.Globalization;

namespace Tangloo.Engine.Localisation;

/// <summary>The game's texts by key. Each language is a text asset of "Key = text" lines; English fills any gaps.</summary>
public static class Translations
{
    private static readonly Dictionary<Language, Dictionary<string, string>> Tables = [];
    private static Language? _current;

    /// <summary>The language named in the user's settings, else the system's, else English.</summary>
    public static Language Current
    {
        get => _current ??= LanguageNames.Parse(UserSettings.Get("language"))
            ?? LanguageNames.Parse(CultureInfo.CurrentUICulture.Name)
            ?? Language.English;
        set
        {
            _current = value;
            foreach (var component in Stage.FindAll<ILocalised>(includeInactive: true))
                component.Refresh();
        }
    }

    public static string AddressOf(Language language) => $"Translations/{language}";

    public static string Get(string key) =>
        TableOf(Current).GetValueOrDefault(key) ?? TableOf(Language.English).GetValueOrDefault(key) ?? key;

    public static IReadOnlyDictionary<string, string> TableOf(Language language)
    {
        if (!Tables.TryGetValue(language, out var table))
            Tables[language] = table = Parse(Assets.Load<string>(AddressOf(language)) ?? "");
        return table;
    }

    private static Dictionary<string, string> Parse(string text)
    {
        var table = new Dictionary<string, string>();
        foreach (var line in text.Split('\n'))
        {
            if (!line.StartsWith('#') && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var value])
                table[key] = value.Replace("\\n", "\n");
        }

        return table;
    }
}
