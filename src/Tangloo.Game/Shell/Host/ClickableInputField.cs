namespace Tangloo.Game.Shell;

/// <summary>Asks the host's keyboard to come up when a field being edited is tapped, on hosts that have one.</summary>
public sealed class ClickableInputField : Component, IPointerClickHandler
{
    public string confirmType = "done";
    public int maxInputLength = 100;
    public bool multiple;
    public IKeyboard? keyboardHandle;

    private InputField? _inputField;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_inputField is { IsFocused: true } && keyboardHandle != null)
            keyboardHandle.ShowKeyboard(confirmType, maxInputLength, multiple);
    }

    protected override void OnFirstFrame() => _inputField = Node.Get<InputField>();
}
