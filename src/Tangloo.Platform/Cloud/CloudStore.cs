using System.Text.Json.Nodes;

namespace Tangloo.Platform;

/// <summary>
/// The saves that the cloud stand-in keeps, in a file of the data folder: the last write of each owner wins. A damaged
/// file is moved aside and an empty store started, so that one bad write does not fail every later request.
/// </summary>
public sealed class CloudStore(string? path = null)
{
    /// <summary>
    /// A few players' packed records, each within what a reply may carry; sixty-four megabytes holds sixteen at that
    /// limit, where a real record packs to a few kilobytes.
    /// </summary>
    private const int MostBytes = 64 * 1024 * 1024;

    private readonly string _path = path ?? DataFiles.PathOf("cloud-save.json");
    private readonly Lock _gate = new();
    private JsonObject? _saves;

    /// <exception cref="IOException">The store cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The store cannot be read.</exception>
    public string? Get(string owner)
    {
        lock (_gate)
            return Saves[owner]?.GetValue<string>();
    }

    /// <exception cref="IOException">The store cannot be read or written.</exception>
    /// <exception cref="UnauthorizedAccessException">The store cannot be read or written.</exception>
    public void Set(string owner, string packed)
    {
        lock (_gate)
        {
            var before = Saves[owner]?.DeepClone();
            Saves[owner] = packed;
            try
            {
                AtomicFile.Write(_path, Saves.ToJsonString());
            }
            catch
            {
                // A push that failed must not show up in a later pull.
                if (before == null)
                    Saves.Remove(owner);
                else
                    Saves[owner] = before;
                throw;
            }
        }
    }

    private JsonObject Saves => _saves ??= Load();

    private JsonObject Load()
    {
        if (!File.Exists(_path))
            return [];
        if (Parse(DataFiles.ReadWithin(_path, MostBytes)) is { } saves)
            return saves;

        Log.Error($"The cloud stand-in's store {_path} is damaged; {DamagedFile.MoveAside(_path)}, and an empty store is started.");
        return [];
    }

    /// <summary>The saves, when the text is an object of packed texts.</summary>
    private static JsonObject? Parse(string? text)
    {
        if (text == null)
            return null;

        try
        {
            return JsonNode.Parse(text) is JsonObject saves && saves.All(save => save.Value is JsonValue value && value.TryGetValue<string>(out _))
                ? saves
                : null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
