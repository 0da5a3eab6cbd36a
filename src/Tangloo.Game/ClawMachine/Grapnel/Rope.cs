namespace Tangloo.Game.ClawMachine;

/// <summary>
/// A rope that hangs the claw body from a start object: its length grows and shrinks by the extension, and the body
/// swings below it as a damped pendulum that the carriage's moves and pushes set going.
/// </summary>
public sealed class Rope : Component
{
    private const float Gravity = 9.81f;
    private const float MostSwing = 0.6f;

    public Node startObject = null!;
    public List<RopeNode> nodes = [];
    public float maxExtension = 3;
    public LineRenderer? line;

    private Vector2 _swing;
    private Vector2 _swingSpeed;
    private Vector3 _lastStart;
    private float _baseLength;

    public float Extension { get; private set; }
    public float MaxExtension => maxExtension;
    public float Length => _baseLength + Extension;

    /// <summary>How fast a swing dies away, taken from the hanging body's angular drag when it has one.</summary>
    public float Damping => nodes.Count > 0 && nodes[^1].node.Get<Body>() is { } body ? body.AngularDrag : 1;

    public void Rebuild()
    {
        _baseLength = nodes.Sum(node => node.length);
        _lastStart = startObject.Position;
        Place();
    }

    public void ChangeExtension(float increment) => Extension = Math.Clamp(Extension + increment, 0, maxExtension);

    /// <summary>Sets the body swinging, as a push of that force for one step would.</summary>
    public void Push(Vector3 force)
    {
        float mass = nodes.Count > 0 && nodes[^1].node.Get<Body>() is { } body ? body.Mass : 1;
        _swingSpeed += new Vector2(force.X, force.Z) / mass * Time.PhysicsDelta / Math.Max(0.5f, Length);
    }

    protected override void OnPhysicsStep()
    {
        if (nodes.Count == 0 || !startObject.IsAlive)
            return;

        float step = Time.PhysicsDelta;
        var start = startObject.Position;
        var carriageSpeed = (start - _lastStart) / step;
        _lastStart = start;
        float length = Math.Max(0.5f, Length);

        // The pendulum lags behind the carriage, then swings back under gravity.
        var pull = -Gravity / length * _swing;
        _swingSpeed += pull * step - new Vector2(carriageSpeed.X, carriageSpeed.Z) * (step * 2 / length);
        _swingSpeed *= 1 / (1 + Math.Max(0.3f, Damping) * step);
        _swing = Vector2.Clamp(_swing + _swingSpeed * step, new Vector2(-MostSwing), new Vector2(MostSwing));
        Place();
    }

    protected override void OnLateFrame() => DrawLine();

    private void Place()
    {
        if (nodes.Count == 0)
            return;

        var start = startObject.Position;
        var down = Vector3.Normalize(new Vector3(_swing.X, -1, _swing.Y));
        var end = nodes[^1].node;
        end.Position = start + down * Length;
        end.Rotation = Quaternion.FromTo(Vector3.Down, down);
    }

    private void DrawLine()
    {
        if (line == null || nodes.Count == 0)
            return;
        line.SetPoints([startObject.Position, nodes[^1].node.Position]);
    }
}
