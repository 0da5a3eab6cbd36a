/*
 * Holds a colour as four floats and converts it from bytes, packed integers and hex text. Lighter
 * and Darker go through Lerp, which clamps the amount and blends the stored sRGB values directly,
 * without converting to linear light. Constructing or multiplying colours does not clamp the
 * channels.
 */
using System.Globalization;

namespace Tangloo.Engine.Geometry;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255).WithAlpha(alpha);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Callers get white when parsing fails.
        color = White;
        text = text.TrimStart('#');
        // Eight digits can reach 0xFFFFFFFF, which needs an unsigned integer.
        if (text.Length is not (3 or 4 or 6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;

        int width = text.Length > 4 ? 8 : 4;
        int count = text.Length * 4 / width;
        // The largest value of one channel, 15 or 255, so that a short F and a long FF both become
        // 1.
        uint full = (1u << width) - 1;
        // The first channel sits in the highest bits. For "#F80", index 1 shifts by 4 and masks to
        // 8, giving 8/15; index 3 is past the count, so alpha is 1.
        float Channel(int index) => index < count ? (bits >> (count - 1 - index) * width & full) / (float)full : 1;
        color = new Color(Channel(0), Channel(1), Channel(2), Channel(3));
        return true;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's alpha, so blending leaves the transparency unchanged.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);
}
