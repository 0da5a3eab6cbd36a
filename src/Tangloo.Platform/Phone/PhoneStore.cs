using System.Text.Json.Nodes;

namespace Tangloo.Platform;

/// <summary>What the stand-in libraries keep between runs: ids and answers, in "phone.json" of the data folder.</summary>
public sealed class PhoneStore
{
    private const string FileName = "phone.json";

    /// <summary>It holds a few ids and answers of a few dozen bytes each; a megabyte is far past any of it.</summary>
    private const int MostBytes = 1024 * 1024;

    private readonly JsonObject _values = Load();

    public string? Get(string key) => _values[key]?.GetValue<string>();

    public void Set(string key, string value)
    {
        if (Get(key) == value)
            return;

        _values[key] = value;
        AtomicFile.TryWrite(DataFiles.PathOf(FileName), _values.ToJsonString());
    }

    /// <summary>The stored value, made and stored on first use.</summary>
    public string GetOrMake(string key, Func<string> make)
    {
        if (Get(key) is { Length: > 0 } stored)
            return stored;

        var made = make();
        Set(key, made);
        return made;
    }

    private static JsonObject Load()
    {
        try
        {
            return JsonNode.Parse(DataFiles.Read(FileName, MostBytes) ?? "{}") as JsonObject ?? [];
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or InvalidOperationException || DataFiles.IsFileError(error))
        {
            Log.Warning($"{FileName} is unreadable; the phone starts afresh.");
            return [];
        }
    }
}
