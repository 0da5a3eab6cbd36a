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
        get => _current ??= Chosen()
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

    /// <summary>The language of the settings; one the game lacks is said, so a typing slip does not go unseen.</summary>
    private static Language? Chosen()
    {
        if (UserSettings.Get("language") is not { } name)
            return null;
        if (LanguageNames.Parse(name) is { } language)
            return language;

        Log.Warning($"The language \"{name}\" of settings.json is not one of the game's, so the system's is used. The languages are: {string.Join(", ", Enum.GetNames<Language>())}.");
        return null;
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
