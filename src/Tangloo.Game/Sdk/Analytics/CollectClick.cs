/*
 * Writes a level and a type; a null or empty type is left out natively, yet the event is still
 * sent.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics event "collect_click".</summary>
public struct CollectClick : IAnalyticsBundle
{
    public int Level;
    public string? Type;

    public readonly string Name => "collect_click";

    public readonly bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairInt(tid, "level", Level)
            & GameAnalytics.AddEventPairString(tid, "type", Type);
}
