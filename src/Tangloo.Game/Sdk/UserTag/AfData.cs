/*
 * Holds the current attribution fields, which AfDataManager overwrites with each delivery. Setters
 * accept null and the string getters turn it into an empty string, so readers need no null check.
 */
namespace Tangloo.Game.Sdk;

/// <summary>How the player came to install the game.</summary>
public sealed class AfData
{
    private string? _mediaSource;
    private string? _afStatus;
    private string? _campaignId;
    private string? _campaignName;
    private string? _adSetId;
    private string? _agency;
    private Dictionary<string, string>? _allData;

    public string GetMediaSource() => _mediaSource ?? "";

    public void SetMediaSource(string? value) => _mediaSource = value;

    public string GetAfStatus() => _afStatus ?? "";

    public void SetAfStatus(string? value) => _afStatus = value;

    public string GetCampaignId() => _campaignId ?? "";

    public void SetCampaignId(string? value) => _campaignId = value;

    public string GetCampaignName() => _campaignName ?? "";

    public void SetCampaignName(string? value) => _campaignName = value;

    public string GetAdSetId() => _adSetId ?? "";

    public void SetAdSetId(string? value) => _adSetId = value;

    public string GetAgency() => _agency ?? "";

    public void SetAgency(string? value) => _agency = value;

    /// <summary>
    /// Creates the map on first use and then returns that same live map, not a copy. A caller that
    /// keeps it sees later deliveries replace its contents.
    /// </summary>
    public Dictionary<string, string> GetAllData() => _allData ??= [];
}
