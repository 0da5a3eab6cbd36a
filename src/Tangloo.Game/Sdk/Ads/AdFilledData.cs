namespace Tangloo.Game.Sdk;

/// <summary>What filled an ad: the placement and position it was for, and the network and unit that served it.</summary>
public class AdFilledData
{
    public string defaultstring = "";
    public string? placementId;
    public string? position;
    public AdPlatform? platform;
    public string? adUnitId;
    public string? adType;
    public double ecpm;
    public string? secondaryNetwork;
    public string? secondaryAdUnitId;
}
