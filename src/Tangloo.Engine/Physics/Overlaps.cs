/*
 * Answers volume queries by scaling a unit ball or box into place and testing it against each live
 * collider that the mask lets through. A collider compares bounding boxes before it runs the exact
 * test.
 */
namespace Tangloo.Engine.Physics;

/// <summary>Finds the enabled colliders, triggers included, that reach into a volume.</summary>
public static class Overlaps
{
    private static readonly RoundedHull UnitBall = RoundedHull.Ball(Vector3.Zero, 1);
    private static readonly RoundedHull UnitBox = RoundedHull.Box(Vector3.Zero, Vector3.One);

    public static List<Collider> Sphere(Vector3 centre, float radius, int mask = Layers.All) =>
        Find(new PlacedHull(UnitBall, Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(centre)), mask);

    public static List<Collider> Box(Vector3 centre, Vector3 halfExtents, Quaternion rotation, int mask = Layers.All)
    {
        // Scaling comes before turning, so the half extents run along the box's own axes.
        var placement = Matrix4x4.CreateScale(halfExtents) * Matrix4x4.CreateFromQuaternion(rotation);
        placement.Translation = centre;
        return Find(new PlacedHull(UnitBox, placement), mask);
    }

    private static List<Collider> Find(PlacedHull volume, int mask) =>
        Collider.Live.FindAll(collider => collider.IsOn(mask) && collider.Touches(volume));
}
