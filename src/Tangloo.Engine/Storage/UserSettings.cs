using System.Text.Json;

namespace Tangloo.Engine.Storage;

/// <summary>The optional, hand-written settings.json of the data folder: server addresses, language and the like.</summary>
public static class UserSettings
{
    private const string FileName = "settings.json";

    /// <summary>A few lines written by hand; a file of a megabyte is no such thing, and is not read.</summary>
    private const int MostBytes = 1024 * 1024;

    private static Dictionary<string, JsonElement>? _values;

    /// <summary>The setting as text, or null when it is not set.</summary>
    public static string? Get(string name)
    {
        _values ??= Load();
        return _values.TryGetValue(name, out var value) && value.ToString() is { Length: > 0 } text ? text : null;
    }

    private static Dictionary<string, JsonElement> Load()
    {
        string? text;
        string path = DataFiles.PathOf(FileName);
        if (Directory.Exists(path))
        {
            Log.Warning($"{path} is a folder, not a settings file, and is ignored.");
            return [];
        }

        try
        {
            text = DataFiles.Read(FileName, MostBytes);
        }
        catch (OversizedFileException oversized)
        {
            Log.Warning($"{oversized.FilePath} is {oversized.Size} bytes, more than a settings file ever holds, and is ignored.");
            return [];
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            Log.Warning($"{path} cannot be read ({error.Message.TrimEnd('.')}) and is ignored.");
            return [];
        }

        if (text == null)
            return [];
        if (Json.TryRead<Dictionary<string, JsonElement>>(text, out var values))
            return values;

        Log.Warning($"{DataFiles.PathOf(FileName)} is not a JSON object and is ignored.");
        return [];
    }
}
