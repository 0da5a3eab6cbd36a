/*
 * Turns button presses into changes of GlobalSettings and redraws each switch to match. OnCreate
 * finds the parts and wires the buttons; after that ShowSettingState has to be called at each
 * opening to bring the picture in line with the stored settings. The way to the test panel runs
 * from the hidden spot through OnFrame, which counts the seconds held, to the code field and its
 * check button, and ends in a static flag shared by all setting panels.
 */
using System.Globalization;
using Tangloo.Game.Sdk;

namespace Tangloo.Game.Shell;

/// <summary>
/// The template's settings: music, sound and vibration switches, the caller's resume, back and retry buttons, and a
/// test panel that a long hold on a hidden spot and the developer code unlock for the rest of the run.
/// </summary>
public sealed class SettingPanel : Component
{
    private const float TestHoldSeconds = 10;

    /// <summary>
    /// Static, so the unlocking outlives this panel and its scene. Nothing in this class sets it
    /// back to false.
    /// </summary>
    private static bool isShowTestPanel;

    private Node _musicBtn = null!;
    private Node _soundBtn = null!;
    private Node _vibrateBtn = null!;
    private Node _resumeBtn = null!;
    private Node _backBtn = null!;
    private Node _retryBtn = null!;

    public Label? noAdTip;
    public InputField? testInput;
    public InputField? levelInput;
    public Node? testPanel;
    /// <summary>
    /// Supplied by the caller. While it is null, the back button only makes its click sound; the
    /// same goes for the retry action.
    /// </summary>
    public Action? backAction;
    public Action? retryAction;

    private bool _isDown;
    private float _timer;

    public static bool IsShowTestPanel => isShowTestPanel;

    /// <summary>
    /// Names what a press would do, not the present state: with ads off it offers to turn them on.
    /// </summary>
    private static string NoAdText => GlobalSettings.IsNoAd ? "开启广告" : "关闭广告";

    /// <summary>
    /// Uses the nodes that OnCreate finds, so it must not run earlier; TemplateMainDemo shows the
    /// panel first. The code field is hidden again at each call, while the test panel follows the
    /// static flag.
    /// </summary>
    public void ShowSettingState(bool isShowBottomButtons)
    {
        ShowSwitch(_musicBtn, GlobalSettings.MusicStatus == 1);
        ShowSwitch(_soundBtn, GlobalSettings.SoundStatus == 1);
        ShowSwitch(_vibrateBtn, GlobalSettings.VibrateStatus == 1);
        foreach (var button in (Node[])[_resumeBtn, _backBtn, _retryBtn])
            button.SetActive(isShowBottomButtons);
        testInput?.Node.SetActive(false);
        testPanel?.SetActive(isShowTestPanel);
        noAdTip?.Text = NoAdText;
    }

    public void OnMusicBtnClk()
    {
        // Any stored value other than 1 counts as off, so the first press then turns the music on.
        // Turning it off makes no click; turning it on stores the setting before the click and the
        // music start.
        bool isOn = GlobalSettings.MusicStatus != 1;
        if (!isOn)
        {
            GlobalAudio.Instance.StopBgm();
            GlobalSettings.MusicStatus = 0;
        }
        else
        {
            GlobalSettings.MusicStatus = 1;
            Click();
            GlobalAudio.Instance.PlayBgm(Global.CurrentScene);
        }

        ShowSwitch(_musicBtn, isOn);
    }

    public void OnSoundBtnClk()
    {
        bool isOn = GlobalSettings.SoundStatus != 1;
        // Stored before the click, which is heard only when the sound has just been turned on.
        GlobalSettings.SoundStatus = isOn ? 1 : 0;
        if (isOn)
            Click();
        ShowSwitch(_soundBtn, isOn);
    }

    public void OnVibrateBtnClk()
    {
        Click();
        bool isOn = GlobalSettings.VibrateStatus != 1;
        GlobalSettings.VibrateStatus = isOn ? 1 : 0;
        // The buzz is a sample of what was just turned on, so it comes after the setting is
        // stored; turning vibration off gives none.
        if (isOn)
            Global.sdk.TriggerVibrate(0);
        ShowSwitch(_vibrateBtn, isOn);
    }

    public void OnCloseBtnClk()
    {
        Click();
        GlobalUI.Instance.HidePanel(Node, null);
    }

    public void OnBackBtnClk()
    {
        Click();
        backAction?.Invoke();
    }

    public void OnRetryBtnClk()
    {
        Click();
        retryAction?.Invoke();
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
        // A wrong code changes nothing and gives no message; the field stays open for another try.
        if (testInput == null || !DeveloperCode.Matches(testInput.Text))
            return;

        testInput.Node.SetActive(false);
        isShowTestPanel = true;
        testPanel?.SetActive(true);
    }

    /// <summary>
    /// The index is the number in the button's name. 0 wipes the stored data and returns to the
    /// template menu, 1 flips the ad setting, and any other number gives only the sound and the
    /// vibration.
    /// </summary>
    public void _OnTestBtnClk(int index)
    {
        Click();
        Global.sdk.TriggerVibrate(0);
        switch (index)
        {
            case 0:
                // Saving is held before the wipe, so that the record still in memory is not
                // written back over the emptied store.
                GlobalData.HoldSaving();
                Prefs.DeleteAll();
                RadaVozoZidavuvu.Instance.MiniGameUtilities?.PlayerPrefs.DeleteAll();
                GlobalGameLauncher.Instance.CloseGame(false);
                break;
            case 1:
                GlobalSettings.IsNoAd = !GlobalSettings.IsNoAd;
                noAdTip?.Text = NoAdText;
                break;
        }
    }

    protected override void OnCreate()
    {
        (_musicBtn, _soundBtn, _vibrateBtn) = (Part("BG/MusicBtn"), Part("BG/SoundBtn"), Part("BG/VibrateBtn"));
        (_resumeBtn, _backBtn, _retryBtn) = (Part("BG/ResumeBtn"), Part("BG/BackBtn"), Part("BG/RetryBtn"));
        // The handler list reads the fields filled just above, so it must not be walked before
        // them. A part without a Button component gets no handler.
        foreach (var (button, action) in Handlers)
            button.Get<Button>()?.Clicked.Add(action);
        BindTestButtons();
    }

    /// <summary>The seconds held add up over several presses; a release only pauses the count.</summary>
    protected override void OnFrame()
    {
        if (!_isDown)
            return;

        _timer += Time.Delta;
        if (_timer < TestHoldSeconds)
            return;

        // Presses of 4 and 6 seconds are enough to reach the 10. The count then starts from zero,
        // and clearing the flag stops it until the next press.
        _timer = 0;
        _isDown = false;
        testInput?.Node.SetActive(true);
    }

    private IEnumerable<(Node Button, Action Action)> Handlers =>
    [
        (_musicBtn, OnMusicBtnClk), (_soundBtn, OnSoundBtnClk), (_vibrateBtn, OnVibrateBtnClk),
        (Part("BG/CloseBtn"), OnCloseBtnClk), (_resumeBtn, OnCloseBtnClk), (_backBtn, OnBackBtnClk), (_retryBtn, OnRetryBtnClk),
    ];

    /// <summary>The hidden spot "BG/TestBtn", the code's check button, and the test panel's buttons "Btn0", "Btn1"...</summary>
    private void BindTestButtons()
    {
        if (Node.Find("BG/TestBtn")?.Get<PointerTrigger>() is { } hold)
        {
            hold.Down.Add(_ => _OnTestBtnDown());
            hold.Up.Add(_ => _OnTestBtnUp());
        }

        testInput?.Node.Find("CheckBtn")?.Get<Button>()?.Clicked.Add(_OnCheckBtnClk);
        // Stops at the first number that is missing: with Btn0, Btn1 and Btn3, the last is never
        // wired. Without a test panel the loop ends at once.
        for (int index = 0; testPanel?.Find("Btn" + index.ToString(CultureInfo.InvariantCulture))?.Get<Button>() is { } button; index++)
        {
            // Each handler needs a copy of its own, because a for loop shares one variable among
            // its lambdas. With two buttons both would otherwise pass 2, which matches no case.
            int pressed = index;
            button.Clicked.Add(() => _OnTestBtnClk(pressed));
        }
    }

    private static void Click() => GlobalAudio.Instance.PlaySfx(Sfx.ButtonClick);

    /// <summary>
    /// Exactly one of the two pictures is on at a time; one that is missing is skipped.
    /// </summary>
    private static void ShowSwitch(Node button, bool isOn)
    {
        button.Find("Open")?.SetActive(isOn);
        button.Find("Close")?.SetActive(!isOn);
    }

    private Node Part(string path) => Node.Child(path);
}
