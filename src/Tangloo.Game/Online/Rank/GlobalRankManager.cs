/*
 * Holds the leaderboard's shared state and sends the player's data to the server. InitRank must
 * come first: its routine fills selfUserInfo, CountryCode and SelfRankItem, and UpdateUserInfo and
 * ReportDataNew upload nothing until these are there. UserInfoData is the source of score, name
 * and picture, which RefreshSelfRankItem copies into the own entry. A score upload first pulls the
 * player's data through PullSelf, then reports.
 */
using System.Collections;
using System.Globalization;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Online.Rank;

/// <summary>
/// The client of the weekly leaderboard: the player's identity and country, their own entry, profile and score uploads
/// and the weekly reset. The lists and their caches are in the other half of the class.
/// </summary>
public sealed partial class GlobalRankManager : Component
{
    public const int pageSize = 100;
    public const string NotInitialised = "排行榜未初始化";

    private static GlobalRankManager? _instance;

    public PlayerRankItem? SelfRankItem;
    public PlayerRankData? globalPlayerRankData;
    public PlayerRankData? areaPlayerRankData;
    public long globalLastPullTime;
    public long areaLastPullTime;
    public long pullInterval = 6000;
    public SelfUserInfo? selfUserInfo;

    /// <summary>Null while unset, which differs from the empty text.</summary>
    public string? CountryCode;

    private bool _isInit;
    private bool _isOpeningBoard;
    /// <summary>
    /// Stamp of the last reply or cache text read; the throttle of the self pull compares it with
    /// LastUTime.
    /// </summary>
    private long _pullTime;

    // Not routine handles: the self, world and country pulls, each shared by whoever asks while it runs.
    private readonly SharedPull<(Action<PlayerRankData, long> Success, Action<int, string> Error)> _newCor = new();
    private readonly SharedPull<Action<bool>?> _globalCoroutine = new();
    private readonly SharedPull<Action<bool>?> _areaCoroutine = new();

    public static GlobalRankManager Instance => Persistent.Instance(ref _instance, "GlobalRankManager");

    public static string ROOT_URL => RankProtocol.ROOT_URL;

    public static bool IsPullSelfData { get; private set; }

    /// <summary>
    /// Reads the field and not Instance, and takes a CountryCode of null as initialised; only the
    /// empty text blocks.
    /// </summary>
    public static bool IsInit => _instance.Exists() && _instance._isInit && _instance.CountryCode != "";

    /// <summary>The player's own entry exists only once the start-up has finished; until then nothing may touch it.</summary>
    private static bool IsReadyForSelf()
    {
        if (IsInit && Instance.SelfRankItem != null)
            return true;
        Log.Info(NotInitialised);
        return false;
    }

    /// <summary>
    /// Works once; a later call is ignored, even with another identity. _isInit is set before the
    /// routine starts because the start-up's own pull reads the identity through GetSelfUserInfo,
    /// which needs IsInit.
    /// </summary>
    public void InitRank(SelfUserInfo? info)
    {
        if (_isInit)
            return;
        _isInit = true;
        StartRoutine(IE_InitRank(info));
    }

    /// <summary>
    /// Registers a fresh identity without touching selfUserInfo. Only the OpenId is sent; name and
    /// picture just travel on to the callback. With no judged reply the callback stays silent, and
    /// a reply without a record gives it an empty country.
    /// </summary>
    public void RegisterNewPlayer(string nickName, string userImg, Action<SelfUserInfo> callback)
    {
        var identity = new SelfUserInfo();
        identity.CreateNewDefaultPlayer();
        identity.NickName = nickName;
        identity.UserImg = userImg;
        StartRoutine(IE_Register(new ReigsterReuqestData { OpenId = identity.OpenId }, (reported, record) =>
        {
            if (!reported)
                return;
            identity.Country = record?.CountryCode ?? "";
            callback(identity);
        }));
    }

    /// <summary>One "register" call; the callback hears (false, null) only when no reply text came.</summary>
    public IEnumerator IE_Register(ReigsterReuqestData request, Action<bool, ReigsterResponseData?> callback)
    {
        var (hasOutcome, record) = (false, (ReigsterResponseData?)null);
        yield return RankProtocol.Post("register", request, reply => (hasOutcome, record) = RankProtocol.JudgeRegister(reply));
        callback(hasOutcome, record);
    }

    public SelfUserInfo? GetSelfUserInfo()
    {
        if (IsInit)
            return selfUserInfo;
        Log.Info(NotInitialised);
        return null;
    }

    /// <summary>
    /// Changes the entry in place, so pages that hold the same object show the new values too.
    /// </summary>
    public void RefreshSelfRankItem()
    {
        if (SelfRankItem == null)
            return;
        SelfRankItem.Value = UserInfoData.Score;
        SelfRankItem.NickName = UserInfoData.NickName;
        SelfRankItem.UserImg = UserInfoData.UserImg;
        SelfRankItem.utime = Device.Now.Ticks;
    }

    /// <summary>
    /// Takes over the name or picture that is given and uploads the profile only if one differs:
    /// the present name again, with a null picture, ends in the error log.
    /// </summary>
    public static void UpdateUserInfo(string? nickName, string? userImg)
    {
        if (!IsReadyForSelf())
            return;

        var manager = Instance;
        var info = manager.selfUserInfo!;
        var self = manager.SelfRankItem!;
        bool changed = false;
        if (!string.IsNullOrWhiteSpace(nickName))
        {
            // Compared before the assignment below, which would hide the change.
            changed |= nickName != info.NickName;
            info.NickName = self.NickName = nickName;
        }

        if (!string.IsNullOrEmpty(userImg))
        {
            changed |= userImg != info.UserImg;
            info.UserImg = self.UserImg = userImg;
        }

        if (!changed)
        {
            Log.Error("没有任何改变，不上传数据" + nickName + " " + userImg);
            return;
        }

        Log.Info("=====zelmoChangeName====排行榜更新用户信息" + info.NickName);
        SaveData();
        // A profile upload carries the fixed value 1, not the score.
        manager.StartRoutine(IE_ReportData(Report(info, 1, Rank.ReportData.ProfileUpload)));
    }

    public static IEnumerator IE_ReportData(Rank.ReportData reportData)
    {
        Log.Info("上报数据" + JsonUtils.ConvertToJson(reportData));
        yield return RankProtocol.Post("report", reportData, _ => { });
    }

    /// <summary>
    /// The upload waits for the pull, because AsyncScoreData may first set the score back to 1; a
    /// failed pull uploads nothing.
    /// </summary>
    public void PullSelfRankData()
    {
        PullSelf((page, uTime) =>
        {
            AsyncScoreData(page, 1, uTime);
            if (selfUserInfo != null)
                StartRoutine(IE_ReportData(Report(selfUserInfo, UserInfoData.Score, Rank.ReportData.ScoreUpload)));
        }, (_, _) => { });
    }

    /// <summary>The self pull; one asked for while another runs joins it, so each asker hears the reply.</summary>
    private void PullSelf(Action<PlayerRankData, long> success, Action<int, string> error) =>
        _newCor.Ask(this, (success, error), () => IENewPullData(
            (page, time) => _newCor.Take().ForEach(asker => asker.Success(page, time)),
            (code, msg) => _newCor.Take().ForEach(asker => asker.Error(code, msg))));

    /// <summary>
    /// Copies no score from the page: it sets startValue only when the page names no player, and
    /// otherwise keeps the local score. LastUTime moves in both cases; null data changes nothing.
    /// </summary>
    public void AsyncScoreData(PlayerRankData? data, int startValue, long uTime)
    {
        if (data == null)
            return;
        if (string.IsNullOrEmpty(data.selfUserInfo?.OpenId))
            UserInfoData.Score = startValue;
        UserInfoData.LastUTime = uTime;
    }

    /// <summary>
    /// The point is counted before the readiness check, so it is kept even when the leaderboard
    /// can't report it.
    /// </summary>
    public static void ReportDataNew(bool isAddScore)
    {
        if (isAddScore)
            UserInfoData.Score++;
        if (!IsReadyForSelf())
            return;
        Instance.RefreshSelfRankItem();
        if (UserInfoData.isLoadFromServer && IsPullSelfData)
            Instance.PullSelfRankData();
    }

    public static void ReportData(bool isAddScore)
    {
    }

    /// <summary>The weekly score starts again at 1 on a new Monday, or after more than a week without a reply.</summary>
    public static void CheckDateTime(long uTime)
    {
        long last = UserInfoData.LastUTime;
        // 0 means that no stamp is stored yet, so there is no week to compare with.
        if (last == 0)
        {
            UserInfoData.LastUTime = uTime;
            return;
        }

        var lastDate = ServerDateTime.ConvertSecondsToDateTime(last);
        var newDate = ServerDateTime.ConvertSecondsToDateTime(uTime);
        Log.Info("上次时间" + lastDate.ToString(CultureInfo.InvariantCulture) + " 当前时间" + newDate.ToString(CultureInfo.InvariantCulture));
        // Days counts whole days: 7 days and 23 hours give 7, which is not enough. From Sunday the
        // 7th to Monday the 8th the week is new; a second look on the 8th, with that date now
        // stored, finds the same day and changes nothing.
        bool isNewWeek = (newDate - lastDate).Days >= 8 || (newDate.DayOfWeek == DayOfWeek.Monday && newDate.Day != lastDate.Day);
        if (!isNewWeek)
            return;

        UserInfoData.LastUTime = uTime;
        UserInfoData.Score = 1;
        if (_instance.Exists())
            _instance.RefreshSelfRankItem();
        Log.Info("更新分数");
    }

    public static void SaveData()
    {
        if (Instance.selfUserInfo is { } info)
            UserInfoData.SaveDataToLocal(info);
    }

    public long GetUTime() => Device.UtcNow.Ticks;

    public bool IsNetworkingOpen() => true;

    /// <summary>
    /// Utime is in ticks, while LastUTime is converted as seconds.
    /// </summary>
    private static Rank.ReportData Report(SelfUserInfo info, int value, int requestType) => new()
    {
        OpenId = info.OpenId,
        NickName = info.NickName,
        UserImg = info.UserImg,
        Country = info.Country,
        Value = value,
        Utime = Device.UtcNow.Ticks,
        RequestType = requestType,
    };
}
