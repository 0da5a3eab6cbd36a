/*
 * Paints the pictures for the nail skins. Each entry of Pictures pairs an icon name with a polish
 * method; Hand repeats that polish on three fingertips, and Finger lays down skin, shadow, polish
 * and gloss in that order. The polish methods draw in the finger's own coordinates, with x 0 on
 * its middle line and y growing downwards from the tip, so one design fits all three places and
 * tilts.
 */
using static Tangloo.Kit.Figure;
using static Tangloo.Kit.Palette;

namespace Tangloo.Content.Skins;

/// <summary>The six nail designs, each shown on three felt fingertips.</summary>
public static class NailArt
{
    private static readonly Color Skin = Color.Hex(0xF6C9A8);
    private static readonly Color Navy = Color.Hex(0x2E3A78);

    /// <summary>Fingertips as (middle x, top y, tilt in degrees): the middle one stands tallest.</summary>
    private static readonly (float X, float Top, float Tilt)[] Fingers = [(24, 30, -9), (50, 16, 0), (76, 30, 9)];

    /// <summary>
    /// SkinPanelTemplate reads this by index, so the order has to match its Designs and
    /// SkinData.NailSkinCoinNums. Static initialisers run from top to bottom, so the colours and
    /// Fingers above are set before any drawing can start.
    /// </summary>
    public static Sprite[] Pictures { get; } =
    [
        Picture.Icon("NailBlush", p => Hand(p, Blush)),
        Picture.Icon("NailPolka", p => Hand(p, Polka)),
        Picture.Icon("NailCandy", p => Hand(p, Candy)),
        Picture.Icon("NailHearts", p => Hand(p, Hearts)),
        Picture.Icon("NailStarry", p => Hand(p, Starry)),
        Picture.Icon("NailRainbow", p => Hand(p, Rainbow)),
    ];

    private static void Hand(Easel p, Action<Easel, Figure> polish)
    {
        foreach (var (x, top, tilt) in Fingers)
            p.At(x, top, () => Finger(p, polish), tilt);
    }

    /// <summary>A finger drawn round its top middle, with the nail a little below the tip.</summary>
    private static void Finger(Easel p, Action<Easel, Figure> polish)
    {
        p.Felt(Box(-12, 0, 24, 90, 12), Skin, 1.6f);
        var nail = Box(-8, 5, 16, 26, 8);
        // The shadow is the nail's shape moved one unit down. It goes on before the polish, which
        // then covers all but a thin lower edge.
        p.Fill(nail.Placed(0, 1), Ink.WithAlpha(0.25f));
        polish(p, nail);
        // The gloss comes last, since a polish laid over it would hide it.
        p.Inside(nail, () => p.Fill(Oval(-4, 12, 2.2f, 5), White.WithAlpha(0.7f)));
    }

    private static void Blush(Easel p, Figure nail) => p.Gradient(nail, Pink.Lighter(0.3f), Pink);

    /// <summary>
    /// Inside cuts the dots to the nail, which ends at y 31: the lowest dot, centred on 30 with
    /// radius 2, reaches 32 and loses its foot.
    /// </summary>
    private static void Polka(Easel p, Figure nail) => p.Fill(nail, Teal).Inside(nail, () => p
        .Fill(Circle(3, 10, 2.4f) + Circle(-4, 19, 2.4f) + Circle(4, 25, 2.4f) + Circle(-3, 30, 2), Cream));

    /// <summary>
    /// The stripes run from x -12 to 12 while the nail spans only -8 to 8, so the clip gives them
    /// clean ends along the rounded edge.
    /// </summary>
    private static void Candy(Easel p, Figure nail) => p.Fill(nail, Lilac).Inside(nail, () => p
        .Line("M-12 14L12 4M-12 24L12 14M-12 34L12 24", White, 3.2f));

    private static void Hearts(Easel p, Figure nail) => p.Fill(nail, Red).Inside(nail, () => p
        .Fill(Heart(0, 15, 5) + Heart(-3, 26, 3.4f), Cream));

    private static void Starry(Easel p, Figure nail) => p.Fill(nail, Navy).Inside(nail, () => p
        .Fill(Star(1, 16, 5, 2.2f), Gold).Fill(Twinkle(-4, 26, 3) + Twinkle(4, 8, 2.2f), Cream));

    private static void Rainbow(Easel p, Figure nail) => p.Gradient(nail, Red.Lighter(0.2f), Gold, Green, Sky, Purple)
        .Inside(nail, () => p.Fill(Twinkle(3, 22, 3) + Twinkle(-3, 12, 2), White.WithAlpha(0.9f)));
}
