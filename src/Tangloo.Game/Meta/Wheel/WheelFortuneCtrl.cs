/*
 * Connects the wheel's saved data with the level flow, the panel and the player's record. Init
 * reads settings and save, and InitData brings the data up to date once. After each won level
 * ReportPassLevel counts it, refreshes availability and saves. ShowUIPanel clones the panel and
 * hands it OnRotateEnd as the payout callback. Changes to the data stay in memory until UpdateData
 * writes them out, so code that alters the counts must call it.
 */
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta.WheelFortune;

/// <summary>Owns the wheel's settings and saved spins, counts won levels toward free spins, and pays what a spin lands on.</summary>
public sealed class WheelFortuneCtrl
{
    public const string DataKey = "WHEEL_FORTUNE_DATA";
    public const string AdPosition = "转盘";
    public const string PanelName = "UI_WheelFortunePanel";

    private static WheelFortuneCtrl? _instance;

    /// <summary>
    /// Raised at the end of Refresh with the current availability, whether or not it changed.
    /// </summary>
    public event Action<bool>? OnRefreshEvent;

    private WheelFortuneConfig config = WheelFortuneConfig.Default;
    private WheelFortuneData wheelFortuneData = new();
    /// <summary>
    /// Belongs to the instance and guards most of its methods, while the static IsInit is set only
    /// once Init has finished.
    /// </summary>
    private bool _isInit;

    public UI_WheelFortunePanel? uI_WheelFortunePanel;

    public static WheelFortuneCtrl Instance => _instance ??= new WheelFortuneCtrl();

    public static bool IsInit { get; private set; }

    /// <summary>
    /// The comparison is strict: with a levelStep of 10 the wheel first appears at level 11.
    /// </summary>
    public bool IsCanShowBtn => _isInit && config.isEnable && PlayerPassLevel > config.levelStep;

    public WheelFortuneData GetData => wheelFortuneData;

    public static int PlayerPassLevel => GlobalData.PlayerData.Level;

    /// <summary>
    /// Ticks of 100 nanoseconds, the same unit that WheelFortuneData keeps in lastUTime.
    /// </summary>
    public static long GetServerTime => ServerDateTime.Now.Ticks;

    public void Init(string? configText = null)
    {
        config = WheelFortuneConfig.From(configText);
        // The copy in the player record wins; the PlayerPrefs copy is read only when that one is
        // empty. With both empty, CrateFromJson starts from default data.
        string json = GlobalData.PlayerData.wheelFortuneData;
        if (string.IsNullOrEmpty(json))
            json = RadaVozoZidavuvu.PlayerPrefs.GetString(DataKey, "");
        wheelFortuneData = WheelFortuneData.CrateFromJson(json);
        InitData();
        IsInit = true;
    }

    public void InitData()
    {
        if (_isInit)
        {
            Log.Info("转盘已初始化");
            return;
        }

        // Set before IsCanShowBtn is read below, because that property is false until this flag is
        // on.
        _isInit = true;
        // Refresh must precede CheckData: it takes the ad limit from the settings, and CheckData
        // refills up to that limit.
        wheelFortuneData.Refresh(config);
        wheelFortuneData.CheckData(GetServerTime);
        Log.Info("转盘数据初始化完成");
        wheelFortuneData.isEnable = IsCanShowBtn;
        if (wheelFortuneData.isEnable && wheelFortuneData.freeSpinCount > 0)
            RedPointManager.Instance.ActivateRedPoint(RedPointManager.WheelTurnFree);
    }

    /// <summary>
    /// Applies a due refill and re-evaluates availability, but does not save; ReportPassLevel calls
    /// UpdateData after it for that reason.
    /// </summary>
    public void Refresh()
    {
        if (!_isInit)
            return;

        wheelFortuneData.CheckData(GetServerTime);
        wheelFortuneData.isEnable = IsCanShowBtn;
        OnRefreshEvent?.Invoke(wheelFortuneData.isEnable);
    }

    /// <summary>
    /// Writes the same JSON to PlayerPrefs and to the player record, the two places Init reads
    /// from, then asks for a save of the record.
    /// </summary>
    public void UpdateData()
    {
        if (!_isInit)
        {
            Log.Info("转盘未初始化");
            return;
        }

        string json = wheelFortuneData.ToJson();
        Log.Info("转盘数据更新：" + json);
        RadaVozoZidavuvu.PlayerPrefs.SetString(DataKey, json);
        GlobalData.PlayerData.wheelFortuneData = json;
        GlobalData.TriggerSave();
    }

    /// <summary>Counted only while the wheel was available at the last refresh.</summary>
    public void ReportPassLevel()
    {
        if (!_isInit)
        {
            Log.Info("转盘未初始化");
            return;
        }

        // Tested before Refresh, which may switch the flag on: the level whose Refresh first makes
        // the wheel available is not counted toward a free spin.
        if (wheelFortuneData.isEnable)
            wheelFortuneData.NextLevel();
        Refresh();
        UpdateData();
        if (wheelFortuneData.freeSpinCount > 0)
            RedPointManager.Instance.ActivateRedPoint(RedPointManager.WheelTurnFree);
    }

    /// <summary>
    /// Refresh comes first so that a refill due today is already in the counts InitData draws.
    /// InitData must come before the panel's own ShowPanel, which uses the parts it finds.
    /// </summary>
    public void ShowPanel(UI_WheelFortunePanel panel)
    {
        Refresh();
        panel.InitData(this, OnRotateEnd);
        uI_WheelFortunePanel = panel;
        panel.ShowPanel();
    }

    /// <summary>A fresh copy of the panel under the canvas, or under the scene's first canvas when none is given.</summary>
    public UI_WheelFortunePanel? ShowUIPanel(Canvas? canvas)
    {
        canvas ??= Stage.Find<Canvas>();
        if (canvas == null)
        {
            Log.Error("没有找到Canvas组件，请先创建一个Canvas");
            return null;
        }

        // The loaded asset serves as a template and only its clone is shown, so the cells changed
        // by ReplaceOwnedDoll should be looked for on the clone.
        if (Assets.Load<UI_WheelFortunePanel>(UIAssetsManager.AddressOf(PanelName)) is not { } template)
        {
            Log.Error("没有找到转盘面板资源：" + PanelName);
            return null;
        }

        var panel = template.Clone(canvas.Node);
        ShowPanel(panel);
        return panel;
    }

    /// <summary>
    /// Called by RotateWheel as the spin starts, before the wheel turns, so the prize is in the
    /// record even if the animation never ends. Each paid case falls through to the two saves at
    /// the end.
    /// </summary>
    public void OnRotateEnd(RewardType rewardType)
    {
        var record = GlobalData.PlayerData;
        switch (rewardType)
        {
            case RewardType.CoinX3:
                Coins(3);
                break;
            case RewardType.CoinX5:
                Coins(5);
                break;
            case RewardType.CoinX4:
                Coins(4);
                break;
            case RewardType.DollGiftX1:
                // The same doll number that ReplaceOwnedDoll checks; the two must stay equal for
                // an owned doll to be replaced.
                record.giftDollsData.AddNewDoll(0);
                break;
            case RewardType.CleanGridX1:
                record.PropNumCleanAll++;
                break;
            case RewardType.AddHoleX1:
                record.PropNumAddGrid++;
                break;
            case RewardType.CompleteBoxX1:
                record.PropNumMagicBox++;
                break;
            default:
                // No item is paid here, but the wheel's data is still saved.
                UpdateData();
                return;
        }

        GlobalData.TriggerSave();
        UpdateData();
    }

    public static void PlayAd(Action success)
    {
        UIManager.ShowMaskPanel();
        AdManager.ShowRewardedAd(AdPosition, AdManager.GetShowId(), watched =>
        {
            // The mask comes off whether or not the ad was watched; only success depends on it.
            UIManager.HideMaskPanel();
            if (watched)
                success();
        });
    }

    /// <summary>The banner counts them once the wheel has stopped on them.</summary>
    private static void Coins(int amount) => GlobalCoinSystem.AddCoin(amount);
}
