/*
 * Stores the measured tags and flattens them into one string map. Getters never hand out null:
 * strings fall back to an empty string, tag data to an UNSET pair, and the maps to an empty
 * dictionary created on demand. GetAllTagData reads through those same defaults, so it works
 * before anything has been set and then still yields every fixed key. The object does no parsing
 * or checking of its own; setters store what they are given.
 */
using System.Globalization;

namespace Tangloo.Game.Sdk;

/// <summary>The tags that the user-tag library measures itself.</summary>
public sealed class InnerTagData
{
    private AdValueData? _adValueData;
    private DeviceResolutionData? _deviceResolutionData;
    private DeviceCategoryData? _deviceCategoryData;
    private string? _country;
    private string? _deviceLanguage;
    /// <summary>
    /// Reads as 0 until it is set, which cannot be told from a measured 0; the same holds for the
    /// other numeric fields.
    /// </summary>
    private double _deviceRam;
    private string? _firstAppVersion;
    private long _firstInstallTime;
    private string? _optimizeGoal;
    private string? _optimizeModel;
    private int _livingDays;
    private string? _osVersion;
    private string? _appVersion;
    private string? _mediaSource;
    private string? _campaignId;
    private string? _campaignName;
    private string? _agency;
    /// <summary>
    /// Kept as text, so an unset value reads as an empty string and stays distinct from any
    /// non-empty answer.
    /// </summary>
    private string? _hasAdIdentify;
    private double _dynamicAdValue;
    private string? _firstBrisoraChannel;
    private string? _lastBrisoraChannel;
    private Dictionary<string, string>? _moFlowDomainData;
    private Dictionary<string, string>? _pmFlowDomainData;
    private Dictionary<string, string>? _uaAdTagData;

    /// <summary>
    /// The default pair is stored on first read, so repeated calls return the same object until the
    /// setter replaces it.
    /// </summary>
    public AdValueData GetAdValueData() => _adValueData ??= new AdValueData(AdValueTag.UNSET, 0);

    /// <summary>
    /// Replaces the whole pair, because a pair cannot be changed once built. Should null get in,
    /// the next read would put the UNSET pair back.
    /// </summary>
    public void SetAdValueData(AdValueData value) => _adValueData = value;

    public DeviceResolutionData GetDeviceResolutionData() => _deviceResolutionData ??= new DeviceResolutionData(DeviceResolutionTag.UNSET, 0);

    public void SetDeviceResolutionData(DeviceResolutionData value) => _deviceResolutionData = value;

    /// <summary>
    /// The value here is text, so the default pair holds an empty string where the other two hold
    /// 0.
    /// </summary>
    public DeviceCategoryData GetDeviceCategoryData() => _deviceCategoryData ??= new DeviceCategoryData(DeviceCategoryTag.UNSET, "");

    public void SetDeviceCategoryData(DeviceCategoryData value) => _deviceCategoryData = value;

    public string GetCountry() => _country ?? "";

    public void SetCountry(string? value) => _country = value;

    public string GetDeviceLanguage() => _deviceLanguage ?? "";

    public void SetDeviceLanguage(string? value) => _deviceLanguage = value;

    public double GetDeviceRam() => _deviceRam;

    public void SetDeviceRam(double value) => _deviceRam = value;

    public string GetFirstAppVersion() => _firstAppVersion ?? "";

    public void SetFirstAppVersion(string? value) => _firstAppVersion = value;

    public long GetFirstInstallTime() => _firstInstallTime;

    public void SetFirstInstallTime(long value) => _firstInstallTime = value;

    public string GetOptimizeGoal() => _optimizeGoal ?? "";

    public void SetOptimizeGoal(string? value) => _optimizeGoal = value;

    public string GetOptimizeModel() => _optimizeModel ?? "";

    public void SetOptimizeModel(string? value) => _optimizeModel = value;

    public int GetLivingDays() => _livingDays;

    public void SetLivingDays(int value) => _livingDays = value;

    public string GetOsVersion() => _osVersion ?? "";

    public void SetOsVersion(string? value) => _osVersion = value;

    public string GetAppVersion() => _appVersion ?? "";

    public void SetAppVersion(string? value) => _appVersion = value;

    public string GetMediaSource() => _mediaSource ?? "";

    public void SetMediaSource(string? value) => _mediaSource = value;

    public string GetCampaignId() => _campaignId ?? "";

    public void SetCampaignId(string? value) => _campaignId = value;

    public string GetCampaignName() => _campaignName ?? "";

    public void SetCampaignName(string? value) => _campaignName = value;

    public string GetAgency() => _agency ?? "";

    public void SetAgency(string? value) => _agency = value;

    public string GetHasAdIdentify() => _hasAdIdentify ?? "";

    public void SetHasAdIdentify(string? value) => _hasAdIdentify = value;

    public double GetDynamicAdValue() => _dynamicAdValue;

    public void SetDynamicAdValue(double value) => _dynamicAdValue = value;

    public string GetFirstBrisoraChannel() => _firstBrisoraChannel ?? "";

    public void SetFirstBrisoraChannel(string? value) => _firstBrisoraChannel = value;

    public string GetLastBrisoraChannel() => _lastBrisoraChannel ?? "";

    public void SetLastBrisoraChannel(string? value) => _lastBrisoraChannel = value;

    /// <summary>
    /// The three maps have no setter: callers fill the returned dictionary in place, and whatever
    /// they add shows up in the next GetAllTagData. Clear it before refilling if old keys must not
    /// linger.
    /// </summary>
    public Dictionary<string, string> GetMoFlowDomainData() => _moFlowDomainData ??= [];

    public Dictionary<string, string> GetPmFlowDomainData() => _pmFlowDomainData ??= [];

    public Dictionary<string, string> GetUaAdTagData() => _uaAdTagData ??= [];

    /// <summary>The flat view of the inner tags: 21 fixed keys, then the three maps, later keys winning.</summary>
    public OrderedDictionary<string, string> GetAllTagData()
    {
        // A new dictionary is built on each call, so changing the result does not touch the stored
        // tags. For the three tag pairs only the tag's name goes in, for example "unset" or
        // "high", and the measured value is left out. Numbers use the invariant culture, so a RAM
        // of 3.5 is written "3.5" even on a device that uses a decimal comma.
        var all = new OrderedDictionary<string, string>
        {
            ["ad_value"] = GetAdValueData().GetTag().GetName(),
            ["device_resolution_type"] = GetDeviceResolutionData().GetTag().GetName(),
            ["device_category"] = GetDeviceCategoryData().GetTag().GetName(),
            ["country"] = GetCountry(),
            ["device_language"] = GetDeviceLanguage(),
            ["device_ram"] = _deviceRam.ToString(CultureInfo.InvariantCulture),
            ["first_app_version"] = GetFirstAppVersion(),
            ["first_install_time"] = _firstInstallTime.ToString(CultureInfo.InvariantCulture),
            ["optimize_goal"] = GetOptimizeGoal(),
            ["optimize_model"] = GetOptimizeModel(),
            ["living_days"] = _livingDays.ToString(CultureInfo.InvariantCulture),
            ["os_version"] = GetOsVersion(),
            ["app_version"] = GetAppVersion(),
            ["media_source"] = GetMediaSource(),
            ["campaign_id"] = GetCampaignId(),
            ["campaign_name"] = GetCampaignName(),
            ["agency"] = GetAgency(),
            ["has_ad_identify"] = GetHasAdIdentify(),
            ["dynamic_ad_value"] = _dynamicAdValue.ToString(CultureInfo.InvariantCulture),
            ["first_brisora_channel"] = GetFirstBrisoraChannel(),
            ["last_brisora_channel"] = GetLastBrisoraChannel(),
        };
        // The order of this list is the order of precedence. If the first and the third map both
        // hold a key "x", the third one's value stays.
        foreach (var map in (IEnumerable<Dictionary<string, string>>)[GetMoFlowDomainData(), GetPmFlowDomainData(), GetUaAdTagData()])
        {
            // Assigning through the indexer overwrites where Add would throw on a duplicate. A map
            // key "country" replaces the fixed value but keeps its fourth place, while a new key
            // goes to the end.
            foreach (var (key, value) in map)
                all[key] = value;
        }

        return all;
    }
}
