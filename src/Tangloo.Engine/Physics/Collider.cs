using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tangloo.Engine.Physics;

/// <summary>Gives a node a form that rays, overlaps, triggers and bodies can meet. It follows the node's whole transform.</summary>
public abstract class Collider : Component
{
    internal static readonly List<Collider> Live = [];

    private int? _poseVersion;
    private Matrix4x4 _toLocal;
    private bool _hasVolume;
    private List<Collider>? _ignored;

    /// <summary>Raised after a physics step for each collider newly met, when either of the two is a trigger.</summary>
    public event Action<Collider>? TriggerEntered;

    /// <summary>Raised when such a collider has moved away; one that is disabled or destroyed is just forgotten.</summary>
    public event Action<Collider>? TriggerExited;

    /// <summary>A trigger reports what it meets and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public float Friction { get; set; } = 0.6f;

    public Bounds Bounds
    {
        get
        {
            var extent = WorldExtent;
            return new Bounds(extent.Centre, extent.Size);
        }
    }

    internal bool HasListeners => TriggerEntered is not null || TriggerExited is not null;
    internal Extent WorldExtent => LocalExtent.Transformed(Node.WorldMatrix);
    internal PlacedHull WorldHull => new(Hull, Node.WorldMatrix);

    private protected abstract RoundedHull Hull { get; }
    private protected virtual Extent LocalExtent => Hull.Extent;

    /// <summary>Casts a ray at this collider alone, enabled or not.</summary>
    public bool Cast(Ray ray, out RayHit hit, float distance = float.PositiveInfinity)
    {
        hit = default;
        if (!Follow())
        {
            return false;
        }

        // The local direction keeps the node's scale, so distances along it are still world distances.
        var direction = Vector3.TransformNormal(ray.Direction, _toLocal);
        var origin = Vector3.Transform(ray.Origin, _toLocal);
        if (!LocalExtent.Grown(1e-3f).IsCrossed(origin, Extent.Slope(direction), distance, out var entry))
        {
            return false;
        }

        var rest = distance - entry;
        if (!CastLocal(origin + direction * entry, direction, ref rest, out var normal))
        {
            return false;
        }

        normal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(_toLocal));
        normal = Vector3.Normalize(Vector3.Dot(normal, ray.Direction) > 0 ? -normal : normal);
        hit = new RayHit(this, ray.Origin + ray.Direction * (entry + rest), normal, entry + rest);
        return true;
    }

    /// <summary>The nearest point of the collider's convex hull; a point inside is its own nearest.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var probe = new Triangle(point, point, point);
        var apart = NarrowPhase.Distance(WorldHull, probe, JQuaternion.Identity, JVector.Zero, out var nearest, out _, out _, out _);
        return apart ? nearest : point;
    }

    /// <summary>Lets two colliders pass through each other without contact or trigger events.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        _ignored?.RemoveAll(collider => collider == other || !collider.Exists());
        other._ignored?.Remove(this);
        if (ignore)
        {
            (_ignored ??= []).Add(other);
        }
    }

    internal bool Ignores(Collider other) => _ignored?.Contains(other) == true || other._ignored?.Contains(this) == true;

    internal bool IsOn(int mask) => (mask & Layers.Mask(Node.Layer)) != 0;

    internal bool Touches(in PlacedHull volume) =>
        WorldExtent.Touches(volume.Extent) && Follow() && TouchesLocal(volume.Transformed(_toLocal));

    internal void Report(Collider other, bool entered) => Guard.Run(entered ? TriggerEntered : TriggerExited, other);

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable()
    {
        Live.Remove(this);
        Triggers.Forget(this);
    }

    private protected virtual bool CastLocal(Vector3 origin, Vector3 direction, ref float distance, out Vector3 normal)
    {
        var speed = direction.Length();
        var met = NarrowPhase.RayCast(new PlacedHull(Hull, Matrix4x4.Identity), origin, direction / speed, out var reach, out var facing);
        normal = facing;

        // A ray that starts inside has no normal and does not count.
        if (!met || normal == Vector3.Zero || reach / speed > distance)
        {
            return false;
        }

        distance = reach / speed;
        return true;
    }

    private protected virtual bool TouchesLocal(in PlacedHull volume) => volume.Touches(new PlacedHull(Hull, Matrix4x4.Identity));

    /// <summary>Catches up with the node; false while it is scaled to nothing.</summary>
    private bool Follow()
    {
        if (Node.PoseVersion != _poseVersion)
        {
            _poseVersion = Node.PoseVersion;
            _hasVolume = Matrix4x4.Invert(Node.WorldMatrix, out _toLocal);
        }

        return _hasVolume;
    }
}
