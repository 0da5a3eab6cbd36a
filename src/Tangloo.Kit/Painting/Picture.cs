using SkiaSharp;

namespace Tangloo.Kit;

/// <summary>Turns painting code into sprites. Nothing is painted until a sprite is first drawn.</summary>
public static class Picture
{
    private static readonly Dictionary<Sprite, Sprite> Greys = [];

    /// <summary>A sprite painted in pixels, y down. The border is the nine-slice margin: left, bottom, right, top.</summary>
    public static Sprite Paint(string name, int width, int height, Action<Easel> paint, Vector4 border = default) =>
        new(new Texture(width, height, () => Pixels(width, height, paint))) { Name = name, Border = border };

    /// <summary>A square sprite painted on a grid of 100 by 100, lifted off its ground by a soft shadow.</summary>
    public static Sprite Icon(string name, Action<Easel> paint, int size = 256) =>
        Paint(name, size, size, p => p.At(0, 0, () => p.Shadowed(2, 1.2f, () => paint(p)), scale: size / 100f));

    /// <summary>The picture without its colour, for things locked or used up.</summary>
    public static Sprite Grey(this Sprite sprite)
    {
        if (Greys.TryGetValue(sprite, out var grey))
            return grey;

        var source = sprite.Texture;
        var texture = new Texture(source.Width, source.Height, () => Desaturated(source.Paint()));
        return Greys[sprite] = new Sprite(texture, sprite.Rect) { Name = sprite.Name + "Grey", Border = sprite.Border };
    }

    private static byte[] Pixels(int width, int height, Action<Easel> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(new Easel(canvas));
        return bitmap.Bytes;
    }

    private static byte[] Desaturated(byte[] source)
    {
        byte[] pixels = [.. source];
        for (int i = 0; i < pixels.Length; i += 4)
            pixels.AsSpan(i, 3).Fill((byte)((pixels[i] * 77 + pixels[i + 1] * 150 + pixels[i + 2] * 29) >> 8));
        return pixels;
    }
}
