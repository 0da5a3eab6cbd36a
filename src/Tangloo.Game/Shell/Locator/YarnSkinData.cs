namespace Tangloo.Game.Shell;

/// <summary>One yarn skin of a palette: its materials and their texture offsets.</summary>
public sealed class YarnSkinData
{
    public Material[] colorMaterials = [];
    public Vector4[] colorOffsets = [];
}
