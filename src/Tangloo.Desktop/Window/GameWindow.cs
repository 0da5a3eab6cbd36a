using Tangloo.Desktop.Graphics;
using ConfigFlags = Raylib_cs.ConfigFlags;
using Raylib = Raylib_cs.Raylib;

namespace Tangloo.Desktop;

/// <summary>The native window: the game's picture, letterboxed, with its sound and its input.</summary>
public sealed class GameWindow : IDisposable
{
    private const int FramesPerSecond = 60;
    /// <summary>The size of a window opened for a script, which does not fit the monitor.</summary>
    public const int ScriptedHeight = 960;
    public const int ScriptedWidth = ScriptedHeight * Screen.Width / Screen.Height;
    private const int LeastHeight = 320;
    private const float ShareOfMonitor = 0.88f;

    private const string NoDisplay = "Tangloo needs a display to open its window, and found none. "
        + "Without a screen, start it under xvfb-run -a, as in xvfb-run -a ./drive gallery DIR.";

    private readonly FrameRenderer _renderer = new();
    private readonly XDisplay? _display;
    private readonly WindowInput _input;
    private readonly Speaker? _speaker = Speaker.Open();

    private GameWindow(XDisplay? display) => (_display, _input) = (display, new WindowInput(display));

    public static bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>Switched off to measure what the cameras alone cost.</summary>
    public bool DrawsCanvases
    {
        get => _renderer.DrawsCanvases;
        set => _renderer.DrawsCanvases = value;
    }

    /// <summary>The meshes and textures that the graphics card holds copies of.</summary>
    public (int Meshes, int Textures) GpuCopies => _renderer.GpuCopies;

    /// <summary>What the drawn meshes and textures hold, on the card and beside it.</summary>
    public GpuMemory GpuMemory => _renderer.GpuMemory;

    private static Viewport Viewport => Viewport.Within(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <param name="paced">Whether to hold 60 frames a second and fit the monitor, as for a player.</param>
    public static GameWindow Open(bool paced = true)
    {
        NativeHeap.KeepLargeBlocksApart();
        var display = OperatingSystem.IsLinux() ? XDisplay.Open() : null;
        if (OperatingSystem.IsLinux() && display is null)
            throw new LaunchException(NoDisplay);

        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (SmoothingBuffer.IsSupported ? 0 : ConfigFlags.Msaa4xHint));
        Raylib.InitWindow(ScriptedWidth, ScriptedHeight, "Tangloo");
        if (!Raylib.IsWindowReady())
            throw new LaunchException("Tangloo could not open its window; it needs OpenGL 3.3.");

        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(LeastHeight), LeastHeight);
        if (paced)
        {
            Raylib.SetTargetFPS(FramesPerSecond);
            FitMonitor();
        }

        MatchTextToPixels();
        return new GameWindow(display);
    }

    /// <summary>Readies the driver for the first frame without showing anything; it needs no game.</summary>
    public void WarmUp() => _renderer.WarmUp(Viewport);

    public void ReadInput() => _input.Read(Viewport);

    public void Draw()
    {
        _speaker?.Feed();
        Paint();
        Raylib.EndDrawing();
    }

    /// <summary>Draws the present state and writes it as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        Paint();
        var png = Screenshot.Png(Viewport, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.EndDrawing();
        File.WriteAllBytes(path, png);
    }

    public void Dispose()
    {
        _speaker?.Dispose();
        _display?.Dispose();
        Raylib.CloseWindow();
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    private static void MatchTextToPixels() => Canvas.PixelDensity = (float)Viewport.Height / Screen.Height;

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var height = (int)(room.Y * ShareOfMonitor);
        if (height < LeastHeight)
            return;

        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(WidthFor(height), height)) / 2;
        Raylib.SetWindowSize(WidthFor(height), height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private void Paint()
    {
        MatchTextToPixels();
        Raylib.BeginDrawing();
        _renderer.Draw(Viewport);
    }
}
