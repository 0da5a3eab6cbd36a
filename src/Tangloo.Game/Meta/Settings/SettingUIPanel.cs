/*
 * Runs the settings panel, in the lobby and in a level. The opener calls Init with a SettingHandle
 * and then ShowPanel, which lays out the switches and buttons from GlobalSettings and that handle.
 * The switch handlers write GlobalSettings and redraw their own switch, and the resume, home and
 * retry handlers run the opener's action and close the panel. OnFrame times the hold on the hidden
 * spot, which brings up the code input that leads to the test panel.
 */
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>
/// Music, sound and vibration switches, the background skins, and the caller's resume and home buttons. In a level a
/// long hold on a hidden spot and the developer code open the test panel.
/// </summary>
public sealed class SettingUIPanel : BaseUIMono
{
    private const float TestHoldSeconds = 10;

    public Node? testPanel;
    public InputField? testInput;

    /// <summary>How much taller the card grows to hold the caller's buttons, when there are any.</summary>
    public float buttonRowHeight;

    /// <summary>
    /// Static, so once the code was accepted, panels made later in the same run start with the test
    /// panel shown in a level.
    /// </summary>
    private static bool isShowTestPanel;

    private Button _musicBtn = null!;
    private Button _soundBtn = null!;
    private Button _vibrateBtn = null!;
    private Button _resumeBtn = null!;
    private Button _backBtn = null!;
    private Button _retryBtn = null!;
    private Button _closeBtn = null!;
    private Button _bgBtn = null!;
    private SettingHandle settingHandle;
    private bool _isDown;
    private float _timer;
    /// <summary>
    /// The card's height before any growth, read once in OnCreate.
    /// </summary>
    private float _cardHeight;

    private static bool IsInLevel => Global.CurrentScene == GameScene.Game;

    /// <summary>
    /// Has to come before ShowPanel, which reads the handle; with a default handle both of the
    /// caller's buttons stay hidden.
    /// </summary>
    public void Init(SettingHandle handle)
    {
        settingHandle = handle;
        if (!IsInLevel)
            ShowTest(panel: false, input: false);
    }

    public override void ShowPanel(Action? showFinishAct = null)
    {
        base.ShowPanel(showFinishAct);
        ShowSettingState();
    }

    public void ShowSettingState()
    {
        ShowToggle(_musicBtn, GlobalSettings.MusicStatus == 1);
        ShowToggle(_soundBtn, GlobalSettings.SoundStatus == 1);
        ShowToggle(_vibrateBtn, GlobalSettings.VibrateStatus == 1);
        _resumeBtn.Node.SetActive(settingHandle.IsContinueBtnEnable);
        _backBtn.Node.SetActive(settingHandle.IsBackHomeBtnEnable);
        _retryBtn.Node.SetActive(false);
        bool hasButtons = settingHandle.IsContinueBtnEnable || settingHandle.IsBackHomeBtnEnable;
        // Counted from the stored height rather than the current one, so showing again does not
        // add up: a card of 600 with a row of 120 is 720 each time, and 600 without buttons.
        basePanel.Size = basePanel.Size with { Y = _cardHeight + (hasButtons ? buttonRowHeight : 0) };
        if (!IsInLevel)
            return;

        testPanel?.SetActive(isShowTestPanel);
        // Developer mode shows the test panel regardless of the flag above and puts the code input
        // away.
        if (GlobalSettings.IsDevMode)
            ShowTest(panel: true, input: false);
    }

    /// <summary>
    /// Turning off stops the music and then stores 0; turning on stores 1 before the click sound
    /// and the current scene's music are asked for.
    /// </summary>
    public void OnMusicBtnClk()
    {
        if (GlobalSettings.MusicStatus == 1)
        {
            GlobalAudio.Instance.StopBgm();
            GlobalSettings.MusicStatus = 0;
        }
        else
        {
            GlobalSettings.MusicStatus = 1;
            GlobalAudio.Instance.PlaySfx(Sfx.ButtonClick);
            GlobalAudio.Instance.PlayBgm(Global.CurrentScene);
        }

        ShowToggle(_musicBtn, GlobalSettings.MusicStatus == 1);
    }

    public void OnSoundBtnClk()
    {
        // Any stored value other than 1 counts as off, so a press then stores 1.
        bool isOn = GlobalSettings.SoundStatus != 1;
        GlobalSettings.SoundStatus = isOn ? 1 : 0;
        if (isOn)
            GlobalAudio.Instance.PlaySfx(Sfx.ButtonClick);
        ShowToggle(_soundBtn, isOn);
    }

    public void OnVibrateBtnClk()
    {
        GlobalAudio.Instance.PlaySfx(Sfx.ButtonClick);
        bool isOn = GlobalSettings.VibrateStatus != 1;
        GlobalSettings.VibrateStatus = isOn ? 1 : 0;
        // A short vibration confirms the switch only when it was turned on.
        if (isOn)
            Global.sdk.TriggerVibrate(0);
        ShowToggle(_vibrateBtn, isOn);
    }

    /// <summary>
    /// Closes without a sound, a vibration or any of the opener's actions; the resume button below
    /// runs onContinue as well.
    /// </summary>
    public void OnClickCloseBtn() => Close();

    public void OnCloseBtnClk() => CloseWith(settingHandle.onContinue);

    public void OnBackBtnClk() => CloseWith(settingHandle.onBackHome);

    public void OnRetryBtnClk()
    {
        // Running tweens are stopped before the restart action is called.
        Tweens.KillAll();
        CloseWith(settingHandle.onRestart);
    }

    public async void OnSetBgBtnClk()
    {
        // The mask is up while the skin panel loads and comes down before that panel is shown; if
        // none could be made, only the mask goes away.
        UIManager.ShowMaskPanel();
        var panel = await UIManager.GetUIPanelAsync<BaseUIMono>("SkinBgUIPanel");
        UIManager.HideMaskPanel();
        panel?.ShowPanel(null);
    }

    public void _OnTestBtnDown()
    {
        Log.Info("按下");
        _isDown = true;
    }

    public void _OnTestBtnUp()
    {
        Log.Info("抬起");
        _isDown = false;
    }

    public void _OnCheckBtnClk()
    {
        // Without an input field, or with text that does not match, nothing changes.
        if (testInput == null || !DeveloperCode.Matches(testInput.Text))
            return;

        Log.Info("开启测试面板");
        // Both marks are set because ShowSettingState looks at each of them when the panel is next
        // shown in a level.
        isShowTestPanel = true;
        GlobalSettings.IsDevMode = true;
        ShowTest(panel: true, input: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var body = basePanel!;
        // Must be read before the first ShowSettingState, which may make the card taller.
        _cardHeight = body.Size.Y;
        (_musicBtn, _soundBtn, _vibrateBtn) =
            (ButtonAt(body, "ToggleGroup/MusicBtn"), ButtonAt(body, "ToggleGroup/SoundBtn"), ButtonAt(body, "ToggleGroup/VibrateBtn"));
        (_resumeBtn, _backBtn, _retryBtn) =
            (ButtonAt(body, "BtnGroup/ResumeBtn"), ButtonAt(body, "BtnGroup/BackBtn"), ButtonAt(body, "BtnGroup/RetryBtn"));
        (_closeBtn, _bgBtn) = (ButtonAt(body, "CloseBtn"), ButtonAt(body, "BgButton"));
        foreach (var (button, action) in Handlers)
            button.Clicked.Add(action);
        BindTestButtons(body);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AdManager.ShowBannerAd("banner");
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        AdManager.HideBannerAd();
    }

    protected override void OnFrame()
    {
        // Time counts only while the hidden spot is held.
        if (!_isDown)
            return;

        _timer += Time.Delta;
        if (_timer < TestHoldSeconds)
            return;

        // Resetting both lets the input appear once per press; the next time takes a new press and
        // another ten seconds.
        _timer = 0;
        _isDown = false;
        testInput?.Node.SetActive(true);
    }

    protected override void OnDestroy()
    {
        // The list is built anew here, yet removal works: delegates made from the same method on
        // the same object compare equal.
        foreach (var (button, action) in Handlers)
            button.Clicked.Remove(action);
        base.OnDestroy();
    }

    private IEnumerable<(Button Button, Action Action)> Handlers =>
    [
        (_musicBtn, OnMusicBtnClk), (_soundBtn, OnSoundBtnClk), (_vibrateBtn, OnVibrateBtnClk),
        (_resumeBtn, OnCloseBtnClk), (_backBtn, OnBackBtnClk), (_retryBtn, OnRetryBtnClk),
        (_closeBtn, OnClickCloseBtn), (_bgBtn, OnSetBgBtnClk),
    ];

    /// <summary>
    /// The hidden spot and the check button are optional, so a layout without them simply binds
    /// nothing.
    /// </summary>
    private void BindTestButtons(Node body)
    {
        if (body.Find("TestBtn")?.Get<PointerTrigger>() is { } hold)
        {
            hold.Down.Add(_ => _OnTestBtnDown());
            hold.Up.Add(_ => _OnTestBtnUp());
        }

        testInput?.Node.Find("CheckBtn")?.Get<Button>()?.Clicked.Add(_OnCheckBtnClk);
    }

    /// <summary>
    /// These buttons are fetched with Require, which is why their fields are used without null
    /// checks.
    /// </summary>
    private static Button ButtonAt(Node body, string path) => body.Require<Button>(path);

    /// <summary>
    /// Each switch carries two pictures, Open and Close, and exactly one state is drawn; a missing
    /// picture is skipped.
    /// </summary>
    private static void ShowToggle(Button toggle, bool isOn)
    {
        toggle.Node.Find("Open")?.SetActive(isOn);
        toggle.Node.Find("Close")?.SetActive(!isOn);
    }

    private void ShowTest(bool panel, bool input)
    {
        testPanel?.SetActive(panel);
        testInput?.Node.SetActive(input);
    }

    private void CloseWith(Action? action)
    {
        GlobalAudio.Instance.PlaySfx(Sfx.ButtonClick);
        Global.sdk.TriggerVibrate(0);
        // The opener's action runs before the panel starts to close; a null action leaves just the
        // closing.
        action?.Invoke();
        Close();
    }

    private void Close() => HidePanel(null, true);
}
