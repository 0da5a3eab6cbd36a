namespace Tangloo.Engine.Input;

/// <summary>The keys that the game and its text fields know.</summary>
public enum Key
{
    None,
    Space,
    Enter,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    E,
    O,
    P,
}
