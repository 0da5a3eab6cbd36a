namespace Tangloo.Game.DevTools;

/// <summary>One won level of the play log: how far into it each revive offer came, in whole per cent.</summary>
public sealed class LogEntry
{
    public int level;
    public string levelName = "";
    public int count;
    public List<float> videoTimes = [];

    public LogEntry()
    {
    }

    public LogEntry(int level, string levelName, int count) => (this.level, this.levelName, this.count) = (level, levelName, count);

    public void AddVideoTime(float time) => videoTimes.Add(time);
}
