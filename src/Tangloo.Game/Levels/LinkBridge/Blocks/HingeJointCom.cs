/*
 * Hangs a block from a kinematic pivot and adjusts the hinge's anchor after a zoom. Create builds
 * the pivot beside the strand, gives the block a moving body and joins the two, recording the
 * anchor and the parent's scale. RaiseUpdateHingeJointPoint only flags the enabled instances;
 * their next physics step applies the change. Delete removes the joint but leaves the pivot to the
 * caller.
 */
using Tangloo.Engine.Physics;

namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>The hinge of a block swinging on its last strand, kept true when the model is zoomed.</summary>
public sealed class HingeJointCom : Component
{
    public delegate void UpdateHingeJointPoint(bool isNeedUpdate);

    public static event UpdateHingeJointPoint? onUpdateHingeJointPoint;

    public Node? rotatePoint;
    public JointLimits jointLimits = new(-90, 90, 0.2f);
    public bool isNeedUpdate;

    private Vector3 _lossyScale;
    private Vector3 _anchorLocalPos;
    private Hinge? _hingeJoint;
    private Body? _rigidbody;

    /// <summary>The zoom controller calls this whenever it rescales the model.</summary>
    public static void RaiseUpdateHingeJointPoint() => onUpdateHingeJointPoint?.Invoke(true);

    /// <summary>Makes a fixed pivot just above the strand and hangs the block from it; returns the pivot.</summary>
    public Node Create(Node point)
    {
        var pivot = new Node("TempHingePoint");
        if (point.Parent is { } parent)
            parent.AddChild(pivot);
        else
            Stage.Add(pivot);
        pivot.LocalPosition = point.LocalPosition + 0.05f * point.Up;
        pivot.LocalRotation = point.LocalRotation;
        pivot.LocalScale = point.LocalScale;
        pivot.Add(new Body { IsKinematic = true });
        rotatePoint = pivot;

        if (Node.Get<MeshCollider>() is { } mesh)
            mesh.Convex = true;

        _rigidbody = Node.GetOrAdd<Body>();
        (_rigidbody.Drag, _rigidbody.AngularDrag, _rigidbody.IsKinematic) = (0.1f, 0.1f, false);
        // Measured in the block's own space, so the pivot must already be in place.
        _anchorLocalPos = Node.InverseTransformPoint(pivot.Position);
        // The hinge axis is the pivot's right, brought into the block's space and normalised so
        // that scale does not affect its length.
        _hingeJoint = Node.Add(new Hinge
        {
            ConnectedBody = pivot.Get<Body>(),
            ConnectedAnchor = Vector3.Zero,
            Anchor = _anchorLocalPos,
            Axis = Vector3.Normalize(Node.InverseTransformVector(pivot.Right)),
            MinAngle = jointLimits.min,
            MaxAngle = jointLimits.max,
            UseLimits = false,
        });
        _lossyScale = ParentScale();
        return pivot;
    }

    public void Delete()
    {
        _hingeJoint?.DestroyNow();
        _hingeJoint = null;
    }

    public void OnUpdateHingeJointPoint(bool flag) => isNeedUpdate = flag;

    /// <summary>
    /// The event is static; unsubscribing on disable keeps it from holding on to this component.
    /// </summary>
    protected override void OnEnable() => onUpdateHingeJointPoint += OnUpdateHingeJointPoint;

    protected override void OnDisable() => onUpdateHingeJointPoint -= OnUpdateHingeJointPoint;

    /// <summary>
    /// Several zoom calls between two steps collapse into one update, as they set the same flag.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (_hingeJoint is not { IsAlive: true } || rotatePoint is not { IsAlive: true } || !isNeedUpdate)
            return;

        var scale = ParentScale();
        _hingeJoint.Anchor = _anchorLocalPos * (_lossyScale / scale);
        _lossyScale = scale;
        isNeedUpdate = false;
    }

    /// <summary>
    /// A block without a parent counts as scale one.
    /// </summary>
    private Vector3 ParentScale() => Node.Parent?.WorldScale ?? Vector3.One;
}
