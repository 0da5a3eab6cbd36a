using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>Says that the room cards do not cover the price. Each button runs its own action and hides the dialog, which stays for next time.</summary>
public sealed class CoinNotEnoughUIPanel : BaseUIMono
{
    public Button btnClose = null!;
    public Button btnConfirm = null!;
    public Button btnCancel = null!;
    public Action? onConfirmAction;
    public Action? onCancelAction;
    public Action? onCloseAction;

    public void Init(Action? confirm, Action? cancel, Action? close) =>
        (onConfirmAction, onCancelAction, onCloseAction) = (confirm, cancel, close);

    protected override void OnCreate()
    {
        base.OnCreate();
        btnClose = basePanel.Require<Button>("CloseButton");
        btnConfirm = basePanel.Require<Button>("ConfirmButton");
        btnCancel = basePanel.Require<Button>("CancelButton");
    }

    protected override void OnFirstFrame()
    {
        btnClose.Clicked.Add(() => Answer(onCloseAction));
        btnConfirm.Clicked.Add(() => Answer(onConfirmAction));
        btnCancel.Clicked.Add(() => Answer(onCancelAction));
    }

    private void Answer(Action? action)
    {
        action?.Invoke();
        HidePanel(null, false);
    }
}
