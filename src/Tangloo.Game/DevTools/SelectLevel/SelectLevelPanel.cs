using System.Globalization;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Game.DevTools;

/// <summary>A level number and a go button that start that level at once, from inside a level.</summary>
public sealed class SelectLevelPanel : Component
{
    public InputField? levelInput;
    public Button? goToBtn;

    /// <summary>Text that is not a whole number above 0 starts nothing, and neither does any place but a level.</summary>
    public void _OnGoBtnClk()
    {
        if (Global.CurrentScene != GameScene.Game || ParseLevel(levelInput?.Text) is not { } level)
            return;

        LogicEvent.Trigger("AutoPlay_GameFail");
        GameCtrl.Instance.SetLevel(level);
        UIManager.Instance?.GetGameUI?.HideSettingUI();
    }

    public static int? ParseLevel(string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int level) && level > 0 ? level : null;

    protected override void OnCreate() => goToBtn?.Clicked.Add(_OnGoBtnClk);

    /// <summary>Each showing starts from the level being played, on the number pad.</summary>
    protected override void OnEnable()
    {
        if (levelInput == null)
            return;

        levelInput.Kind = InputKind.WholeNumber;
        levelInput.Text = GlobalData.PlayerData.Level.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDestroy() => goToBtn?.Clicked.Remove(_OnGoBtnClk);
}
