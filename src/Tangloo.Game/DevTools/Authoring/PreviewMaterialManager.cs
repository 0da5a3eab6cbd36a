namespace Tangloo.Game.DevTools.Authoring;

/// <summary>Keeps the yarn materials of the level being played, for a developer's swatch panel.</summary>
public sealed class PreviewMaterialManager
{
    private static PreviewMaterialManager? _instance;

    public static PreviewMaterialManager Instance => _instance ??= new PreviewMaterialManager();

    public List<Material> usedMaterials = [];

    public void Initialize(IEnumerable<Material?> materials)
    {
        usedMaterials.Clear();
        foreach (var material in materials)
        {
            if (material != null)
                usedMaterials.Add(material);
        }
    }

    /// <summary>The swatches are a scene of their own; a level shows none.</summary>
    public void ShowPreview()
    {
    }

    public void HidePreview()
    {
    }
}
