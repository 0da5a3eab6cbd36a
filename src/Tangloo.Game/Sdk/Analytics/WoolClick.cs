/*
 * Writes five int pairs into the open transaction, with 0 for fields left unset.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics event "wool_click".</summary>
public struct WoolClick : IAnalyticsBundle
{
    public int Level;
    public int Levelversion;
    public int Count;
    public int CountRemain;
    public int Result;

    public readonly string Name => "wool_click";

    /// <summary>
    /// The pairs are added left to right in the order written, and the true result lets SendEvent
    /// send them.
    /// </summary>
    public readonly bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairInt(tid, "level", Level)
            & GameAnalytics.AddEventPairInt(tid, "levelversion", Levelversion)
            & GameAnalytics.AddEventPairInt(tid, "count", Count)
            & GameAnalytics.AddEventPairInt(tid, "count_remain", CountRemain)
            & GameAnalytics.AddEventPairInt(tid, "result", Result);
}
