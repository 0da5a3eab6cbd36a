using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tangloo.Platform;

/// <summary>
/// The cloud-save service: "getData" gives back the packed record stored for (uid, gameId, key), "saveData" stores
/// one. The packed text is kept as it came. A store that fails gives no reply at all, never a code, since a code
/// would tell the game that there is no copy.
/// </summary>
public sealed class CloudSaveService(CloudStore store) : IStandInService
{
    public const string PathPrefix = "/api/server/game/";

    private const string BadRequest = """{"code":1,"msg":"bad request"}""";

    public bool Serves(string path) => path.StartsWith(PathPrefix, StringComparison.Ordinal);

    /// <summary>The reply text to a request, or null when the connection is to be dropped.</summary>
    public string? Answer(string path, string body)
    {
        if (!path.StartsWith(PathPrefix, StringComparison.Ordinal) || Parse(body) is not { } request || Owner(request) is not { } owner)
            return BadRequest;

        try
        {
            return path[PathPrefix.Length..] switch
            {
                "getData" => Pull(owner),
                "saveData" when request["json"] is JsonValue json && json.TryGetValue<string>(out var packed) => Push(owner, packed),
                _ => BadRequest,
            };
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            Log.Error($"The cloud stand-in cannot reach its store: {error.Message}");
            return null;
        }
    }

    private string Pull(string owner)
    {
        var reply = new JsonObject { ["code"] = 0, ["msg"] = "ok", ["data"] = new JsonObject { ["json"] = store.Get(owner) ?? "" } };
        return reply.ToJsonString();
    }

    private string Push(string owner, string packed)
    {
        store.Set(owner, packed);
        return """{"code":0,"msg":"ok"}""";
    }

    private static JsonObject? Parse(string body)
    {
        try
        {
            return JsonNode.Parse(body) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Where the save of one owner, game and key is kept.</summary>
    public static string OwnerOf(string uid, string gameId, string key) => string.Join('\n', uid, gameId, key);

    private static string? Owner(JsonObject request)
    {
        var (uid, gameId, key) = (Text(request, "uid"), Text(request, "gameId"), Text(request, "key"));
        return string.IsNullOrEmpty(uid) || string.IsNullOrEmpty(gameId) || string.IsNullOrEmpty(key) ? null : OwnerOf(uid, gameId, key);
    }

    private static string? Text(JsonObject request, string key) =>
        request[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;
}
