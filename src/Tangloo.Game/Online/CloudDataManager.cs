using System.Text.Json;
using System.Text.Json.Nodes;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Online;

/// <summary>
/// Keeps a copy of the whole player record on the game server, by device id. At the first start on a device it pulls
/// the copy before the record is loaded; afterwards every cloud sync pushes the record. Pushes stay refused until a
/// pull has truly been answered, so that a fresh record never overwrites a copy that could not be read.
/// </summary>
public sealed class CloudDataManager : Component
{
    public const string gameId = "mirewind_qvtm";
    public const string key = "SaveUserAccountData";

    private const string Tag = "云存档-->";
    private const string GoodReply = "{\"code\":0";
    private const float Timeout = 8;
    private const float TestModeDelay = 8;
    private const float TestModePushDelay = 0.1f;

    private static CloudDataManager? _instance;
    private static string _uid = "";

    public bool isTestMode;

    private string _usedDataUrl = CloudDataUrl;
    private bool _isPullDataComplete;
    private bool _isInitialized;

    public event Action<string?>? OnDataPulled;
    public event Action<string?>? OnDataPush;

    public static CloudDataManager Instance => Persistent.Instance(ref _instance, "CloudDataManager");

    public static bool IsReady { get; private set; }

    /// <summary>
    /// The service's base address: the address in the setting "cloudUrl" (scheme, host and port), else the offline host
    /// that the built-in stand-in answers, so that nothing leaves the machine unless an address was set.
    /// </summary>
    public static string CloudDataUrl => OnlineAddress.Of("cloudUrl", 8889, "cloud save") + "/api/server/game/";

    public bool IsPullDataComplete => _isPullDataComplete;

    public void Initialized()
    {
        if (_isInitialized)
        {
            Log.Warning(Tag + "云存档管理器已初始化，不需要重复初始化");
            return;
        }

        _isInitialized = true;
        isTestMode |= string.Equals(UserSettings.Get("cloudTestMode"), "true", StringComparison.OrdinalIgnoreCase);
        _usedDataUrl = CloudDataUrl;
        InitData();
    }

    public void ForceReady()
    {
        IsReady = true;
        Log.Info(Tag + "强制设置云端数据已准备好");
    }

    public void UpdatePushData(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            Log.Info(Tag + "推送数据不能为空");
            return;
        }

        if (!_isPullDataComplete)
        {
            Log.Info(Tag + "请先拉取云端数据");
            return;
        }

        if (isTestMode)
        {
            SimulateServerData.Instance.PushData(json, TestModePushDelay);
            return;
        }

        var packed = Compress64Utils.Compress(json);
        Log.Info(Tag + "推送云端数据: " + packed);
        var request = new PushCloudData { uid = _uid, gameId = gameId, key = key, json = packed };
        HttpUtils.PostRaw(_usedDataUrl + "saveData", JsonUtils.ConvertToJson(request), reply => OnPushReply(reply, json), OnPushFailure,
            () => Log.Info(Tag + "推送云端数据完成"), Timeout);
    }

    public static void UpdateCloudData() => Instance.UpdatePushData(GlobalData.GetPlayerDataJson());

    public void ClearCloudData()
    {
        Global.sdk.ShowToast("清除云存档数据,请重启");
        UpdatePushData("{}");
        _isPullDataComplete = false;
    }

    public void OnPullDataComplete(string? json)
    {
        if (IsReady)
        {
            Log.Warning(Tag + "云端数据已准备好，不需要重复拉取");
            return;
        }

        IsReady = _isPullDataComplete = true;
        StoredRecord.MarkUnpulled(false);
        if (string.IsNullOrEmpty(json))
        {
            Log.Info(Tag + "拉取的云端数据为空");
            return;
        }

        if (!Json.TryRead<PlayerData>(json, out var record))
        {
            Log.Info(Tag + "解析云端数据失败");
            return;
        }

        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, Tag + "玩家数据: {0}", JsonUtils.ConvertToJson(record)));
        GlobalData.OverWriteData(json);
    }

    public void OnPushDataComplete(string? json) => Log.Info(Tag + "云端数据推送完成: " + json);

    protected override void OnFrame()
    {
        if (_isPullDataComplete && Keyboard.WasPressed(Key.P))
            UpdateCloudData();
    }

    private void InitData()
    {
        OnDataPulled += OnPullDataComplete;
        OnDataPush += OnPushDataComplete;
        _uid = DeviceIDUtility.GetDeviceID();
        if (GlobalData.OpenId.Length == 0)
            GlobalData.OpenId = _uid;
        Log.Info(Tag + "当前用户ID: " + _uid);

        if (GlobalData.IsHaveData())
        {
            Log.Info(Tag + "本地有数据，优先使用本地数据");
            OnDataPulled?.Invoke(GlobalData.GetPlayerDataJson());
            _isPullDataComplete = IsReady = true;
            return;
        }

        if (isTestMode)
        {
            SimulateServerData.Instance.OnPullDataComplete += OnPullDataComplete;
            SimulateServerData.Instance.OnPushDataComplete += OnPushDataComplete;
            SimulateServerData.Instance.Pull(TestModeDelay);
            return;
        }

        Log.Info(Tag + "正在拉取云端数据: " + _usedDataUrl);
        var request = new RequestPullCloudData { uid = _uid, gameId = gameId, key = key };
        HttpUtils.PostRaw(_usedDataUrl + "getData", JsonUtils.ConvertToJson(request), OnPullReply,
            error => Log.Info(Tag + "拉取云端数据错误: " + error), () => Log.Info(Tag + "拉取云端数据完成"), Timeout);
    }

    private void OnPullReply(string reply)
    {
        Log.Info(Tag + "拉取云端数据响应: " + reply);

        // An error page or an empty body says nothing about the save: the pull counts as not answered.
        if (!IsCloudReply(reply))
        {
            Log.Info(Tag + "拉取云端数据错误: " + "not a cloud-save reply");
            return;
        }

        // A good reply whose fields do not read may still hold a copy, so it must not count as none.
        PullCloudData? pulled = null;
        if (reply.StartsWith(GoodReply, StringComparison.Ordinal) && !Json.TryRead(reply, out pulled))
        {
            Log.Info(Tag + "拉取云端数据错误: " + "the reply's fields do not read");
            return;
        }

        if (pulled is not { code: 0, data: { } data })
        {
            Log.Info(Tag + "没有云存档数据: " + reply);
            OnDataPulled?.Invoke(null);
            return;
        }

        Log.Info(Tag + "拉取云端数据成功: " + data.json);
        if (string.IsNullOrEmpty(data.json))
        {
            Log.Info(Tag + "拉取的云端数据为空");
            OnDataPulled?.Invoke(null);
            return;
        }

        Log.Info(Tag + "拉取到的数据: " + data.json);
        if (Unpacked(data.json) is { } record)
            OnDataPulled?.Invoke(record);
    }

    /// <summary>A record that cannot be unpacked whole says nothing about the save: the pull counts as not answered.</summary>
    private static string? Unpacked(string packed)
    {
        try
        {
            return Compress64Utils.Decompress(packed);
        }
        catch (Exception error) when (error is FormatException or InvalidDataException or System.Text.DecoderFallbackException)
        {
            Log.Info(Tag + "拉取云端数据错误: " + error.Message);
            return null;
        }
    }

    private void OnPushReply(string reply, string json)
    {
        if (!reply.StartsWith(GoodReply, StringComparison.Ordinal) || !Json.TryRead<BaseResponseData>(reply, out var answer))
        {
            Log.Info(Tag + "推送云端数据格式错误: " + reply);
            return;
        }

        if (answer is not { code: 0 })
        {
            Log.Info(Tag + "推送云端数据失败: " + answer?.msg);
            return;
        }

        Log.Info(Tag + "推送云端数据成功");
        OnDataPush?.Invoke(json);
    }

    private static void OnPushFailure(string error) => Log.Info(Tag + "推送云端数据错误: " + error);

    /// <summary>A JSON object with an integer "code": anything else did not come from the cloud save.</summary>
    private static bool IsCloudReply(string reply)
    {
        try
        {
            return JsonNode.Parse(reply) is JsonObject { } answer && answer["code"] is JsonValue code && code.TryGetValue<int>(out _);
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
