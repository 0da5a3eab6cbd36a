using System.Globalization;

namespace Tangloo.Game.Sdk;

/// <summary>What the analytics events carry besides their own fields: the level, its version, the yarn counts and three stored values.</summary>
public static class SDKManager
{
    private const string FirstEnterKey = "SDK_FirstEnterDateTime";
    private const string StreakKey = "SDK_StreakProcess";
    private const string EnterLevelKey = "SDK_EnterLevelCount";

    public static int LevelVersion = 1;
    public static int CurrentLevel = 1;
    public static int yarnCountClean;
    public static int yarnCountRemain;
    public static bool isRevive;

    /// <summary>When the level in play was entered. Kept for the level flow; the events count from the first launch.</summary>
    public static DateTime enterLevelTime;

    /// <summary>The first launch, stored on first read as local ticks.</summary>
    public static DateTime FirstEnterDateTime
    {
        get
        {
            if (long.TryParse(Prefs.GetString(FirstEnterKey, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)
                && ticks > 0 && ticks <= DateTime.MaxValue.Ticks)
                return new DateTime(ticks, DateTimeKind.Local);

            var now = Device.Now;
            Prefs.SetString(FirstEnterKey, now.Ticks.ToString(CultureInfo.InvariantCulture));
            return now;
        }
    }

    public static int StreakProcess
    {
        get => Prefs.GetInt(StreakKey, 0);
        set => Prefs.SetInt(StreakKey, value);
    }

    public static int EnterLevelCount
    {
        get => Prefs.GetInt(EnterLevelKey, 0);
        set => Prefs.SetInt(EnterLevelKey, value);
    }

    /// <summary>Whole seconds since the first launch; 0 when the clock stands before it.</summary>
    public static int Duration
    {
        get
        {
            double seconds = (Device.Now - FirstEnterDateTime).TotalSeconds;
            return seconds > 0 ? (int)Math.Min(seconds, int.MaxValue) : 0;
        }
    }
}
