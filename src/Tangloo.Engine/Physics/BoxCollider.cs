namespace Tangloo.Engine.Physics;

/// <summary>A box along the node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override RoundedHull Hull => RoundedHull.Box(Centre, Vector3.Abs(Size) / 2);
}
