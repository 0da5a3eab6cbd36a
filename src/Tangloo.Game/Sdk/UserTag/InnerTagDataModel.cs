/*
 * Filled by JSON deserialization in UserTagDataManager, which matches these public fields to the
 * JSON keys by exact name, so renaming a field stops it from being filled. A key absent from the
 * delivery leaves null or zero here, and ApplyInner copies that over the earlier value too.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The inner tags as the native side delivers them.</summary>
public sealed class InnerTagDataModel
{
    public DoubleTagDataModel? adValueData;
    public IntTagDataModel? deviceResolutionData;
    public StringTagDataModel? deviceCategoryData;
    public Dictionary<string, string>? moFlowDomainData;
    public Dictionary<string, string>? pmFlowDomainData;
    public Dictionary<string, string>? uaAdTagData;
    public string? country;
    public string? deviceLanguage;
    public double deviceRam;
    public string? firstAppVersion;
    public long firstInstallTime;
    public string? optimizeGoal;
    public string? optimizeModel;
    public int livingDays;
    public string? osVersion;
    public string? appVersion;
    public string? mediaSource;
    public string? campaignId;
    public string? campaignName;
    public string? agency;
    public string? hasAdIdentify;
    public double dynamicAdValue;
    public string? firstBrisoraChannel;
    public string? lastBrisoraChannel;
}
