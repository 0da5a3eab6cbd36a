/*
 * Replaces the plain fall with a pop: FallDestroy starts DelayDestroy, which turns the mesh
 * colliders into triggers, throws the piece, makes it solid again and hands over to the base wait
 * for the drop.
 */
using System.Collections;
using Tangloo.Engine.Physics;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>A shaped piece whose colliders are its own meshes; when it falls it pops away from the model's centre.</summary>
public sealed class IrregularNode : BaseNode
{
    public bool isCanPopup = true;

    public override void SetCollider()
    {
    }

    public override IEnumerator DelayDestroy()
    {
        // As triggers, the colliders do not push other blocks during the pop; the list is kept to
        // restore them afterwards.
        var colliders = Node.GetAllInChildren<MeshCollider>(includeInactive: true);
        foreach (var collider in colliders)
            (collider.Convex, collider.IsTrigger) = (true, true);

        var body = Node.GetOrAdd<Body>();
        (body.UseGravity, body.IsKinematic, body.Mass, body.Drag, body.AngularDrag) = (true, false, 1, 0.2f, 0);
        Tweens.Kill(Node);
        if (isCanPopup)
        {
            var away = Centre() - GlobalRefs.Instance.Node.Position;
            // Flattens the throw: an offset of (3, 5, 0) becomes (3, 1, 0), giving a velocity of
            // about (4.74, 1.58, 0).
            away.Y *= 0.2f;
            // A near-zero offset gives no throw, because normalising a zero vector yields NaN.
            body.Velocity = (away.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(away)) * 5;
            yield return Wait.Seconds(1);
        }
        else
        {
            body.Velocity = Node.Up * 0.1f;
            body.AddExplosionImpulse(2, Node.Position, 0.2f, 0.1f);
            yield return Wait.Seconds(0.2f);
        }

        foreach (var collider in colliders)
            collider.IsTrigger = false;
        yield return base.DelayDestroy();
    }

    public override NodeData GetLocalData() => Record(NodeData.Type.Irregular, 0, GetMeshName());

    private Vector3 Centre() => Node.GetInChildren<Renderer>()?.Bounds.Center ?? Node.Position;
}
