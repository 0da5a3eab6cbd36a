/*
 * Writes five int pairs into the transaction whose id SendEvent passes in.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics event "revive_show".</summary>
public struct ReviveShow : IAnalyticsBundle
{
    public int Level;
    public int Levelversion;
    public int Time;
    public int Count;
    public int CountRemain;

    public readonly string Name => "revive_show";

    /// <summary>
    /// The &amp; evaluates each add, so the pairs are complete before the result tells SendEvent to
    /// send.
    /// </summary>
    public readonly bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairInt(tid, "level", Level)
            & GameAnalytics.AddEventPairInt(tid, "levelversion", Levelversion)
            & GameAnalytics.AddEventPairInt(tid, "time", Time)
            & GameAnalytics.AddEventPairInt(tid, "count", Count)
            & GameAnalytics.AddEventPairInt(tid, "count_remain", CountRemain);
}
