/*
 * Turns a JSON delivery into the shared UserTagData and reports differences to listeners.
 * UpdateUserTagData only stores; NotifyUserTagDataUpdate must follow it, since that call flattens
 * the tags to text and compares them with the previous flattened set. The first notification
 * reports every key, later ones just the keys whose text differs. Listeners receive the whole
 * UserTagData object, not the changed value.
 */
using System.Text.Json;

namespace Tangloo.Game.Sdk;

/// <summary>Keeps the delivered tags and tells listeners which of them changed since the last delivery.</summary>
public static class UserTagDataManager
{
    /// <summary>
    /// The models expose fields, not properties, and the serializer skips fields unless told
    /// otherwise.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public static readonly UserTagData UserTagData = new();
    public static readonly List<Action<UserTagData>> ListenerList = [];
    public static readonly Dictionary<string, List<Action<UserTagData>>> ListenerDic = [];

    /// <summary>
    /// Static initializers run in textual order, so this must stay below UserTagData, which it
    /// reads.
    /// </summary>
    private static OrderedDictionary<string, string> _lastUserTagDic = UserTagData.GetAllTagData();
    private static Action<UserTagData>? _initListener;
    private static bool _hasInitData;

    public static UserTagData GetUserTagData() => UserTagData;

    public static string? GetUserId() => null;

    public static void SetInitListener(Action<UserTagData>? listener) => _initListener = listener;

    /// <exception cref="JsonException">The text is not a tag delivery.</exception>
    public static void UpdateUserTagData(string text)
    {
        // Malformed text and the JSON literal null both throw here, before any stored tag has been
        // touched.
        var model = JsonSerializer.Deserialize<UserTagDataModel>(text, Fields) ?? throw new JsonException("A tag delivery is an object");
        if (model.innerTagData is { } inner)
            ApplyInner(UserTagData.GetInnerTagData(), inner);

        // Local tags are merged: a key missing from the delivery keeps its old value. Remote tags
        // are cleared first, so a key the delivery leaves out is gone. With a=1 stored and only
        // b=2 delivered, local ends with both and remote with b alone.
        var local = UserTagData.GetLocalTagData();
        SetInto(local.GetAllTagData(), model.localTagData);
        SetInto(local.GetAllListTagData(), model.localListTagData);
        var remote = UserTagData.GetRemoteTagData();
        remote.GetAllTagData().Clear();
        SetInto(remote.GetAllTagData(), model.remoteTagData);
        remote.GetAllListTagData().Clear();
        SetInto(remote.GetAllListTagData(), model.remoteListTagData);
    }

    public static void NotifyUserTagDataUpdate()
    {
        var current = UserTagData.GetAllTagData();
        // The new baseline and the flag are set before any listener runs, so a notification raised
        // from inside a listener takes the comparing path below. The init listener is cleared
        // before its call and therefore runs once.
        if (!_hasInitData)
        {
            (_lastUserTagDic, _hasInitData) = (current, true);
            var listener = _initListener;
            _initListener = null;
            listener?.Invoke(UserTagData);
            NotifyWholeData();
            foreach (var key in current.Keys)
                NotifyUserDataUpdate(key);
            return;
        }

        // Old keys come first, then new ones, so removed tags are compared as well. From a=1, b=2
        // to b=2, c=3 the keys are a, b, c: a and c are reported because one side is null, b is
        // not.
        var keys = _lastUserTagDic.Keys.Concat(current.Keys.Where(key => !_lastUserTagDic.ContainsKey(key))).ToList();
        foreach (var key in keys)
        {
            if (!string.Equals(_lastUserTagDic.GetValueOrDefault(key), current.GetValueOrDefault(key), StringComparison.Ordinal))
                NotifyUserDataUpdate(key);
        }

        // Whole-data listeners run on every notification, even when no tag changed, and here after
        // the key listeners; on the first notification they run before them.
        NotifyWholeData();
        _lastUserTagDic = current;
    }

    public static void NotifyUserDataUpdate(string key)
    {
        if (ListenerDic.TryGetValue(key, out var listeners))
        {
            // Iterating over a copy lets a listener add or remove listeners during the call; the
            // change counts from the next notification.
            foreach (var listener in listeners.ToArray())
                listener(UserTagData);
        }
    }

    private static void NotifyWholeData()
    {
        foreach (var listener in ListenerList.ToArray())
            listener(UserTagData);
    }

    private static void ApplyInner(InnerTagData inner, InnerTagDataModel model)
    {
        // A missing part still replaces the old one: the tag is looked up from a null name and the
        // value becomes 0, or empty text for the category.
        inner.SetAdValueData(new AdValueData(AdValueTag.GetAdValueTag(model.adValueData?.name), model.adValueData?.value ?? 0));
        inner.SetDeviceResolutionData(new DeviceResolutionData(
            DeviceResolutionTag.GetDeviceResolutionTag(model.deviceResolutionData?.name), model.deviceResolutionData?.value ?? 0));
        inner.SetDeviceCategoryData(new DeviceCategoryData(
            DeviceCategoryTag.GetDeviceCategoryTag(model.deviceCategoryData?.name), model.deviceCategoryData?.value ?? ""));
        inner.SetCountry(model.country);
        inner.SetDeviceLanguage(model.deviceLanguage);
        inner.SetDeviceRam(model.deviceRam);
        inner.SetFirstAppVersion(model.firstAppVersion);
        inner.SetFirstInstallTime(model.firstInstallTime);
        inner.SetOptimizeGoal(model.optimizeGoal);
        inner.SetOptimizeModel(model.optimizeModel);
        inner.SetLivingDays(model.livingDays);
        inner.SetOsVersion(model.osVersion);
        inner.SetAppVersion(model.appVersion);
        inner.SetMediaSource(model.mediaSource);
        inner.SetCampaignId(model.campaignId);
        inner.SetCampaignName(model.campaignName);
        inner.SetAgency(model.agency);
        inner.SetHasAdIdentify(model.hasAdIdentify);
        inner.SetDynamicAdValue(model.dynamicAdValue);
        inner.SetFirstBrisoraChannel(model.firstBrisoraChannel);
        inner.SetLastBrisoraChannel(model.lastBrisoraChannel);
        Replace(inner.GetMoFlowDomainData(), model.moFlowDomainData);
        Replace(inner.GetPmFlowDomainData(), model.pmFlowDomainData);
        Replace(inner.GetUaAdTagData(), model.uaAdTagData);
    }

    private static void Replace<T>(Dictionary<string, T> target, Dictionary<string, T>? delivered)
    {
        // Clearing first means a null map empties the target, whereas SetInto alone would leave it
        // as it was.
        target.Clear();
        SetInto(target, delivered);
    }

    private static void SetInto<T>(Dictionary<string, T> target, Dictionary<string, T>? delivered)
    {
        foreach (var (key, value) in delivered ?? [])
            target[key] = value;
    }
}
