/*
 * Writes only the level; a level left unset is still sent, as 0, since int pairs aren't filtered.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics event "knit_finish".</summary>
public struct KnitFinish : IAnalyticsBundle
{
    public int Level;

    public readonly string Name => "knit_finish";

    public readonly bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairInt(tid, "level", Level);
}
