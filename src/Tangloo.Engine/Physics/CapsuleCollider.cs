namespace Tangloo.Engine.Physics;

/// <summary>A rod with round ends along one of the node's axes.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height { get; set; } = 2;

    /// <summary>One of the three unit axes.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    private protected override RoundedHull Hull =>
        RoundedHull.Box(Centre, Vector3.Abs(Axis) * Math.Max(0, Height / 2 - Radius)) with { Radius = Radius };
}
