using Tangloo.Game.ClawMachine.Halvor_CatchDoll;

namespace Tangloo.Game.ClawMachine;

/// <summary>The screen over the machine: its buttons, the countdown, the coin balance and the floating hints.</summary>
public sealed class MainPanel : Component
{
    public CatchDoll catchDoll = null!;
    public Button resetBtn = null!;
    public Node countDownImg = null!;
    public Label countDownText = null!;
    public HintText sourceHintText = null!;
    public List<HintText> hintTextList = [];
    public RectNode? leftTopRectTran;
    public Button? settingBtn;
    public Label? coinText;
    public Button addCatchDollCoinBtn = null!;

    public Button RightBtn { get; private set; } = null!;
    public Button LeftBtn { get; private set; } = null!;
    public Button backHomeBtn { get; private set; } = null!;
    public Node CountDownGuideTrans => countDownImg.Child("GuideTrans");

    /// <summary>Opens the settings popup over this screen; the settings feature provides it.</summary>
    public static Action<MainPanel>? OpenSettings { get; set; }

    /// <summary>The way back to the lobby.</summary>
    public static Action BackHome { get; set; } = () => Scenes.LoadAsync("Mirewind").Forget();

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
        addCatchDollCoinBtn.Clicked.Add(OnAddCoinClick);
        settingBtn?.Clicked.Add(OnSettingClick);

        ShowOrHideCountDown(false);
        ShowCoins();
        GlobalCatchDollCoinSystem.ShowBanner();
    }

    public void ShowOrHideCountDown(bool show) => countDownImg.SetActive(show);

    public void UpdateCountDownText(int value) =>
        countDownText.Text = Translations.Get(ClawWords.TimeID).Replace("{0}", value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void ShowHintText(string value)
    {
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
    public void ShowNoEnoughCoin() => ClawHints.Toast(Translations.Get(ClawWords.DollGuide_NoCoinAndPassLevelGet));

    protected override void OnEnable()
    {
        if (leftTopRectTran != null)
            leftTopRectTran.AnchoredPosition = new Vector2(90, IsTallScreen ? -165 : -120);
    }

    private static bool IsTallScreen => Screen.Size.Y / Screen.Size.X is >= 2.1f and < 2.2f;

    private void ShowCoins()
    {
        if (coinText != null)
            coinText.Text = BuyCatchDollCoinUIPanel.OwnedCoins().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private bool RefuseOutsideReady(string word)
    {
        if (catchDoll.CatchDollState == CatchDollState.Ready)
            return false;
        ShowHintText(Translations.Get(word));
        return true;
    }

    private void OnRightClick()
    {
        ClawSounds.Play(ClawSounds.ButtonClick);
        catchDoll.GuideMgr.HideGuide();
        addCatchDollCoinBtn.Node.SetActive(false);
        catchDoll.ChangeSceneType(SceneType.ShowShelf);
    }

    private void OnLeftClick()
    {
        ClawSounds.Play(ClawSounds.ButtonClick);
        catchDoll.ChangeSceneType(SceneType.CatchDollMachine);
        addCatchDollCoinBtn.Node.SetActive(true);
    }

    private void OnResetClick()
    {
        ClawSounds.Play(ClawSounds.ButtonClick);
        if (!RefuseOutsideReady(ClawWords.DollGuide_CannotRestID))
            catchDoll.DollMgr.ResetDoll();
    }

    private void OnBackHomeClick()
    {
        ClawSounds.Play(ClawSounds.ButtonClick);
        if (RefuseOutsideReady(ClawWords.DollGuide_NotOperationalID))
            return;
        Tweens.KillAll();
        BackHome();
    }

    private void OnSettingClick()
    {
        ClawSounds.Play(ClawSounds.ButtonClick);
        if (!RefuseOutsideReady(ClawWords.DollGuide_NotOperationalID))
            OpenSettings?.Invoke(this);
    }

    private void OnAddCoinClick()
    {
        ClawSounds.Play(ClawSounds.ButtonClick);
        GlobalCatchDollCoinSystem.ShowConvertCoinPanel();
    }
}
