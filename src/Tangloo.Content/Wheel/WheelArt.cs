using System.Globalization;

namespace Tangloo.Content.Wheel;

/// <summary>The wheel's face: six felt wedges in turn, each with a stitched edge, the first centred 30 degrees clockwise of the top.</summary>
public static class WheelArt
{
    public const int Cells = 6;
    private const int Size = 512;
    private const int ArcSteps = 12;

    private static readonly Color[] Wedges = [Palette.Pink, Palette.Cream, Palette.Teal, Palette.Gold, Palette.Purple, Palette.Sky];

    public static readonly Sprite Face = Picture.Paint("WheelFace", Size, Size, p =>
    {
        for (int i = 0; i < Cells; i++)
            p.Felt(Wedge(i).Placed(0, 0, Size / 100f), Wedges[i]);
        p.Stitch(Figure.Circle(50, 50, 46).Placed(0, 0, Size / 100f), Palette.White, 3, 14);
    });

    /// <summary>Clockwise degrees from the top of the middle of cell i.</summary>
    public static float CellAngle(int i) => 30 + 60 * i;

    private static Figure Wedge(int i)
    {
        var path = new System.Text.StringBuilder("M50 50");
        for (int step = 0; step <= ArcSteps; step++)
        {
            float degrees = CellAngle(i) - 30 + 60f * step / ArcSteps;
            var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
            path.Append(CultureInfo.InvariantCulture, $"L{50 + 49 * sin:F2} {50 - 49 * cos:F2}");
        }

        return path.Append('Z').ToString();
    }
}
