namespace Tangloo.Engine.Input;

/// <summary>Takes the keyboard for itself while the player types into it.</summary>
public interface ITypingTarget
{
    void OnText(string text);

    void OnKey(Key key);
}
