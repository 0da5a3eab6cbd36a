/*
 * Sorts the badges into three lists by kind and shows each list as a paged row. InitData fills the
 * lists from the player's badges and the milestone table; OnCreate finds the views, and the first
 * frame builds the rows. InitData therefore has to run before that frame for its badges to appear.
 * The rows keep the very lists held here, so changing a list later also changes what they page
 * through.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>Three paged rows of badges: main levels, challenge levels and every all-clear with its date.</summary>
public sealed class AchievementUIPanel : BaseUIMono
{
    public readonly Dictionary<AchievementType, List<AchievementItemData>> achievementDict = new()
    {
        [AchievementType.Normal] = [],
        [AchievementType.Challenge] = [],
        [AchievementType.AllPass] = [],
    };

    private RectNode normalView = null!;
    private RectNode challengeView = null!;
    private RectNode allPassView = null!;
    private Button closeBtn = null!;

    public AchievementRow? NormalRow { get; private set; }
    public AchievementRow? ChallengeRow { get; private set; }
    public AchievementRow? AllPassRow { get; private set; }

    public void InitData()
    {
        var owned = GlobalData.PlayerData.achAchievementData;
        var rows = GlobalAchievement.Instance.GetAchievementConfigs();
        // Returns before the lists are cleared, so they keep what they held.
        if (owned == null || rows == null)
        {
            Log.Info("没有成就数据");
            return;
        }

        foreach (var list in achievementDict.Values)
            list.Clear();
        // All-clear badges have no milestone to reach; they come from the player's own badges
        // further down.
        foreach (var row in rows.Where(row => row.type != AchievementType.AllPass))
        {
            string description = row.type is AchievementType.Normal or AchievementType.Challenge ? "LV." + row.level : "???";
            // Milestones not yet won are listed too; owning a badge with the same id is what
            // lights one.
            var item = new AchievementItemData(row.id, description, (int)row.type, owned.Exists(badge => badge.achievementID == row.id));
            if (!achievementDict.TryGetValue(row.type, out var list))
                achievementDict[row.type] = list = [];
            list.Add(item);
        }

        foreach (var badge in owned.Where(badge => badge.type == AchievementType.AllPass))
            achievementDict[AchievementType.AllPass].Add(new AchievementItemData(badge.achievementID, badge.getTime, (int)AchievementType.AllPass, true));
    }

    public override void ShowPanel(Action? showFinishAct = null)
    {
        base.ShowPanel(showFinishAct);
        GlobalRoomCardSystem.HideBanner();
        GlobalCoinSystem.HideBanner();
    }

    /// <summary>
    /// Undoes the banner hiding of ShowPanel, so closing has to come through here for the banners
    /// to return.
    /// </summary>
    public override void HidePanel(Action? hideFinishAction = null, bool isDestroy = true)
    {
        base.HidePanel(hideFinishAction, isDestroy);
        GlobalRoomCardSystem.ShowBanner();
        GlobalCoinSystem.ShowBanner();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        normalView = Part<RectNode>("NormalView");
        challengeView = Part<RectNode>("ChallengeView");
        allPassView = Part<RectNode>("AllPassView");
        closeBtn = Part<Button>("CloseBtn");
        closeBtn.Clicked.Add(() =>
        {
            // Stops the panel taking the pointer before it hides, so a second click does not start
            // another HidePanel.
            PanelCanvasGroup.BlocksPointer = false;
            HidePanel();
        });
    }

    protected override void OnFirstFrame() => RefreshView();

    private void RefreshView()
    {
        if (!achievementDict.TryGetValue(AchievementType.Challenge, out var challenges))
        {
            Log.Error("没有挑战成就数据");
            challenges = [];
        }

        ChallengeRow = TwoSlot(challengeView, "MasterLevelsID", challenges);
        NormalRow = TwoSlot(normalView, "MainLevelsID", achievementDict[AchievementType.Normal]);
        var allPass = achievementDict[AchievementType.AllPass];
        allPassView.Find("Empty")?.SetActive(allPass.Count == 0);
        AllPassRow = new AchievementRow(allPassView, [0], "Title/TitleText");
        // Asks for the page of the last badge, which with one slot is its index; an empty list
        // gives -1, but Build returns before using it.
        AllPassRow.Build(Translations.Get("AllPassID"), allPass, allPass.Count - 1);
    }

    /// <summary>Opens on the page of the last badge won.</summary>
    private static AchievementRow TwoSlot(RectNode view, string title, List<AchievementItemData> items)
    {
        var row = new AchievementRow(view, [-200, 200], "dateTime/time");
        // The 2 must match the number of slots above: a last lit badge at index 5 opens page 2,
        // which shows items 4 and 5. With none lit, -1 becomes 0 and the first page opens.
        row.Build(Translations.Get(title), items, Math.Max(0, items.FindLastIndex(item => item.isUnlock)) / 2);
        return row;
    }
}
