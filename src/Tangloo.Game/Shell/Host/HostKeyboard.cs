/*
 * Relays text between an input field and three callbacks. OnCreate hooks the field's events to the
 * same public methods that can be called directly, so both ways log and notify alike.
 */
namespace Tangloo.Game.Shell;

/// <summary>The keyboard of a host that brings its own: passes what is typed into a field, and its end, to whoever uses the keyboard.</summary>
public sealed class HostKeyboard : Component
{
    public InputField? input;
    public Action<string>? onKeyboardConfirm;
    public Action<string>? onKeyboardInput;
    public Action<string>? onKeyboardComplete;

    public void OnKeyboardInput(string value)
    {
        Log.Info("OnKeyboardInput: " + value);
        // The field takes the text only while focused, but the callback below gets it either way.
        if (input is { IsFocused: true })
            input.Text = value;
        onKeyboardInput?.Invoke(value);
    }

    public void OnKeyboardConfirm(string value)
    {
        Log.Info("OnKeyboardConfirm: " + value);
        onKeyboardConfirm?.Invoke(value);
    }

    public void OnKeyboardComplete(string value)
    {
        Log.Info("OnKeyboardComplete: " + value);
        onKeyboardComplete?.Invoke(value);
    }

    protected override void OnCreate()
    {
        // The field must be set before creation, or its events stay unhooked.
        if (input == null)
            return;

        // The end of an edit counts as both, confirm before complete.
        input.EditEnded.Add(value =>
        {
            OnKeyboardConfirm(value);
            OnKeyboardComplete(value);
        });
        input.Changed.Add(OnKeyboardInput);
        var clickable = input.Node.GetOrAdd<ClickableInputField>();
        (clickable.multiple, clickable.confirmType) = (false, "done");
    }
}
