/*
 * Simulates particles in a list and turns them into quads only when they are drawn. OnFrame first
 * moves and retires the old ones, then emits what is due while playing. Drawing takes one of two
 * ways: MeshFor turns the quads towards a camera, while Fill lays them in the node's xy plane for
 * a canvas. Both go through Arrange, which rewrites one shared QuadMesh, so each result must be
 * used before the next call.
 */
namespace Tangloo.Engine.Rendering;

/// <summary>Throws out sparkles or confetti, in its node's own space and units.</summary>
public sealed class ParticleEmitter : Renderer
{
    private const float FadeShare = 0.35f;
    private const float Variety = 0.3f;

    // Decoration must not use up the game's own random numbers.
    private static readonly Random Chance = new(1);
    private static readonly Sprite Square = new(Texture.White);

    private readonly List<Particle> _particles = [];
    private QuadMesh? _quads;
    private float _elapsed;
    /// <summary>
    /// Particles owed but not yet emitted; the fraction is carried over, so slow rates come out
    /// right at any frame rate.
    /// </summary>
    private float _due;

    public Sprite? Sprite { get; set; }
    public Color[] Colors { get; set; } = [Color.White];
    public bool PlayOnEnable { get; set; } = true;
    public bool Loops { get; set; }

    /// <summary>Leaves the drawing to a canvas, which calls <see cref="Fill"/>.</summary>
    public bool InCanvas { get; set; }

    public float Duration { get; set; } = 1;
    public int Burst { get; set; }
    public float PerSecond { get; set; }
    /// <summary>
    /// Settle this before the first draw, as the quad mesh is built once for this many.
    /// </summary>
    public int Capacity { get; set; } = 128;
    public float Lifetime { get; set; } = 1;
    public float Speed { get; set; } = 1;
    public float Size { get; set; } = 0.2f;

    /// <summary>The size at the end of a particle's life, as a share of its first size.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>How far particles stray from straight up, in degrees; 180 is all round.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>The size of the box in which particles appear.</summary>
    public Vector3 Area { get; set; }

    public Vector3 Gravity { get; set; }
    public float Drag { get; set; }
    public bool IsPlaying { get; private set; }
    public int Count => _particles.Count;

    /// <summary>
    /// Follows the quads as last arranged, and is default until the first arrangement.
    /// </summary>
    public override Bounds LocalBounds => _quads?.Mesh.Bounds ?? default;

    internal override Material DefaultMaterial => QuadMesh.Material;

    /// <summary>
    /// The burst is only put on account here; the next OnFrame emits it. Particles already in the
    /// air stay.
    /// </summary>
    public void Play()
    {
        (IsPlaying, _elapsed, _due) = (true, 0, Burst);
    }

    /// <summary>Stops emitting; particles in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => _particles.Clear();

    public void Fill(QuadBatch batch, float alpha = 1)
    {
        if (Count == 0)
        {
            return;
        }

        var (mesh, matrix) = (Arrange(Vector3.UnitX, Vector3.UnitY), Matrix);
        QuadVertex Corner(int index)
        {
            var (at, color) = (Vector3.Transform(mesh.Vertices[index], matrix), mesh.Colors![index]);
            return new QuadVertex(new Vector2(at.X, at.Y), mesh.Uvs[index], color with { A = color.A * alpha });
        }

        for (var i = 0; i < Count * 4; i += 4)
        {
            // Corners are stored row by row, so 0, 2, 3, 1 walks round the rim: lower left, upper
            // left, upper right, lower right.
            batch.AddQuad(Sprite?.Texture, Corner(i), Corner(i + 2), Corner(i + 3), Corner(i + 1));
        }
    }

    internal override Texture? TextureOf(Material material) => Sprite?.Texture ?? material.Texture;

    internal override Mesh? MeshFor(in Matrix4x4 cameraPose)
    {
        // A canvas emitter yields no mesh, or it would be drawn here as well as by Fill.
        if (InCanvas || Count == 0 || !Matrix4x4.Invert(Matrix, out var toLocal))
        {
            return null;
        }

        // The rows of this product are the camera's axes in the emitter's space. Normalizing them
        // takes out the inverse of the node's scale, so Size stays in the node's units.
        var pose = cameraPose * toLocal;
        return Arrange(pose.X.AsVector3().Normalized, pose.Y.AsVector3().Normalized);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected internal override void OnFrame()
    {
        Move(Time.Delta);
        if (!IsPlaying)
        {
            return;
        }

        // At 50 a second, a frame of 0.03 s adds 1.5: one particle leaves and 0.5 waits.
        for (_due += PerSecond * Time.Delta; _due >= 1; _due--)
        {
            Emit();
        }

        _elapsed += Time.Delta;
        // A looping emitter starts its next round with a new burst; otherwise emission ends here,
        // and Play resets the account.
        if (_elapsed >= Duration)
        {
            (IsPlaying, _elapsed, _due) = (Loops, 0, _due + Burst);
        }
    }

    private static float Signed() => Chance.NextSingle() * 2 - 1;

    private static float Vary(float value) => value * (1 + Signed() * Variety);

    private void Emit()
    {
        // A particle that finds no room is dropped, not postponed, since the caller still counts
        // it as paid.
        if (Count >= Capacity)
        {
            return;
        }

        // Angles are measured from straight up within the xy plane: a spread of 90 and a draw of
        // 0.5 give 45°, or (0.71, 0.71, 0).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Spread * Signed()));
        _particles.Add(new Particle(
            Area / 2 * new Vector3(Signed(), Signed(), Signed()),
            new Vector3(sin, cos, 0) * Vary(Speed),
            Spin == 0 ? 0 : 180 * Signed(),
            Spin * Signed(),
            Vary(Size),
            Vary(Lifetime),
            Colors[Chance.Next(Colors.Length)]));
    }

    private void Move(float seconds)
    {
        // Runs backwards because RemoveAt shifts the later particles down, and those have already
        // been moved.
        for (var i = Count - 1; i >= 0; i--)
        {
            var particle = _particles[i];
            particle.Age += seconds;
            // Dividing by the drag slows a particle without ever reversing it, even in a long
            // frame: drag 2 over 0.5 s halves the speed.
            particle.Velocity = (particle.Velocity + Gravity * seconds) / (1 + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // The particle is a struct copy, so its changes are lost unless written back.
            _particles[i] = particle;
            if (particle.Age >= particle.Life)
            {
                _particles.RemoveAt(i);
            }
        }
    }

    private Mesh Arrange(Vector3 right, Vector3 up)
    {
        _quads ??= new QuadMesh(Capacity);
        // Quads left over from a fuller frame shrink to a single point and cover nothing.
        Array.Clear(_quads.Mesh.Vertices);
        for (var i = 0; i < Count; i++)
        {
            var particle = _particles[i];
            var age = particle.Age / particle.Life;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            var half = particle.Size * float.Lerp(1, EndScale, age) / 2;
            // Full strength until 65% of the life has passed, then a straight fade: at 82.5% the
            // alpha is halved.
            var color = particle.Color with { A = particle.Color.A * MathF.Min(1, (1 - age) / FadeShare) };
            var (across, along) = (right * cos + up * sin, up * cos - right * sin);
            _quads.Set(i, particle.Position, across * half, along * half, (Sprite ?? Square).Uv, color);
        }

        return _quads.Mesh;
    }
}
