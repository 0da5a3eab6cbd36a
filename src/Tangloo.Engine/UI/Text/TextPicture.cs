/*
 * Renders a fitted text into one texture, measured in layout units and painted in pixels.
 * TextPicture.Of finds the picture by its TextLook or builds it: the constructor measures the ink,
 * settles the density and Area, then hands Paint to the Texture as its source of pixels. Paint
 * lays the shadow down first, then the outline, then the glyphs, each covering the one before.
 * Paint reads Texture, Area and the density, so it must not run before the constructor has set
 * them.
 */
using SkiaSharp;

namespace Tangloo.Engine.UI;

/// <summary>A text with its outline and shadow as one texture, so that they fade as one.</summary>
internal sealed class TextPicture
{
    private const float LargestSide = 4000;

    /// <summary>How far ink may reach from a glyph's origin, in font sizes: left, up, right, down.</summary>
    private static readonly Vector4 Reach = new(0.3f, 1.3f, 1.4f, 0.55f);

    /// <summary>
    /// TextBlock defines no equality, so two looks match only when they hold the same block object.
    /// </summary>
    private static readonly RecentCache<TextLook, TextPicture> Cache = new(static look => new TextPicture(look));

    private readonly float _density;

    private TextPicture(TextLook look)
    {
        Look = look;
        var ink = InkBounds();
        // A long text loses sharpness instead of growing past the limit: ink 5000 wide at density
        // 2 gets 4000 / 5000 = 0.8, which makes 4001 pixels with the one added below.
        _density = MathF.Min(look.Density, LargestSide / MathF.Max(ink.Width, ink.Height));
        var (width, height) = ((int)(ink.Width * _density) + 1, (int)(ink.Height * _density) + 1);
        // Worked back from whole pixels, so that one pixel covers exactly 1 / density; the area is
        // a little larger than the ink.
        Area = new Rect(ink.Min, new Vector2(width, height) / _density);
        Texture = new Texture(width, height, Paint);
    }

    public TextLook Look { get; }
    public Texture Texture { get; }

    /// <summary>What the texture covers, from the frame's top left, y down.</summary>
    public Rect Area { get; }

    private TextBlock Block => Look.Block;

    public static TextPicture Of(TextLook look) => Cache.Get(look);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private Rect InkBounds()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (glyph, at) in Block.PlacedGlyphs())
        {
            var reach = Reach * glyph.Style.Size * Block.Scale;
            min = Vector2.Min(min, at - new Vector2(reach.X, reach.Y));
            max = Vector2.Max(max, at + new Vector2(reach.Z, reach.W));
        }

        // Block.Scale never exceeds 1, so the unscaled outline and offset leave enough room for
        // the scaled ones that are painted.
        var margin = new Vector2(Look.OutlineWidth) + Vector2.Abs(Look.ShadowOffset);
        // With no glyph that leaves ink, min and max stay inverted; the 1 by 1 box keeps the
        // density's division valid.
        return min.X > max.X ? new Rect(0, 0, 1, 1) : Rect.Between(min - margin, max + margin);
    }

    private byte[] Paint()
    {
        using var bitmap = new SKBitmap(Texture.Width, Texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(_density);
        // Skia applies the last transform first: a point is moved by the area's corner, then
        // scaled to pixels.
        canvas.Translate(-Area.X, -Area.Y);

        if (Look.ShadowColor.A > 0)
            PaintSilhouette(canvas, Look.ShadowColor, new Vector2(Look.ShadowOffset.X, -Look.ShadowOffset.Y) * Block.Scale);
        if (Look.OutlineWidth > 0)
            PaintSilhouette(canvas, Look.OutlineColor, Vector2.Zero);

        using var fill = new SKPaint { IsAntialias = true };
        foreach (var (glyph, at) in Block.PlacedGlyphs())
        {
            fill.Color = ToSkia(glyph.Style.Color ?? Look.Color);
            PaintGlyph(canvas, glyph, at, fill);
        }

        return bitmap.Bytes;
    }

    /// <summary>Painted opaque in a layer, or a see-through colour would darken where outlines overlap.</summary>
    private void PaintSilhouette(SKCanvas canvas, Color color, Vector2 offset)
    {
        using var layer = new SKPaint { Color = ToSkia(color) };
        // A stroke lies half inside the contour, so double the width leaves one outline width
        // outside.
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Color = ToSkia(color.WithAlpha(1)),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2 * Look.OutlineWidth * Block.Scale,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var fill = new SKPaint { IsAntialias = true, Color = stroke.Color };
        canvas.SaveLayer(layer);
        foreach (var (glyph, at) in Block.PlacedGlyphs())
        {
            PaintGlyph(canvas, glyph, at + offset, fill);
            if (Look.OutlineWidth > 0)
                PaintGlyph(canvas, glyph, at + offset, stroke);
        }

        canvas.Restore();
    }

    private void PaintGlyph(SKCanvas canvas, Glyph glyph, Vector2 at, SKPaint paint)
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph.Id], glyph.Face.AtSize(glyph.Style.Size * Block.Scale));
        using var blob = builder.Build();
        canvas.DrawText(blob, at.X, at.Y, paint);
    }
}
