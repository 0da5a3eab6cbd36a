/*
 * Leads from a tap to an open leaderboard: ShowRankPanel has the player's own data checked first,
 * then pulls the world list if the held one is too old, then clones the board. LoadData shares one
 * running pull per list between its askers and turns to the list's cache when the pull fails.
 * Server replies and cache texts are parsed by the same routine. The flag _isOpeningBoard has to
 * be cleared at the end of an opening, failed or not, or later taps are ignored.
 */
using System.Collections;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Online.Rank;

/// <summary>The lists: pulls with a fallback to their caches, the throttled self pull, and the opening of the board.</summary>
public sealed partial class GlobalRankManager
{
    public const string GlobalCacheKey = "globalRank";
    public const string AreaCacheKey = "areaRank";
    public const string BoardTemplate = "UI/GlobalRankUIPanel";

    private const int SelfPullThrottleSeconds = 120;

    private static ICustomPlayerPrefs Prefs => RadaVozoZidavuvu.PlayerPrefs;

    /// <summary>Opens the board once its pulls are in; a second ask while they are under way is the same tap again and is ignored.</summary>
    public static void ShowRankPanel(Node canvas)
    {
        if (!IsReadyForSelf() || Instance._isOpeningBoard)
            return;
        Instance._isOpeningBoard = true;
        Instance.RefreshSelfRankItem();
        Instance.CheckUserScoreData(() => Instance.LoadServerData(canvas), () => Instance._isOpeningBoard = false);
    }

    /// <summary>
    /// Compares _pullTime, the stamp of the last text read, with the stored LastUTime. With 1000
    /// stored and 1060 read the gap is 60 s and callback runs at once; with 1200 read it is 200 s
    /// and the player's data is pulled first. Equal stamps also lead to a pull.
    /// </summary>
    public void CheckUserScoreData(Action callback, Action? failed = null)
    {
        long last = UserInfoData.LastUTime;
        if (last >= 1 && _pullTime > last)
        {
            var seconds = (ServerDateTime.ConvertSecondsToDateTime(_pullTime) - ServerDateTime.ConvertSecondsToDateTime(last)).TotalSeconds;
            if (seconds < SelfPullThrottleSeconds)
            {
                Log.Info("时间小于120秒,不重复请求" + seconds);
                callback();
                return;
            }

            UserInfoData.LastUTime = _pullTime;
        }

        PullSelf((page, time) =>
        {
            AsyncScoreData(page, 0, time);
            callback();
        }, (code, msg) =>
        {
            Log.Error("拉取数据失败" + code + " " + msg);
            failed?.Invoke();
        });
    }

    public void LoadServerData(Node canvas)
    {
        if (!IsNeedPullData(RankType.Global))
        {
            OpenBoard(canvas);
            return;
        }

        LoadData(RankType.Global, ok =>
        {
            if (ok)
            {
                OpenBoard(canvas);
                return;
            }

            Log.Warning("拉取数据失败");
            _isOpeningBoard = false;
        });
    }

    /// <summary>
    /// True once the interval has fully passed: with a stamp of 10000 and an interval of 6000,
    /// 16000 is still fresh and 16001 is not.
    /// </summary>
    public bool IsNeedPullData(RankType rankType) =>
        (rankType == RankType.Global ? globalLastPullTime : areaLastPullTime) + pullInterval < RankClock.Now;

    public void PullAllData()
    {
        if (!IsInit)
        {
            Log.Info(NotInitialised);
            return;
        }

        // The lists are pulled in turn because the start of a world pull clears the held country
        // list; a failed world pull ends the chain.
        LoadData(RankType.Global, ok =>
        {
            if (!ok)
            {
                Log.Warning("拉取数据失败");
                return;
            }

            LoadData(RankType.Area, areaOk =>
            {
                if (areaOk)
                    Log.Info("拉取数据成功");
                else
                    Log.Warning("拉取数据失败");
            });
        });
    }

    /// <summary>
    /// Brings one list into memory and tells onComplete whether that worked. True also covers a
    /// page from the cache, so an asker can't tell it from a server page. Before initialisation it
    /// returns without calling onComplete.
    /// </summary>
    public void LoadData(RankType rankType, Action<bool>? onComplete)
    {
        if (!IsInit)
        {
            Log.Info(NotInitialised);
            return;
        }

        var pull = rankType == RankType.Area ? _areaCoroutine : _globalCoroutine;

        void Success(PlayerRankData page, long time)
        {
            var askers = pull.Take();
            // Filtering comes before caching, so the stored page carries what the filter filled
            // in; an empty page is not written and leaves the previous cache in place.
            FilterServerPlayerRankData(page, rankType);
            if (page.items is { Count: > 0 })
                UpdateLocalData(rankType, JsonUtils.ConvertToJson(CacheRecord("success", page)));
            Hold(rankType, page, time);
            askers.ForEach(asker => asker?.Invoke(true));
        }

        void Error(int code, string msg)
        {
            // Taken before the cache is read, since a cached text is parsed a frame later; the two
            // callbacks below answer exactly these askers.
            var askers = pull.Take();
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "拉取数据失败 {0} , {1}", code, msg));
            LoadLocalData(rankType, (page, time) =>
            {
                Hold(rankType, page, time);
                askers.ForEach(asker => asker?.Invoke(true));
            }, (localCode, localMsg) =>
            {
                Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "拉取本地数据失败 {0} , {1}", localCode, localMsg));
                askers.ForEach(asker => asker?.Invoke(false));
            });
        }

        // A pull of the same list that is under way is joined, not stopped: its first asker's continuation still runs.
        pull.Ask(this, onComplete, () =>
        {
            if (rankType == RankType.Area)
            {
                Log.Info("请求区域排行榜数据");
                return IEPullData(RankType.Area, Success, Error);
            }

            Log.Info("请求全球排行榜数据");
            areaPlayerRankData = null;
            return IEPullData(RankType.Global, Success, Error);
        });
    }

    /// <summary>
    /// Gives the cached page, or builds and stores a first one when there is no cache. The first
    /// way answers through a routine, the second before this method returns. Only an unusable
    /// cached text leads to error.
    /// </summary>
    public void LoadLocalData(RankType rankType, Action<PlayerRankData, long> success, Action<int, string> error)
    {
        var cached = Prefs.GetString(CacheKey(rankType), "");
        if (cached.Length > 0)
        {
            StartRoutine(LoadData(cached, (page, time) =>
            {
                FilterLocalPlayerRankData(page);
                success(page, time);
            }, error));
            return;
        }

        RefreshSelfRankItem();
        var self = SelfRankItem ?? new PlayerRankItem { Value = 0 };
        var defaultPage = new PlayerRankData
        {
            items = [],
            totalNum = 1,
            selfItem = new SelfItem { Rank = 0, item = self },
            selfUserInfo = new SelfUserInfo { Country = self.Country, NickName = self.NickName, OpenId = self.OpenId, UserImg = self.UserImg },
            pageNum = 0,
        };
        // A score of 7 gives one row and rank 1; a score of 0 gives an empty list and rank 0.
        if (self.Value > 0)
        {
            defaultPage.items.Add(self);
            defaultPage.selfItem.Rank = 1;
        }

        var record = CacheRecord("本地数据", defaultPage);
        UpdateLocalData(rankType, JsonUtils.ConvertToJson(record));
        success(defaultPage, record.utime);
        Log.Info("初始化本地数据");
    }

    public void UpdateLocalData(RankType rankType, string text) => Prefs.SetString(CacheKey(rankType), text);

    /// <summary>Reads a reply or a cache text, one frame later.</summary>
    public IEnumerator LoadData(string txt, Action<PlayerRankData, long> success, Action<int, string> error)
    {
        yield return null;
        var response = RankProtocol.ReadResponse(txt);
        // Moved by cached texts and refused replies too; a text without a response counts as read
        // now.
        _pullTime = response?.utime ?? RankClock.Now;
        // Codes 1 and 3 are refusals; with another code the data itself decides, and a page that
        // can't be read ends as error -1.
        if (response is { code: 1 or 3 })
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "拉取数据失败 {0} , {1} ,{2}", response.code, response.msg,
                response.utime));
            error(response.code, response.msg);
            yield break;
        }

        if (response != null && RankProtocol.ReadData<PlayerRankData>(response) is { } page)
        {
            success(page.Mended(), response.utime);
            yield break;
        }

        Log.Error(RankProtocol.ParseFailed);
        error(-1, RankProtocol.ParseFailed);
    }

    public IEnumerator IEPullData(RankType rankType, Action<PlayerRankData, long> success, Action<int, string> error) =>
        Pull(rankType == RankType.Area ? "country" : "global", pageSize, success, error);

    public IEnumerator IENewPullData(Action<PlayerRankData, long> success, Action<int, string> error) => Pull("global", 1, success, error);

    /// <summary>
    /// Fills in the player's part of a server page, in place. The own entry joins only an empty
    /// list and only with a score above 0; a selfItem that is missing or has no OpenId becomes the
    /// local entry with rank 0.
    /// </summary>
    public void FilterServerPlayerRankData(PlayerRankData? data, RankType rankType)
    {
        if (data == null || SelfRankItem == null)
            return;
        RefreshSelfRankItem();
        data.items ??= [];
        if (data.items.Count == 0 && SelfRankItem.Value > 0)
        {
            data.items.Add(SelfRankItem);
            data.totalNum = 1;
        }

        data.selfItem ??= new SelfItem { Rank = 0, item = SelfRankItem };
        if (string.IsNullOrEmpty(data.selfItem.item?.OpenId))
            data.selfItem = new SelfItem { Rank = 0, item = SelfRankItem };
    }

    /// <summary>
    /// Brings a cached page up to date with the player's present score, which may have changed
    /// since it was stored. A player missing from a filled list is not added.
    /// </summary>
    public void FilterLocalPlayerRankData(PlayerRankData data)
    {
        if (SelfRankItem == null)
            return;
        RefreshSelfRankItem();
        data.items ??= [];
        if (data.items.Count == 0 && SelfRankItem.Value > 0)
            data.items.Add(SelfRankItem);
        int mine = data.items.FindIndex(entry => entry.OpenId == SelfRankItem.OpenId);
        if (mine >= 0)
            data.items[mine] = SelfRankItem;
        // Sorting follows the replacement, since the new score may move the row. A row then found
        // at index 2 gives rank 3; a missing one gives -1 + 1 = 0.
        data.items.Sort((a, b) => b.Value.CompareTo(a.Value));
        data.selfItem ??= new SelfItem();
        data.selfItem.Rank = data.items.FindIndex(entry => entry.OpenId == SelfRankItem.OpenId) + 1;
        data.selfItem.item = SelfRankItem;
    }

    /// <summary>
    /// A failed post and the NotFound reply both leave kept null and end as error -1; other text
    /// goes to LoadData. A flag and not the text ends the waiting, because a failure brings no
    /// text.
    /// </summary>
    private IEnumerator Pull(string relationType, int size, Action<PlayerRankData, long> success, Action<int, string> error)
    {
        var info = GetSelfUserInfo();
        var request = new RequestPullData { relationType = relationType, pageSize = size, OpenId = info?.OpenId ?? "", Country = info?.Country ?? "" };
        string? kept = null;
        bool answered = false;
        yield return RankProtocol.Post("getData", request, reply =>
        {
            Log.Info("拉取成功" + reply);
            kept = reply == RankProtocol.NotFound ? null : reply;
            answered = true;
        }, _ => answered = true);
        yield return Wait.Until(() => answered);
        if (string.IsNullOrEmpty(kept))
        {
            error(-1, RankProtocol.DownloadFailed);
            yield break;
        }

        yield return LoadData(kept, success, error);
    }

    private void Hold(RankType rankType, PlayerRankData page, long time)
    {
        if (rankType == RankType.Area)
            (areaPlayerRankData, areaLastPullTime) = (page, time);
        else
            (globalPlayerRankData, globalLastPullTime) = (page, time);
    }

    /// <summary>
    /// Wraps a page like a server reply, so LoadData reads both alike; code 0 gets past its check
    /// for 1 and 3, and utime is the time of writing.
    /// </summary>
    private static ResponseData CacheRecord(string msg, PlayerRankData page) =>
        new() { code = 0, msg = msg, utime = RankClock.Now, data = System.Text.Json.Nodes.JsonNode.Parse(JsonUtils.ConvertToJson(page)) };

    private static string CacheKey(RankType rankType) => rankType == RankType.Area ? AreaCacheKey : GlobalCacheKey;

    private static void OpenBoard(Node canvas)
    {
        // Cleared before the template check, so a missing template doesn't block the next tap.
        Instance._isOpeningBoard = false;
        if (AssetRankData.GetAssetGlobalRankUIPanel() is not { } template)
        {
            Log.Error("The weekly board has no template " + BoardTemplate);
            return;
        }

        var board = template.Clone(canvas);
        board.Get<BaseUIMono>()?.ShowPanel();
    }
}
