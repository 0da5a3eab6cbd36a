using Tangloo.Game.Levels;

namespace Tangloo.Content.Board;

/// <summary>The shared materials of every yarn colour.</summary>
public static class YarnMaterials
{
    private static readonly YarnColour[] Colours = Enum.GetValues<YarnColour>();
    private static readonly Material[] Knits = [.. Colours.Select(c => new Material($"{c}", ShaderKind.Knit, Tint(c)))];
    private static readonly Material[] Coils = [.. Colours.Select(c => new Material($"{c}Coil", ShaderKind.Yarn, Tint(c)))];

    public static MaterialsConfig Config { get; } = new()
    {
        keys = Enum.GetNames<YarnColour>(),
        materials = Knits,
        coilMaterials = Coils,
        lineColors = [.. Colours.Select(Tint)],
        transparencyMaterial = new Material("SeeThrough", ShaderKind.Knit, Color.White.WithAlpha(0.3f)),
    };

    /// <summary>For knit pieces, boxes and the rope.</summary>
    public static Material Yarn(YarnColour colour) => Knits[(int)colour];

    public static Material Coil(YarnColour colour) => Coils[(int)colour];

    /// <summary>Neighbouring hues also differ in lightness, so that they stay apart in shade and for colour-blind players.</summary>
    public static Color Tint(YarnColour colour) => Color.Hex(colour switch
    {
        YarnColour.Red => 0xE8323F,
        YarnColour.Orange => 0xFF8F26,
        YarnColour.Yellow => 0xFFDE38,
        YarnColour.Green => 0x6CC937,
        YarnColour.Teal => 0x12A89E,
        YarnColour.Sky => 0x8FD8FF,
        YarnColour.Blue => 0x2F5FE0,
        YarnColour.Purple => 0xA259E6,
        YarnColour.Pink => 0xFF94C4,
        YarnColour.Cream => 0xFFF4DE,
        YarnColour.Brown => 0x94582F,
        _ => 0x484655,
    });
}
