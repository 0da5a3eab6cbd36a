/*
 * Publishes a level's materials and liner colours in Global.material and Global.color, under a
 * prefix followed by the colour index. UnknitMaterialConfig fills a MaterialsGroup and passes it
 * to InitAllYarnMaterial; the static TryGet methods then look entries up by index alone.
 * CleanAllYarnMat withdraws them again, relying on the count remembered from the last
 * registration.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Levels;

/// <summary>The materials of the level in play by colour index, kept in the game's shared stores.</summary>
public sealed class GameConfig
{
    /// <summary>
    /// Colour index 2, for example, is stored as MAT_BOX_2, MAT_COIL_2, MAT_COLOR_2 and
    /// COLOR_KEY_2.
    /// </summary>
    private const string BoxKey = "MAT_BOX_";
    private const string CoilKey = "MAT_COIL_";
    private const string YarnKey = "MAT_COLOR_";
    private const string LinerKey = "COLOR_KEY_";

    private static GameConfig? _gameConfig;

    public Material? transparencyMaterial;
    public int count;

    public static GameConfig Instance => _gameConfig ??= new GameConfig();

    public void InitAllYarnMaterial(MaterialsGroup group, Material? transparency)
    {
        // Taken from the box array alone, so all four arrays must have the same length for
        // cleaning to match what was added.
        count = group.boxMats.Length;
        AddAll(BoxKey, group.boxMats);
        AddAll(CoilKey, group.coilMats);
        AddAll(YarnKey, group.yarnMats);
        for (int i = 0; i < group.linerColors.Length; i++)
            Global.color.Add(LinerKey + i, group.linerColors[i]);
        transparencyMaterial = transparency;
    }

    public void CleanAllYarnMat()
    {
        for (int i = 0; i < count; i++)
        {
            Global.material.Remove(BoxKey + i);
            Global.material.Remove(CoilKey + i);
            Global.material.Remove(YarnKey + i);
            Global.color.Remove(LinerKey + i);
        }

        transparencyMaterial = null;
        // With the count at zero, a second clean removes nothing from the stores.
        count = 0;
    }

    public static bool TryGetBoxMaterial(int colorType, out Material material) => Global.material.TryGetMaterial(BoxKey + colorType, out material);

    public static bool TryGetCoilMaterial(int colorType, out Material material) => Global.material.TryGetMaterial(CoilKey + colorType, out material);

    public static bool TryGetYarnMaterial(int colorType, out Material material) => Global.material.TryGetMaterial(YarnKey + colorType, out material);

    public static bool TryGetLinerColor(int colorType, out Color color) => Global.color.TryGetColor(LinerKey + colorType, out color);

    public static bool TryGetTransparencyMaterial(out Material material)
    {
        // The null check is silenced here, so callers must test the result before using the
        // material.
        material = Instance.transparencyMaterial!;
        return material != null;
    }

    private static void AddAll(string prefix, Material[] materials)
    {
        for (int i = 0; i < materials.Length; i++)
            Global.material.Add(prefix + i, materials[i]);
    }

    /// <summary>The materials of one level, indexed by colour.</summary>
    public sealed class MaterialsGroup
    {
        public Material[] boxMats = [];
        public Material[] coilMats = [];
        public Material[] yarnMats = [];
        public Color[] linerColors = [];
    }
}
