using Tangloo.Engine.Physics;

namespace Tangloo.Game.Levels.LinkBridge;

public abstract partial class BaseNode
{
    private const float NewHingeDrag = 0.3f;

    /// <summary>
    /// Hangs <paramref name="target"/> from a fixed pivot at <paramref name="point"/>, the pivot's hinge finding both
    /// anchors where the two bodies stand at the first step. Returns the pivot, "TempHingePoint".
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

        pivot.Add(new Hinge { ConnectedBody = body });
        return pivot;
    }
}
