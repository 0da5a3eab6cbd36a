/*
 * Paints felt, hollows, flat shapes and banners as sliced sprites and keeps them in one
 * dictionary. Felt and ribbons are painted at full size through Cached; wells and flat shapes go
 * through Stretchy, which picks a small square from the radius and then calls Cached. Cached
 * paints only on a miss, so the values in its key must settle everything the paint action draws.
 */
using static Tangloo.Kit.Figure;

namespace Tangloo.Kit;

/// <summary>The grounds of panels, buttons and bars. Each is painted once and shared.</summary>
public static class Plates
{
    private const float Margin = 10;
    private const float Thickness = 10;
    private const float SeamInset = 13;

    private static readonly Dictionary<(string, Color, int, int, float), Sprite> Cache = [];

    /// <summary>Stitched felt painted for one size, so its stitches stay even; sliced for mild stretching.</summary>
    public static Sprite Felt(Color color, int width, int height, float radius = 44) =>
        Cached(nameof(Felt), color, width, height, radius, p =>
        {
            float w = width - 2 * Margin;
            // The plate's side shows below the face, so the height loses 30 and the width 20: 460
            // by 160 leaves a face of 440 by 130.
            float h = height - 2 * Margin - Thickness;
            float r = MathF.Min(radius, MathF.Min(w, h) / 2);
            var face = Box(Margin, Margin, w, h, r);
            float inset = MathF.Min(SeamInset, h / 7);
            var seam = Box(Margin + inset, Margin + inset, w - 2 * inset, h - 2 * inset, MathF.Max(r - inset, 0));
            // Pale means a channel average above 0.85, where a lighter thread would hardly show,
            // so the thread is darkened instead.
            bool isPale = color.R + color.G + color.B > 2.55f;
            // Painted back to front: shadow, side, pale face, then a gradient set 3 lower, which
            // leaves a pale rim along the top.
            p.Fill(face.Placed(0, Thickness + 2), Palette.Ink.WithAlpha(0.3f), blur: 3.5f)
                .Fill(face.Placed(0, Thickness), color.Shaded(0.42f))
                .Fill(face, color.Lighter(0.5f))
                .Inside(face, () => p.Gradient(face.Placed(0, 3), color.Lighter(0.16f), color, color.Shaded(0.05f)))
                .Stitch(seam.Placed(0, 1.5f), color.Shaded(isPale ? 0.1f : 0.3f), 4, 24)
                .Stitch(seam, isPale ? color.Shaded(0.3f) : color.Lighter(0.75f), 3.5f, 24);
        });

    /// <summary>A sunken hollow for lists, fields and the tracks of bars; stretches to any size.</summary>
    public static Sprite Well(Color color, float radius = 28) => Stretchy(nameof(Well), color, radius, (p, shape) =>
        p.Fill(shape, color.Shaded(0.25f)).Inside(shape, () => p.Fill(shape.Placed(0, 5), color, blur: 2)));

    /// <summary>A plain rounded rectangle; stretches to any size.</summary>
    public static Sprite Flat(Color color, float radius = 28) =>
        Stretchy(nameof(Flat), color, radius, (p, s) => p.Fill(s, color));

    /// <summary>A title banner with folded tails.</summary>
    public static Sprite Ribbon(Color color, int width, int height = 150) => Cached(nameof(Ribbon), color, width, height, 0, p =>
    {
        // The shapes below are drawn for a height of 150: at height 75 the scale is 0.5, so a
        // width of 600 is laid out as 1200.
        float scale = height / 150f;
        float w = width / scale;
        Figure left = "M110 44H16L42 88L16 132H110Z";
        // Drawn leftwards from x = 0, so that moving it by w mirrors the left tail at the right
        // end.
        Figure right = "M-110 44H-16L-42 88L-16 132H-110Z";
        p.At(0, 0, () => p.Shadowed(5, 3, () => p
            .Felt(left, color.Shaded(0.25f), 4)
            .Felt(right.Placed(w, 0), color.Shaded(0.25f), 4)
            .Felt(Box(66, 10, w - 132, 108, 26), color, 4)
            .Stitch(Box(80, 23, w - 160, 80, 16), color.Lighter(0.75f), 3.5f, 24)), scale: scale);
    });

    private static Sprite Stretchy(string kind, Color color, float radius, Action<Easel, Figure> paint)
    {
        // Room for two corners and 4 pixels more, so that a middle is left to stretch.
        int size = (int)radius * 2 + 4;
        return Cached(kind, color, size, size, radius, p => paint(p, Box(0, 0, size, size, radius)));
    }

    private static Sprite Cached(string kind, Color color, int width, int height, float radius, Action<Easel> paint)
    {
        var key = (kind, color, width, height, radius);
        // The cap keeps opposite borders from meeting: radius 28 in its square of 60 gives 29, not
        // 48.
        float border = MathF.Min(radius + Margin + Thickness, Math.Min(width, height) / 2 - 1);
        if (!Cache.TryGetValue(key, out var sprite))
            Cache[key] = sprite = Picture.Paint(kind, width, height, paint, new Vector4(border));
        return sprite;
    }
}
