/*
 * Writes six int pairs into the open transaction; fields the caller leaves unset go out as 0.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics event "level_lose".</summary>
public struct LevelLose : IAnalyticsBundle
{
    public int Level;
    public int Levelversion;
    public int Count;
    public int CountRemain;
    public int Revive;
    public int Time;

    public readonly string Name => "level_lose";

    /// <summary>
    /// Each add returns true, so the combined result is true and SendEvent goes on to send the
    /// event.
    /// </summary>
    public readonly bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairInt(tid, "level", Level)
            & GameAnalytics.AddEventPairInt(tid, "levelversion", Levelversion)
            & GameAnalytics.AddEventPairInt(tid, "count", Count)
            & GameAnalytics.AddEventPairInt(tid, "count_remain", CountRemain)
            & GameAnalytics.AddEventPairInt(tid, "revive", Revive)
            & GameAnalytics.AddEventPairInt(tid, "time", Time);
}
