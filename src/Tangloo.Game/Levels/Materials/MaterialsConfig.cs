namespace Tangloo.Game.Levels;

/// <summary>The look of every yarn colour, shared by all levels. The four arrays are indexed alike.</summary>
public sealed class MaterialsConfig : Asset
{
    public Material[] materials = [];
    public Color[] lineColors = [];
    public string[] keys = [];
    public Material[] coilMaterials = [];
    public Material? transparencyMaterial;
}
