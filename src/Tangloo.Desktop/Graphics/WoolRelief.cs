/*
 * Computes two small repeating textures from height functions. Bake samples a function at each
 * texel for the height and at its four neighbours for the slope, then packs both into RGBA bytes.
 */
namespace Tangloo.Desktop.Graphics;

/// <summary>Tiles that hold the slope (red, green) and the height (blue) of one stitch or one twist of yarn.</summary>
internal static class WoolRelief
{
    private const int Size = 64;
    private const float Steepness = 0.16f;
    private const float LegLength = 0.8f;
    private const float LegWidth = 0.235f;
    /// <summary>
    /// Unit length, so the dot and cross products in KnitHeight measure distances along and across
    /// the leg.
    /// </summary>
    private static readonly Vector2 LegDirection = Vector2.Normalize(new Vector2(0.42f, 1));

    public static Texture Knit { get; } = new(Size, Size, () => Bake(KnitHeight)) { Repeats = true };
    public static Texture Yarn { get; } = new(Size, Size, () => Bake(YarnHeight)) { Repeats = true };

    /// <summary>A stitch is two plump legs that lean apart, each tucked under the V of the row above.</summary>
    private static float KnitHeight(float u, float v)
    {
        // Distance from the stitch's middle, which folds both legs into one: u = 0.25 and u = 0.75
        // both give 0.25, the leg's centre.
        var x = MathF.Abs(u - MathF.Floor(u) - 0.5f);
        var height = 0f;
        // Legs can reach beyond their own row, so neighbouring rows are tried and the highest
        // surface wins.
        for (var row = -2; row <= 2; row++)
        {
            var offset = new Vector2(x - 0.25f, (v - 0.5f - row) * Shapes.RowHeight);
            var along = Vector2.Dot(offset, LegDirection) / LegLength;
            var across = (offset.X * LegDirection.Y - offset.Y * LegDirection.X) / LegWidth;
            var fibres = 1 + 0.045f * MathF.Sin(across * 7 + along * 8);
            height = MathF.Max(height, MathF.Max(0, 1 - along * along * 1.35f - across * across * 0.9f) * fibres);
        }

        // Darkens the middle and the outer edge of the stitch: the factor under the root is about
        // 0.31 at x = 0, 1 at x = 0.25 and 0.15 at x = 0.5.
        var furrow = Math.Clamp(MathF.Min(x + 0.04f, 0.52f - x) / 0.13f, 0, 1);
        return MathF.Pow(height, 0.8f) * MathF.Sqrt(furrow);
    }

    /// <summary>
    /// The strand is 0 at v = 0 and full at v = 0.5. Using u + v slants the twist, which lowers the
    /// height to 0.78 at most.
    /// </summary>
    private static float YarnHeight(float u, float v)
    {
        var strand = MathF.Sqrt(MathF.Abs(MathF.Sin(v * MathF.PI)));
        return strand * (0.78f + 0.22f * MathF.Abs(MathF.Sin((u + v) * MathF.PI)));
    }

    private static byte[] Bake(Func<float, float, float> height)
    {
        const float step = 1f / Size;
        var pixels = new byte[Size * Size * 4];
        for (var i = 0; i < Size * Size; i++)
        {
            // Samples texel centres: i = 65 is column 1, row 1, so u and v are both 1.5 / 64.
            var (u, v) = ((i % Size + 0.5f) * step, (i / Size + 0.5f) * step);
            var fall = new Vector2(height(u - step, v) - height(u + step, v), height(u, v - step) - height(u, v + step));
            // The two samples lie two steps apart, hence the divisor. Level ground gives a normal
            // of (0, 0, 1), stored as 128 in red and green.
            var normal = Vector3.Normalize(new Vector3(fall * Steepness / (2 * step), 1));
            pixels[i * 4] = ToByte(normal.X / 2 + 0.5f);
            pixels[i * 4 + 1] = ToByte(normal.Y / 2 + 0.5f);
            pixels[i * 4 + 2] = ToByte(height(u, v));
            pixels[i * 4 + 3] = byte.MaxValue;
        }

        return pixels;
    }

    private static byte ToByte(float share) => (byte)MathF.Round(Math.Clamp(share, 0, 1) * byte.MaxValue);
}
