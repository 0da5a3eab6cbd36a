namespace Tangloo.Game.Shell;

/// <summary>The materials of the level in play by key, and offsets that nothing fills.</summary>
public sealed class MaterialManager
{
    public readonly Dictionary<string, Material> materials = [];
    public readonly Dictionary<string, Vector4> vector4s = [];

    /// <summary>The first material of a key stays.</summary>
    public void Add(string key, Material material)
    {
        if (!materials.TryAdd(key, material))
            Log.Error("已经存在相同的材质");
    }

    public void Remove(string key)
    {
        materials.Remove(key);
        vector4s.Remove(key);
    }

    public void RemoveOffset(string key) => vector4s.Remove(key);

    public bool TryGetMaterial(string key, out Material material) => materials.TryGetValue(key, out material!);

    public bool TryGetOffset(string key, out Vector4 offset) => vector4s.TryGetValue(key, out offset);
}
