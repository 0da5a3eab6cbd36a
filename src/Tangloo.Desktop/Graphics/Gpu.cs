namespace Tangloo.Desktop.Graphics;

/// <summary>What the painters share: the copies of assets, the shader in use and the frame's counters.</summary>
internal sealed class Gpu
{
    /// <summary>
    /// A large painted picture not drawn for this many frames leaves the card, and is painted again if it shows again:
    /// soon enough that the lobby's pictures are gone early in a level, when its own are added.
    /// </summary>
    private const int IdleFrames = 120;

    private const int LeastIdleBytes = 256 * 256 * 4;

    private readonly Func<GpuTexture, bool> _isIdle;
    private ShaderProgram? _program;
    private int _frame;

    public Gpu() => _isIdle = copy => copy.IsPainted && copy.Bytes >= LeastIdleBytes && _frame - copy.LastBound > IdleFrames;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(mesh));
    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(texture));
    public RenderStats Stats { get; private set; }

    public void BeginFrame()
    {
        Meshes.Sweep();
        Textures.Sweep();
        if (++_frame % IdleFrames == 0)
        {
            Textures.ForgetWhere(_isIdle);
        }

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
        copy.LastBound = _frame;
        return copy;
    }

    public void CountDraw(int corners, int vertices) =>
        Stats = new(Stats.DrawCalls + 1, Stats.ShaderChanges, Stats.Triangles + corners / 3, Stats.Vertices + vertices);
}
