namespace Tangloo.Game.Shell;

/// <summary>The template menu: the first button opens the spinning cube, two more wait for games, and a settings button.</summary>
public sealed class TemplateMainDemo : Component
{
    public const string CubeScene = "RotatingCube";

    public List<Button> buttonList = [];
    public SettingPanel? settingsPanel;

    public void OnSettingBtnClk()
    {
        Click();
        if (settingsPanel == null)
            return;

        GlobalUI.Instance.ShowPanel(settingsPanel.Node, null);
        settingsPanel.ShowSettingState(true);
    }

    /// <summary>Wired again at every enabling, and let go at every disabling, so a button never runs twice.</summary>
    protected override void OnEnable()
    {
        foreach (var (button, action) in Handlers)
            button.Clicked.Add(action);
    }

    protected override void OnDisable()
    {
        foreach (var (button, action) in Handlers)
            button.Clicked.Remove(action);
    }

    private IEnumerable<(Button Button, Action Action)> Handlers =>
        buttonList.Take(3).Zip((Action[])[OnGameBtnClk, Click, Click]);

    private static void OnGameBtnClk()
    {
        Click();
        Global.sdk.TriggerVibrate(1);
        GlobalGameLauncher.Instance.LaunchGame(CubeScene, false);
    }

    private static void Click() => GlobalAudio.Instance.PlaySfx(Sfx.ButtonClick);
}
