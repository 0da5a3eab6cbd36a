using System.Text.Json.Nodes;

namespace Tangloo.Platform;

/// <summary>A local notification as the game hands it over: when, how often, and the texts to pick from.</summary>
public sealed class LocalNotification
{
    public string Id { get; init; } = "";
    public long AlarmTime { get; set; }
    public bool IsRepeat { get; init; }
    public long RepeatInterval { get; init; }
    public List<(string Title, string Content)> Contents { get; } = [];
    public int Shown { get; set; }

    /// <exception cref="System.Text.Json.JsonException">The text is not a notification.</exception>
    public static LocalNotification Read(JsonObject json)
    {
        var notification = new LocalNotification
        {
            Id = Required(json, "id").GetValue<string>(),
            AlarmTime = Required(json, "alarmTime").GetValue<long>(),
            IsRepeat = Required(json, "isRepeat").GetValue<bool>(),
            RepeatInterval = Required(json, "repeatInterval").GetValue<long>(),
        };
        foreach (var (_, entry) in json["contentMap"]?.AsObject() ?? [])
            notification.Contents.Add((entry?["title"]?.GetValue<string>() ?? "", entry?["content"]?.GetValue<string>() ?? ""));
        return notification;
    }

    private static JsonNode Required(JsonObject json, string key) =>
        json[key] ?? throw new System.Text.Json.JsonException($"A notification needs \"{key}\"");

    /// <summary>The text of this showing: the alternatives take turns.</summary>
    public (string Title, string Content) NextContent() => Contents.Count == 0 ? ("", "") : Contents[Shown % Contents.Count];
}
