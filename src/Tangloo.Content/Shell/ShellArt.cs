using static Tangloo.Kit.Figure;
using static Tangloo.Kit.Palette;

namespace Tangloo.Content.Shell;

/// <summary>The pictures of the loading screen: a little sewing machine that stitches along the bar, and the title's yarn.</summary>
public static class ShellArt
{
    public static readonly Sprite SewingMachine = Picture.Icon(nameof(SewingMachine), DrawSewingMachine);
    public static readonly Sprite TitleYarn = Picture.Icon(nameof(TitleYarn), DrawTitleYarn, 384);

    private static void DrawSewingMachine(Easel p) => p
        .Felt(Box(8, 76, 84, 14, 6), Wood)
        .Felt("M18 78V36Q18 20 34 20H78Q90 20 90 32V48Q90 56 82 56H46V78Z", Pink)
        .Stitch(Box(24, 26, 60, 24, 8), Cream, 2.2f, 9)
        .Felt(Circle(80, 38, 9), Gold, 1.6f)
        .Felt(Box(54, 55, 10, 14, 3), Silver, 1.6f)
        .Line("M59 69V80", Ink, 2.6f)
        .Felt(Box(26, 8, 9, 14, 3), Teal, 1.4f)
        .Felt(Circle(30.5f, 8, 6), Teal, 1.4f)
        .Line("M30 14Q40 30 58 56", Teal, 1.6f);

    /// <summary>A ball of yarn with a needle through it and a loose end that curls away.</summary>
    private static void DrawTitleYarn(Easel p) => p
        .Line("M22 72Q6 86 20 94Q34 100 40 90", Pink.Shaded(0.15f), 3)
        .Felt(Cord("M14 18L86 62", 5), Silver, 1.6f)
        .Felt(Circle(50, 52, 34), Pink)
        .Line("M22 40Q50 28 78 44M18 56Q50 42 82 60M26 72Q50 58 76 76", Pink.Shaded(0.35f), 2.6f)
        .Line("M40 20Q30 52 44 84M60 19Q72 50 60 85", Pink.Lighter(0.45f), 2.2f)
        .Felt(Circle(86, 62, 5), Gold, 1.4f);
}
