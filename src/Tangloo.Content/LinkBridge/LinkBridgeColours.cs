/*
 * Supplies GameConfig with four arrays projected from one list, so an index means the same dye in
 * each: index 2 gives teal boxes, coils, yarn and tint. LinkBridgeScene.Prepare registers them
 * before the level deals its colours.
 */
using Tangloo.Content.Board;
using Tangloo.Game.Levels;

namespace Tangloo.Content.LinkBridge;

/// <summary>The ten dyes that link-bridge levels deal, by colour index.</summary>
public static class LinkBridgeColours
{
    public static readonly YarnColour[] ByIndex =
    [
        YarnColour.Blue, YarnColour.Brown, YarnColour.Teal, YarnColour.Green, YarnColour.Orange,
        YarnColour.Pink, YarnColour.Purple, YarnColour.Red, YarnColour.Cream, YarnColour.Yellow,
    ];

    public static void Register() => GameConfig.Instance.InitAllYarnMaterial(new GameConfig.MaterialsGroup
    {
        boxMats = [.. ByIndex.Select(YarnMaterials.Yarn)],
        coilMats = [.. ByIndex.Select(YarnMaterials.Coil)],
        yarnMats = [.. ByIndex.Select(YarnMaterials.Yarn)],
        linerColors = [.. ByIndex.Select(YarnMaterials.Tint)],
    }, null);
}
