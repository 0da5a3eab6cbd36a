using System.Globalization;
using System.Text.Json;

namespace Tangloo.Game.Shell;

/// <summary>
/// Owns the player record for the life of the game: loads it, applies the new-player and first-login rules, and writes it
/// the frame after it was marked dirty, or at once for currencies, which also go to the cloud save.
/// </summary>
public sealed class GlobalData
{
    public const string PlayerDataKey = "PLAYER_DATA";
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Where a stored record that could not be read is kept, so that nothing the player had is thrown away.</summary>
    public const string DamagedPlayerDataKey = "PLAYER_DATA_DAMAGED";

    private const string OpenIdKey = "OPEN_ID";
    private const string AbTestLogicKey = "AbTestLogicValue";
    private const string AbTestTouchKey = "AbTestTouchValue";
    private const string AbTestLevelSortKey = "AbTestLevelSortValue20";

    private static GlobalData? _instance;

    public bool isNeedSave;
    public bool isInit;
    public bool isNewPlayer;
    public bool isTodayFirstLogin;
    public int CurrentBGSkinIndex;
    public PlayerData? playerData;
    public bool isNeedSync;

    /// <summary>While set, nothing is written: a wiped store must not get the record back.</summary>
    public bool isSavingHeld;

    private GlobalData()
    {
    }

    public static GlobalData Instance => _instance ??= new GlobalData();

    /// <summary>The loaded record; none before <see cref="Init"/>.</summary>
    public static PlayerData PlayerData => Instance.playerData!;

    public static bool IsReady { get; private set; }

    public static string OpenId
    {
        get => Prefs.GetString(OpenIdKey, "");
        set => Prefs.SetString(OpenIdKey, value);
    }

    public string AbTestLogicValue
    {
        get => Prefs.GetString(AbTestLogicKey, "a");
        set => Prefs.SetString(AbTestLogicKey, value);
    }

    public string AbTestTouchValue
    {
        get => Prefs.GetString(AbTestTouchKey, "a");
        set => Prefs.SetString(AbTestTouchKey, value);
    }

    public string AbTestLevelSortValue20
    {
        get => Prefs.GetString(AbTestLevelSortKey, "");
        set => Prefs.SetString(AbTestLevelSortKey, value);
    }

    private static ICustomPlayerPrefs Prefs => RadaVozoZidavuvu.PlayerPrefs;

    public static void TriggerSave() => Instance.isNeedSave = true;

    public static void Save()
    {
        Instance.isNeedSave = false;
        if (Instance.playerData != null && !Instance.isSavingHeld)
            Prefs.SetString(PlayerDataKey, GetPlayerDataJson());
    }

    /// <summary>The record as it is saved, or "" while none is loaded.</summary>
    public static string GetPlayerDataJson() => Instance.playerData is { } record ? JsonUtils.ConvertToJson(record) : "";

    /// <summary>The store holds a record that reads, and that the cloud copy has no say over.</summary>
    public static bool IsHaveData() => StoredRecord.IsSettled;

    /// <summary>Stores a record text as it stands, for the next start; the record in memory stays as it is.</summary>
    public static void OverWriteData(string json)
    {
        if (string.IsNullOrEmpty(json))
        {
            Log.Warning("OverWriteData-->数据为空");
            return;
        }

        Prefs.SetString(PlayerDataKey, json);
    }

    public static void SyncCloudData()
    {
        Save();
        Neighbours.PushToCloud(GetPlayerDataJson());
    }

    /// <summary>The save step of every frame.</summary>
    public static void Update()
    {
        if (!Instance.isInit || !Instance.isNeedSave)
            return;

        Save();
        Instance.isNeedSync = true;
    }

    /// <summary>Stops all saving until the game is started again, after the stored data has been wiped.</summary>
    public static void HoldSaving() => Instance.isSavingHeld = true;

    public void Init()
    {
        if (isInit)
        {
            Log.Warning("GlobalData-->已初始化，不需要重复初始化");
            return;
        }

        isInit = true;
        var now = ServerDateTime.Now;
        playerData = LoadRecord();
        PlayerRecordRanges.Apply(playerData);
        ApplyLoginRules(playerData, now);
        if (isTodayFirstLogin)
            OnFirstLoginOfDay();

        CurrentBGSkinIndex = Neighbours.InitSkins();
        TriggerSave();
        SaveCycle.Begin();
        IsReady = true;
    }

    private static PlayerData LoadRecord()
    {
        if (StoredRecord.Mended(out var whole) is { } text)
            return whole ?? Salvaged(text);

        // Until a pull has been answered, the cloud copy may hold what the player had.
        StoredRecord.MarkUnpulled(!Neighbours.IsCloudPulled);
        return new PlayerData();
    }

    /// <summary>One damaged field costs only itself; text that is no record at all starts a new one.</summary>
    private static PlayerData Salvaged(string text)
    {
        try
        {
            var record = Json.ReadSalvaged<PlayerData>(text, out var lost);
            Log.Warning($"GlobalData-->存档中这些项无法读取，已恢复默认: {string.Join(", ", lost)}");
            return record;
        }
        catch (JsonException)
        {
            Log.Warning("GlobalData-->存档不是记录，使用新存档");
            return new PlayerData();
        }
    }

    private void ApplyLoginRules(PlayerData record, DateTime now)
    {
        var firstLogin = ParseTime(record.lastLoginTime);
        if (!record.isFirstPlayer && firstLogin == null)
            record.lastLoginTime = FormatTime(now.AddDays(-1));

        firstLogin = ParseTime(record.lastLoginTime);
        if (firstLogin == null)
        {
            isNewPlayer = true;
            record.lastLoginTime = FormatTime(now);
        }
        else
        {
            isNewPlayer = (now - firstLogin.Value).TotalDays < 1.0;
        }

        isTodayFirstLogin = ParseTime(record.todayLoginTime) is not { } lastStart || now.Date > lastStart.Date;
        record.todayLoginTime = FormatTime(now);
    }

    private static void OnFirstLoginOfDay()
    {
        Log.Info("GlobalData-->今日首次登录 " + FormatTime(ServerDateTime.Now));
        Neighbours.OnFirstLoginOfDay();
    }

    public static string FormatTime(DateTime time) => time.ToString(TimeFormat, CultureInfo.InvariantCulture);

    /// <summary>A time that does not parse counts as none.</summary>
    public static DateTime? ParseTime(string? text) =>
        DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
}
