namespace Tangloo.Desktop;

// PENDING: the Raylib window. Without a display, Open throws a LaunchException.
/// <summary>The native window.</summary>
public sealed class GameWindow : IDisposable
{
    public bool ShouldClose => true;

    /// <param name="paced">Whether drawing waits to hold 60 frames a second.</param>
    public static GameWindow Open(bool paced = true) => new();

    public void ReadInput()
    {
    }

    public void Draw()
    {
    }

    /// <summary>Draws the present state and writes it as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
    }

    public void Dispose()
    {
    }
}
