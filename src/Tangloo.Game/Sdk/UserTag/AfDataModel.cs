/*
 * Mirrors the attribution JSON that AfDataManager reads; field names must equal its keys,
 * including case.
 */
namespace Tangloo.Game.Sdk;

/// <summary>One delivery of install-attribution data.</summary>
public sealed class AfDataModel
{
    public string? mediaSource;
    public string? afStatus;
    public string? campaignId;
    public string? campaignName;
    public string? adSetId;
    public string? agency;
    public Dictionary<string, string>? allData;
}
