using Tangloo.Desktop.Graphics;
using KeyboardKey = Raylib_cs.KeyboardKey;
using Raylib = Raylib_cs.Raylib;

namespace Tangloo.Desktop;

/// <summary>Hands the mouse and the keyboard to the engine.</summary>
internal sealed class WindowInput(XDisplay? display)
{
    /// <summary>Each of the engine's keys has the name that it has in Raylib.</summary>
    private static readonly (Key Key, KeyboardKey Native)[] Keys =
        [.. Enum.GetValues<Key>().Where(key => key != Key.None).Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    private readonly HashSet<Key> _held = [];
    private bool _unseenPress;

    public void Read(Viewport viewport)
    {
        ReadMouse(viewport);
        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            Keyboard.Type(char.ConvertFromUtf32(character));
        ReadKeys();
    }

    private void ReadMouse(Viewport viewport)
    {
        var mouse = Raylib.GetMousePosition() * Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        Pointer.Move(viewport.ToScreen(mouse with { Y = Raylib.GetRenderHeight() - mouse.Y }));
        Pointer.Scroll(Raylib.GetMouseWheelMove());
        ReadButton();
    }

    private void ReadButton()
    {
        var down = Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left);

        // A press that Raylib has still not seen a frame later was over before it looked.
        if (down || (_unseenPress && Raylib.IsCursorOnScreen()))
            Pointer.Press();
        if (!down)
            Pointer.Release();
        _unseenPress = display is not null && display.TakePress() && !down;
    }

    private void ReadKeys()
    {
        // The queue also holds keys that went down and up again within one frame.
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
            Press((KeyboardKey)code);

        foreach (var (key, native) in Keys)
        {
            if (Raylib.IsKeyPressedRepeat(native))
                Keyboard.Press(key);
            else if (!Raylib.IsKeyDown(native) && _held.Remove(key))
                Keyboard.Release(key);
        }
    }

    private void Press(KeyboardKey pressed)
    {
        foreach (var (key, native) in Keys)
        {
            if (native == (pressed == KeyboardKey.KpEnter ? KeyboardKey.Enter : pressed))
            {
                _held.Add(key);
                Keyboard.Press(key);
            }
        }
    }
}
