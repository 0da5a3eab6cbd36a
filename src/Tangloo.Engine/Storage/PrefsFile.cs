using System.Text.Json;

namespace Tangloo.Engine.Storage;

/// <summary>The settings store on disk: one flat JSON object, and a spare copy to fall back on should it be damaged.</summary>
public sealed class PrefsFile(string folder)
{
    private readonly string _path = Path.Combine(folder, "prefs.json");

    private string SparePath => _path + ".bak";

    public Dictionary<string, object> Load()
    {
        if (File.Exists(_path))
        {
            if (Parse(_path) is { } values)
                return values;

            Log.Error($"The settings file is damaged; it is kept as {SetAside()} and the last good copy is used.");
        }
        else if (File.Exists(SparePath))
            Log.Error("The settings file is missing; the last good copy is used.");
        else
            return [];

        var recovered = LoadSpare() ?? [];
        AtomicFile.TryWrite(_path, Json.Write(recovered, indented: true));
        return recovered;
    }

    /// <summary>The spare copy's values, or null when it is missing or damaged.</summary>
    public Dictionary<string, object>? LoadSpare() => Parse(SparePath);

    public void Save(Dictionary<string, object> values)
    {
        var text = Json.Write(values, indented: true);
        if (AtomicFile.TryWrite(_path, text))
            AtomicFile.TryWrite(SparePath, text);
    }

    private static Dictionary<string, object>? Parse(string path)
    {
        if (!File.Exists(path) || !Json.TryRead<Dictionary<string, JsonElement>>(File.ReadAllText(path), out var entries))
            return null;

        var values = new Dictionary<string, object>();
        foreach (var (key, entry) in entries)
        {
            if (entry.ValueKind == JsonValueKind.String)
                values[key] = entry.GetString()!;
            else if (entry.ValueKind == JsonValueKind.Number && entry.TryGetInt32(out var number))
                values[key] = number;
            else
                return null;
        }

        return values;
    }

    private string SetAside()
    {
        var number = 1;
        while (File.Exists($"{_path}.damaged-{number}"))
            number++;

        // Copied, not moved: a crash before the repair must not look like a first start.
        var aside = $"{_path}.damaged-{number}";
        File.Copy(_path, aside);
        return aside;
    }
}
