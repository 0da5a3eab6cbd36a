/*
 * Holds the level list as one asset, which LevelManager loads by Address, reorders in place and
 * splits into normal and challenge levels.
 */
namespace Tangloo.Game.Levels;

/// <summary>Every level in play order, loaded from "Data/LevelDataConfig".</summary>
public sealed class LevelData : Asset
{
    public const string Address = "Data/LevelDataConfig";

    public string folderPath = "Assets/_MainGame/Resources/LevelData/";
    public List<LevelDataItem> levelDataItems = [];

    public static bool IsPrefabFile(string path) => System.IO.Path.GetExtension(path).Equals(".prefab", StringComparison.OrdinalIgnoreCase);
}
