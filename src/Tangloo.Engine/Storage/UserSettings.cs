using System.Text.Json;

namespace Tangloo.Engine.Storage;

/// <summary>The optional, hand-written settings.json of the data folder: server addresses, language and the like.</summary>
public static class UserSettings
{
    private const string FileName = "settings.json";

    private static Dictionary<string, JsonElement>? _values;

    /// <summary>The setting as text, or null when it is not set.</summary>
    public static string? Get(string name)
    {
        _values ??= Load();
        return _values.TryGetValue(name, out var value) && value.ToString() is { Length: > 0 } text ? text : null;
    }

    private static Dictionary<string, JsonElement> Load()
    {
        if (DataFiles.Read(FileName) is not { } text)
            return [];
        if (Json.TryRead<Dictionary<string, JsonElement>>(text, out var values))
            return values;

        Log.Warning($"{DataFiles.PathOf(FileName)} is not a JSON object and is ignored.");
        return [];
    }
}
