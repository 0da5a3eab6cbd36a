using SkiaSharp;

namespace Tangloo.Kit;

/// <summary>Paints figures in the game's style: plump felt, thread and soft shadows.</summary>
public sealed class Easel(SKCanvas canvas)
{
    public Easel Fill(Figure figure, Color color, float blur = 0)
    {
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return Draw(figure, new SKPaint { IsAntialias = true, Color = ToSkia(color), MaskFilter = softness });
    }

    /// <summary>Fills with colours spread evenly from top to bottom.</summary>
    public Easel Gradient(Figure figure, params Color[] colors)
    {
        var box = figure.Path.TightBounds;
        SKColor[] stops = [.. colors.Select(ToSkia)];
        using var shader = SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), stops, SKShaderTileMode.Clamp);
        return Draw(figure, new SKPaint { IsAntialias = true, IsDither = true, Shader = shader });
    }

    /// <summary>Fills with a colour that fades to nothing away from the figure's middle.</summary>
    public Easel Glow(Figure figure, Color color)
    {
        var box = figure.Path.TightBounds;
        SKColor[] stops = [ToSkia(color), ToSkia(color.WithAlpha(color.A * 0.5f)), ToSkia(color.WithAlpha(0))];
        using var shader = SKShader.CreateRadialGradient(new(box.MidX, box.MidY), box.Width / 2, stops, SKShaderTileMode.Clamp);
        return Draw(figure, new SKPaint { IsAntialias = true, Shader = shader });
    }

    public Easel Line(Figure figure, Color color, float width) => Draw(figure, Pen(color, width));

    /// <summary>A running stitch, spaced so that it meets itself round a closed figure.</summary>
    public Easel Stitch(Figure figure, Color color, float width = 1.6f, float pitch = 7)
    {
        using var measure = new SKPathMeasure(figure.Path);
        float step = measure.Length / MathF.Max(1, MathF.Round(measure.Length / pitch));
        using var dashes = SKPathEffect.CreateDash([step / 2, step / 2], step / 4);
        var pen = Pen(color, width);
        pen.PathEffect = dashes;
        return Draw(figure, pen);
    }

    /// <summary>A padded, outlined shape lit from above: what every icon is made of.</summary>
    public Easel Felt(Figure figure, Color color, float outline = 2.4f)
    {
        Line(figure, Color.Lerp(color.Shaded(0.75f), Palette.Ink, 0.55f), outline * 2);
        Fill(figure, color.Shaded(0.2f));
        return Inside(figure, () => Fill(figure, color.Lighter(0.5f))
            .Fill(figure.Placed(0, outline), color.Shaded(0.2f))
            .Inside(figure.Placed(0, -outline * 1.2f),
                () => Gradient(figure.Placed(0, outline * 0.7f), color.Lighter(0.18f), color)));
    }

    public Easel Inside(Figure figure, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(figure.Path, antialias: true);
        return Finish(paint);
    }

    /// <summary>Paints with the origin moved to a point, turned clockwise and scaled.</summary>
    public Easel At(float x, float y, Action paint, float degrees = 0, float scale = 1)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return Finish(paint);
    }

    /// <summary>Paints a drawing made on the icon grid with its middle at a point.</summary>
    public Easel Stamp(Action<Easel> drawing, float x, float y, float scale = 1, float degrees = 0) =>
        At(x, y, () => At(-50, -50, () => drawing(this)), degrees, scale);

    public Easel Shadowed(float drop, float blur, Action paint)
    {
        using var shadow = SKImageFilter.CreateDropShadow(0, drop, blur, blur, ToSkia(Palette.Ink.WithAlpha(0.3f)));
        using var layer = new SKPaint { ImageFilter = shadow };
        canvas.SaveLayer(layer);
        return Finish(paint);
    }

    internal static SKPaint Pen(Color color, float width) => new()
    {
        IsAntialias = true,
        IsStroke = true,
        Color = ToSkia(color),
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private Easel Finish(Action paint)
    {
        paint();
        canvas.Restore();
        return this;
    }

    private Easel Draw(Figure figure, SKPaint paint)
    {
        using (paint)
            canvas.DrawPath(figure.Path, paint);
        return this;
    }
}
