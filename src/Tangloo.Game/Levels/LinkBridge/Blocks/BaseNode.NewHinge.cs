using Tangloo.Engine.Physics;

namespace Tangloo.Game.Levels.LinkBridge;

public abstract partial class BaseNode
{
    private const float NewHingeDrag = 0.3f;

    /// <summary>
    /// Hangs <paramref name="target"/> from a fixed pivot at <paramref name="point"/>, free to swing about the pivot's
    /// x axis. Returns the pivot, "TempHingePoint".
    /// </summary>
    public static Node CreateNewHingeJoint(Node point, Node target)
    {
        var pivot = new Node("TempHingePoint");
        if (target.Parent is { } parent)
            parent.AddChild(pivot);
        else
            Stage.Add(pivot);
        (pivot.LocalPosition, pivot.LocalRotation) = (point.LocalPosition, point.LocalRotation);
        pivot.Add(new Body { IsKinematic = true });

        var body = target.GetOrAdd<Body>();
        (body.Drag, body.AngularDrag, body.IsKinematic) = (NewHingeDrag, NewHingeDrag, false);
        if (target.Get<MeshCollider>() is { } mesh)
            mesh.Convex = true;

        // The swinging body carries the hinge; the pivot's end is found where it stands at the first step.
        target.Add(new Hinge { ConnectedBody = pivot.Get<Body>(), Anchor = target.InverseTransformPoint(pivot.Position) });
        return pivot;
    }
}
