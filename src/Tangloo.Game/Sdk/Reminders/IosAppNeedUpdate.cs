/*
 * Looks up the store version once and keeps the answer for whoever polls the interface. OnCreate
 * sends the request and OnReply parses the JSON, marks the answer as known and stores the result
 * of CompareVersion. Until a usable reply arrives both flags stay false, so a poller must wait for
 * IsReally before it trusts IsAppNeedUpdate.
 */
using System.Globalization;
using System.Text.Json;
using Tangloo.Game.Online;

namespace Tangloo.Game.Sdk;

/// <summary>Asks the store's public lookup service for the newest version of the app, when it is created.</summary>
public sealed class IosAppNeedUpdate : Component, IAppNeedUpdate
{
    /// <summary>
    /// The reply types use public fields, which System.Text.Json ignores unless told to include
    /// them.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public string appId = "6740000000";

    private bool _isReally;
    private bool _isNeedUpdate;

    /// <summary>The lookup service: the setting "storeLookupUrl", else the offline host, so nothing leaves the machine.</summary>
    public static string LookupHost => UserSettings.Get("storeLookupUrl") ?? "https://" + Native.OfflineHost;

    /// <summary>
    /// Three parts only, so the assembly's revision number takes no part in the comparison.
    /// </summary>
    public static string OwnVersion => typeof(IosAppNeedUpdate).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

    public bool IsAppNeedUpdate() => _isNeedUpdate;

    public bool IsReally() => _isReally;

    /// <summary>Compares the positions both versions have; parts that are not numbers are skipped.</summary>
    public static bool CompareVersion(string currentVersion, string storeVersion)
    {
        var (own, store) = (currentVersion.Split('.'), storeVersion.Split('.'));
        // The first differing position decides, as numbers: "1.2.0" against "1.10.0" is true
        // because 10 > 2. "1.2" against "1.2.1" is false, since the third part has no partner.
        for (int i = 0; i < Math.Min(own.Length, store.Length); i++)
        {
            if (!int.TryParse(own[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out int mine)
                || !int.TryParse(store[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out int theirs))
                continue;
            if (theirs != mine)
                return theirs > mine;
        }

        return false;
    }

    protected override void OnCreate()
    {
        var url = LookupHost.TrimEnd('/') + "/lookup?id=" + Uri.EscapeDataString(appId);
        HttpUtils.Get(url, OnReply, error => Log.Error("检测更新失败: " + error), null, 8);
    }

    private void OnReply(string reply)
    {
        AppInfo? info;
        try
        {
            info = JsonSerializer.Deserialize<AppInfo>(reply, Fields);
        }
        catch (JsonException error)
        {
            Log.Error("检测更新失败: " + error.Message);
            return;
        }

        if (info == null)
        {
            Log.Error("检测更新失败: " + reply);
            return;
        }

        // Set before the results are examined, so an empty result list counts as a known answer of
        // no update. The failure paths above return earlier and leave it false.
        _isReally = true;
        if (info.resultCount <= 0 || info.results is not [{ } latest, ..])
            return;

        Log.Info("当前版本: " + OwnVersion + "，App Store 最新版本: " + latest.version);
        _isNeedUpdate = CompareVersion(OwnVersion, latest.version ?? "");
    }

    /// <summary>The lookup reply.</summary>
    public sealed class AppInfo
    {
        public int resultCount;
        public Result[]? results;
    }

    public sealed class Result
    {
        public string? version;
    }
}
