/*
 * Carries no pairs; returning true sends the event by name alone.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics event "setting_show".</summary>
public struct SettingShow : IAnalyticsBundle
{
    public readonly string Name => "setting_show";

    public readonly bool MakeTransaction(long tid) => true;
}
