using Rlgl = Raylib_cs.Rlgl;

namespace Tangloo.Desktop.Graphics;

/// <summary>The part of the window that shows the game's screen, in pixels from the bottom left.</summary>
internal readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    private float Scale => (float)Height / Screen.Height;

    /// <summary>The largest centred area with the screen's proportions.</summary>
    public static Viewport Within(int width, int height)
    {
        var scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var (w, h) = (Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
        return new Viewport((width - w) / 2, (height - h) / 2, w, h);
    }

    public Vector2 ToScreen(Vector2 windowPixel) => (windowPixel - new Vector2(X, Y)) / Scale;

    /// <summary>Confines drawing to a rectangle of the screen, or to the whole of it.</summary>
    public void Confine(Rect? clip)
    {
        var area = clip ?? Screen.Area;
        var (left, bottom) = (Pixel(area.X, Width), Pixel(area.Y, Height));
        var (right, top) = (Pixel(area.X + area.Width, Width), Pixel(area.Y + area.Height, Height));
        Rlgl.Scissor(X + left, Y + bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }

    private int Pixel(float screen, int limit) => (int)Math.Clamp(MathF.Round(screen * Scale), 0, limit);
}
