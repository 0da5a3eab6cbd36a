using System.Text.Json;
using Tangloo.Game.Shell;

namespace Tangloo.Game.DevTools;

/// <summary>
/// The per-level play log for the people who tune levels: for every won level, how far into it each revive offer came.
/// Kept under "LevelLog" in the settings store and in "levelLog.txt" in the data folder.
/// </summary>
public sealed class LogSystem
{
    public const string StoreKey = "LevelLog";
    public const string FileName = "levelLog.txt";

    private const string NotInitialised = "LogSystem not initialized. Please call LogSystem.Init() first.";
    private const string NoEntry = "Current log entry is null. Please initialize a new log entry first.";

    private static LogSystem? _instance;

    public bool isInit;
    public LogEntrys logEntrys = new();
    public LogEntry? currentLogEntry;

    public static LogSystem Instance => _instance ??= new LogSystem();

    public static bool IsOpen => Global.config.isOpenLogSystem;

    public void Init()
    {
        if (!IsOpen)
            return;

        Log.Info("LogSystem Initialized");
        logEntrys = Load();
        isInit = true;
    }

    public void CreateNewLogEntry(int level, string levelName, int count)
    {
        if (IsUsable())
            currentLogEntry = new LogEntry(level, levelName, count);
    }

    public void AddVideoTime(float time)
    {
        if (IsUsable() && HasEntry())
            currentLogEntry!.AddVideoTime(time);
    }

    public void SaveCurrentLogEntry()
    {
        if (!IsUsable() || !HasEntry())
            return;

        logEntrys.ReplaceLogEntryByName(currentLogEntry!);
        currentLogEntry = null;
        WriteToFile();
    }

    /// <summary>A file that cannot be written is logged; the game goes on.</summary>
    public static void WriteToFile()
    {
        if (!Instance.IsUsable())
            return;

        var text = Instance.logEntrys.SaveToJson();
        Prefs.SetString(StoreKey, text);
        var path = DataFiles.PathOf(FileName);
        if (AtomicFile.TryWrite(path, text))
            Log.Info("文件已保存至: " + Path.GetFullPath(path));
    }

    /// <summary>A stored log that is no valid JSON is logged and replaced by an empty one.</summary>
    private static LogEntrys Load()
    {
        var text = Prefs.GetString(StoreKey, "{}");
        try
        {
            return LogEntrys.LoadFromJson(text);
        }
        catch (JsonException error)
        {
            Log.Error($"LogSystem: the stored play log cannot be read and starts empty: {error.Message}");
            return new LogEntrys();
        }
    }

    private bool IsUsable()
    {
        if (!IsOpen)
            return false;
        if (!isInit)
            Log.Error(NotInitialised);
        return isInit;
    }

    private bool HasEntry()
    {
        if (currentLogEntry == null)
            Log.Error(NoEntry);
        return currentLogEntry != null;
    }
}
