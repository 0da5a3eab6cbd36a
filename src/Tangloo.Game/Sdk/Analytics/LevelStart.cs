/*
 * Writes three int pairs and returns their combined result, which is true, so SendEvent sends the
 * event once all three are added.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics event "level_start".</summary>
public struct LevelStart : IAnalyticsBundle
{
    public int LevelCount;
    public int Level;
    public int Levelversion;

    public readonly string Name => "level_start";

    public readonly bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairInt(tid, "level_count", LevelCount)
            & GameAnalytics.AddEventPairInt(tid, "level", Level)
            & GameAnalytics.AddEventPairInt(tid, "levelversion", Levelversion);
}
