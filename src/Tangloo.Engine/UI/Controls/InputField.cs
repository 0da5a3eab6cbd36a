/*
 * Holds a text and a caret, and passes typing, editing keys and the Text property through Edit,
 * which stores both, refreshes the label and raises Changed. Focus and Unfocus hand the single
 * Keyboard.Focus from field to field. While focused, OnFrame blinks the caret and gives the focus
 * up on a press elsewhere or when the field stops being usable.
 */
using System.Globalization;

namespace Tangloo.Engine.UI;

/// <summary>Text that the player edits. A tap takes the keyboard; Enter, Escape or a tap elsewhere gives it back.</summary>
public sealed class InputField : Control, ITypingTarget
{
    private const double BlinkSeconds = 1;

    [Copied]
    private string _text = "";

    /// <summary>
    /// Counts chars, not visible characters, from 0 to the text's length.
    /// </summary>
    private int _caret;
    private double _editedAt;

    public InputField() => Squashes = false;

    public Signal<string> Changed { get; } = new();
    public Signal<string> EditEnded { get; } = new();
    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public InputKind Kind { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => Keyboard.Focus == this;

    public string Text
    {
        get => _text;
        // Sets the text without asking Accepts, which guards typing only, and puts the caret at
        // the end.
        set => Edit(value ?? "", value?.Length ?? 0);
    }

    /// <summary>
    /// Steps over whole text elements: after "a" and an emoji of two chars the caret goes from 3 to
    /// 1. At the start it stays at 0.
    /// </summary>
    private int PreviousStop => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(stop => stop < _caret);
    private int NextStop => _caret + StringInfo.GetNextTextElementLength(_text, _caret);

    public void Focus()
    {
        if (IsFocused || !IsUsable)
            return;

        (Keyboard.Focus as InputField)?.Unfocus();
        // Only after the old field has let go: its Unfocus does nothing once the focus is
        // elsewhere, and its EditEnded would be lost.
        Keyboard.Focus = this;
        Edit(_text, _text.Length);
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;

        // Cleared before the signal, so listeners see the field unfocused and may move the focus
        // on.
        Keyboard.Focus = null;
        Label?.Caret = null;
        EditEnded.Raise(_text);
    }

    public override void OnPointerDown(PointerEvent pointer) => Focus();

    public void OnText(string text)
    {
        // Each character is judged alone and refused ones are dropped: "1a2" typed into an empty
        // whole number field leaves "12".
        foreach (var rune in text.EnumerateRunes())
        {
            string typed = rune.ToString();
            string edited = _text.Insert(_caret, typed);
            if (Accepts(typed[0], edited))
                Edit(edited, _caret + typed.Length);
        }
    }

    public void OnKey(Key key)
    {
        switch (key)
        {
            // Must stand before the general Enter case, which ends the edit.
            case Key.Enter when Kind == InputKind.MultiLine:
                OnText("\n");
                break;
            case Key.Enter or Key.Escape:
                Unfocus();
                break;
            case Key.Backspace:
                Edit(_text[..PreviousStop] + _text[_caret..], PreviousStop);
                break;
            case Key.Delete:
                Edit(_text[.._caret] + _text[NextStop..], _caret);
                break;
            case Key.Left or Key.Right:
                Edit(_text, key == Key.Left ? PreviousStop : NextStop);
                break;
            case Key.Home or Key.End:
                Edit(_text, key == Key.Home ? 0 : _text.Length);
                break;
        }
    }

    /// <summary>
    /// Text set before the label or placeholder was assigned reaches them here.
    /// </summary>
    protected internal override void OnEnable() => ShowText();

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    protected internal override void OnFrame()
    {
        if (!IsFocused)
            return;

        // Counting from the last edit keeps the caret visible for the first half second after each
        // keystroke.
        Label?.Caret = (Time.UnscaledNow - _editedAt) % BlinkSeconds < BlinkSeconds / 2 ? _caret : null;
        if (!IsUsable || (Pointer.WasPressed && PointerEvents.HitTest(Pointer.Position)?.IsWithin(Node) != true))
            Unfocus();
    }

    private bool Accepts(char typed, string edited)
    {
        // The limit counts chars, so an emoji may use two.
        if (CharacterLimit > 0 && edited.Length > CharacterLimit)
            return false;
        if (Kind is InputKind.SingleLine or InputKind.MultiLine)
            return !char.IsControl(typed) || (typed == '\n' && Kind == InputKind.MultiLine);

        string digits = edited.StartsWith('-') ? edited[1..] : edited;
        int points = digits.Count(character => character == '.');
        // Unfinished numbers such as "-" or "." pass, since they occur on the way to a full one;
        // "1.2.3" has two points and fails.
        return points <= (Kind == InputKind.DecimalNumber ? 1 : 0) && digits.Count(char.IsAsciiDigit) + points == digits.Length;
    }

    private void Edit(string text, int caret)
    {
        bool hasChanged = text != _text;
        (_text, _caret, _editedAt) = (text, caret, Time.UnscaledNow);
        // The label is refreshed first, so listeners to Changed find it up to date.
        ShowText();
        if (hasChanged)
            Changed.Raise(text);
    }

    private void ShowText()
    {
        Label?.RichText = false;
        Label?.Text = _text;
        Placeholder?.Enabled = _text.Length == 0;
    }
}
