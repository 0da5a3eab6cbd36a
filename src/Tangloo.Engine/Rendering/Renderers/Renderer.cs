namespace Tangloo.Engine.Rendering;

/// <summary>Something that cameras draw, with one material for each slot of its mesh.</summary>
public abstract class Renderer : Component
{
    private const string InstanceSuffix = " (Instance)";

    [Copied]
    private Material[] _materials = [];

    private List<Material>? _instances;

    internal static List<Renderer> Active { get; } = [];

    /// <summary>The materials as they are, perhaps in use by other renderers too.</summary>
    public Material[] SharedMaterials
    {
        get => _materials;
        set => _materials = [.. value];
    }

    public Material? SharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set => SetMaterial(0, value!);
    }

    /// <summary>The first material; reading it gives the renderer a copy of its own, which is safe to change.</summary>
    public Material Material
    {
        get => MaterialAt(0);
        set => SetMaterial(0, value);
    }

    /// <summary>Among see-through things, a higher order is drawn later whatever its distance.</summary>
    public int SortingOrder { get; set; }

    public PropertyBlock? Block { get; private set; }

    public abstract Bounds LocalBounds { get; }

    public Bounds Bounds => LocalBounds.Transformed(Matrix);

    internal virtual Matrix4x4 Matrix => Node.WorldMatrix;

    /// <summary>The renderer's own copy of the material in a slot.</summary>
    public Material MaterialAt(int slot)
    {
        var current = _materials.ElementAtOrDefault(slot) ?? DefaultMaterial;
        _instances ??= [];
        if (_instances.Contains(current))
        {
            return current;
        }

        var instance = new Material(current);
        instance.Name += instance.Name.EndsWith(InstanceSuffix, StringComparison.Ordinal) ? "" : InstanceSuffix;
        SetMaterial(slot, instance);
        _instances.Add(instance);
        return instance;
    }

    public void SetMaterial(int slot, Material material)
    {
        if (slot >= _materials.Length)
        {
            Array.Resize(ref _materials, slot + 1);
        }

        if (_materials[slot] != material)
        {
            _instances?.Remove(_materials[slot]);
            _materials[slot] = material;
        }
    }

    /// <summary>Takes a copy of the block's values; none removes them.</summary>
    public void SetBlock(PropertyBlock? block)
    {
        if (block is null)
        {
            Block = null;
            return;
        }

        (Block ??= new PropertyBlock()).CopyFrom(block);
    }

    internal abstract Material DefaultMaterial { get; }

    /// <summary>The mesh to draw for a camera with the given pose, if there is anything to draw.</summary>
    internal abstract Mesh? MeshFor(in Matrix4x4 cameraPose);

    internal virtual Texture? TextureOf(Material material) => material.Texture;

    protected internal override void OnEnable() => Active.Add(this);

    protected internal override void OnDisable() => Active.Remove(this);
}
