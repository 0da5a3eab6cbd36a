using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tangloo.Engine.Physics;

/// <summary>A collider's hull as the solver sees it, in the frame of the body that carries it.</summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    private PlacedHull _hull;

    public Collider Collider => collider;

    public void Follow(Vector3 bodyPosition, Quaternion bodyRotation) => _hull = collider.WorldHull.Transformed(
        Matrix4x4.CreateTranslation(-bodyPosition) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(bodyRotation)));

    public override void SupportMap(in JVector direction, out JVector result) => _hull.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => _hull.GetCenter(out point);
}
