namespace Tangloo.Game.Shell;

/// <summary>A host's own on-screen keyboard.</summary>
public interface IKeyboard
{
    void ShowKeyboard(string confirmType, int maxLength, bool multiple);
}
