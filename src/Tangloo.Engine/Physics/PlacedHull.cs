/*
 * Pairs a hull with a matrix and answers support queries in the placed space without moving the
 * hull's points, as NarrowPhase and ColliderShape need.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tangloo.Engine.Physics;

/// <summary>A convex form moved, turned and scaled into place.</summary>
internal readonly struct PlacedHull(RoundedHull hull, Matrix4x4 placement) : ISupportMappable
{
    public Extent Extent => hull.Extent.Transformed(placement);

    public PlacedHull Transformed(in Matrix4x4 further) => new(hull, placement * further);

    public bool Touches<T>(in T other) where T : ISupportMappable =>
        NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    public void SupportMap(in JVector direction, out JVector result)
    {
        // Taking the direction through the transpose keeps dot products with placed points the
        // same up to a constant, so the farthest local point stays farthest even under uneven
        // scale.
        var local = Vector3.TransformNormal(direction, Matrix4x4.Transpose(placement));
        result = Vector3.Transform(hull.Farthest(local), placement);
    }

    public void GetCenter(out JVector point) => point = Vector3.Transform(hull.Core.Centre, placement);
}
