/*
 * Answers leaderboard requests from the entries in the rank store. Answer checks the path, the
 * JSON body and a non-empty OpenId, then picks a handler by the rest of the path. The handlers
 * read or change the asker's entry and wrap their result in Reply, where code 0 means success and
 * 1 a refused request. A file error is logged and gives null instead of a reply.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tangloo.Platform;

/// <summary>
/// The weekly leaderboard service: "register" gives an identity its country, "report" sets a score or a profile,
/// "getData" answers the first page of the world or country list with the asker's own entry. Times are epoch seconds
/// of the given clock.
/// </summary>
public sealed class RankService(RankStore store, Func<DateTime>? utcNow = null) : IStandInService
{
    public const string PathPrefix = "/api/server/rank/";

    private const int ScoreReport = 1;
    private const int ProfileReport = 2;

    /// <summary>
    /// The default asks the device clock at each use, so a changed device time takes effect at
    /// once.
    /// </summary>
    private readonly Func<DateTime> _utcNow = utcNow ?? (() => Device.UtcNow);

    public bool Serves(string path) => path.StartsWith(PathPrefix, StringComparison.Ordinal);

    public string? Answer(string path, string body)
    {
        if (!Serves(path) || Parse(body) is not { } request || Text(request, "OpenId") is not { Length: > 0 } openId)
            return Reply(1, "bad request");

        try
        {
            return path[PathPrefix.Length..] switch
            {
                "register" => Register(openId),
                "report" => Report(openId, request),
                "getData" => GetData(openId, request),
                _ => Reply(1, "bad request"),
            };
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            Log.Error($"The rank stand-in cannot reach its board: {error.Message}");
            return null;
        }
    }

    private string Register(string openId)
    {
        // A known player keeps the stored country and time. A new one starts with Value 0 and so
        // stays off the lists until a score above 0 is reported.
        var entry = store.Find(openId) ?? new RankEntry { OpenId = openId, Country = CountryOf(openId), utime = Now };
        store.Put(entry);
        return Reply(0, "", new JsonObject { ["CountryCode"] = entry.Country });
    }

    private string Report(string openId, JsonObject request)
    {
        var entry = store.Find(openId) ?? new RankEntry { OpenId = openId };
        // A missing name or picture keeps the old one, while an empty text replaces it. An empty
        // country, in contrast, is ignored below.
        entry.NickName = Text(request, "NickName") ?? entry.NickName;
        entry.UserImg = Text(request, "UserImg") ?? entry.UserImg;
        if (Text(request, "Country") is { Length: > 0 } country)
            entry.Country = country;
        // The reported score replaces the stored one even when it is lower. A missing request type
        // reads as 0, which matches neither kind and is refused.
        if (Number(request, "RequestType") == ScoreReport)
            entry.Value = Number(request, "Value");
        else if (Number(request, "RequestType") != ProfileReport)
            return Reply(1, "unknown request type");
        entry.utime = Now;
        store.Put(entry);
        return Reply(0, "");
    }

    private string GetData(string openId, JsonObject request)
    {
        var self = store.Find(openId);
        bool byCountry = Text(request, "relationType") == "country";
        // The country in the request wins, then the asker's stored one, then an empty text.
        var country = Text(request, "Country") ?? self?.Country ?? "";
        // Equal scores are ordered by OpenId, so places do not shift between requests: with 50
        // points each, "a" stands before "b".
        var ranked = store.Players.Where(entry => entry.Value > 0 && (!byCountry || entry.Country == country))
            .OrderByDescending(entry => entry.Value).ThenBy(entry => entry.OpenId, StringComparer.Ordinal).ToList();
        // A missing size reads as 0 and becomes 1; 500 becomes 100. The total below still counts
        // the whole list, not the page.
        int pageSize = Math.Clamp(Number(request, "pageSize"), 1, 100);
        var page = new JsonObject
        {
            ["items"] = new JsonArray([.. ranked.Take(pageSize).Select(Item)]),
            ["pageNum"] = 1,
            ["totalNum"] = ranked.Count,
        };
        if (self != null)
        {
            // The rank counts over the whole list, so it can lie beyond the page. An asker who is
            // not listed gets -1 + 1 = 0. IndexOf compares references here, as RankEntry defines
            // no equality, so Find and Players must yield the same instance.
            page["selfItem"] = new JsonObject { ["Rank"] = ranked.IndexOf(self) + 1, ["item"] = Item(self) };
            page["selfUserInfo"] = new JsonObject
            {
                ["OpenId"] = self.OpenId,
                ["NickName"] = self.NickName,
                ["UserImg"] = self.UserImg,
                ["Country"] = self.Country,
            };
        }

        return Reply(0, "", page);
    }

    /// <summary>
    /// Builds a new object for each use, because a JsonNode can have only one parent and the asker
    /// may appear both in the page and as selfItem.
    /// </summary>
    private static JsonObject Item(RankEntry entry) => new()
    {
        ["Value"] = entry.Value,
        ["NickName"] = entry.NickName,
        ["UserImg"] = entry.UserImg,
        ["Country"] = entry.Country,
        ["OpenId"] = entry.OpenId,
        ["utime"] = entry.utime,
    };

    private string Reply(int code, string msg, JsonNode? data = null)
    {
        var reply = new JsonObject { ["code"] = code, ["msg"] = msg, ["utime"] = Now };
        if (data != null)
            reply["data"] = data;
        return reply.ToJsonString(new JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    }

    /// <summary>
    /// SpecifyKind relabels the time without converting it, so a given clock must already return
    /// UTC. The cast drops fractions of a second.
    /// </summary>
    private long Now => (long)(DateTime.SpecifyKind(_utcNow(), DateTimeKind.Utc) - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The same identity always lands in the same country.</summary>
    private static string CountryOf(string openId)
    {
        // An FNV-1a hash that relies on wrapping at 32 bits. string.GetHashCode would not do,
        // since it differs between runs. The unsigned remainder is a valid index, but a change to
        // the number of countries moves identities that are not yet stored.
        uint hash = 2166136261;
        foreach (char c in openId)
            hash = (hash ^ c) * 16777619;
        return RankStore.Countries[hash % (uint)RankStore.Countries.Length];
    }

    private static JsonObject? Parse(string body)
    {
        try
        {
            // Valid JSON that is not an object, such as an array, also gives null and ends as a
            // bad request.
            return JsonNode.Parse(body) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A value of another type counts as missing.
    /// </summary>
    private static string? Text(JsonObject request, string key) =>
        request[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;

    /// <summary>
    /// Fractions, quoted numbers and values outside the int range read as 0, just like a missing
    /// key.
    /// </summary>
    private static int Number(JsonObject request, string key) =>
        request[key] is JsonValue value && value.TryGetValue<int>(out var number) ? number : 0;
}
