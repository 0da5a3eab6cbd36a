/*
 * Writes only the level, and passes on the add's true so that SendEvent sends it.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics event "knit_click".</summary>
public struct KnitClick : IAnalyticsBundle
{
    public int Level;

    public readonly string Name => "knit_click";

    public readonly bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairInt(tid, "level", Level);
}
