/*
 * Hands the player's choice to two callbacks and holds no event state itself. The caller runs Init
 * before showing the panel, because the first frame copies the stored text to the label. OnCreate
 * finds the parts and binds the buttons, and OnDestroy unbinds them.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta.ToyCity;

/// <summary>The invitation to a weekend window: how long it lasts, and Enter or close.</summary>
public sealed class RadErevArovodavaEnterUIPanel : BaseUIMono
{
    public const string TemplateName = "RadErevArovodavaEnterUIPanel";

    private Button _enterButton = null!;
    private Button _closeButton = null!;
    private Label? _timeText;
    private string _timeTxt = "";
    private Action? _onClickBack;
    private Action? _onClickEnter;

    public void Init(string timeText, Action? onClickBack, Action? onClickEnter) =>
        (_timeTxt, _onClickBack, _onClickEnter) = (timeText, onClickBack, onClickEnter);

    protected override void OnCreate()
    {
        base.OnCreate();
        _enterButton = Part<Button>("EnterButton");
        _closeButton = Part<Button>("CloseButton");
        _timeText = basePanel.Find("TimeBox/TimeText")?.Get<Label>();
        _enterButton.Clicked.Add(OnEnter);
        _closeButton.Clicked.Add(OnClose);
    }

    protected override void OnFirstFrame() => _timeText?.Text = _timeTxt;

    protected override void OnDestroy()
    {
        _enterButton.Clicked.Remove(OnEnter);
        _closeButton.Clicked.Remove(OnClose);
        base.OnDestroy();
    }

    private void OnEnter()
    {
        // Runs before the panel hides, so the lobby's callback has already opened the window and
        // begun loading the board. With a null callback the button only hides the panel.
        _onClickEnter?.Invoke();
        HidePanel();
    }

    private void OnClose()
    {
        _onClickBack?.Invoke();
        HidePanel();
    }
}
