/*
 * Writes a single id pair; an id left unset goes out as 0.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics event "guide_start".</summary>
public struct GuideStart : IAnalyticsBundle
{
    public int Id;

    public readonly string Name => "guide_start";

    public readonly bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairInt(tid, "id", Id);
}
