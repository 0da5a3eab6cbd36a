/*
 * Writes a single id pair, and the add returns true, so the event is sent.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics event "guide_end".</summary>
public struct GuideEnd : IAnalyticsBundle
{
    public int Id;

    public readonly string Name => "guide_end";

    public readonly bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairInt(tid, "id", Id);
}
