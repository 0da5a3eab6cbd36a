using System.Text.Json.Nodes;

namespace Tangloo.Platform;

/// <summary>The saves that the cloud stand-in keeps, in a file of the data folder: the last write of each owner wins.</summary>
public sealed class CloudStore(string? path = null)
{
    private readonly string _path = path ?? DataFiles.PathOf("cloud-save.json");
    private JsonObject? _saves;

    /// <exception cref="IOException">The store cannot be read or written.</exception>
    public string? Get(string owner) => Saves[owner]?.GetValue<string>();

    /// <exception cref="IOException">The store cannot be read or written.</exception>
    public void Set(string owner, string packed)
    {
        Saves[owner] = packed;
        AtomicFile.Write(_path, Saves.ToJsonString());
    }

    private JsonObject Saves => _saves ??= Load();

    private JsonObject Load()
    {
        if (!File.Exists(_path))
            return [];
        try
        {
            return JsonNode.Parse(File.ReadAllText(_path)) as JsonObject ?? throw new IOException($"{_path} is not a JSON object");
        }
        catch (System.Text.Json.JsonException error)
        {
            throw new IOException($"{_path} is damaged", error);
        }
    }
}
