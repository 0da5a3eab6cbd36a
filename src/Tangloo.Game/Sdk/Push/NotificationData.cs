/*
 * Describes a local notification and writes it as the JSON that the native push helper takes.
 * ToJsonObject does the mapping, and both ToJson forms build on it, one for a single notification
 * and one for a list. The fields are read at that moment, so changes made after construction are
 * included.
 */
using System.Text.Json.Nodes;

namespace Tangloo.Game.Sdk;

/// <summary>A local notification: when it shows, whether it repeats, and its alternative texts.</summary>
public sealed class NotificationData(string id, long alarmTime, bool isRepeat, long repeatInterval,
    Dictionary<string, NotificationContentData>? contentMap)
{
    public string id = id;
    public long alarmTime = alarmTime;
    public bool isRepeat = isRepeat;
    public long repeatInterval = repeatInterval;
    public Dictionary<string, NotificationContentData>? contentMap = contentMap;
    public InterruptionLevel interruptionLevel = InterruptionLevel.Normal;

    public JsonObject ToJsonObject()
    {
        JsonObject? contents = null;
        // A missing map is written as JSON null, while an empty one becomes an empty object.
        if (contentMap != null)
        {
            contents = [];
            foreach (var (key, entry) in contentMap)
                contents[key] = new JsonObject { ["title"] = entry.title, ["content"] = entry.content };
        }

        return new JsonObject
        {
            ["id"] = id,
            ["alarmTime"] = alarmTime,
            ["isRepeat"] = isRepeat,
            ["repeatInterval"] = repeatInterval,
            ["contentMap"] = contents,
            ["interruptionLevel"] = (int)interruptionLevel,
        };
    }

    public string ToJson() => ToJsonObject().ToJsonString();

    /// <summary>
    /// Gives one JSON array in the order of the list; an empty list gives "[]".
    /// </summary>
    public static string ToJson(IEnumerable<NotificationData> list) => new JsonArray([.. list.Select(item => item.ToJsonObject())]).ToJsonString();
}
