/*
 * Shows the device-only leaderboard in two tabs. InitData has to come before ShowPanel, since the
 * score it stores goes into the own row. Each tab's routine locks the tabs, updates its list and
 * hands it to ShowList, which fills the top places and then the scrolling list. Both lists share
 * the same player objects but have rows of their own, so a player can have a different rank in
 * each. The province list is filtered from the global one, which must be loaded first.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Online.Rank.Lobby;

/// <summary>
/// The lobby leaderboard, all on the device: the made-up players and the player in a global list kept in the settings
/// store, and a province list built anew at every opening from those who share the player's province.
/// </summary>
public sealed class RankUIPanel : BaseUIMono
{
    public const string TemplateName = "RankUIPanel";
    public const string SelfId = "123456";
    public const string StoreKey = "GlobalRankData";

    private const double GlobalRefreshSeconds = 60;
    private const double ProvinceRefreshSeconds = 30;
    private const int MoveBudget = 100;

    public RankDataAsset? rankDataAsset;
    public RankData globalRankData = new();
    public RankData provinceRankData = new();
    public Node[] topRankItems = [];
    public Button[] toggleButtons = [];
    public SpriteAtlas? _spriteAtlas;
    public SpriteAtlas? _numberSpriteAtlas;
    public Node? selectProvinceUIPanel;
    [NotCopied] public RankScoreCtrl? rankScoreCtrl;
    public int scoreValue;
    public int provinceValue = -1;
    public Button? closeBtn;
    public Button? globalBtn;
    public Button? provinceBtn;
    public PlayerRankUIPanel? playerRankUIPanel;
    public IReadOnlyList<string> provinceStr = Provinces.Names;
    public bool isInit;
    public bool isInitProvince;

    public static SpriteAtlas? spriteAtlas => RankRowView.Avatars;
    public static SpriteAtlas? numberSpriteAtlas => RankRowView.Badges;

    public void InitData(int score, int province) => (scoreValue, provinceValue) = (score, province);

    public override void ShowPanel(Action? showFinishAct = null)
    {
        UpdateGlobalRankData();
        base.ShowPanel(showFinishAct);
    }

    public void OnShowGlobalRankClick() => StartRoutine(GlobalRoutine());

    /// <summary>
    /// The tabs stay locked while the picker is open; OnProvinceChosen unlocks them or goes on to
    /// the list. A province of -1 means that none is chosen yet.
    /// </summary>
    public void OnShowProvinceRankClick()
    {
        SetTabsInteractable(false);
        if (provinceValue != -1)
        {
            StartRoutine(ProvinceRoutine());
            return;
        }

        Log.Error("省份未选择");
        var picker = selectProvinceUIPanel!.Clone(Node).Require<SelectProvinceUIPanel>();
        picker.InitData(provinceStr, OnProvinceChosen);
        picker.ShowPanel();
    }

    public void OnCloseBtnClick() => HidePanel(null, true);

    public static void UpdateItemView(Node item, int rank, string nickName, int score, string avatarUrl) =>
        RankRowView.Fill(item, rank, nickName, score, avatarUrl);

    public static Sprite? GetAvatarSprite(string path) => RankRowView.AvatarOf(path);

    public void UpdateGlobalRankData()
    {
        bool isFirst = !isInit;
        if (isFirst)
        {
            isInit = true;
            // Both sources guarantee an own row, which the unchecked OwnRow calls below rely on.
            globalRankData = ReadStored() ?? GetRandomRankData();
        }

        if (rankScoreCtrl == null)
        {
            Log.Info(Device.Now.Ticks.ToString(CultureInfo.InvariantCulture));
            // The controller keeps this very list object, so later rankings must sort it in place;
            // a new list would leave it scoring the old rows.
            rankScoreCtrl = new RankScoreCtrl(RankScoreCtrl.FirstDay, globalRankData.items, SelfId);
        }

        // Set before ranking, because RefushData skips the own row.
        OwnRow(globalRankData)!.data.score = scoreValue;
        // A list stamped 1000 is kept at 1060 and ranked anew at 1061. The first call always
        // ranks, since a stored list may be old and a generated one has ranks of 0.
        if (isFirst || SecondsSince(globalRankData.timestamp) > GlobalRefreshSeconds)
        {
            rankScoreCtrl.RefushData();
            Rank(globalRankData.items);
            globalRankData.timestamp = NowSeconds;
        }

        globalRankData.selfData = SelfRow(OwnRow(globalRankData)!);
        Store();
    }

    public void UpdateProvinceRankData()
    {
        var own = OwnRow(globalRankData)!;
        if (!isInitProvince)
        {
            isInitProvince = true;
            // Set before the filter, so the own row is among those picked.
            own.data.province = provinceValue;
            // New rows around the same player objects: numbering them here leaves the global ranks
            // alone.
            provinceRankData = new RankData
            {
                items = [.. globalRankData.items.Where(row => row.data.province == provinceValue).Select(row => new ItemRankData { data = row.data })],
            };
            Rank(provinceRankData.items);
            provinceRankData.selfData = OwnRow(provinceRankData) ?? new ItemRankData();
            provinceRankData.timestamp = NowSeconds;
        }

        // Later rebuilds come only after more than 30 s; on a first call the block above has just
        // stamped the list.
        if (SecondsSince(provinceRankData.timestamp) > ProvinceRefreshSeconds)
        {
            var taken = globalRankData.items.Where(row => row.data.province == provinceValue).Select(row => row.data).ToList();
            own.data.province = provinceValue;
            // The filter ran before the own province was set, so the own row may be missing and is
            // added here.
            if (!taken.Any(player => player.openId == SelfId))
                taken.Add(own.data);
            provinceRankData.items = [.. taken.OrderByDescending(player => player.score).Select(player => new ItemRankData { data = player })];
            Number(provinceRankData.items);
            provinceRankData.selfData = OwnRow(provinceRankData) ?? new ItemRankData();
            provinceRankData.timestamp = NowSeconds;
        }

        // The own row is refreshed even when the list is kept.
        if (OwnRow(provinceRankData) is { } mine)
            provinceRankData.selfData = SelfRow(mine);
    }

    /// <summary>
    /// Gives the chosen province to about half of the rows, in list order, until 100 are moved: 60
    /// rows give about 30 moves, 500 rows stop at 100. Only moved rows use up the budget.
    /// </summary>
    public void MoveUserInfo(int province)
    {
        int budget = MoveBudget;
        foreach (var row in globalRankData.items)
        {
            if (budget <= 0)
                break;
            if (Rng.Value > 0.5f)
            {
                row.data.province = province;
                budget--;
            }
        }

        Store();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        globalBtn?.Clicked.Add(OnShowGlobalRankClick);
        provinceBtn?.Clicked.Add(OnShowProvinceRankClick);
        closeBtn?.Clicked.Add(OnCloseBtnClick);
        // These are static, so the panel created last sets the pictures for rows filled through
        // RankRowView.
        RankRowView.Avatars = _spriteAtlas;
        RankRowView.Badges = _numberSpriteAtlas;
        Log.Info(Device.Now.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    public override void OnShow(ShowType type)
    {
        base.OnShow(type);
        StartRoutine(GlobalRoutine());
    }

    /// <summary>
    /// The index is both the place in provinceStr and the stored province. Players are moved before
    /// the list is built, as the filter looks for this number.
    /// </summary>
    private void OnProvinceChosen(int index)
    {
        if (index == -1)
        {
            Log.Error("未选择省份");
            SetTabsInteractable(true);
            return;
        }

        Log.Info("选择的省份：" + provinceStr[index]);
        provinceValue = GlobalData.PlayerData.ProvinceValue = index;
        GlobalData.TriggerSave();
        MoveUserInfo(index);
        StartRoutine(ProvinceRoutine());
    }

    private IEnumerator GlobalRoutine()
    {
        SetTabsInteractable(false);
        MarkTab(0);
        UpdateGlobalRankData();
        yield return null;
        yield return ShowList(globalRankData);
        // Only the other tab is opened, so the list on show can't be asked for again from its own
        // tab.
        SetTabsInteractable(false);
        toggleButtons[1].Interactable = true;
    }

    private IEnumerator ProvinceRoutine()
    {
        playerRankUIPanel!.Init();
        playerRankUIPanel.Clear();
        SetTabsInteractable(false);
        MarkTab(1);
        UpdateProvinceRankData();
        yield return null;
        yield return ShowList(provinceRankData);
        SetTabsInteractable(false);
        toggleButtons[0].Interactable = true;
    }

    private IEnumerator ShowList(RankData list)
    {
        UpdateStageView(list);
        playerRankUIPanel!.InitData(list);
        yield return null;
        playerRankUIPanel.ShowPanel();
        yield return playerRankUIPanel.ShowPanelDelay(list);
    }

    private void UpdateStageView(RankData list)
    {
        // Places beyond the end of the list get rank -1, which the row view shows as not ranked:
        // with 2 rows and 3 places, that is the third one.
        for (int k = 0; k < topRankItems.Length; k++)
        {
            if (k < list.items.Count)
                UpdateItemView(topRankItems[k], list.items[k].Rank, list.items[k].data.nickName, list.items[k].data.score, list.items[k].data.avatar);
            else
                UpdateItemView(topRankItems[k], -1, "未知", 0, "");
        }
    }

    private void SetTabsInteractable(bool interactable)
    {
        foreach (var tab in toggleButtons)
            tab.Interactable = interactable;
    }

    private void MarkTab(int shown)
    {
        for (int i = 0; i < toggleButtons.Length; i++)
            toggleButtons[i].Node.Child("On").SetActive(i == shown);
    }

    /// <summary>
    /// Rows hold the asset's own player objects, so later scores are written into the asset's data
    /// too. Ranks are 0 until the first ranking.
    /// </summary>
    private RankData GetRandomRankData()
    {
        var list = new RankData { items = [.. (rankDataAsset?.rankData.playerRankDatas ?? []).Select(player => new ItemRankData { data = player })] };
        var own = new ItemRankData
        {
            data = new PlayerRankData { openId = SelfId, nickName = "Player", score = scoreValue, avatar = "avatar", province = provinceValue },
        };
        list.items.Add(own);
        list.selfData = own;
        return list;
    }

    /// <summary>The stored list, or none when it is absent, unreadable or lacks the player's own row.</summary>
    private static RankData? ReadStored()
    {
        var stored = RadaVozoZidavuvu.PlayerPrefs.GetString(StoreKey, "");
        if (stored.Length == 0)
            return null;
        try
        {
            var list = JsonUtils.ConvertToObject<RankData>(stored);
            // A list without the own row counts as unreadable, because the updates use that row
            // without a null check.
            if (list != null && OwnRow(list) != null)
                return list;
        }
        catch (JsonException)
        {
        }

        Log.Error("排行榜本地数据无法读取，重新生成: " + stored);
        return null;
    }

    private void Store() => RadaVozoZidavuvu.PlayerPrefs.SetString(StoreKey, JsonUtils.ConvertToJson(globalRankData));

    private static ItemRankData? OwnRow(RankData list) => list.items.Find(row => row.data.openId == SelfId);

    /// <summary>
    /// Copies the own row for display and, through the chained assignments, also writes the saved
    /// score and province back into the list's row. The rank is the one last given, so a new score
    /// doesn't move the row here.
    /// </summary>
    private static ItemRankData SelfRow(ItemRankData own) => new()
    {
        Rank = own.Rank,
        data = new PlayerRankData
        {
            openId = own.data.openId,
            nickName = own.data.nickName,
            avatar = own.data.avatar,
            score = own.data.score = GlobalData.PlayerData.Score,
            province = own.data.province = GlobalData.PlayerData.ProvinceValue,
        },
    };

    private static void Rank(List<ItemRankData> rows)
    {
        rows.Sort((a, b) => b.data.score.CompareTo(a.data.score));
        Number(rows);
    }

    /// <summary>
    /// Equal scores get different ranks: 90, 90, 50 become 1, 2, 3.
    /// </summary>
    private static void Number(List<ItemRankData> rows)
    {
        for (int i = 0; i < rows.Count; i++)
            rows[i].Rank = i + 1;
    }

    private static long NowSeconds => ServerDateTime.ConvertDateTimeToSeconds(Device.Now);

    private static double SecondsSince(long timestamp) => NowSeconds - timestamp;
}
