namespace Tangloo.Desktop.Graphics;

/// <summary>What the painters share: the copies of assets, the shader in use and the frame's counters.</summary>
internal sealed class Gpu
{
    private ShaderProgram? _program;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh));
    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(texture));
    public RenderStats Stats { get; private set; }

    public void BeginFrame()
    {
        Meshes.Sweep();
        Textures.Sweep();
        (Stats, _program) = (default, null);
    }

    public void Use(ShaderProgram program)
    {
        if (program != _program)
        {
            _program = program;
            program.Use();
            Stats = Stats with { ShaderChanges = Stats.ShaderChanges + 1 };
        }
    }

    public GpuTexture Bind(Texture texture, int unit)
    {
        var copy = Textures[texture];
        copy.Bind(texture, unit);
        return copy;
    }

    public void CountDraw(int corners, int vertices) =>
        Stats = new(Stats.DrawCalls + 1, Stats.ShaderChanges, Stats.Triangles + corners / 3, Stats.Vertices + vertices);
}
