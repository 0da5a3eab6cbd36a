/*
 * Holds the lobby screen's parts and its life from creation to removal. OnCreate finds the layers
 * and buttons and binds them, and OnFirstFrame starts DelayStart, which waits for the player's
 * record and the wheel before it settles which entries are seen. Each Show then refreshes banners,
 * texts and event buttons and starts the slide in, while Hide starts the routine that switches the
 * node off. The wheel and the weekend event call back in to keep their buttons current, so those
 * subscriptions have to be dropped when the lobby goes.
 */
using System.Collections;
using System.Globalization;
using Tangloo.Game.Collection;
using Tangloo.Game.Levels;
using Tangloo.Game.Meta.ToyCity;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>
/// The lobby: the start button with the record level and the win streak, the entries to every feature around the
/// levels, and four edge layers that slide in on every show and out while the room is being decorated.
/// </summary>
public sealed partial class LobbyUI : Component, ILobbyScreen
{
    /// <summary>The screen class of notched phones, whose settings button sits lower.</summary>
    private const int NotchedDevice = 3;
    /// <summary>
    /// Shared by the slides, the fades and the wait after them, so that the layers become
    /// interactable when the movement is due to end.
    /// </summary>
    private const float SlideSeconds = 0.2f;

    /// <summary>
    /// The four layers are null until Init has run; after that they are set, since Layer throws
    /// rather than return null.
    /// </summary>
    public RectNode topLayer = null!;
    public RectNode bottomLayer = null!;
    public RectNode leftLayer = null!;
    public RectNode rightLayer = null!;
    public Button? settingBtn;
    public Button? rankBtn;
    public Button? moreGameBtn;
    public Button? sliderBtn;
    public Button? collectBtn;
    public Button? artCollectionBtn;
    public Button? wheelTurnBtn;
    public Button? daySignedBtn;
    public Button? skinBtn;
    public Button? catchDollBtn;
    public Button? achievementBtn;
    public Button? toyCityBtn;
    public Label? toyCityBtnText;
    public Button? startBtn;
    public Button? challengeBtn;
    public Label? levelProgressText;
    public Label? winningStreakText;
    public Button? feedBackBtn;
    public Button? tipsBtn;
    public bool isDailySignEnable = true;
    public FurnitureDecorationUIPanel? furnitureDecorationUIPanel;
    public Button? furnitureDecorationBtn;
    public PointerTrigger? furnitureDecorationEventTrigger;

    private CanvasGroup? _canvasGroup;
    private RectNode? _bg;
    private Image? _tapAreaImage;
    /// <summary>
    /// Filled by Bind and emptied in OnDestroy; holds the exact delegates that were added to the
    /// buttons.
    /// </summary>
    private readonly List<(Button Button, Action Handler)> _bindings = [];

    /// <summary>
    /// Looked up through the UI manager on each read, so it is null while there is no manager, no
    /// lobby layer or no lobby on it.
    /// </summary>
    public static LobbyUI? Instance => UIManager.Instance?.lobbyLayer?.Get<LobbyUI>();

    public bool IsInitialized { get; private set; }

    public CanvasGroup GetCanvasGroup() => _canvasGroup ??= Node.GetOrAdd<CanvasGroup>();

    /// <summary>Where props won in the lobby fly to.</summary>
    public Button? GetStartBtn => startBtn;

    /// <summary>
    /// The node is made active first, and the routine that slides the layers in is started last,
    /// after the texts and buttons have been brought up to date.
    /// </summary>
    public void Show()
    {
        Node.SetActive(true);
        GlobalRoomCardSystem.ShowBanner();
        GlobalCoinSystem.ShowBanner();
        // Measured from the anchor: the button sits at y = -165 on a notched screen and at -90 on
        // others, 75 units higher.
        settingBtn?.RectNode.AnchoredPosition = new Vector2(90, DeviceInfo.CurrentDevice == NotchedDevice ? -165 : -90);
        RefreshTexts();
        // Before the wheel is ready this is skipped, and DelayStart sets the button once it is.
        if (WheelFortune.WheelFortuneCtrl.IsInit)
            OnRefreshRedPoint(WheelFortune.WheelFortuneCtrl.Instance.IsCanShowBtn);
        ToyCityLobby.RefreshButton(toyCityBtn, toyCityBtnText);
        // Asks for the player's current level already now, ahead of a press on the start button.
        LevelManager.Instance.PrepareNormalLevel(GlobalData.PlayerData.Level);
        StartRoutine(IE_OnShow());
    }

    public void Hide()
    {
        GlobalRoomCardSystem.HideBanner();
        GlobalCoinSystem.ShowBanner();
        // The routine is started only while the node is active in the hierarchy; a lobby already
        // off the screen has nothing left to switch off.
        if (Node.ActiveInHierarchy)
            StartRoutine(IE_OnHide());
    }

    /// <summary>Opens the challenge list as the challenge button does.</summary>
    public void ShowChallengePanel() => StartChallengeGame().Forget();

    public void OnEnterGame()
    {
        SetTapAreaHits(false);
        furnitureDecorationUIPanel?.Node.SetActive(false);
    }

    public IEnumerator DelayCall(float delayTime, Action? action)
    {
        yield return Wait.Seconds(delayTime);
        action?.Invoke();
    }

    /// <summary>
    /// Buttons that depend on data or on a panel being carried start hidden, after Init has found
    /// them. DelayStart later decides on the sign-in, wheel and weekend buttons. IsInitialized
    /// turns true only when this is done.
    /// </summary>
    protected override void OnCreate()
    {
        Init();
        foreach (var button in new[] { daySignedBtn, skinBtn, rankBtn, wheelTurnBtn, toyCityBtn })
            button?.Node.SetActive(false);
        IsInitialized = true;
    }

    protected override void OnFirstFrame() => DelayStart().Forget();

    /// <summary>The wheel button follows the wheel's every refresh.</summary>
    public void OnRefreshRedPoint(bool isEnable) => wheelTurnBtn?.Node.SetActive(isEnable && IsCarried("UI_WheelFortunePanel"));

    /// <summary>The weekend button's countdown follows the event's every tick.</summary>
    public void OnRefreshToyCityTime() => ToyCityLobby.RefreshTime(toyCityBtn, toyCityBtnText);

    /// <summary>
    /// The countdown is followed only while the lobby is enabled; OnDisable takes the same callback
    /// off again.
    /// </summary>
    protected override void OnEnable() => RadErevArovodavaCtrl.Instance.RegisterTimeUpdateCallback(OnRefreshToyCityTime);

    protected override void OnDisable() => RadErevArovodavaCtrl.Instance.UnregisterTimeUpdateCallback(OnRefreshToyCityTime);

    protected override void OnDestroy()
    {
        // Removing a handler that was not added yet does nothing in C#, so this also holds when
        // DelayStart had not reached its subscription.
        WheelFortune.WheelFortuneCtrl.Instance.OnRefreshEvent -= OnRefreshRedPoint;
        RadErevArovodavaCtrl.Instance.UnregisterTimeUpdateCallback(OnRefreshToyCityTime);
        foreach (var (button, handler) in _bindings)
            button.Clicked.Remove(handler);
        _bindings.Clear();
        furnitureDecorationEventTrigger?.Clear();
    }

    private void Init()
    {
        // The order matters: FindButtons searches inside the layers, and BindButtons needs the
        // buttons that FindButtons found.
        topLayer = Layer("TopLayer");
        bottomLayer = Layer("BottomLayer");
        leftLayer = Layer("LeftLayer");
        rightLayer = Layer("RightLayer");
        _bg = Node.Find("BG") as RectNode;
        _bg?.GetOrAdd<CanvasGroup>();
        FindButtons();
        furnitureDecorationUIPanel = Node.Find("FurnitureDecorationUIPanel")?.Get<FurnitureDecorationUIPanel>();
        furnitureDecorationUIPanel?.Node.SetActive(false);
        furnitureDecorationEventTrigger = Node.Find("FurnitureDecorationEventTrigger")?.Get<PointerTrigger>();
        _tapAreaImage = furnitureDecorationEventTrigger?.Node.Get<Image>();
        // Clearing first leaves the tap area with just the one handler added below, which opens
        // the decoration.
        furnitureDecorationEventTrigger?.Clear();
        furnitureDecorationEventTrigger?.Click.Add(_ => OnFurnitureDecorationBtnClick());
        BindButtons();
        artCollectionBtn?.Node.SetActive(false);
        // The decorate button is seen only if the panel it opens exists in this layout.
        furnitureDecorationBtn?.Node.SetActive(furnitureDecorationUIPanel != null);
    }

    /// <summary>
    /// A layer is required and its absence stops the lobby at creation, unlike a button, which may
    /// be missing. The CanvasGroup is added here so that the fades find one on each layer.
    /// </summary>
    private RectNode Layer(string name)
    {
        var layer = Node.Find(name) as RectNode ?? throw new InvalidOperationException($"The lobby has no {name}");
        layer.GetOrAdd<CanvasGroup>();
        return layer;
    }

    private void FindButtons()
    {
        // Keeps a settings button that was already assigned, while the lines below overwrite their
        // fields with whatever the search gives, null included.
        settingBtn ??= Find(topLayer, "SettingBtn");
        rankBtn = Find(leftLayer, "BtnGroup/RankBtn");
        moreGameBtn = Find(leftLayer, "BtnGroup/MoreGameBtn");
        sliderBtn = Find(leftLayer, "BtnGroup/SliderBtn");
        collectBtn = Find(leftLayer, "BtnGroup/CollectBtn");
        artCollectionBtn = Find(leftLayer, "BtnGroup/ArtCollectionBtn");
        wheelTurnBtn = Find(leftLayer, "BtnGroup/WheelTurnBtn");
        furnitureDecorationBtn = Find(leftLayer, "GroupTop/FurnitureDecorationBtn");
        daySignedBtn = Find(rightLayer, "BtnGroup/DaySignedBtn");
        skinBtn = Find(rightLayer, "BtnGroup/SkinBtn");
        catchDollBtn = Find(rightLayer, "BtnGroup/CatchDollBtn");
        achievementBtn = Find(rightLayer, "BtnGroup/AchievementBtn");
        toyCityBtn = Find(rightLayer, "GroupTop/ToyCityBtn");
        // The label is found even while it is inactive.
        toyCityBtnText = toyCityBtn?.Node.GetInChildren<Label>(includeInactive: true);
        startBtn = Find(bottomLayer, "StartBtn");
        challengeBtn = Find(bottomLayer, "ChallengeModeBtn");
        levelProgressText = startBtn?.Node.Find("LevelText")?.Get<Label>();
        winningStreakText = startBtn?.Node.Find("WinningStreak/WinningStreakText")?.Get<Label>();
        feedBackBtn = Find(topLayer, "BtnGroup/FeedbackBtn");
        tipsBtn = Find(topLayer, "BtnGroup/TipsBtn");
    }

    private static Button? Find(Node layer, string path) => layer.Find(path)?.Get<Button>();

    private void RefreshTexts()
    {
        var record = GlobalData.PlayerData;
        // The translated text carries a {0} mark: with level 12, a text "Level {0}" becomes "Level
        // 12". A text without the mark is shown unchanged.
        levelProgressText?.Text = Translations.Get("TIPS_MyRecordLevelID").Replace("{0}", record.Level.ToString(CultureInfo.InvariantCulture));
        winningStreakText?.Text = Translations.Get("LoopWinLevelID").Replace("{0}", record.WinningStreakCount.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The sign-in button shows once the record is there; an entry whose panel the game does not carry stays hidden.</summary>
    private async Task DelayStart()
    {
        // The rest reads the player's record or what depends on it, so nothing is decided before
        // the record is there.
        await Later.Until(() => GlobalData.Instance.playerData != null);
        if (isDailySignEnable)
            DailySigned.DailySignCtrl.Instance.InitCtrl(true);
        daySignedBtn?.Node.SetActive(isDailySignEnable && IsCarried("UI_DailySignedPanel"));
        await Later.Until(() => WheelFortune.WheelFortuneCtrl.IsInit);
        // The current state is applied first and the subscription follows, because the event tells
        // only of later refreshes.
        OnRefreshRedPoint(WheelFortune.WheelFortuneCtrl.Instance.IsCanShowBtn);
        WheelFortune.WheelFortuneCtrl.Instance.OnRefreshEvent += OnRefreshRedPoint;
        // This can only hide: an entry that is already inactive stays so even if its panel is
        // carried, because ActiveSelf is part of the condition.
        foreach (var (button, template) in new[] { (collectBtn, "CollectionUIGroupPanel"), (achievementBtn, "AchievementUIPanel"),
                     (challengeBtn, "ChallengeLevelUIPanel"), (sliderBtn, "SlideBarUIPanel") })
            button?.Node.SetActive(button.Node.ActiveSelf && IsCarried(template));
        await ToyCityLobby.InitButton(toyCityBtn, toyCityBtnText);
    }

    /// <summary>Whether the game carries a panel's template at all: an entry to a panel it lacks stays hidden.</summary>
    public static bool IsCarried(string template) => UIAssetsManager.Instance.Names.Contains(template);

    /// <summary>
    /// Switches whether the room takes taps, without hiding it; does nothing when the tap area has
    /// no image.
    /// </summary>
    private void SetTapAreaHits(bool isOn) => _tapAreaImage?.CatchesPointer = isOn;
}
