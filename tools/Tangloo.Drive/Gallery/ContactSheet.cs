using SkiaSharp;

namespace Tangloo.Drive.Gallery;

/// <summary>The play areas of many screenshots, side by side with captions.</summary>
internal sealed class ContactSheet : IDisposable
{
    private const int Width = 1620;
    private const float PlayAreaTop = 0.26f;
    private const float PlayAreaAspect = 1.08f;

    private readonly int _columns;
    private readonly SKSize _cell;
    private readonly SKSurface _surface;
    private int _count;

    public ContactSheet(int pictures, int columns)
    {
        _columns = Math.Min(columns, pictures);
        var side = Width / Math.Max(_columns, 3);
        _cell = new SKSize(side, (int)(side * PlayAreaAspect));
        _surface = SKSurface.Create(new SKImageInfo(side * _columns, (int)_cell.Height * ((pictures + _columns - 1) / _columns)));
    }

    public void Add(string path, string caption)
    {
        using var picture = SKImage.FromEncodedData(path);
        using var font = new SKFont { Size = 16 };
        using var ink = new SKPaint { IsAntialias = true };
        var source = SKRect.Create(0, picture.Height * PlayAreaTop, picture.Width, picture.Width * PlayAreaAspect);
        var cell = SKRect.Create(new SKPoint(_count % _columns * _cell.Width, _count / _columns * _cell.Height), _cell);
        _surface.Canvas.DrawImage(picture, source, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        _surface.Canvas.DrawText(caption, cell.Left + 6, cell.Top + 18, SKTextAlign.Left, font, ink);
        _count++;
    }

    public void Save(string path)
    {
        using var image = _surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose() => _surface.Dispose();
}
