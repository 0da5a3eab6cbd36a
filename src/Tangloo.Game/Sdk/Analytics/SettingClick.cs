/*
 * Writes one text and five ints into the open transaction.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics event "setting_click".</summary>
public struct SettingClick : IAnalyticsBundle
{
    public string? Action;
    public int Level;
    public int Levelversion;
    public int Count;
    public int CountRemain;
    public int Time;

    public readonly string Name => "setting_click";

    /// <summary>
    /// A null or empty action adds no native pair but still counts as true, so the five ints are
    /// sent without it.
    /// </summary>
    public readonly bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairString(tid, "action", Action)
            & GameAnalytics.AddEventPairInt(tid, "level", Level)
            & GameAnalytics.AddEventPairInt(tid, "levelversion", Levelversion)
            & GameAnalytics.AddEventPairInt(tid, "count", Count)
            & GameAnalytics.AddEventPairInt(tid, "count_remain", CountRemain)
            & GameAnalytics.AddEventPairInt(tid, "time", Time);
}
