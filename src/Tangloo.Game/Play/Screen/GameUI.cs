/*
 * Shows, hides and updates what lies over the board: prop buttons, level display, progress, guide,
 * zoom and corner buttons. InitData first turns the prop data into dictionaries that the panel
 * methods look items up in, then InitPropBtns and InitLevelUI set the screen up for a level. Prop
 * counts are not stored here but read from the current game mode, and while enabled the screen
 * redraws them on the refresh event. The add-box button is kept hidden by each method that touches
 * the buttons.
 */
using System.Globalization;
using Tangloo.Game.Collection;
using Tangloo.Game.Levels;
using Tangloo.Game.Meta;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>
/// The screen over the board while a level is played. It keeps no rules of its own: the level controller drives it,
/// and it opens the level's panels.
/// </summary>
public sealed partial class GameUI : Component
{
    /// <summary>
    /// Must match the name PropUI triggers after stock changes; the two strings are written out
    /// separately.
    /// </summary>
    private const string RefreshPropBtnsKey = "OnRefreshPropBtns";

    public CollectTargetTran? collectTargetTran;
    public List<PropItemBtn> propBtns = [];
    public PropData? propData;
    public Button settingBtn = null!;
    public ZoomCtrlUI zoomCtrlUI = null!;
    public GuideUI3D guideUI3D = null!;
    public Label remainText = null!;
    public RectNode levelTextRectTran = null!;
    public HammerPropUIPanel? propHammerUIPanel;
    public RectNode propBtnRootRectTran = null!;
    public RectNode[] childTrans = [];
    public LevelProgressUI levelProgressUI = null!;
    public RectNode? perspectiveTran;
    public Dictionary<PropType, PropItem> propItemPropDic = [];
    public Dictionary<RevivePropType, RevivePropItem> revivePropDic = [];
    public BaseUIMono? settingPanel;

    private CanvasGroup? _canvasGroup;

    /// <summary>
    /// Fetched or added on first use and kept afterwards.
    /// </summary>
    public CanvasGroup GetCanvasGroup => _canvasGroup ??= Node.GetOrAdd<CanvasGroup>();

    /// <summary>
    /// Missing prop data leaves both dictionaries as they are. Should a type occur twice, the last
    /// entry wins instead of throwing, as Add would.
    /// </summary>
    public void InitData()
    {
        foreach (var item in propData?.propItems ?? [])
            propItemPropDic[item.propType] = item;
        foreach (var item in propData?.revivePropItems ?? [])
            revivePropDic[item.propType] = item;
    }

    /// <summary>
    /// Buttons whose type has no counter, or all of them when no mode is running, are not
    /// initialized and so do not get the callback.
    /// </summary>
    public void InitPropBtns(PropItemBtn.PropBtnOnClick? callback)
    {
        foreach (var button in propBtns)
        {
            if (CountOf(button.propType) is { } count)
                button.Initialized(count, callback);
            if (button.propType == PropType.AddBox)
                button.Node.SetActive(false);
        }
    }

    /// <summary>A positive count shows its button again, even after the buttons were hidden.</summary>
    public void RefreshPropBtns()
    {
        foreach (var button in propBtns)
        {
            if (CountOf(button.propType) is { } count)
                button.UpdatePropMsg(count);
            // Has to follow UpdatePropMsg, which can show the button again when its count is
            // positive.
            if (button.propType == PropType.AddBox)
                button.Node.SetActive(false);
        }
    }

    /// <summary>
    /// Hides both level displays first and then shows the one for the current mode, so nothing is
    /// left over from a level of another mode.
    /// </summary>
    public void InitLevelUI(BaseLevelItem levelItem)
    {
        zoomCtrlUI.zoomTran = levelItem.Node.GetInChildren<ZoomTran>(includeInactive: true);
        // The target is optional; where there is one, its click opens the collection.
        collectTargetTran?.Init(OnCollectBtnClick);
        settingBtn.Interactable = true;
        levelProgressUI.Node.SetActive(false);
        levelTextRectTran.SetActive(false);
        if (GameModeCtrl.CurrentGameModeType != GameMode.NormalGameMode)
            ShowChallengeLevel();
        else
            ShowLevelStrip();
        guideUI3D.CleanGuide();
    }

    /// <summary>
    /// Puts the translated caption on the first line and the number on the second.
    /// </summary>
    public void UpdateRemainText(int num) => remainText.Text = string.Format(CultureInfo.InvariantCulture, "{0}\n{1}", Translations.Get("RemainingWoolID"), num);

    public void ShowRemainText(bool isShow) => remainText.Node.SetActive(isShow);

    public void SetEnableZoomCtrlUI(bool isEnable) => zoomCtrlUI.Node.SetActive(isEnable);

    /// <summary>
    /// Showing ignores the counts: a prop with 0 left still gets its button, only AddBox stays
    /// hidden.
    /// </summary>
    public void ShowPropBtns(bool isShow)
    {
        foreach (var button in propBtns)
            button.Node.SetActive(isShow && button.propType != PropType.AddBox);
    }

    /// <summary>
    /// Shows at most one of the two displays, the level text in challenge mode and the strip
    /// otherwise; passing false hides both.
    /// </summary>
    public void ShowLevelProgressUI(bool isShow)
    {
        bool isChallenge = GameModeCtrl.CurrentGameModeType == GameMode.ChallengeMode;
        levelTextRectTran.SetActive(isChallenge && isShow);
        levelProgressUI.Node.SetActive(!isChallenge && isShow);
    }

    public void UpdateProgress(float progress) => collectTargetTran?.updateProgress?.Invoke(progress);

    /// <summary>
    /// Activates the guide before handing it its targets; HideGuideUI3D goes the other way and
    /// cleans up before hiding.
    /// </summary>
    public void ShowGuideUI3D(List<GuideUI3D.GuideWorldModel> targets, SwipeRotater? swipeRotater)
    {
        guideUI3D.Node.SetActive(true);
        guideUI3D.InitData(targets, swipeRotater);
    }

    public void HideGuideUI3D()
    {
        guideUI3D.CleanGuide();
        guideUI3D.Node.SetActive(false);
    }

    /// <summary>
    /// isActive shows or hides the whole control, while isEnable picks its light or gray picture.
    /// Does nothing on a screen without the control.
    /// </summary>
    public void ShowPerspectiveUI(bool isActive, bool isEnable)
    {
        if (perspectiveTran == null)
            return;

        perspectiveTran.SetActive(isActive);
        perspectiveTran.Child("light").SetActive(isEnable);
        perspectiveTran.Child("gray").SetActive(!isEnable);
    }

    /// <summary>
    /// Changes only the alpha and leaves the nodes active, so their own shown or hidden state
    /// survives. A CanvasGroup is added where one is missing.
    /// </summary>
    public void SetEnableUI(bool isEnable)
    {
        foreach (var element in childTrans)
            element.GetOrAdd<CanvasGroup>().Alpha = isEnable ? 1 : 0;
    }

    /// <summary>
    /// Keeps no record of what was visible, so each element must be shown again by its own method.
    /// The setting button is not touched.
    /// </summary>
    public void HideAll()
    {
        zoomCtrlUI.Node.SetActive(false);
        levelProgressUI.Node.SetActive(false);
        guideUI3D.Node.SetActive(false);
        collectTargetTran?.Node.SetActive(false);
        remainText.Node.SetActive(false);
        levelTextRectTran.SetActive(false);
        foreach (var button in propBtns)
            button.Node.SetActive(false);
    }

    /// <summary>
    /// Slides the prop buttons to 200 and locks the corner buttons until CloseHammerPropUI brings
    /// them back to 160 and unlocks them, so the two calls belong in pairs.
    /// </summary>
    public void OpenHammerPropUI()
    {
        propHammerUIPanel?.SetEnable(true);
        propBtnRootRectTran.TweenAnchored(new Vector2(0, 200), 0.3f);
        SetCornerButtons(false);
    }

    public void CloseHammerPropUI()
    {
        propHammerUIPanel?.SetEnable(false);
        propBtnRootRectTran.TweenAnchored(new Vector2(0, 160), 0.2f);
        SetCornerButtons(true);
    }

    protected override void OnCreate() => settingBtn.Clicked.Add(OnSettingBtnClick);

    protected override void OnDestroy() => settingBtn.Clicked.Remove(OnSettingBtnClick);

    /// <summary>
    /// The position is worked out anew each time the screen is enabled. The subscription is dropped
    /// in OnDisable, so a hidden screen misses refreshes and turning it on and off does not add up
    /// handlers.
    /// </summary>
    protected override void OnEnable()
    {
        PlaceForScreen();
        LogicEvent.On(RefreshPropBtnsKey, RefreshPropBtns);
    }

    protected override void OnDisable() => LogicEvent.Off(RefreshPropBtnsKey, RefreshPropBtns);

    /// <summary>
    /// Null means no count exists, either because no mode is running or because the type is not
    /// stocked, as with Revive and Hammer. That differs from 0, which is a real count and is passed
    /// to the button.
    /// </summary>
    private static int? CountOf(PropType type) => GameModeCtrl.CurrentGameMode is not { } mode ? null : type switch
    {
        PropType.CleanAll => mode.PropNumCleanAll,
        PropType.AddBox => mode.PropNumAddBox,
        PropType.AddGrid => mode.PropNumAddGrid,
        PropType.RandomCompleteBox => mode.PropNumMagicBox,
        _ => null,
    };

    /// <summary>
    /// On device value 3 everything sits lower: the level text and strip by 30, the setting button
    /// by 75, from -90 to -165.
    /// </summary>
    private void PlaceForScreen()
    {
        bool isNotched = DeviceInfo.CurrentDevice == 3;
        levelTextRectTran.AnchoredPosition = new Vector2(0, isNotched ? -165 : -135);
        levelProgressUI.RectNode.AnchoredPosition = new Vector2(0, isNotched ? -200 : -170);
        settingBtn.RectNode.AnchoredPosition = new Vector2(90, isNotched ? -165 : -90);
    }

    private void ShowChallengeLevel()
    {
        levelTextRectTran.GetInChildren<Label>()!.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Translations.Get("LevelID"), GameModeCtrl.CurrentGameMode!.CurrentLevel);
        levelTextRectTran.SetActive(true);
    }

    /// <summary>
    /// Takes the level from the player's data, whereas the challenge text uses the current mode's
    /// own level.
    /// </summary>
    private void ShowLevelStrip()
    {
        int level = GlobalData.PlayerData.Level;
        levelProgressUI.Node.SetActive(true);
        levelProgressUI.UpdateLevel(LevelManager.StripStart(level), level, LevelManager.Instance.StripNames(level));
    }

    /// <summary>
    /// The collect button is changed only if there is a target and its node carries a Button.
    /// </summary>
    private void SetCornerButtons(bool isInteractable)
    {
        settingBtn.Interactable = isInteractable;
        if (collectTargetTran?.Node.Get<Button>() is { } collect)
            collect.Interactable = isInteractable;
    }
}
