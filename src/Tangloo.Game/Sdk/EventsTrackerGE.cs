/*
 * Builds the property sets for level events and keeps the last one in LastProperties. One shared
 * instance holds the level ids, progress and last video type, while the video and change counters
 * live in PlayerPrefs and so outlast the process. OnGameStart must come first for a level, because
 * the later events read the ids and progress it stores. Each event method reads that state, passes
 * key and value pairs to Send, and Send replaces the previous set.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Sdk;

/// <summary>
/// The tracking state of the level in play and two counters kept across starts. Its property sets are built for a
/// destination that this build does not have, and dropped.
/// </summary>
public sealed class EventsTrackerGE
{
    public const string VideoCountKey = "EventsTrackerGE_Level_Video_Count";
    public const string ChangeCountKey = "EventsTrackerGE_Level_Change_Count";

    /// <summary>
    /// OnVideoClick casts these to int for "video_type", so addGrid is reported as 1; renumbering a
    /// member changes the reported value.
    /// </summary>
    public enum VideoType
    {
        addBox = 0,
        addGrid = 1,
        clearGrid = 2,
        Unlock_ParkBox = 3,
        Revive = 4,
        Other = 5,
        randomCompleteBox = 6,
    }

    public bool isInit;
    public int currentLevel;
    public int realLevelId;
    public VideoType videoType;
    public int levelProgress;

    public static EventsTrackerGE? inst { get; private set; }

    public static int LevelVideoCount
    {
        get => RadaVozoZidavuvu.PlayerPrefs.GetInt(VideoCountKey, 0);
        set => RadaVozoZidavuvu.PlayerPrefs.SetInt(VideoCountKey, value);
    }

    public static int LevelChangeCount
    {
        get => RadaVozoZidavuvu.PlayerPrefs.GetInt(ChangeCountKey, 0);
        set => RadaVozoZidavuvu.PlayerPrefs.SetInt(ChangeCountKey, value);
    }

    /// <summary>The properties last built, for whoever wants to see what would have been sent.</summary>
    public static Dictionary<string, int> LastProperties { get; private set; } = [];

    /// <summary>
    /// A repeated call keeps the same instance and its level state, but runs the enter-game step
    /// again.
    /// </summary>
    public static void Init()
    {
        inst ??= new EventsTrackerGE();
        // Set before the wait below starts, since EnterGameWhenReady goes on only once this flag
        // is true.
        inst.isInit = true;
        EnterGameWhenReady().Forget();
    }

    public static void OnGameStart(int level, int realLevelId)
    {
        var state = State;
        (state.currentLevel, state.realLevelId, state.levelProgress) = (level, realLevelId, 0);
        // The video counter covers one start of a level, whereas the change counter below adds up
        // over starts until OnGameComplete clears it.
        LevelVideoCount = 0;
        LevelChangeCount++;
        Send(("show_level", state.currentLevel), ("actual_level", state.realLevelId));
    }

    /// <summary>
    /// Turns a fraction into whole percent, rounded down: 0.456 becomes 45.
    /// </summary>
    public static void UpdateProgress(float value) => State.levelProgress = (int)MathF.Floor(value * 100);

    public static void OnVideoClick(VideoType type)
    {
        State.videoType = type;
        Send(("show_level", State.currentLevel), ("video_type", (int)type));
    }

    public static void OnGameRevive() => Send(Level, Actual, ("mode_level_score", LevelVideoCount), ("mode_level_progress", State.levelProgress));

    public static void OnGameComplete()
    {
        // Reads the change counter before it is cleared below: after three starts since the last
        // completion it reports 3, and the next start counts from 1 again.
        Send(Level, Actual, ("mode_level_score", LevelVideoCount), ("mode_level_changecount", LevelChangeCount));
        // Sends a second set, so LastProperties ends up with the two level ids only.
        OnLevelGameDuration();
        LevelChangeCount = 0;
    }

    public static void OnLevelGameDuration() => Send(Level, Actual);

    public static void OnGameFail() => Send(Level, Actual, ("mode_level_score", LevelVideoCount), ("mode_level_progress", State.levelProgress));

    public static void OnClickRestartSettingBtn() => Send(Level, Actual);

    public static void OnClickRetryFailBtn() => Send(Level, Actual);

    public static void EventTracker(string eventName, Dictionary<string, object?> eventProperties)
    {
    }

    public static void TimeEvent(string eventName)
    {
    }

    /// <summary>
    /// Creates the instance on first use, so events work before Init; isInit stays false until Init
    /// sets it.
    /// </summary>
    private static EventsTrackerGE State => inst ??= new EventsTrackerGE();
    private static (string, int) Level => ("show_level", State.currentLevel);
    private static (string, int) Actual => ("actual_level", State.realLevelId);

    private static void EnterGame() => Send();

    private static async Task EnterGameWhenReady()
    {
        await Later.Until(() => inst?.isInit == true);
        EnterGame();
    }

    /// <summary>
    /// Keys must differ within one call, as ToDictionary throws on a duplicate; a call without
    /// pairs leaves an empty set.
    /// </summary>
    private static void Send(params (string Key, int Value)[] properties) =>
        LastProperties = properties.ToDictionary(property => property.Key, property => property.Value);
}
