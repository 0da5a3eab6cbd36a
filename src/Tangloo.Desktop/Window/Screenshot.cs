/*
 * Turns the part of the framebuffer inside the viewport into PNG bytes, and has to run before
 * EndDrawing swaps the frame away.
 */
using SkiaSharp;
using Tangloo.Desktop.Graphics;

namespace Tangloo.Desktop;

/// <summary>Reads back what has been drawn.</summary>
internal static unsafe class Screenshot
{
    public static byte[] Png(Viewport area, int width, int height)
    {
        var pixels = Raylib_cs.Rlgl.ReadScreenPixels(width, height);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var window = SKImage.FromPixelCopy(format, (nint)pixels);
        Raylib_cs.Raylib.MemFree(pixels);
        // The viewport's Y counts from the bottom, the image's from the top: 1000 - 30 - 960 gives
        // 10.
        using var screen = window.Subset(SKRectI.Create(area.X, height - area.Y - area.Height, area.Width, area.Height));
        using var png = screen.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
