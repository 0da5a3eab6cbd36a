namespace Tangloo.Game.Shell;

/// <summary>A palette asset of yarn skins, box materials and colours; the colour registry is what the game reads.</summary>
public sealed class ColorData : Asset
{
    public List<YarnSkinData> yarnSkinDatas = [];
    public Material[] boxMaterials = [];
    public Color[] colors = [];
}
