using Tangloo.Game.DevTools.Authoring;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Levels;

/// <summary>Turns a level's colour keys into the materials of each colour index, from the shared yarn looks.</summary>
public sealed class UnknitMaterialConfig : Component
{
    public MaterialsConfig? materialsConfig;

    [NotCopied]
    public Dictionary<string, MaterialsGroup> groups = [];

    public void CleanAll() => GameConfig.Instance.CleanAllYarnMat();

    /// <summary>One missing key and the level gets no materials at all: half a palette would mislead more than none.</summary>
    public void Initialized(List<string> colors)
    {
        FillGroups();
        var group = new GameConfig.MaterialsGroup();
        var (box, coil, yarn, liner) = (new List<Material>(), new List<Material>(), new List<Material>(), new List<Color>());
        foreach (var key in colors)
        {
            if (!groups.TryGetValue(key, out var found))
            {
                Log.Error("颜色错误" + key);
                return;
            }

            box.Add(found.material);
            coil.Add(found.coilMaterial);
            yarn.Add(found.material);
            liner.Add(found.color);
        }

        (group.boxMats, group.coilMats, group.yarnMats, group.linerColors) = ([.. box], [.. coil], [.. yarn], [.. liner]);
        GameConfig.Instance.InitAllYarnMaterial(group, materialsConfig?.transparencyMaterial);
        PreviewMaterialManager.Instance.Initialize(yarn);
        if (GlobalSettings.IsShowPreviewMaterial)
        {
            PreviewMaterialManager.Instance.HidePreview();
            PreviewMaterialManager.Instance.ShowPreview();
        }
    }

    protected override void OnCreate() => FillGroups();

    private void FillGroups()
    {
        if (groups.Count > 0 || materialsConfig == null)
            return;

        for (int i = 0; i < materialsConfig.keys.Length; i++)
            groups[materialsConfig.keys[i]] = new MaterialsGroup(materialsConfig.materials[i], materialsConfig.lineColors[i], materialsConfig.coilMaterials[i]);
    }

    /// <summary>The looks of one colour key.</summary>
    public sealed record MaterialsGroup(Material material, Color color, Material coilMaterial);
}
