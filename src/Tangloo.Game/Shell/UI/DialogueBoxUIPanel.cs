/*
 * Shows a message with two buttons and runs the action that belongs to the clicked one.
 * Initialized stores the handle, OnCreate finds the parts and wires the clicks, and OnFirstFrame
 * writes the message once, so the handle must be stored before the first frame for its text to
 * show. The actions are looked up at the click, so a handle stored later still changes them.
 */
namespace Tangloo.Game.Shell;

/// <summary>A small message box with confirm and cancel; its actions close it, or send it flying into a button.</summary>
public sealed class DialogueBoxUIPanel : BaseUIMono
{
    private const float FlySeconds = 0.3f;

    public Label messageText = null!;
    public Button confirmButton = null!;
    public Button cancelButton = null!;
    public DialogueBoxHandle handle;

    public void Initialized(DialogueBoxHandle boxHandle) => handle = boxHandle;

    /// <summary>Shrinks into the target, which gives a little pulse when the box arrives.</summary>
    public void HideToTargetRect(RectNode targetRect)
    {
        Node.TweenMove(targetRect.Position, FlySeconds).Then(() => Pulse(targetRect));
        // Runs beside the move for the same time, so the box is switched off as it reaches the
        // target.
        Node.TweenScale(0, FlySeconds).Then(() => Node.SetActive(false));
    }

    protected override void OnCreate()
    {
        initBtnsEvent();
        messageText = Part<Label>("MessageText");
        confirmButton = Part<Button>("ConfirmButton");
        cancelButton = Part<Button>("CancelButton");
        confirmButton.Clicked.Add(OnConfirmClick);
        cancelButton.Clicked.Add(OnCancelClick);
    }

    protected override void OnFirstFrame()
    {
        if (!string.IsNullOrEmpty(handle.message))
            messageText.Text = handle.message;
    }

    protected override void OnDestroy()
    {
        confirmButton.Clicked.Clear();
        cancelButton.Clicked.Clear();
        base.OnDestroy();
    }

    private static void Pulse(RectNode target)
    {
        // Read before the first tween, so that the second can return to it: a scale of 1 goes to
        // 1.2 and back to 1.
        var rest = target.LocalScale;
        target.TweenScale(rest * 1.2f, 0.3f).Then(() => target.TweenScale(rest, 0.1f));
    }

    private void OnConfirmClick() => Answer(handle.confirmAction);

    private void OnCancelClick() => Answer(handle.cancelAction);

    private void Answer(Action? action)
    {
        action?.Invoke();
        PanelCanvasGroup.BlocksPointer = false;
    }
}
