/*
 * Keeps the interface's fixed colours together with Shaded, the helper that derives darker tones
 * from them. Shaded multiplies a colour by a plum tone and blends towards that product, so amount
 * 0 leaves the colour as it is and 1 gives the full product. HouseAdCard, for instance, backs its
 * sheet with Ink shaded by 0.3, three tenths of the way there.
 */
namespace Tangloo.Kit;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x53346B);
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xFFF6E6);
    public static readonly Color Sand = Color.Hex(0xF3DFC1);
    public static readonly Color Wood = Color.Hex(0xCE9058);
    public static readonly Color Orange = Color.Hex(0xFFA447);
    public static readonly Color Gold = Color.Hex(0xFFCE3D);
    public static readonly Color Green = Color.Hex(0x6CCB62);
    public static readonly Color Teal = Color.Hex(0x38C6C4);
    public static readonly Color Blue = Color.Hex(0x5AA9F5);
    public static readonly Color Sky = Color.Hex(0xCDEBFF);
    public static readonly Color Purple = Color.Hex(0x9E74E8);
    public static readonly Color Lilac = Color.Hex(0xD3C9EC);
    public static readonly Color Pink = Color.Hex(0xFF94B8);
    public static readonly Color Red = Color.Hex(0xF0525F);
    public static readonly Color Silver = Color.Hex(0xCCD4E4);
    public static readonly Color Grey = Color.Hex(0xB3ACC2);
    public static readonly Color Dim = Color.Hex(0x2A1840, 0.68f);

    /// <summary>Darkens towards plum rather than black, which keeps shadows warm.</summary>
    public static Color Shaded(this Color color, float amount) => Color.Lerp(color, color * Color.Hex(0x6B3560), amount);
}
