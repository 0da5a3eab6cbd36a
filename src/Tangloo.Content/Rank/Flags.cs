/*
 * Paints country flags as vector shapes and turns them into sprites by country code. All maps each
 * code to a drawing routine, and Of runs that routine inside a rounded frame. The keys of All also
 * feed the weekly board's country list and flag assets, so a new entry here appears in both.
 */
using static Tangloo.Kit.Figure;

namespace Tangloo.Content.Rank;

/// <summary>Small felt flags of the countries that the rank server hands out, drawn on 96 by 64 pixels.</summary>
public static class Flags
{
    private const int Width = 96;
    private const int Height = 64;

    private static readonly Color Navy = Color.Hex(0x2F4B9A);
    private static readonly Color Scarlet = Color.Hex(0xD8343F);
    private static readonly Color Leaf = Color.Hex(0x1F9A4E);
    private static readonly Color Yolk = Color.Hex(0xF6C730);

    public static readonly IReadOnlyDictionary<string, Action<Easel>> All = new Dictionary<string, Action<Easel>>
    {
        ["US"] = p =>
        {
            // Stripes start every 64/7 pixels, about 9.1, and are half as tall, so the last one, i
            // = 6, runs from about 54.9 to 59.4.
            for (int i = 0; i < 7; i++)
                p.Fill(Box(0, i * Height / 7f, Width, Height / 14f), Scarlet);
            p.Fill(Box(0, 0, 42, 34), Navy);
        },
        ["GB"] = p => p.Fill(Box(0, 0, Width, Height), Navy).Line("M0 0L96 64M96 0L0 64", Color.White, 12)
            .Line("M0 0L96 64M96 0L0 64", Scarlet, 5).Fill(Box(38, 0, 20, Height), Color.White).Fill(Box(0, 22, Width, 20), Color.White)
            .Fill(Box(42, 0, 12, Height), Scarlet).Fill(Box(0, 26, Width, 12), Scarlet),
        ["FR"] = p => Bands(p, vertical: true, Navy, Color.White, Scarlet),
        ["DE"] = p => Bands(p, vertical: false, Palette.Ink.Shaded(0.6f), Scarlet, Yolk),
        ["JP"] = p => p.Fill(Box(0, 0, Width, Height), Color.White).Fill(Circle(48, 32, 17), Scarlet),
        ["BR"] = p => p.Fill(Box(0, 0, Width, Height), Leaf).Fill("M48 6L90 32L48 58L6 32Z", Yolk).Fill(Circle(48, 32, 14), Navy),
        ["CA"] = p => p.Fill(Box(0, 0, Width, Height), Color.White).Fill(Box(0, 0, 24, Height), Scarlet).Fill(Box(72, 0, 24, Height), Scarlet)
            .Fill(Star(48, 33, 16, 7, 7), Scarlet),
        ["IT"] = p => Bands(p, vertical: true, Leaf, Color.White, Scarlet),
    };

    /// <summary>
    /// The flag is clipped to a rounded box 2 pixels in from the edge, and the outline is drawn
    /// after the clip so that its full width shows. The code must be a key of All, because the
    /// lookup throws on an unknown one, and it does so when the painting runs.
    /// </summary>
    public static Sprite Of(string code) => Picture.Paint("Flag" + code, Width, Height, p =>
        p.Inside(Box(2, 2, Width - 4, Height - 4, 10), () => All[code](p)).Line(Box(2, 2, Width - 4, Height - 4, 10), Palette.Ink.WithAlpha(0.35f), 3));

    private static void Bands(Easel p, bool vertical, params Color[] colours)
    {
        // Each band is one pixel longer than its third so that no seam shows: vertical band 0
        // covers 0 to 33 while band 1 starts at 32 and paints over the overlap. The last band's
        // extra pixel falls outside the canvas.
        for (int i = 0; i < colours.Length; i++)
            p.Fill(vertical ? Box(i * Width / 3f, 0, Width / 3f + 1, Height) : Box(0, i * Height / 3f, Width, Height / 3f + 1), colours[i]);
    }
}
