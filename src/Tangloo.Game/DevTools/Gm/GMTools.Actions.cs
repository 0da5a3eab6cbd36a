/*
 * Does the work behind the developer menu's buttons: level jumps, gifts to the saved record, clock
 * moves, wiping of local data and test panels. Level jumps meet in GoToLevel, which halts the
 * auto-play bot before the game loads the target. Changes to the record are made on
 * GlobalData.PlayerData, and the methods that add coins, props, score, collections or wins call
 * TriggerSave afterwards.
 */
using Tangloo.Game.Collection;
using Tangloo.Game.Meta;
using Tangloo.Game.Play;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.DevTools;

public sealed partial class GMTools
{
    private const string LocalServerDataKey = "localServerData";
    private const string RemoteConfigKey = "FirebaseRemoteConfig";
    private const int ActivatedDolls = 6;

    private static GameUI? InLevelUI => UIManager.Instance?.GetGameUI;

    /// <summary>Counts from the main line's level whatever the mode; never below level 1.</summary>
    public void PreLevel() => GoToLevel(Math.Max(GlobalData.PlayerData.Level - 1, 1), isBack: true);

    public void NextLevel() => GoToLevel(GlobalData.PlayerData.Level + 1, isBack: false);

    public void DirectPass()
    {
        GameCtrl.Instance.OnGameWin();
        InLevelUI?.HideSettingUI();
    }

    /// <summary>Keeps the local server's record: everything else in the store goes.</summary>
    public void CleanLocalData()
    {
        var prefs = RadaVozoZidavuvu.PlayerPrefs;
        // Read before DeleteAll, which would take this key with the rest; a missing record is
        // written back as an empty text.
        string kept = prefs.GetString(LocalServerDataKey, "") ?? "";
        GlobalData.HoldSaving();
        prefs.DeleteAll();
        prefs.SetString(LocalServerDataKey, kept);
        Toast(Translations.Get("TIPS_CleanDataSuccessID"));
        GlobalGameLauncher.Instance.CloseGame(false);
    }

    public void Add100Coin()
    {
        GlobalData.PlayerData.CoinNum += 100;
        GlobalData.TriggerSave();
        GlobalCoinSystem.Instance?.RefreshCoinNum();
    }

    public void AddAll()
    {
        GlobalData.PlayerData.CoinNum += 2;
        // Without a current mode only the two coins are given, as the props belong to the mode.
        if (GameModeCtrl.CurrentGameMode is { } mode)
        {
            mode.PropNumAddBox += 2;
            mode.PropNumAddGrid += 2;
            mode.PropNumCleanAll += 2;
            mode.PropNumRevive += 2;
        }

        GlobalData.TriggerSave();
        GlobalCoinSystem.Instance?.RefreshCoinNum();
    }

    /// <summary>Only link-bridge levels carry colour data to log; knit-ball levels stop after the first line.</summary>
    /// <summary>Logs the colour deal of a link-bridge level, to copy into its level by hand; other levels log the first line only.</summary>
    public void SaveLevelData()
    {
        Log.Info("保存关卡数据");
        // Leaves quietly when no level is loaded or the level is of another kind; only a
        // link-bridge level without its colour component logs an error.
        if (GameCtrl.Instance?.currentLevelItem is not Levels.LinkBridge.LevelItem level)
            return;
        if (level.Node.Get<Levels.LinkBridge.CustomColorDifficulty>() is not { } custom)
        {
            Log.Error("组件丢失或已使用指定数据");
            return;
        }

        custom.getLayerDifficulty(out _, out _);
        level.getLevelColorList(out var wires, out var boxes);
        Log.Info($"===关卡数据:sufferAllColor:{custom.SufferAllColor}");
        Log.Info(debugListInt(boxes, "===当前盒子:"));
        Log.Info(debugListInt(wires, "===当前毛线:"));
    }

    /// <summary>
    /// Puts a comma after each value, the last one too: 3 and 5 under the name x give x:3,5, and an
    /// empty list gives x: alone.
    /// </summary>
    public static string debugListInt(List<int> list, string name) => name + ":" + string.Concat(list.Select(value => Invariant($"{value},")));

    public void Add100Score()
    {
        GlobalData.PlayerData.Score += 100;
        GlobalData.TriggerSave();
    }

    public void OnClickUnLockAllCollect()
    {
        CollectDataManager.Instance.CollectAll();
        // A null list counts as empty, so the dolls are still unlocked and the record is saved.
        foreach (var art in ArtGoodsDataList.Load()?.list ?? [])
            GlobalData.PlayerData.artCollectionData.AddNewReward(art.ID);
        for (int index = 0; index < ActivatedDolls; index++)
            GlobalData.PlayerData.catchDollLocalData.AddDollActive(index, true);
        GlobalData.TriggerSave();
    }

    public async void OnClickShow()
    {
        var panel = await UIManager.GetUIPanelAsync<BaseUIMono>("ClearanceCelebrationUIPanel", Node.Parent);
        panel?.ShowPanel(null);
    }

    /// <summary>
    /// If a bot is already alive, the new one destroys this node in its OnCreate. Taps still wait
    /// for the auto-play switch.
    /// </summary>
    public void AutoTestLevel() => Stage.Add(new Node("AutoTest")).Add(new AutoPlayCtrl());

    public void OnChangeScaleBtnClick()
    {
        if (Node.GetInParent<SettingUIPanel>() is { } popup)
            popup.HidePanel(null, true);
        GMCtrlScaleUIPanel.Open();
    }

    private static void GoToLevel(int target, bool isBack)
    {
        Tweens.KillAll();
        // Stops the bot and empties its cache before the new level can announce its board; sent
        // later, it could wipe those entries.
        LogicEvent.Trigger("AutoPlay_GameFail");
        // Only a step back is stored. From record level 7, PreLevel stores and loads 6, while
        // NextLevel loads 8 and leaves the record at 7 here.
        if (isBack)
            GlobalData.PlayerData.Level = target;
        GameCtrl.Instance.SetLevel(target);
        InLevelUI?.HideSettingUI();
    }

    private static void MoveClock(Action move)
    {
        move();
        Toast(Invariant($"当前时间：{ServerDateTime.Now}"));
    }

    private static void ShowCountryCode()
    {
        string code = GlobalData.PlayerData.CountryCode;
        Log.Info("国家代码: " + code);
        Toast(code);
    }

    /// <summary>The weekend event counts its wins itself when it runs; the streak is the record's.</summary>
    private static void WinFiveInARow()
    {
        GlobalData.PlayerData.WinningStreakCount += 5;
        GlobalData.TriggerSave();
    }

    private static void BecomeAmerican()
    {
        GlobalData.PlayerData.CountryCode = "US";
        RemoteConfigManager.Inst.TriggerConfigUpdate(RemoteConfigKey, new() { ["streak_open"] = true, ["logic_test"] = "b" });
    }

    private void CycleLogicValue()
    {
        // Runs a, b, c, d and back to a; a null or unknown value also starts at a.
        string next = GlobalData.Instance.AbTestLogicValue switch { "a" => "b", "b" => "c", "c" => "d", _ => "a" };
        RemoteConfigManager.Inst.TriggerConfigUpdate(RemoteConfigKey, new() { ["logic_test"] = next });
        // Reads the value back instead of showing next, so the toast and label give what
        // GlobalData now holds.
        Toast("切换新规则:" + GlobalData.Instance.AbTestLogicValue);
        SetLabel(35, "new_rules:" + GlobalData.Instance.AbTestLogicValue);
    }

    private static void ShowNetworkDebugger()
    {
        Toast("NetworkDebugger");
        OrvaleAd.Get().ShowNetworkDebugger();
    }

    private void OpenLanguagePanel()
    {
        if (Node.GetInParent<Canvas>() is { } canvas)
            GmLanguageUIPanel.Show(canvas);
    }

    private static void OpenBackgroundPicker() => SelectBgUIPanel.ShowUI(UIManager.Instance?.GetShowLayer());
}
