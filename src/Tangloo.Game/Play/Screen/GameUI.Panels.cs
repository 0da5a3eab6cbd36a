/*
 * Opens the panels of a level: each method loads one by name, deals with a failed load, then fills
 * and shows it. Most are async void, so callers do not wait and get answers only through
 * callbacks. What a failed load does depends on what the player would be left with: a toast, a
 * declined revive, or the way home. The setting panel is also kept in settingPanel, so that
 * HideSettingUI can close it from outside.
 */
using System.Globalization;
using Tangloo.Game.Collection;
using Tangloo.Game.Meta;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

// The panels that a level opens.
public sealed partial class GameUI
{
    /// <summary>
    /// Needs InitData to have filled propItemPropDic. When the item is unknown or the panel fails
    /// to load, the callback is not called at all, unlike in ShowReiveUI.
    /// </summary>
    public async void ShowPropUI(PropType type, PropUI.PropHandleCallback? callback)
    {
        Log.Info("展示界面" + type);
        if (!propItemPropDic.TryGetValue(type, out var item))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "道具{0}不存在", type));
            return;
        }

        var panel = await Open<PropUI>("PropUI");
        if (panel == null)
        {
            Log.Error("propUI is null");
            Toast("TIPS_PropUILoadFailID");
            return;
        }

        // Init comes before ShowPanel so that the panel has its item and price when its first
        // frame runs.
        panel.Init(item, callback);
        panel.ShowPanel();
    }

    /// <summary>A revive offer that cannot be shown counts as declined, so the level still ends.</summary>
    public async void ShowReiveUI(RevivePropType type, ReviveUI.ReviveHandleCallback? callback, float progressValue)
    {
        // Uses the dictionary InitData fills from the revive items; a type with no entry is
        // answered with false straight away.
        if (!revivePropDic.TryGetValue(type, out var item))
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "道具{0}不存在", type));
            callback?.Invoke(type, false);
            return;
        }

        var panel = await Open<ReviveUI>("ReviveUI");
        if (panel == null)
        {
            Log.Error("reviveUI is null");
            callback?.Invoke(type, false);
            return;
        }

        // In the normal mode levels below 3 revive for free, so level 2 is free and level 3 gets
        // the usual offer. Other modes never do.
        bool isFree = GameModeCtrl.CurrentGameModeType == GameMode.NormalGameMode && GameModeCtrl.CurrentGameMode!.CurrentLevel < 3;
        panel.Init(item, callback, isFree ? ReviveUI.FreeType : ReviveUI.OfferType, progressValue);
        panel.ShowPanel();
    }

    /// <summary>Without the fail panel the player would be stuck on a lost board, so the level goes home.</summary>
    public async void ShowGameFailUI(float progress)
    {
        var panel = await Open<GameFailUIPanel>("GameFailUIPanel");
        if (panel == null)
        {
            Log.Error("failUI is null");
            Toast("TIPS_FailUILoadFailID");
            GameCtrl.Instance.BackToHome();
            return;
        }

        panel.Init(progress);
        panel.ShowPanel();
    }

    /// <summary>
    /// Has no callback to report through, so a failed load leaves the finished level by going home.
    /// </summary>
    public async void ShowGamePassUI()
    {
        var panel = await Open<GamePassUIPanel>("GamePassUIPanel");
        if (panel == null)
        {
            Log.Error("passUI is null");
            GameCtrl.Instance.BackToHome();
            return;
        }

        panel.Node.SetActive(false);
        panel.ShowPanel();
    }

    /// <summary>
    /// Opened as the base type because only ShowPanel is needed from it.
    /// </summary>
    public async void ShowChallengePassUI()
    {
        var panel = await Open<BaseUIMono>("ChallengePassUIPanel");
        if (panel == null)
        {
            Log.Error("challengePassUI is null");
            GameCtrl.Instance.BackToHome();
            return;
        }

        panel.ShowPanel();
    }

    /// <summary>
    /// Ignored unless a level is running. The pause event goes out before the load, so automatic
    /// play does not carry on while the panel is being made.
    /// </summary>
    public async void OnSettingBtnClick()
    {
        if (!GameState.IsStart)
            return;

        LogicEvent.Trigger("AutoPlay_GamePause");
        var panel = await Open<SettingUIPanel>("SettingUIPanel");
        if (panel == null)
        {
            Log.Error("settingUI is null");
            Toast("TIPS_SettingUILoadFailID");
            return;
        }

        // The level may have ended while the panel was being made.
        if (!GameState.IsStart)
        {
            // The panel exists but was not shown, so it is destroyed here instead of hidden.
            panel.Node.Destroy();
            return;
        }

        panel.Init(SettingsHandle());
        panel.ShowPanel(null);
        // Remembered only once shown; a panel dropped by the check above never gets into the
        // field.
        settingPanel = panel;
        PlayRecords.SettingShow();
    }

    /// <summary>The collection opens on the tab of the level's goods.</summary>
    public async void OnCollectBtnClick()
    {
        var panel = await Open<CollectionUIGroupPanel>(CollectionUIGroupPanel.TemplateName);
        if (panel == null)
        {
            Toast("TIPS_CollectLoadFailID");
            return;
        }

        // Without a collect target the reward id passed is 0.
        panel.ShowPanelWithData(new CollectSubUIPanelData(collectTargetTran?.curRewardId ?? 0, true));
    }

    public async Task ShowDisplayCollectPanelAsync(CollectDisplayItem displayItem)
    {
        var panel = await Open<CollectDisplayUIPanel>("CollectDisplayUIPanel");
        if (panel == null)
        {
            // Runs the hide callback as if the panel had been shown and closed, so whatever waits
            // for it still goes on.
            displayItem.onHideCallback?.Invoke();
            Log.Error("展示收集界面失败");
            return;
        }

        panel.Init(displayItem);
    }

    /// <summary>Shows the goods item the win has made the player's already.</summary>
    public void ShowCollectPanel(Action? callback)
    {
        // The pattern fails both for a missing target and for a reward id of 0 or less; then there
        // is nothing to show and the callback runs at once.
        if (collectTargetTran is not { curRewardId: > 0 } target)
        {
            callback?.Invoke();
            return;
        }

        var item = new CollectDisplayItem(target.GetSprite(), target.GetNickName(), target.Node.Position, () => callback?.Invoke());
        // Not awaited: the callback, carried in the item, tells the caller when the display is
        // over.
        ShowDisplayCollectPanelAsync(item).Forget();
    }

    public void HideSettingUI()
    {
        // The player may have closed the panel already, which does not clear the field, so it is
        // checked for being alive before it is hidden.
        if (settingPanel is { IsAlive: true })
            settingPanel.HidePanel(null, true);
        settingPanel = null;
    }

    private static Task<T?> Open<T>(string name) where T : class => UIManager.GetUIPanelAsync<T>(name);

    private static void Toast(string wordId) => Global.sdk.ShowToast(Translations.Get(wordId));

    /// <summary>
    /// The three actions are, in order, going home, continuing and restarting. Each first tells
    /// automatic play what happened; leaving and restarting both count as a fail there. Home and
    /// continue are recorded in PlayRecords, restart through EventsTrackerGE.
    /// </summary>
    private static SettingHandle SettingsHandle() => new(
        "MainGame",
        () =>
        {
            LogicEvent.Trigger("AutoPlay_GameFail");
            GameCtrl.Instance.BackToHome();
            PlayRecords.SettingClick("home");
        },
        () =>
        {
            LogicEvent.Trigger("AutoPlay_GameStart");
            PlayRecords.SettingClick("continue");
        },
        () =>
        {
            LogicEvent.Trigger("AutoPlay_GameFail");
            EventsTrackerGE.OnClickRestartSettingBtn();
            GameCtrl.Instance.StartNewGame();
        });
}
