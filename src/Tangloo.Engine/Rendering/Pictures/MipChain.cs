namespace Tangloo.Engine.Rendering;

/// <summary>
/// A picture followed by its halvings down to one pixel, as a card wants them in one upload. Halving is a box filter,
/// as the card's own would be; a software renderer takes many times longer to do it itself.
/// </summary>
public static class MipChain
{
    private const int Channels = 4;

    /// <summary>How many levels the chain has and how many bytes they fill, RGBA, the picture first.</summary>
    public static int Size(int width, int height, out int levels)
    {
        levels = 1 + (int)Math.Log2(Math.Max(width, height));
        int size = 0;
        for (int level = 0; level < levels; level++, (width, height) = Halved(width, height))
            size += width * height * Channels;
        return size;
    }

    /// <summary>Writes the chain into <paramref name="chain"/>, which holds at least <see cref="Size"/> bytes.</summary>
    public static void Write(ReadOnlySpan<byte> picture, int width, int height, Span<byte> chain)
    {
        picture[..(width * height * Channels)].CopyTo(chain);
        int from = 0;
        while (width > 1 || height > 1)
        {
            var (halfWidth, halfHeight) = Halved(width, height);
            int to = from + width * height * Channels;
            Halve(chain.Slice(from, width * height * Channels), width, height, chain.Slice(to, halfWidth * halfHeight * Channels), halfWidth, halfHeight);
            (from, width, height) = (to, halfWidth, halfHeight);
        }
    }

    private static (int Width, int Height) Halved(int width, int height) => (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>Each pixel is the mean of the two by two above it; a side one pixel long is read twice, an odd last row or column drops out.</summary>
    private static void Halve(ReadOnlySpan<byte> from, int width, int height, Span<byte> to, int halfWidth, int halfHeight)
    {
        for (int y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, height - 1) * width, Math.Min(2 * y + 1, height - 1) * width);
            for (int x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                var (a, b, c, d) = ((top + left) * Channels, (top + right) * Channels, (bottom + left) * Channels, (bottom + right) * Channels);
                int at = (y * halfWidth + x) * Channels;
                for (int channel = 0; channel < Channels; channel++)
                    to[at + channel] = (byte)((from[a + channel] + from[b + channel] + from[c + channel] + from[d + channel] + 2) >> 2);
            }
        }
    }
}
