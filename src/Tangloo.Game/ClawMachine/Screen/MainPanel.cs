/*
 * Connects the buttons over the claw machine to the rest of the game and shows the countdown, the
 * coins and the hints. Init must run before the other methods are used, because it finds the
 * controls and attaches the click handlers. Reset, home and settings first pass through
 * RefuseOutsideReady, which lets them act only in the Ready state and otherwise floats a hint. The
 * coin label follows the normal coins of GlobalCoinSystem, not the catch-doll coins, whose banner
 * Init switches on.
 */
using Tangloo.Game.Shell;
using Tangloo.Game.ClawMachine.Halvor_CatchDoll;
using CatchDollState = Tangloo.Game.ClawMachine.Halvor_CatchDoll.CatchDollState;
using Tangloo.Game.Meta;

namespace Tangloo.Game.ClawMachine;

/// <summary>The screen over the machine: its buttons, the countdown, the coin balance and the floating hints.</summary>
public sealed class MainPanel : Component
{
    public CatchDoll catchDoll = null!;
    public Button resetBtn = null!;
    public Node countDownImg = null!;
    public Label countDownText = null!;
    public HintText sourceHintText = null!;
    /// <summary>
    /// The pool of hints. It holds copies made by ShowHintText; the source itself is not in it.
    /// </summary>
    public List<HintText> hintTextList = [];
    public RectNode? leftTopRectTran;
    public Button? settingBtn;
    public Label? coinText;
    public Button addCatchDollCoinBtn = null!;

    public Button RightBtn { get; private set; } = null!;
    public Button LeftBtn { get; private set; } = null!;
    public Button backHomeBtn { get; private set; } = null!;
    public Node CountDownGuideTrans => countDownImg.Child("GuideTrans");

    public void Init(CatchDoll hub)
    {
        catchDoll = hub;
        resetBtn = Node.Descendant("ResetBtn").Require<Button>();
        countDownImg = Node.Descendant("CountDownBg");
        countDownText = countDownImg.Require<Label>("CountDownText");
        RightBtn = Node.Descendant("RightBtn").Require<Button>();
        LeftBtn = Node.Descendant("LeftBtn").Require<Button>();
        backHomeBtn = Node.Descendant("BackHomeBtn").Require<Button>();
        sourceHintText = Node.GetInChildren<HintText>(includeInactive: true)!;

        RightBtn.Clicked.Add(OnRightClick);
        LeftBtn.Clicked.Add(OnLeftClick);
        resetBtn.Clicked.Add(OnResetClick);
        backHomeBtn.Clicked.Add(OnBackHomeClick);
        // Init does not look this button up, so it must be assigned beforehand; settingBtn may be
        // left null.
        addCatchDollCoinBtn.Clicked.Add(OnAddCoinClick);
        settingBtn?.Clicked.Add(OnSettingClick);

        ShowOrHideCountDown(false);
        ShowCoins();
        GlobalCatchDollCoinSystem.ShowBanner();
    }

    public void ShowOrHideCountDown(bool show) => countDownImg.SetActive(show);

    /// <summary>
    /// The translated word carries the place for the number as {0}; a word without it is shown
    /// unchanged.
    /// </summary>
    public void UpdateCountDownText(int value) =>
        countDownText.Text = Translations.Get(ClawWords.TimeID).Replace("{0}", value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void ShowHintText(string value)
    {
        // The pool grows only when all its hints are still floating: three refusals within two
        // seconds make three copies, and later ones reuse them.
        var hint = hintTextList.FirstOrDefault(each => each.Idel);
        if (hint == null)
        {
            var copy = sourceHintText.Node.Clone(Node);
            copy.LocalPosition = Vector3.Zero;
            copy.LocalScale = Vector3.One;
            copy.LocalRotation = Quaternion.Identity;
            hint = copy.Require<HintText>();
            hintTextList.Add(hint);
        }

        hint.Show(value);
    }

    /// <summary>Nothing in the machine asks for it: an empty coin box shows a hint instead.</summary>
    public async void ShowNoEnoughCoin()
    {
        // If the dialogue cannot be had, nothing is shown and the caller is not told, since the
        // method returns nothing to wait for.
        if (await UIManager.GetUIPanelAsync<DialogueBoxUIPanel>(nameof(DialogueBoxUIPanel), Node) is not { } box)
            return;

        box.Initialized(new DialogueBoxHandle(
            Translations.Get(ClawWords.DollGuide_NoCoinAndPassLevelGet),
            () => box.HidePanel(() => GameManager.Instance?.BackMainGame()),
            () => box.HideToTargetRect(backHomeBtn.RectNode)));
        box.ShowPanel();
    }

    protected override void OnEnable()
    {
        // The tall layout puts the corner group 45 units lower, at -165 instead of -120.
        if (leftTopRectTran != null)
            leftTopRectTran.AnchoredPosition = new Vector2(90, IsTallScreen ? -165 : -120);
    }

    protected override void OnCreate() => GlobalCoinSystem.onCoinValueChanged += ShowCoins;

    /// <summary>
    /// The event is static and outlives this panel; a handler left on it would keep the destroyed
    /// panel referenced and be called again.
    /// </summary>
    protected override void OnDestroy() => GlobalCoinSystem.onCoinValueChanged -= ShowCoins;

    private static bool IsTallScreen => DeviceInfo.CurrentDevice == 3;

    private void ShowCoins() => ShowCoins(GlobalCoinSystem.CoinNum);

    private void ShowCoins(int coins) => coinText?.Text = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns true when the action must be dropped, having already shown the given word, so
    /// callers just stop.
    /// </summary>
    private bool RefuseOutsideReady(string word)
    {
        if (catchDoll.CatchDollState == CatchDollState.Ready)
            return false;
        ShowHintText(Translations.Get(word));
        return true;
    }

    private void OnRightClick()
    {
        ClawSounds.Play(Sfx.ButtonClick);
        // Going to the shelf is what the shelf hint asks for, so the hint and any waiting step
        // timer end here.
        catchDoll.GuideMgr.HideGuide();
        addCatchDollCoinBtn.Node.SetActive(false);
        catchDoll.ChangeSceneType(SceneType.ShowShelf);
    }

    private void OnLeftClick()
    {
        ClawSounds.Play(Sfx.ButtonClick);
        catchDoll.ChangeSceneType(SceneType.CatchDollMachine);
        addCatchDollCoinBtn.Node.SetActive(true);
    }

    private void OnResetClick()
    {
        ClawSounds.Play(Sfx.ButtonClick);
        if (!RefuseOutsideReady(ClawWords.DollGuide_CannotRestID))
            catchDoll.DollMgr.ResetDoll();
    }

    private void OnBackHomeClick()
    {
        ClawSounds.Play(Sfx.ButtonClick);
        if (RefuseOutsideReady(ClawWords.DollGuide_NotOperationalID))
            return;
        // Stops what is still running, such as the hand's endless slide, before the scene is left;
        // it comes after the check, so a refused tap leaves the animations alone.
        Tweens.KillAll();
        GameManager.Instance?.BackMainGame();
    }

    private void OnSettingClick()
    {
        ClawSounds.Play(Sfx.ButtonClick);
        if (!RefuseOutsideReady(ClawWords.DollGuide_NotOperationalID))
            OpenSettingsAsync().Forget();
    }

    private async Task OpenSettingsAsync()
    {
        if (await UIManager.GetUIPanelAsync<SettingUIPanel>(nameof(SettingUIPanel), Node.GetInParent<Canvas>()!.Node) is not { } settings)
            return;

        // Reset is handed over as OnResetClick, so the Ready state is checked again at the moment
        // the player taps it in the settings.
        settings.Init(new SettingHandle("CatchDoll", () => GameManager.Instance?.BackMainGame(), () => settings.HidePanel(), OnResetClick));

        // Choosing a background needs the main scene, which is not loaded here.
        if (settings.Node.Subtree().FirstOrDefault(node => node.Name == "BgButton") is { } background)
            background.SetActive(false);
        settings.ShowPanel(null);
    }

    private void OnAddCoinClick()
    {
        Global.sdk.TapBtn();
        // Opens nothing when there is no banner or the banner has no exchange panel template.
        GlobalCatchDollCoinSystem.ShowConvertCoinPanel();
    }
}
