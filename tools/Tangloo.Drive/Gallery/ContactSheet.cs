/*
 * Lays cropped screenshots out in a grid on one surface and writes it as a PNG. The constructor
 * fixes the cell size and number of rows from the picture count, so that count must cover every
 * later add and skip. Both move one shared counter, which fills the grid left to right, then down.
 */
using SkiaSharp;

namespace Tangloo.Drive.Gallery;

/// <summary>The play areas, or the whole frames, of many screenshots, side by side with captions.</summary>
internal sealed class ContactSheet : IDisposable
{
    private const int Width = 1620;
    private const float PlayAreaTop = 0.26f;
    private const float PlayAreaAspect = 1.08f;
    private const float InPlayTop = 0.32f;

    private readonly float _top;
    private readonly float _aspect;
    private readonly int _columns;
    private readonly SKSize _cell;
    private readonly SKSurface _surface;
    private int _count;

    public ContactSheet(int pictures, int columns, bool wholeFrames = false)
    {
        (_top, _aspect) = wholeFrames ? (0, Screen.Height / (float)Screen.Width) : (PlayAreaTop, PlayAreaAspect);
        _columns = Math.Min(columns, pictures);
        // Fewer than three columns still get cells a third of Width, so two columns make a sheet
        // 1080 pixels wide.
        var side = Width / Math.Max(_columns, 3);
        _cell = new SKSize(side, (int)(side * _aspect));
        // Rows round up: seven pictures in six columns need (7 + 5) / 6 = 2.
        _surface = SKSurface.Create(new SKImageInfo(side * _columns, (int)_cell.Height * ((pictures + _columns - 1) / _columns)));
    }

    public void Add(string path, string caption) => Add(path, caption, _top);

    /// <summary>A screenshot of the game in play, whose toy stands between the boxes and the pegs.</summary>
    public void AddInPlay(string path, string caption) => Add(path, caption, InPlayTop);

    /// <summary>Leaves a cell empty.</summary>
    public void Skip() => _count++;

    private void Add(string path, string caption, float top)
    {
        using var picture = SKImage.FromEncodedData(path);
        using var font = new SKFont { Size = 16 };
        using var ink = new SKPaint { IsAntialias = true };
        // Takes the picture's full width and derives the height from the cell's aspect, so the toy
        // is not stretched; top is a share of the picture's height.
        var source = SKRect.Create(0, picture.Height * top, picture.Width, picture.Width * _aspect);
        // With six columns, count 7 lands in column 1 of row 1, both counted from zero.
        var cell = SKRect.Create(new SKPoint(_count % _columns * _cell.Width, _count / _columns * _cell.Height), _cell);
        _surface.Canvas.DrawImage(picture, source, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var plate = new SKPaint { Color = new SKColor(255, 255, 255, 200) };
        _surface.Canvas.DrawRect(cell.Left, cell.Top, font.MeasureText(caption) + 12, 24, plate);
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
