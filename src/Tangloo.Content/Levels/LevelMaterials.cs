using Tangloo.Content.Board;
using Tangloo.Game.Levels;

namespace Tangloo.Content.Levels;

/// <summary>
/// The yarn looks that levels know by key. A key is the material's name; the game finds a trim's thread by the
/// "maoxian_" at its start.
/// </summary>
public static class LevelMaterials
{
    public const string KeyPrefix = PendantObj.ThreadMaterialPrefix;

    private static readonly YarnColour[] Colours = Enum.GetValues<YarnColour>();
    private static readonly Material[] Knits = [.. Colours.Select(colour => new Material(YarnMaterials.Yarn(colour)) { Name = KeyOf(colour) })];

    /// <summary>Pieces whose colour is dealt in play wear this until they are revealed, which is also when they first show.</summary>
    public static Material Undealt { get; } = new(LevelItemUnknit_Zelmo.EmptyColorName, ShaderKind.Knit, Color.Hex(0x5A5566));

    public static MaterialsConfig Config { get; } = new()
    {
        Name = "MaterialsConfig",
        keys = [.. Colours.Select(KeyOf)],
        materials = Knits,
        coilMaterials = [.. Colours.Select(YarnMaterials.Coil)],
        lineColors = [.. Colours.Select(YarnMaterials.Tint)],
        transparencyMaterial = YarnMaterials.Config.transparencyMaterial,
    };

    public static string KeyOf(YarnColour colour) => KeyPrefix + colour;

    public static Material Yarn(YarnColour colour) => Knits[(int)colour];
}
