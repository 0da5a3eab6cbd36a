namespace Tangloo.Game.Levels;

/// <summary>Pairs of yarn looks that should not meet in one level. Kept for the level tools; play does not read it.</summary>
public sealed class MaterialExcludeConfig : Asset
{
    public List<ExcludeMat> excludeMats = [];
    private Dictionary<string, string>? _excludeMatDict;

    public Dictionary<string, string> GetExcludeMatDict()
    {
        if (_excludeMatDict != null)
            return _excludeMatDict;

        _excludeMatDict = [];
        foreach (var material in excludeMats.SelectMany(pair => new[] { pair.mat1, pair.mat2 }).OfType<Material>())
            _excludeMatDict[material.Name] = material.Name;
        return _excludeMatDict;
    }

    public sealed record ExcludeMat(Material? mat1, Material? mat2);
}
