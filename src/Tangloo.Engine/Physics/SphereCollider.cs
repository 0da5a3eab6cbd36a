/*
 * A core of one point swept by Radius, so the base class does all the testing.
 */
namespace Tangloo.Engine.Physics;

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 0.5f;

    private protected override RoundedHull Hull => RoundedHull.Ball(Centre, Radius);
}
