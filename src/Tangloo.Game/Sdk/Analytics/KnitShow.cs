/*
 * Writes only the level, into the transaction that SendEvent opened under Name.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics event "knit_show".</summary>
public struct KnitShow : IAnalyticsBundle
{
    public int Level;

    public readonly string Name => "knit_show";

    public readonly bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairInt(tid, "level", Level);
}
