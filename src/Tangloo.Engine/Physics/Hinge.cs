using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Tangloo.Engine.Physics;

/// <summary>Lets the node's body swing about one axis of another body, or of the world.</summary>
public sealed class Hinge : Component
{
    internal static readonly List<Hinge> Live = [];

    private RigidBody? _post;
    private RigidBody? _ownPost;
    private BallSocket? _socket;
    private HingeAngle? _swing;
    private (RigidBody Own, RigidBody Other, AngularLimit Limit)? _joined;

    public Body? ConnectedBody { get; set; }

    /// <summary>The pivot in the node's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The axis in the node's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>The pivot in the connected body's space; when left out, wherever the anchor is at the first step.</summary>
    public Vector3? ConnectedAnchor { get; set; }

    public bool UseLimits { get; set; }

    /// <summary>Degrees from the pose at the first step.</summary>
    public float MinAngle { get; set; }

    public float MaxAngle { get; set; }

    internal void BeforeStep()
    {
        if (Own() is not { } own || (ConnectedBody is not null && !ConnectedBody.Exists()))
        {
            Release();
            return;
        }

        var other = ConnectedBody?.Twin ?? Post(ref _post, ConnectedBody?.Node);
        var frame = ConnectedBody?.Node.WorldMatrix ?? Matrix4x4.Identity;
        var pivot = Vector3.Transform(Anchor, Node.WorldMatrix);
        if (ConnectedAnchor is null && Matrix4x4.Invert(frame, out var toFrame))
        {
            ConnectedAnchor = Vector3.Transform(pivot, toFrame);
        }

        var socket = Join(own, other, pivot);
        socket.Anchor1 = pivot;
        socket.Anchor2 = Vector3.Transform(ConnectedAnchor ?? Vector3.Zero, frame);
    }

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable()
    {
        Live.Remove(this);
        Release();
    }

    /// <summary>A kinematic node may hold the hinge too, with a dynamic body hanging from it.</summary>
    private RigidBody? Own() => Node.Get<Body>() is { } body
        ? body.Twin ?? (body.IsKinematic && ConnectedBody?.Twin is not null ? Post(ref _ownPost, Node) : null)
        : null;

    /// <summary>A stand-in for a body that the solver does not move.</summary>
    private static RigidBody Post(ref RigidBody? post, Node? at)
    {
        post ??= Simulation.CreateFixedBody();
        post.Position = at?.Position ?? Vector3.Zero;
        post.Orientation = at?.Rotation ?? Quaternion.Identity;
        return post;
    }

    private BallSocket Join(RigidBody own, RigidBody other, Vector3 pivot)
    {
        var wanted = (own, other, UseLimits ? AngularLimit.FromDegree(MinAngle, MaxAngle) : AngularLimit.Full);
        if (_socket is not null && _joined is var (a, b, limit) && a == own && b == other
            && limit.From == wanted.Item3.From && limit.To == wanted.Item3.To)
        {
            return _socket;
        }

        Unjoin();
        _joined = wanted;
        _swing = Simulation.World.CreateConstraint<HingeAngle>(other, own);
        _swing.Initialize(Node.Rotation * Axis.Normalized, wanted.Item3);
        _socket = Simulation.World.CreateConstraint<BallSocket>(own, other);
        _socket.Initialize(pivot);
        return _socket;
    }

    private void Unjoin()
    {
        // Removing a body takes its constraints with it.
        if (_joined is var (own, other, _) && own.IsValid && other.IsValid)
        {
            Simulation.World.Remove(_socket!);
            Simulation.World.Remove(_swing!);
        }

        (_joined, _socket, _swing) = (null, null, null);
    }

    private void Release()
    {
        Unjoin();
        RemovePost(ref _post);
        RemovePost(ref _ownPost);
    }

    private static void RemovePost(ref RigidBody? post)
    {
        if (post is not null)
        {
            Simulation.World.Remove(post);
            post = null;
        }
    }
}
