/*
 * Writes a level and a type through & rather than &&, so both adds run whatever the first returns.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics event "collect_show".</summary>
public struct CollectShow : IAnalyticsBundle
{
    public int Level;
    public string? Type;

    public readonly string Name => "collect_show";

    public readonly bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairInt(tid, "level", Level)
            & GameAnalytics.AddEventPairString(tid, "type", Type);
}
