/*
 * Writes five int pairs into the transaction that SendEvent has opened.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics event "level_end".</summary>
public struct LevelEnd : IAnalyticsBundle
{
    public int LevelCount;
    public int Levelversion;
    public int Level;
    public int Time;
    public int StreakProcess;

    public readonly string Name => "level_end";

    /// <summary>
    /// The &amp; runs all five adds, where &amp;&amp; would stop at a false. The keys are literals,
    /// so renaming a field doesn't change what is sent.
    /// </summary>
    public readonly bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairInt(tid, "level_count", LevelCount)
            & GameAnalytics.AddEventPairInt(tid, "levelversion", Levelversion)
            & GameAnalytics.AddEventPairInt(tid, "level", Level)
            & GameAnalytics.AddEventPairInt(tid, "time", Time)
            & GameAnalytics.AddEventPairInt(tid, "streak_process", StreakProcess);
}
