/*
 * Checks how UnknitMaterialConfig turns a level's colour keys into the looks that GameConfig gives
 * out by colour index. Initialized fills the lookups and CleanAll empties them; both are called on
 * the component, while the results are read through GameConfig. A last test checks the shared
 * table of keys and materials itself.
 */
using Tangloo.Content.Board;
using Tangloo.Content.Levels;
using Tangloo.Game.Levels;

namespace Tangloo.Tests.Game.Levels;

/// <summary>A level's colour keys become the looks of each colour index, and leave no trace once cleaned.</summary>
public class MaterialRegistryTests
{
    [Fact]
    public void ColourIndexesFollowTheLevelsKeys() => Isolated.Run(() =>
    {
        var config = Registry();
        // A colour index is a key's place in this list: Teal is 0 and Pink is 1, so -1 and 2 find
        // nothing.
        config.Initialized([LevelMaterials.KeyOf(YarnColour.Teal), LevelMaterials.KeyOf(YarnColour.Pink)]);

        Assert.True(GameConfig.TryGetYarnMaterial(0, out var yarn) && yarn == LevelMaterials.Yarn(YarnColour.Teal));
        Assert.True(GameConfig.TryGetBoxMaterial(0, out var box) && box == yarn);
        Assert.True(GameConfig.TryGetCoilMaterial(1, out var coil) && coil == YarnMaterials.Coil(YarnColour.Pink));
        Assert.True(GameConfig.TryGetLinerColor(1, out var liner) && liner == YarnMaterials.Tint(YarnColour.Pink));
        Assert.True(GameConfig.TryGetTransparencyMaterial(out _));
        Assert.False(GameConfig.TryGetYarnMaterial(-1, out _));
        Assert.False(GameConfig.TryGetYarnMaterial(2, out _));

        config.CleanAll();
        Assert.False(GameConfig.TryGetYarnMaterial(0, out _) || GameConfig.TryGetCoilMaterial(1, out _) || GameConfig.TryGetLinerColor(0, out _));
        Assert.False(GameConfig.TryGetTransparencyMaterial(out _));
    });

    [Fact]
    public void OneUnknownKeyLeavesTheLevelWithoutLooks() => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        // Red is a valid key at index 0, yet it gets no look either: one bad key gives up the
        // whole list, not just its own place.
        Registry().Initialized([LevelMaterials.KeyOf(YarnColour.Red), "maoxian_Tartan"]);
        Assert.False(GameConfig.TryGetYarnMaterial(0, out _));
        Assert.Contains("颜色错误maoxian_Tartan", log.Errors);
    });

    [Fact]
    public void EveryKeyIsAThreadNameAndUnique()
    {
        var keys = LevelMaterials.Config.keys;
        Assert.All(keys, key => Assert.StartsWith(PendantObj.ThreadMaterialPrefix, key));
        Assert.Equal(keys.Length, keys.Distinct().Count());
        // The two arrays are matched by position, so a new colour must go in at the same place in
        // both.
        Assert.Equal(keys, LevelMaterials.Config.materials.Select(material => material.Name));
        Assert.Equal(12, keys.Length);
    }

    private static UnknitMaterialConfig Registry() => new Node("Level").Add(new UnknitMaterialConfig { materialsConfig = LevelMaterials.Config });
}
