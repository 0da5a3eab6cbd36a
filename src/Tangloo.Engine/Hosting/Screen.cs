namespace Tangloo.Engine.Hosting;

/// <summary>The portrait screen that the game sees, whatever the window's size. The origin is bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0, 0, Width, Height);
}
