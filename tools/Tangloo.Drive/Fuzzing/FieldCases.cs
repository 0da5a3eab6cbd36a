using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tangloo.Drive.Fuzzing;

/// <summary>
/// Every field the game stores or reads, found in what a played game left behind: its settings store (the player record
/// and the records inside it, the other keys, the level snapshot) and the replies it received; each with every odd value.
/// </summary>
public sealed class FieldCases
{
    /// <summary>Where a baseline keeps the replies it saw, by request path.</summary>
    public const string RepliesFile = "replies.json";

    /// <summary>The A/B library's two messages, which reach the game as replies do.</summary>
    public static readonly IReadOnlyDictionary<string, string> AbTestMessages = new Dictionary<string, string>
    {
        ["abtest:OnInit"] = "{\"group\":\"a\",\"experiments\":{\"level_sort\":\"b\"}}",
        ["abtest:OnUpdate"] = "{\"updateType\":\"remote_config\",\"userInfo\":{\"level_sort\":\"b\"}}",
    };

    /// <summary>Keys the game reads that a short game may not have written; each is fuzzed as if it had been.</summary>
    private static readonly string[] KeysRead =
    [
        "OPEN_ID", "AbTestLogicValue", "AbTestTouchValue", "AbTestLevelSortValue20", "LocalConfig_IS_NEED_SHOW_UPDATE", "OFFSET_TICKS",
        "GlobalMusicKey", "GlobalSoundKey", "GlobalVibrateKey", "LOOPS_Level_INDEX", "RedPointData", "WHEEL_FORTUNE_DATA",
        "RadErevArovodavaTodayFirstOpen", "Room_CurrentPlayerSelectedRoomId", "NailSkinDataKey", "BGSkinDataKey", "SDK_FirstEnterDateTime",
        "SDK_StreakProcess", "SDK_EnterLevelCount", "MarkCount", "InAppRate", "InAppRateTime", "GlobalRankData", "LevelLog", "GMScaleConfigData",
    ];

    public required List<string[]> StoreFields { get; init; }

    /// <summary>The fields of each reply, by request path; the whole reply is one of them.</summary>
    public required Dictionary<string, List<string[]>> ReplyFields { get; init; }

    public int FieldCount => StoreFields.Count + ReplyFields.Values.Sum(fields => fields.Count);

    public IEnumerable<FieldCase> All()
    {
        foreach (var field in StoreFields)
        {
            foreach (var value in Enum.GetValues<FieldValue>())
                yield return new FieldCase(null, field, value);
        }

        foreach (var (path, fields) in ReplyFields)
        {
            foreach (var field in fields)
            {
                foreach (var value in Enum.GetValues<FieldValue>())
                    yield return new FieldCase(path, field, value);
            }
        }
    }

    public static FieldCases Find(string folder)
    {
        var store = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, FuzzBatch.Store, "prefs.json")))!.AsObject();
        var storeFields = new List<string[]>();
        foreach (var key in store.Select(pair => pair.Key).Union(KeysRead).Order(StringComparer.Ordinal))
            storeFields.AddRange([[key], .. JsonFields.Find(store[key], [key])]);

        var replies = new Dictionary<string, List<string[]>>();
        var seen = new[] { FuzzBatch.Cloud, FuzzBatch.Board, FuzzBatch.Store }.SelectMany(kind => Replies(Path.Combine(folder, kind)));
        foreach (var (path, body) in seen.Concat(AbTestMessages))
            replies.TryAdd(path, [[], .. JsonFields.Find(JsonFields.Parse(body), [])]);

        return new FieldCases { StoreFields = storeFields, ReplyFields = replies };
    }

    public static Dictionary<string, string> Replies(string baseline)
    {
        var file = Path.Combine(baseline, RepliesFile);
        return File.Exists(file) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file)) ?? [] : [];
    }

    /// <summary>The stored text with one field changed; the store's own keys hold only whole numbers and texts, which is what a damaged file breaks.</summary>
    public static string ChangedStore(string prefs, FieldCase change)
    {
        var store = JsonNode.Parse(prefs);
        var was = JsonFields.At(store, change.Field);
        return JsonFields.With(store, change.Field, FieldValues.Make(change.Value, was))!.ToJsonString();
    }
}
