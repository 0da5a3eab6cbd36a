/*
 * Takes a level from request to running play. Enter clears the last play, awaits the mode's
 * LoadLevel and hands the item to the IE_StartGame routine, which sets the counts and the screen,
 * starts the show animation and polls PrepareRows. The animation's callback runs OnGameStart,
 * which waits for both row flags and the rope before it calls GameState.Start. Touch is shut in
 * IE_StartGame and opened in OnGameStart, and _isFinishGame stays true from ResetPlay until the
 * new counts are set.
 */
using System.Globalization;
using System.Collections;
using Tangloo.Game.DevTools;
using Tangloo.Game.Sdk;
using Tangloo.Game.Board;
using Tangloo.Game.Levels;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

// Entering a level and starting play.
public sealed partial class GameCtrl
{
    /// <summary>
    /// Both flags drop when IE_StartGame begins and rise together in PrepareRows. OnGameStart waits
    /// on them because the show animation can end before the rows' assets are loaded.
    /// </summary>
    private bool _isBoxRowReady;
    private bool _isSlotRowReady;
    /// <summary>
    /// The number of the latest entry. Each Enter keeps its own copy, so a copy of 1 against a
    /// field of 2 after the await means a later entry has begun.
    /// </summary>
    private int _entering;

    /// <summary>Returns at once; the level loads and starts over the next frames.</summary>
    public void EnterGame(Action? loadCompleteAction) => Enter(loadCompleteAction).Forget();

    public void StartNewGame()
    {
        SceneStatePattern.ChangeState(GameScene.Game);
        EnterGame(null);
    }

    public void PassLevel() => GameModeCtrl.CurrentGameMode?.SetNextLevelData();

    /// <summary>
    /// The mode must hold the new number before StartNewGame, since Enter loads through the mode
    /// and takes no level of its own.
    /// </summary>
    public void SetLevel(int level)
    {
        GameModeCtrl.CurrentGameMode?.SetLevel(level);
        StartNewGame();
    }

    public void BackToHome()
    {
        if (currentLevelItem is { IsAlive: true })
            currentLevelItem.Node.SetActive(false);
        boxGroup.Disable();
        tempSlot3DGroup.Disable();
        GameState.None();
        GameModeCtrl.CurrentGameMode?.ExitLevel();
        Global.ui.StartLoadingBar(false);
        SceneStatePattern.ChangeState(GameScene.Lobby);
    }

    /// <summary>
    /// The steps before the await run at once, so the old play is cleared before the load begins. A
    /// mode must have been chosen, or the entry throws.
    /// </summary>
    private async Task Enter(Action? loadCompleteAction)
    {
        var mode = GameModeCtrl.CurrentGameMode ?? throw new InvalidOperationException("No game mode is chosen");
        int entering = ++_entering;
        if (currentLevelItem is { IsAlive: true })
            currentLevelItem.Node.SetActive(false);
        GameState.None();
        ResetPlay();
        mode.EnterLevel();
        this.loadCompleteAction = loadCompleteAction;
        ShowBoard();
        UpdateSkin();
        HideLevelScreen();
        BaseTransportPipeline.Instance.Initialized(boxGroup, tempSlot3DGroup);
        tempSlot3DGroup.RestAllTempSlot();
        boxGroup.RestAllBox();

        if (await mode.LoadLevel() is not { } levelItem)
        {
            Log.Error($"Level {mode.CurrentLevel} could not be loaded");
            Toast("TIPS_AssetIsLoadingID");
            BackToHome();
            return;
        }

        // A level whose loading was overtaken by a later entry must not stay on the board beside it.
        if (entering != _entering)
        {
            levelItem.Node.SetActive(false);
            return;
        }

        // When the mode hands back the very item already held, it is not hidden a second time;
        // only a different one is.
        if (currentLevelItem is { IsAlive: true } shown && shown != levelItem)
            shown.Node.SetActive(false);
        currentLevelItem = levelItem;
        levelItem.Node.LocalPosition = GlobalSettings.LevelRootPos;
        // With the win streak open, a count of 4 turns perspective off and 5 turns it on;
        // otherwise the setting stays as it was.
        if (GlobalSettings.IsOpenWinStreak)
            GlobalSettings.IsPerspective = GlobalData.PlayerData.WinningStreakCount > 4;
        LogicEvent.Trigger("RefreshPerspective", GlobalSettings.IsPerspective);
        StartRoutine(IE_StartGame(levelItem));
    }

    /// <summary>
    /// The box row is unhooked so that a refill during loading cannot run CheckBox, and
    /// _isFinishGame goes up so that wins, losses, prop buttons and the revive countdown are
    /// ignored until the level is ready.
    /// </summary>
    private void ResetPlay()
    {
        if (boxGroup != null)
            boxGroup.onCheckBoxDelegate = null;
        (_inRevive, _isNeedRevive, _reviveTime, _progress) = (false, false, 0, 0);
        (_isFinishGame, curObjectCount, _isWinPending) = (true, 0, false);
    }

    private void ShowBoard()
    {
        gameUI?.Node.SetActive(true);
        boxGroup.Node.SetActive(true);
        tempSlot3DGroup.Node.SetActive(true);
    }

    /// <summary>
    /// ShowLevelScreen brings back the text, the progress and the props. The zoom control returns
    /// only in FreeTheModel, so a guide level starts without it.
    /// </summary>
    private void HideLevelScreen()
    {
        if (gameUI is not { } screen)
            return;

        screen.ShowRemainText(false);
        screen.ShowLevelProgressUI(false);
        screen.ShowPropBtns(false);
        screen.SetEnableZoomCtrlUI(false);
    }

    private IEnumerator IE_StartGame(BaseLevelItem levelItem)
    {
        (_isBoxRowReady, _isSlotRowReady) = (false, false);
        SetScreenTouchable(false);
        bool isNormal = GameModeCtrl.CurrentGameModeType == GameMode.NormalGameMode;
        LevelProgressSnapshot.Inst.Initialized(levelItem.Name, isNormal && GameModeCtrl.CurrentGameMode!.CurrentLevel > 1);
        levelItem.Initialized();
        yield return null;

        levelItem.BuildColor(out groups);
        // Each group stands for three yarns, the number that fills a box, so 12 groups make 36.
        totalObjectCount = 3 * groups.Count;
        curObjectCount = 0;
        // Both counts are passed by reference and may come back changed, so the remaining count
        // and the screen must be filled in after this call.
        LevelProgressSnapshot.Inst.InitRemainYarn(ref totalObjectCount, ref curObjectCount);
        (SDKManager.yarnCountClean, SDKManager.yarnCountRemain) = (0, totalObjectCount);
        ShowLevelScreen(levelItem);
        (_isFinishGame, _inRevive, _isNeedRevive, _reviveTime, _progress) = (false, false, false, 0, 0);
        Global.ui.StopLoadingBar();
        levelItem.Node.SetActive(true);
        // Cleared after the call so that one entry's callback cannot run again for the next.
        loadCompleteAction?.Invoke();
        loadCompleteAction = null;
        levelItem.PlayShowAnim(() => OnGameStart(levelItem).Forget());
        // Polled until it returns true, so the rows are set up once per start.
        yield return Wait.Until(() => PrepareRows());
    }

    private void ShowLevelScreen(BaseLevelItem levelItem)
    {
        if (gameUI is not { } screen)
            return;

        screen.UpdateRemainText(totalObjectCount - curObjectCount);
        screen.ShowRemainText(true);
        screen.InitPropBtns((type, button) => OnClickPropBtn((int)type, button));
        screen.ShowPropBtns(!GameModeCtrl.IsFirstNormalLevel);
        screen.InitLevelUI(levelItem);
        screen.ShowLevelProgressUI(true);
        screen.HideGuideUI3D();
        // The second flag needs both settings, so a perspective left on does not show while the
        // win streak is closed.
        screen.ShowPerspectiveUI(GlobalSettings.IsOpenWinStreak, GlobalSettings.IsOpenWinStreak && GlobalSettings.IsPerspective);
    }

    /// <summary>
    /// Changes nothing until both rows have their assets. It needs the groups that BuildColor
    /// filled earlier in IE_StartGame.
    /// </summary>
    private bool PrepareRows()
    {
        if (!boxGroup.IsAssetReallyLoad || !tempSlot3DGroup.IsReallyLoadAsset)
            return false;

        Log.Info(string.Format(CultureInfo.InvariantCulture, "盒子是否加载完成 {0}", true));
        boxGroup.Initialized(groups);
        tempSlot3DGroup.Initialized();
        // Hooked only after both rows are initialised, so their own setup cannot set off CheckBox.
        boxGroup.onCheckBoxDelegate = CheckBox;
        (_isBoxRowReady, _isSlotRowReady) = (true, true);
        return true;
    }

    private async Task OnGameStart(BaseLevelItem levelItem)
    {
        await Later.Until(() => _isBoxRowReady);
        await Later.Until(() => _isSlotRowReady);
        // A missing GameMain compares as null too, so the wait covers both it and its rope.
        await Later.Until(() => GameMain.Instance?.elasticRope != null);
        SetScreenTouchable(true);
        if (levelItem.isGuide)
            StartTutorial(levelItem);
        else
            FreeTheModel(levelItem);

        // The clone suffix is cut so that a copy is logged under its template's name.
        LogSystem.Instance.CreateNewLogEntry(GameModeCtrl.CurrentGameMode!.CurrentLevel, levelItem.Name.Replace("(Clone)", ""), totalObjectCount);
        GameModeCtrl.CurrentGameMode.OnGameStart();
        AdManager.HideBannerAd();
        GameState.Start();
        (IsColdTime, isLongTapping) = (false, false);
        if (GlobalSettings.IsOpenWinStreak && GlobalSettings.IsPerspective && GlobalData.PlayerData.FirstSuccessWinningStreakCount5 == -1)
            ShowWinStreakTips().Forget();
        LogicEvent.Trigger("AutoPlay_GameStart");
    }

    /// <summary>
    /// Needs the box row already initialised, as it reads the first box's colour and asks for three
    /// pieces of it, enough to fill that box. The rotater is handed over without being activated
    /// here.
    /// </summary>
    private void StartTutorial(BaseLevelItem levelItem)
    {
        int colour = boxGroup.boxDataList[0].type;
        gameUI?.ShowGuideUI3D(levelItem.GetTopNeedClick(colour, 3), levelItem.GetSwipeRotater);
    }

    private void FreeTheModel(BaseLevelItem levelItem)
    {
        gameUI?.HideGuideUI3D();
        var rotater = levelItem.GetSwipeRotater;
        if (rotater != null)
            rotater.isActive = true;
        gameUI?.SetEnableZoomCtrlUI(true);
        if (rotater != null)
            rotater.isAutoRotate = true;
    }

    private void SetScreenTouchable(bool isTouchable)
    {
        if (gameUI?.GetCanvasGroup is { } group)
            group.BlocksPointer = isTouchable;
    }

    private async Task ShowWinStreakTips()
    {
        var tips = await UIManager.GetUIPanelAsync<BaseUIMono>("WinStreakTipsUIPanel");
        tips?.ShowPanel();
    }
}
