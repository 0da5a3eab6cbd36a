/*
 * Connects the lobby's buttons to what they open. BindButtons pairs every button that was found
 * with a handler and records the pair in _bindings, which OnDestroy later walks to take the
 * handlers off. Many handlers go through OpenPanel, which awaits a panel by template name, lets
 * the caller fill it in and then shows it unless the panel shows itself. That work is started
 * without being awaited, so a click returns before the panel is up. Starting a level goes through
 * GameManager, and the challenge list waits for the stage instead.
 */
using Tangloo.Game.Collection;
using Tangloo.Game.Online.Rank.Lobby;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

// What each entry of the lobby opens.
public sealed partial class LobbyUI
{
    private void BindButtons()
    {
        Bind(settingBtn, OnSettingBtnClick);
        Bind(rankBtn, OnRankBtnClick);
        Bind(moreGameBtn, OnMoreGameBtnClick);
        // The lambda turns a handler that returns a Task into the plain Action that Bind takes.
        Bind(sliderBtn, () => OnSliderBtnClickAsync().Forget());
        Bind(collectBtn, OnCollectBtnClick);
        Bind(artCollectionBtn, OnArtCollectionBtnClick);
        Bind(wheelTurnBtn, OnWheelTurnBtnClick);
        Bind(daySignedBtn, OnDaySignedBtnClick);
        Bind(skinBtn, OnSkinBtnClick);
        Bind(catchDollBtn, OnCatchDollBtnClick);
        Bind(achievementBtn, OnClickAchievementBtnClick);
        Bind(toyCityBtn, OnToyCityBtnClick);
        Bind(startBtn, OnStartBtnClick);
        Bind(challengeBtn, OnChallengeBtnClick);
        Bind(feedBackBtn, OnFeedBackBtnClick);
        Bind(tipsBtn, OnTipsBtnClick);
        Bind(furnitureDecorationBtn, OnFurnitureDecorationBtnClick);
    }

    private void Bind(Button? button, Action handler)
    {
        // A button the layout lacks is null here; it is skipped and leaves no pair behind to
        // unbind.
        if (button == null)
            return;

        button.Clicked.Add(handler);
        // The very delegate that was added is kept, because a lambda written out again at removal
        // would be a different delegate and would not match.
        _bindings.Add((button, handler));
    }

    /// <summary>
    /// With four nulls the settings have no caller's actions, so the resume and home buttons stay
    /// hidden and the card keeps its plain height.
    /// </summary>
    public void OnSettingBtnClick() =>
        OpenPanel<SettingUIPanel>("SettingUIPanel", panel => panel.Init(new SettingHandle(null, null, null, null))).Forget();

    /// <summary>The button stays hidden; the handler still opens the board with the player's score and province.</summary>
    public void OnRankBtnClick() =>
        OpenPanel<RankUIPanel>(RankUIPanel.TemplateName, panel =>
        {
            panel.scoreValue = GlobalData.PlayerData.Score;
            panel.provinceValue = GlobalData.PlayerData.ProvinceValue;
        }).Forget();

    public void OnMoreGameBtnClick()
    {
    }

    public Task OnSliderBtnClickAsync() => OpenPanel<BaseUIMono>("SlideBarUIPanel");

    /// <summary>
    /// ShowPanelWithData runs as the prepare step and showsItself stops OpenPanel from calling
    /// ShowPanel after it.
    /// </summary>
    public void OnCollectBtnClick() => OpenPanel<CollectionUIGroupPanel>(CollectionUIGroupPanel.TemplateName,
        panel => panel.ShowPanelWithData(new CollectSubUIPanelData(0, true)), showsItself: true).Forget();

    public void OnArtCollectionBtnClick() => OpenPanel<CollectionUIGroupPanel>(CollectionUIGroupPanel.TemplateName,
        panel => panel.ShowPanelWithData(new ArtCollectSubUIPanelData(GlobalData.PlayerData.artCollectionData.getRewards)), showsItself: true).Forget();

    public void OnWheelTurnBtnClick() =>
        OpenPanel<UI_WheelFortunePanel>("UI_WheelFortunePanel", WheelFortune.WheelFortuneCtrl.Instance.ShowPanel, showsItself: true).Forget();

    public void OnDaySignedBtnClick() => DailySignPopUp.Open().Forget();

    public void OnSkinBtnClick() => OpenPanel<BaseUIMono>("SkinPanel").Forget();

    public void OnCatchDollBtnClick() => GameManager.Instance?.LoadCatchDoll();

    public void OnClickAchievementBtnClick()
    {
        // The dot goes out before the panel is asked for, so it is cleared even when the panel
        // cannot be made.
        RedPointManager.Instance.DeactivateRedPoint(RedPointManager.NewAchievement);
        OpenPanel<AchievementUIPanel>("AchievementUIPanel", panel => panel.InitData()).Forget();
    }

    public void OnToyCityBtnClick() => ToyCityPanelShow().Forget();

    /// <summary>The weekend event's invitation or its board; its Start plays the next level.</summary>
    public Task ToyCityPanelShow() => Meta.ToyCity.ToyCityLobby.PanelShow(OnStartBtnClick);

    public void OnStartBtnClick() => StartGame().Forget();

    public void OnChallengeBtnClick() => StartChallengeGame().Forget();

    public void OnFeedBackBtnClick()
    {
    }

    public void OnTipsBtnClick()
    {
    }

    /// <summary>The room decoration opens over the lobby once the rooms stand.</summary>
    public void OnFurnitureDecorationBtnClick()
    {
        // The tap area and the decorate button both end up here; until the controller exists and
        // the panel was found, a tap does nothing.
        if (FurnitureCtrl.Instance == null || furnitureDecorationUIPanel is not { } panel)
            return;

        panel.Init(this);
        panel.ShowPanel();
    }

    private static async Task StartGame()
    {
        if (GameManager.Instance is { } manager)
            await manager.GoToGameAsync(GameMode.NormalGameMode);
    }

    private static async Task StartChallengeGame()
    {
        // Inactive objects count too, so a GameCtrl that is present but switched off ends the
        // wait. Nothing opens before one exists.
        await Later.Until(() => Stage.Find<GameCtrl>(includeInactive: true) != null);
        var panel = await UIManager.GetUIPanelAsync<ChallengeLevelUIPanel>("ChallengeLevelUIPanel");
        if (panel == null)
            return;

        panel.InitData(GlobalData.PlayerData.UnLockChallengeLevelCount);
        panel.ShowPanel();
    }

    /// <summary>A fresh copy of the panel; the loading toast when none can be made.</summary>
    private static async Task OpenPanel<T>(string name, Action<T>? prepare = null, bool showsItself = false) where T : BaseUIMono
    {
        var panel = await UIManager.GetUIPanelAsync<T>(name);
        if (panel == null)
        {
            TipManager.ShowTip(Translations.Get("TIPS_AssetIsLoadingID"));
            return;
        }

        // Runs before ShowPanel because a panel may read its data while showing: SettingUIPanel,
        // for one, lays out its buttons from the handle that Init stored.
        prepare?.Invoke(panel);
        if (!showsItself)
            panel.ShowPanel();
    }
}
