namespace Tangloo.Engine.SceneTree;

/// <summary>Data that copies of a template share rather than duplicate: meshes, materials, pictures, tables.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";
}
