/*
 * Writes a type and two ints; a null or empty type is dropped before the native call, but the
 * other pairs still go.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics event "prop_click".</summary>
public struct PropClick : IAnalyticsBundle
{
    public string? Type;
    public int Level;
    public int Levelversion;

    public readonly string Name => "prop_click";

    public readonly bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairString(tid, "type", Type)
            & GameAnalytics.AddEventPairInt(tid, "level", Level)
            & GameAnalytics.AddEventPairInt(tid, "levelversion", Levelversion);
}
