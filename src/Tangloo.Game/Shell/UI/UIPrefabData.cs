namespace Tangloo.Game.Shell;

/// <summary>A list of UI templates kept by hand while panels are made; the running game reads its own configuration.</summary>
public sealed class UIPrefabData : Asset
{
    public string folderPath = "Assets/_MainGame/Resources/UIPrefabData/";
    public List<KeyValue> assetDatas = [];

    public static bool IsPrefabFile(string path) => string.Equals(Path.GetExtension(path), ".prefab", StringComparison.OrdinalIgnoreCase);

    public sealed record KeyValue(string key, string value);
}
