/*
 * Fills its parts from a DialogHandle and closes itself after any answer. Initialized stores the
 * handle, OnCreate finds the parts and wires the buttons, and the first frame writes the texts.
 * The actions are read from the handle only at the click, so a handle replaced after the first
 * frame changes what the buttons do but not what is shown.
 */
namespace Tangloo.Game.Shell;

/// <summary>A message with a title, an optional picture, a confirm button and, when there is a way back, cancel and close.</summary>
public sealed class DialogUIPanel : BaseUIMono
{
    public const string DefaultConfirmText = "确定";

    public Label messageText = null!;
    public Label titleText = null!;
    public Label confirmText = null!;
    public Button confirmButton = null!;
    public Button cancelButton = null!;
    public Button closeBtn = null!;
    public Image iconImage = null!;
    public DialogHandle handle;
    public RectNode contextRect = null!;

    /// <summary>Before the first frame, when the texts are filled.</summary>
    public void Initialized(DialogHandle dialogHandle) => handle = dialogHandle;

    protected override void OnCreate()
    {
        // Stands in for base.OnCreate, which does just this; calling both would double the tap
        // feedback.
        initBtnsEvent();
        contextRect = Part<RectNode>("Context");
        messageText = Bezier.LFirstOrDefault<Label>(contextRect, "MessageText", true)!;
        titleText = Part<Label>("TitleText");
        confirmButton = Part<Button>("ConfirmButton");
        confirmText = confirmButton.Node.GetInChildren<Label>(includeInactive: true)!;
        cancelButton = Part<Button>("CancelButton");
        closeBtn = Part<Button>("CloseButton");
        iconImage = Part<Image>("Icon");
        confirmButton.Clicked.Add(OnConfirmClick);
        cancelButton.Clicked.Add(OnCancelClick);
        closeBtn.Clicked.Add(OnCancelClick);
    }

    protected override void OnFirstFrame() => UpdateText();

    protected override void OnDestroy()
    {
        confirmButton.Clicked.Clear();
        cancelButton.Clicked.Clear();
        base.OnDestroy();
    }

    private void UpdateText()
    {
        // An empty message leaves the whole template as it is, with its texts, buttons and
        // picture.
        if (string.IsNullOrEmpty(handle.message))
            return;

        messageText.Text = handle.message;
        titleText.Text = handle.title ?? "";
        // The cancel action alone decides whether cancel and close appear; without it, confirm is
        // the only way out.
        bool canCancel = handle.cancelAction != null;
        cancelButton.Node.SetActive(canCancel);
        closeBtn.Node.SetActive(canCancel);
        confirmText.Text = string.IsNullOrEmpty(handle.confirmText) ? DefaultConfirmText : handle.confirmText;
        iconImage.Node.SetActive(handle.iconSprite != null);
        iconImage.Sprite = handle.iconSprite;
        // The content sits at height 77 when there is a picture and at 140 when there is none.
        contextRect.AnchoredPosition = new Vector2(0, handle.iconSprite != null ? 77 : 140);
    }

    private void OnConfirmClick() => Close(handle.confirmAction);

    private void OnCancelClick() => Close(handle.cancelAction);

    private void Close(Action? action)
    {
        action?.Invoke();
        // Lets taps pass through the dialog while it fades, so a second press cannot run an action
        // again. The hide then destroys it.
        PanelCanvasGroup.BlocksPointer = false;
        HidePanel(null, true);
    }
}
