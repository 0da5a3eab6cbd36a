namespace Tangloo.Game.Sdk;

/// <summary>Where an analytics event goes.</summary>
[Flags]
public enum AnalyticsPlatform
{
    Default = 0,
    AppsFlyer = 1,
    Facebook = 2,
    Firebase = 4,
    Brisora = 8,
    All = 15,
}
