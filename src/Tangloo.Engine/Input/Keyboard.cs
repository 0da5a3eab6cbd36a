namespace Tangloo.Engine.Input;

/// <summary>Keys and typed text. The host feeds them at any time; the game sees them in the next frame.</summary>
public static class Keyboard
{
    private static readonly Queue<(Key Key, bool IsDown, string? Text)> Strokes = new();
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];

    /// <summary>While there is one, keys go to it alone: typing a name must not set off shortcuts.</summary>
    public static ITypingTarget? Focus { get; set; }

    public static bool IsDown(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    /// <summary>Also for the repeats of a key that is held.</summary>
    public static void Press(Key key) => Strokes.Enqueue((key, true, null));

    public static void Release(Key key) => Strokes.Enqueue((key, false, null));

    public static void Type(string text) => Strokes.Enqueue((Key.None, false, text));

    internal static void Step()
    {
        Pressed.Clear();
        while (Strokes.TryDequeue(out var stroke))
        {
            if (stroke.Text != null)
                Focus?.OnText(stroke.Text);
            else if (!stroke.IsDown)
                Held.Remove(stroke.Key);
            else if (Focus != null)
                Focus.OnKey(stroke.Key);
            else if (Held.Add(stroke.Key))
                Pressed.Add(stroke.Key);
        }
    }
}
