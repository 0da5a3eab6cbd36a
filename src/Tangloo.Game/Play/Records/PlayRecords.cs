/*
 * Builds each analytics event of a level and sends it through SDKGameAnalytics. The methods keep
 * no state: level, version, duration and yarn counts are read from SDKManager at the moment of the
 * call, so those must be up to date before a record is sent.
 */
using Tangloo.Game.Sdk;

namespace Tangloo.Game.Play;

/// <summary>The analytics records of a level, filled from the analytics context.</summary>
internal static class PlayRecords
{
    /// <summary>
    /// A property rather than a stored value, so a record sent after a level change carries the new
    /// level.
    /// </summary>
    private static int Level => SDKManager.CurrentLevel;
    private static int Version => SDKManager.LevelVersion;

    public static void LevelStart(int count) =>
        SDKGameAnalytics.SendEvent(new LevelStart { LevelCount = count, Level = Level, Levelversion = Version });

    public static void LevelEnd(int count, int streak) => SDKGameAnalytics.SendEvent(new LevelEnd
    {
        LevelCount = count,
        Levelversion = Version,
        Level = Level,
        Time = SDKManager.Duration,
        StreakProcess = streak,
    });

    /// <summary>
    /// Revive is sent as 1 or 0 from SDKManager.isRevive, which ReviveUI.OnClose sets when it opens
    /// the win streak offer.
    /// </summary>
    public static void LevelLose() => SDKGameAnalytics.SendEvent(new LevelLose
    {
        Level = Level,
        Levelversion = Version,
        Count = SDKManager.yarnCountClean,
        CountRemain = SDKManager.yarnCountRemain,
        Revive = SDKManager.isRevive ? 1 : 0,
        Time = SDKManager.Duration,
    });

    /// <summary>
    /// The enum member's name is what is sent, such as "CleanAll", so renaming a PropType member
    /// changes the recorded data.
    /// </summary>
    public static void PropClick(PropType type) =>
        SDKGameAnalytics.SendEvent(new PropClick { Type = type.ToString(), Level = Level, Levelversion = Version });

    public static void ReviveShow() => SDKGameAnalytics.SendEvent(new ReviveShow
    {
        Level = Level,
        Levelversion = Version,
        Time = SDKManager.Duration,
        Count = SDKManager.yarnCountClean,
        CountRemain = SDKManager.yarnCountRemain,
    });

    public static void SettingShow() => SDKGameAnalytics.SendEvent(new SettingShow());

    public static void SettingClick(string action) => SDKGameAnalytics.SendEvent(new SettingClick
    {
        Action = action,
        Level = Level,
        Levelversion = Version,
        Count = SDKManager.yarnCountClean,
        CountRemain = SDKManager.yarnCountRemain,
        Time = SDKManager.Duration,
    });

    /// <summary>
    /// One entry for both ends of a guide step; the same id links its start to its end.
    /// </summary>
    public static void Guide(bool isStart, int id)
    {
        if (isStart)
            SDKGameAnalytics.SendEvent(new GuideStart { Id = id });
        else
            SDKGameAnalytics.SendEvent(new GuideEnd { Id = id });
    }

    public static void KnitShow() => SDKGameAnalytics.SendEvent(new KnitShow { Level = Level });

    public static void KnitFinish() => SDKGameAnalytics.SendEvent(new KnitFinish { Level = Level });
}
