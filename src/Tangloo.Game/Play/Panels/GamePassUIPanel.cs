/*
 * Leads the player from a won level to the next choice. ShowPanel lights the stars and starts the
 * knit picture, whose callbacks carry the flow: OnKnitCompleted goes on to ShowAllBtns, but with
 * isGetNewArt set it leaves that to AfterArtCard, which follows the art card. ShowAllBtns then
 * opens the celebration or slides the buttons in. NormalGameMode advances the record before this
 * panel shows, so Player.Level is the next level and the level won is one lower.
 */
using System.Globalization;
using Tangloo.Game.Collection;
using Tangloo.Game.Levels;
using Tangloo.Game.Meta;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>
/// The win screen: the streak stars, the knit picture that grows by one share a win, the art card when a picture
/// completes, and at the end the buttons to the next level and home.
/// </summary>
public sealed class GamePassUIPanel : BaseUIMono
{
    private const float SlideFrom = -500;
    private const float SlideSeconds = 0.5f;
    private const int FirstLevelWithHome = 7;

    public Button backHomeBtn = null!;
    public Button nextLevelBtn = null!;
    public KnitPanel? knitPanel;
    public RectNode btnGroupRectTrans = null!;
    public Button displayBtn = null!;
    public bool isGetNewArt;
    public RectNode streakNewTran = null!;
    public Node hideStarBase = null!;
    public Node showStarBase = null!;
    public int starCount = 5;
    public int showStarNum;

    private StarRow? stars;

    private static PlayerData Player => GlobalData.PlayerData;

    public override void ShowPanel(Action? showFinishAct = null)
    {
        InitStarList();
        RefreshStar();
        base.ShowPanel(showFinishAct);
        displayBtn.Node.SetActive(false);
        PlayRecords.KnitShow();
        // Without a knit panel no callback would come, so the completion step is called directly;
        // otherwise the buttons would stay hidden.
        if (knitPanel == null)
        {
            OnKnitCompleted();
            return;
        }

        knitPanel.Show();
        knitPanel.AddCompletedCallback(OnKnitCompleted);
        // Level has already been raised by the win, so 7 here means that level 6 was just won.
        if (Player.Level >= FirstLevelWithHome)
            AdManager.ShowInterAd("胜利插屏", AdManager.GetShowId());
        knitPanel.AddAllCompletedCallback(id => ShowGetArtDisplayPanel(id).Forget());
    }

    public void InitStarList()
    {
        stars = new StarRow(hideStarBase, showStarBase);
        stars.Make(starCount, atOrigin: false);
        // The win was counted before the panel opened, so its own star is included.
        showStarNum = Player.WinningStreakCount;
    }

    public void RefreshStar()
    {
        stars?.Light(showStarNum);
        // The event carries true from the fourth win in a row: a count of 3 gives false, 4 gives
        // true.
        LogicEvent.Trigger("RefreshPerspective", showStarNum > 3);
    }

    public void ShowAllBtns()
    {
        ShowStreakNotice();
        // RevealButtons activates the group, so once the buttons are out a further call stops here
        // and does not slide them in again.
        if (btnGroupRectTrans.ActiveSelf)
            return;

        // Set by LevelReach.Record during the win and worked out anew at the next one, so the
        // celebration follows just the win that first cleared the last level.
        if (LevelReach.IsFirstAllClear)
            OpenCelebration().Forget();
        else
            RevealButtons(Player.Level - 1);
    }

    /// <summary>The card was granted with the win, so a display that cannot open loses nothing.</summary>
    public async Task ShowGetArtDisplayPanel(int targetId)
    {
        // Set before the first await, so it already holds when the knit panel's callback returns;
        // an OnKnitCompleted that comes later then leaves the buttons alone.
        isGetNewArt = true;
        var display = await UIManager.GetUIPanelAsync<ArtDisplayUIPanel>("ArtDisplayUIPanel");
        if (display == null)
        {
            Log.Error("display is null");
            Global.sdk.ShowToast(Translations.Get("TIPS_DisplayLoadFailID"));
            // The flow goes on even without the card. A plain return would leave the player with
            // no buttons, as OnKnitCompleted skips them while isGetNewArt holds.
            AfterArtCard();
            return;
        }

        GlobalAudio.Instance.PlaySfx(Sfx.GetReward, 1, false);
        display.artId = targetId;
        display.onCloseBtnClick = () =>
        {
            Log.Info("关闭展示画面");
            // The card moves off toward displayBtn, and the buttons wait for the end of that move.
            display.HideMoveEffect(displayBtn.Node.Position, AfterArtCard);
        };
        display.Node.SetActive(true);
        displayBtn.Node.SetActive(true);
    }

    /// <summary>The collection opens on the art cards.</summary>
    public async void OnDisplayBtnClick()
    {
        var panel = await UIManager.GetUIPanelAsync<CollectionUIGroupPanel>(CollectionUIGroupPanel.TemplateName);
        if (panel == null)
        {
            Global.sdk.ShowToast(Translations.Get("TIPS_DisplayCollectionLoadFailID"));
            return;
        }

        panel.ShowPanelWithData(new ArtCollectSubUIPanelData(GlobalData.PlayerData.artCollectionData.getRewards));
    }

    public void OnClickBackHomeBtn()
    {
        Log.Info("OnClickBackHomeBtn");
        HidePanel(null, true);
        GameCtrl.Instance.BackToHome();
    }

    public void OnClickNextLevelBtn()
    {
        Log.Info("OnClickNextLevelBtn");
        HidePanel(null, true);
        GameCtrl.Instance.StartNewGame();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnGroupRectTrans = (RectNode)basePanel.Child("BtnGroup");
        backHomeBtn = basePanel.Require<Button>("BtnGroup/BackHomeBtn");
        nextLevelBtn = basePanel.Require<Button>("BtnGroup/NextLevelBtn");
        displayBtn = basePanel.Require<Button>("DisplayBtn");
        streakNewTran = (RectNode)basePanel.Child("StreakNew");
        // A panel set beforehand is kept. With no such child the field stays null, a case
        // ShowPanel handles.
        knitPanel ??= basePanel.Find("KnitPanel")?.Get<KnitPanel>();
        backHomeBtn.Clicked.Add(OnClickBackHomeBtn);
        nextLevelBtn.Clicked.Add(OnClickNextLevelBtn);
        displayBtn.Clicked.Add(OnDisplayBtnClick);
        // Both start hidden but keep their laid-out positions, which the slides later read as the
        // place to come to rest.
        btnGroupRectTrans.SetActive(false);
        streakNewTran.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GlobalRoomCardSystem.Inst?.Hide();
        backHomeBtn.Clicked.Remove(OnClickBackHomeBtn);
        nextLevelBtn.Clicked.Remove(OnClickNextLevelBtn);
    }

    private void OnKnitCompleted()
    {
        knitPanel?.OnlyShowPanel();
        PlayRecords.KnitFinish();
        if (!isGetNewArt)
        {
            displayBtn.Node.SetActive(true);
            ShowAllBtns();
        }

        if (!GlobalData.Instance.isNewPlayer)
            InAppRateCtrl.Instance.ShowRateDialog();
    }

    private void AfterArtCard()
    {
        displayBtn.Node.SetActive(true);
        displayBtn.Node.TweenScale(1.1f, 0.3f).Eased(Ease.OutBounce).Looped(2);
        ShowAllBtns();
    }

    private void ShowStreakNotice()
    {
        bool isShown = GameModeCtrl.CurrentGameModeType == GameMode.NormalGameMode && GlobalSettings.IsOpenWinStreak;
        streakNewTran.SetActive(isShown);
        if (!isShown)
            return;

        // Saved before the notice is moved down to -500, since this is where the slide has to end.
        float restY = streakNewTran.AnchoredPosition.Y;
        streakNewTran.AnchoredPosition = new Vector2(0, SlideFrom);
        streakNewTran.TweenAnchoredY(restY, SlideSeconds);
        // Lifts the resting place of the buttons by 100, so it has to happen before RevealButtons
        // reads it: a laid-out Y of 200 ends at 300.
        btnGroupRectTrans.AnchoredPosition += new Vector2(0, 100);
    }

    private void RevealButtons(int won)
    {
        // Home is offered from the win of level 6 on: Level 7 gives won 6, which passes, while
        // Level 6 gives 5, which does not.
        backHomeBtn.Node.SetActive(won > 5);
        AskForDecorateGuide();
        float restY = btnGroupRectTrans.AnchoredPosition.Y;
        btnGroupRectTrans.AnchoredPosition = new Vector2(0, SlideFrom);
        btnGroupRectTrans.SetActive(true);
        var group = btnGroupRectTrans.GetOrAdd<CanvasGroup>();
        // Keeps the buttons from being pressed during the slide; the end of the tween turns them
        // on again.
        group.Interactable = false;
        btnGroupRectTrans.TweenAnchoredY(restY, SlideSeconds).Then(() => group.Interactable = true);
    }

    /// <summary>A new player back in the lobby after level two is shown where the room is decorated.</summary>
    private static void AskForDecorateGuide()
    {
        if (Player.Level == 3 && GlobalData.Instance.isNewPlayer && FurnitureData.Instance.guideStep == 0)
            FurnitureCtrl.IsNeedShowGuide = true;
    }

    /// <summary>The celebration's choices take the place of the button group: on to the next level, or home to the challenges.</summary>
    private async Task OpenCelebration()
    {
        var celebration = await UIManager.GetUIPanelAsync<ClearanceCelebrationUIPanel>("ClearanceCelebrationUIPanel");
        if (celebration == null)
        {
            // With no celebration to offer the choices, the usual buttons come in, so the player
            // can still go on.
            RevealButtons(Player.Level - 1);
            return;
        }

        celebration.InitData(OnClickNextLevelBtn, () =>
        {
            // Hides this panel and starts the way home first; the challenge list is asked for
            // after that.
            OnClickBackHomeBtn();
            UIManager.ShowChallengeLevelUIPanel().Forget();
        });
        celebration.ShowPanel();
    }
}
