/*
 * Registers one painted picture per design, under an address made from the design's index.
 * Register only stores functions, and each motif is built when its picture is painted. Paint works
 * from back to front: the gradient, then staggered rows of the motif, then a soft glow over both.
 */
using static Tangloo.Kit.Figure;

namespace Tangloo.Content.Backgrounds;

/// <summary>The ten pastel grounds behind the toy. Their patterns fade towards the middle, where the toy is.</summary>
public static class BackgroundContent
{
    private const int Width = 720;
    private const int Height = 1280;
    private const int Spacing = 144;

    /// <summary>
    /// An entry's position is its number in the address, so inserting or reordering designs changes
    /// which picture a name such as bg_3 gives.
    /// </summary>
    private static readonly (int Top, int Bottom, Func<Figure> Motif)[] Designs =
    [
        (0xD3E0FC, 0xFFE0E8, () => Cord("M-18-20L0 0L18-20M-18 2L0 22L18 2", 11)),
        (0xA9DBFA, 0xE9F7FF, () => Box(-44, 0, 88, 28, 14) + Circle(-12, 0, 20) + Circle(15, 3, 15)),
        (0xFFC6DB, 0xFFE9E4, () => Heart(0, 0, 28)),
        (0xBFEBD2, 0xEFF7CE, () => (Figure)"M-24 24Q-28-24 24-24Q28 28-24 24Z" - Cord("M-22 22L8-8", 3)),
        (0xFFE7A3, 0xFFD9BF, () => Star(0, 0, 17, 6, 6).Puffed(9) - Circle(0, 0, 7)),
        (0x9F9BE0, 0xE3CCF2, () => Star(0, 0, 20, 10).Puffed(4)),
        (0x9FE3E3, 0xC2DBFA, () => Cord("M-42 0Q-28-18-14 0T14 0T42 0", 8)),
        (0xFFC4A8, 0xE7C6EE, () => Twinkle(0, 0, 30)),
        (0xEBD4B8, 0xF8EBDA, () => Circle(0, 0, 26) - Circle(-8, -8, 4) - Circle(8, -8, 4) - Circle(-8, 8, 4) - Circle(8, 8, 4)),
        (0xC4D2EA, 0xE6EEF8, () => Cord("M0-26V26M-23-13L23 13M23-13L-23 13", 6) + Circle(0, 0, 9)),
    ];

    public static void Register()
    {
        for (int i = 0; i < Designs.Length; i++)
        {
            var (top, bottom, motif) = Designs[i];
            string name = $"bg_{i}";
            Assets.Register($"Assets/_AddressableAsset/Resources_moved/Texture/BGSkin/{name}.png",
                () => Picture.Paint(name, Width, Height, p => Paint(p, Color.Hex(top), Color.Hex(bottom), motif())));
        }
    }

    private static void Paint(Easel p, Color top, Color bottom, Figure motif)
    {
        p.Gradient(Box(0, 0, Width, Height), top, bottom);
        // The last row is 9, at y 1296, just past the bottom edge at 1280, so the pattern runs off
        // the picture.
        for (int row = 0; row * Spacing <= Height + Spacing; row++)
        {
            // Odd rows start half a step in, at 72, which staggers the motifs like bricks.
            for (int x = row % 2 * Spacing / 2; x <= Width; x += Spacing)
            {
                int y = row * Spacing;
                // Dividing by width and height makes the fade an ellipse centred at 55% of the
                // height. Within 0.18 of it the motif is fully transparent; the top left corner
                // gets about 0.56.
                float fromMiddle = new Vector2(x / (float)Width - 0.5f, y / (float)Height - 0.55f).Length();
                var tint = Color.White.WithAlpha(Maths.Clamp01(fromMiddle - 0.18f));
                p.At(x, y, () => p.Fill(motif, tint), degrees: (x / Spacing + row) % 3 * 14 - 14, scale: row % 2 == 0 ? 1 : 0.7f);
            }
        }

        p.Glow(Circle(Width / 2, Height * 0.55f, 440), Color.White.WithAlpha(0.35f));
    }
}
