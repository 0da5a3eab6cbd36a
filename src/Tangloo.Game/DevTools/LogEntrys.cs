namespace Tangloo.Game.DevTools;

/// <summary>The whole play log: one entry per level name, a later win replacing the earlier in its place.</summary>
public sealed class LogEntrys
{
    public List<LogEntry> logEntries = [];

    /// <exception cref="System.Text.Json.JsonException">The text is not a play log.</exception>
    public static LogEntrys LoadFromJson(string json) => Json.Read<LogEntrys>(json);

    public string SaveToJson() => Json.Write(this, indented: true);

    public void ReplaceLogEntryByName(LogEntry entry)
    {
        int place = logEntries.FindIndex(existing => existing.levelName == entry.levelName);
        if (place >= 0)
            logEntries[place] = entry;
        else
            logEntries.Add(entry);
    }
}
