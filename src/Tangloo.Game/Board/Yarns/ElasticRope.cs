/*
 * Draws a swinging strand as a tube whose points are worked out anew in each late frame.
 * Initialize, or the first frame if nobody called it, builds renderer, tube and point array;
 * UpdateStartPos then moves the ends. OnLateFrame finds the swing axis, moves the points along it
 * and hands them to the tube. Points are kept in world space until that last step.
 */
namespace Tangloo.Game.Board;

/// <summary>
/// A soft strand between two points that swings across its own line, pinned at both ends. Its points are laid through
/// a tube that is rebuilt late in every frame.
/// </summary>
public sealed class ElasticRope : Component
{
    /// <summary>
    /// Sizes both the point array and the tube when the rope is set up, 20 segments making 21
    /// points, so it must be at least 1 and stay unchanged afterwards.
    /// </summary>
    public int segments = 20;
    public float amplitude = 0.5f;
    public float frequency = 1;
    public float waveSpeed = 2;
    public Curve swingCurve = new([new(0, 0), new(0.5f, 1), new(1, 0)]) { PingPong = true };
    public float radius = 0.075f;
    public Vector3 startPos;
    public Vector3 endPos;
    public Vector3 direction;
    public Vector3 basePos;

    private TubeMesh? _spline;
    private MeshRenderer? _renderer;
    private Vector3[] _points = [];
    private Vector3 _swingAxis;
    private float _phase;
    private bool _isInit;
    private float _amplitude;

    public IReadOnlyList<Vector3> Points => _points;

    public void Initialize(Vector3 start)
    {
        // Only the first call takes effect; later positions go through UpdateStartPos.
        if (_isInit)
            return;

        SetUp();
        startPos = start;
        endPos = startPos + Vector3.Up * 0.001f;
    }

    public void UpdateStartPos(Vector3 start, Vector3 end) => (startPos, endPos) = (start, end);

    public void SetRopeColor(Color col) => _renderer?.Material.SetColor(ShaderProperty.BaseColor, col);

    /// <summary>The rope takes the yarn's dye, drawn as plied strands rather than stitches.</summary>
    public void SetRopeMat(Material mat)
    {
        // Without a renderer the material is dropped silently, so the rope has to be set up first.
        if (_renderer == null)
            return;

        _renderer.SharedMaterial = mat;
        var own = _renderer.Material;
        own.Shader = ShaderKind.Yarn;
        own.SetFloat(ShaderProperty.UseClip, 0);
    }

    public void InitializeRope()
    {
        _points = new Vector3[segments + 1];
        UpdateSwingAxis();
        for (int i = 0; i <= segments; i++)
            _points[i] = CalculateBasePosition(i);
        GiveToSpline();
    }

    public Vector3 CalculateBasePosition(int index) => startPos + (endPos - startPos) * Math.Clamp((float)index / segments, 0, 1);

    public void UpdateSwingAxis()
    {
        var line = startPos - endPos;
        direction = line.Length() > 0.00001f ? Vector3.Normalize(line) : Vector3.Zero;
        // The axis is level and at right angles to the rope. A vertical or zero-length rope has no
        // such direction, so the axis becomes zero and the rope hangs straight.
        var across = Vector3.Cross(direction, Vector3.Up);
        _swingAxis = across.Length() > 0.00001f ? Vector3.Normalize(across) : Vector3.Zero;
    }

    public void UpdateSwingMotion()
    {
        _phase += Time.Delta * waveSpeed;
        _points[0] = startPos;
        _points[segments] = endPos;
        for (int i = 1; i < segments; i++)
        {
            float t = (float)i / segments;
            basePos = CalculateBasePosition(i);
            float wave = MathF.Sin(MathF.Tau * t - _phase * frequency);
            float curve = swingCurve.Evaluate(t + _phase);
            // The swing is weakest in the middle: with an amplitude of 0.5 this gives 0.05 at t =
            // 0.5 but 0.325 at t = 0.25.
            _amplitude = (MathF.Min(2 * MathF.Abs(t - 0.5f), 1) * 1.1f + 0.1f) * amplitude;
            // The factor 4t(1 - t) is 0 at both ends and 1 in the middle, which keeps the rope
            // pinned. At t = 0.25 it is 0.75, so the offset there is about 0.12 times the sum of
            // curve and wave.
            float offset = 4 * t * (1 - t) * _amplitude * (curve + wave) * 0.5f;
            _points[i] = basePos + _swingAxis * offset;
        }
    }

    protected override void OnFirstFrame()
    {
        if (!_isInit)
            SetUp();
    }

    protected override void OnLateFrame()
    {
        if (_spline == null)
            return;

        // The axis comes first because the ends may have moved since the last frame and the swing
        // is laid along it.
        UpdateSwingAxis();
        UpdateSwingMotion();
        GiveToSpline();
    }

    protected override void OnDestroy() => Tweens.Kill(Node);

    private void SetUp()
    {
        _isInit = true;
        _renderer = Node.GetOrAdd<MeshRenderer>();
        _spline ??= new TubeMesh(segments + 1, sides: 7);
        _renderer.Mesh = _spline.Mesh;
        InitializeRope();
    }

    private void GiveToSpline()
    {
        Span<Vector3> local = stackalloc Vector3[_points.Length];
        // The mesh is drawn relative to the node, so world points must be converted, or the node's
        // own position would be added twice.
        for (int i = 0; i < _points.Length; i++)
            local[i] = Node.InverseTransformPoint(_points[i]);
        _spline!.Follow(local, radius, stitch: 0.05f);
    }
}
