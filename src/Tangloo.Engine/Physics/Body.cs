/*
 * Couples a node to a rigid body in the Jitter2 solver. BeforeStep creates the twin if needed,
 * matches its shapes to the node's colliders and hands over pose, velocity and gathered pushes;
 * once the solver has run, AfterStep copies pose and velocity back. Between steps the node and the
 * public properties hold the state, so changes to them reach the solver at the next step. The twin
 * sits at the centre of mass, not at the node's origin, so both copies convert between the two.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tangloo.Engine.Physics;

/// <summary>Makes a node fall, tumble and collide, with the solid colliders on it and below it.</summary>
public sealed class Body : Component
{
    private const float MaxSpin = 7;
    private const float MinSize = 0.05f;
    internal static readonly List<Body> Live = [];

    private readonly List<ColliderShape> _shapes = [];
    /// <summary>
    /// Offset from the node's position along its own turned axes, but in world units.
    /// </summary>
    private Vector3 _centreOfMass;
    /// <summary>
    /// Inertia for a mass of 1; Push multiplies it by Mass, so a new Mass needs no new weighing.
    /// </summary>
    private Vector3 _inertia;
    private Vector3 _force;
    private Vector3 _torqueImpulse;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body goes only where its node is put.</summary>
    public bool IsKinematic { get; set; }

    public float Mass { get; set; } = 1;
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The solver's twin, while the body is simulated.</summary>
    internal RigidBody? Twin { get; private set; }

    /// <summary>The space that the body may touch during the next step.</summary>
    internal Extent Reach { get; private set; }

    /// <summary>Pushes during the next physics step.</summary>
    public void AddForce(Vector3 force) => _force += force;

    /// <summary>
    /// Changes Velocity at once, and Push hands that on. Mass must not be zero.
    /// </summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>
    /// Waits for Push, where the rotation and inertia it depends on are known.
    /// </summary>
    public void AddTorqueImpulse(Vector3 impulse) => _torqueImpulse += impulse;

    /// <summary>A blast that fades to nothing at its radius, and seems to come from <paramref name="lift"/> lower down.</summary>
    public void AddExplosionImpulse(float strength, Vector3 centre, float radius, float lift = 0)
    {
        var away = Node.Position - centre;
        // At distance 1 of radius 4 the fade is 0.75. Lift changes only the direction, and a
        // radius of zero or less means no fading.
        var fade = radius > 0 ? Math.Max(0, 1 - away.Length() / radius) : 1;
        AddImpulse((away + Vector3.UnitY * lift).Normalized * (strength * fade));
    }

    internal bool Carries(Collider collider) => ShapeOf(collider) is not null;

    internal void BeforeStep(float seconds)
    {
        if (IsKinematic)
        {
            // Repeated each step, so pushes gathered while kinematic do not break out once the
            // body is freed.
            Rest();
            return;
        }

        var isNew = Twin is null;
        Twin ??= Simulation.World.CreateRigidBody();
        var rotation = Node.Rotation;
        // GatherShapes comes first so that a new twin cannot skip it. A new twin is weighed even
        // without colliders, as Push divides by the inertia.
        if (GatherShapes(Twin) || isNew)
        {
            Weigh(rotation);
        }

        var centre = Node.Position + rotation * _centreOfMass;
        Twin.Position = centre;
        Twin.Orientation = rotation;
        FitShapes(Twin, centre, rotation, seconds);
        Push(Twin, rotation, seconds);
    }

    internal void AfterStep()
    {
        if (Twin is not null)
        {
            Quaternion rotation = Twin.Orientation;
            Node.Rotation = rotation;
            // Undoes the offset of BeforeStep with the new rotation, so it must use the same
            // centre of mass.
            Node.Position = (Vector3)Twin.Position - rotation * _centreOfMass;
            Velocity = Twin.Velocity;
            AngularVelocity = Twin.AngularVelocity;
        }
    }

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable()
    {
        Live.Remove(this);
        Rest();
    }

    private void Rest()
    {
        if (Twin is not null)
        {
            Simulation.World.Remove(Twin);
        }

        Twin = null;
        // The shapes belonged to the removed twin; the next one gathers new ones.
        _shapes.Clear();
        Velocity = AngularVelocity = _force = _torqueImpulse = Vector3.Zero;
    }

    /// <summary>Keeps one shape for each solid collider of the body; true when they changed.</summary>
    private bool GatherShapes(RigidBody twin)
    {
        var changed = false;
        // Runs backwards so that RemoveAt does not shift entries still to be checked.
        for (var i = _shapes.Count - 1; i >= 0; i--)
        {
            if (!_shapes[i].Collider.IsActiveAndEnabled || !Owns(_shapes[i].Collider))
            {
                // Preserve leaves mass and inertia alone, since Push sets them itself.
                twin.RemoveShape(_shapes[i], MassInertiaUpdateMode.Preserve);
                _shapes.RemoveAt(i);
                changed = true;
            }
        }

        foreach (var collider in Collider.Live)
        {
            if (Owns(collider) && !Carries(collider))
            {
                _shapes.Add(new ColliderShape(collider));
                changed = true;
            }
        }

        return changed;
    }

    /// <summary>
    /// Asking for the parent body gives each collider one owner at most, even when bodies are
    /// nested.
    /// </summary>
    private bool Owns(Collider collider) =>
        !collider.IsTrigger && collider.Node.IsWithin(Node) && collider.Node.GetInParent<Body>() == this;

    private ColliderShape? ShapeOf(Collider collider)
    {
        foreach (var shape in _shapes)
        {
            if (shape.Collider == collider)
            {
                return shape;
            }
        }

        return null;
    }

    /// <summary>Spreads the mass like a solid box round the shapes, which is near enough for soft toys.</summary>
    private void Weigh(Quaternion rotation)
    {
        // With row vectors the left matrix acts first: move to the node's origin, then undo its
        // rotation.
        var toBody = Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var extent = _shapes.Count == 0 ? new Extent().Grown(0.5f) : Extent.Empty;
        foreach (var shape in _shapes)
        {
            extent = extent.Including(shape.Collider.WorldHull.Transformed(toBody).Extent);
        }

        // The floor keeps a flat or tiny body from getting zero inertia.
        var square = Vector3.Max(extent.Size * extent.Size, new Vector3(MinSize * MinSize));
        _centreOfMass = extent.Centre;
        // The solid box formula: sides 1, 2 and 3 have squares 1, 4 and 9 and give 13/12, 10/12
        // and 5/12.
        _inertia = new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y) / 12;
    }

    private void FitShapes(RigidBody twin, Vector3 centre, Quaternion rotation, float seconds)
    {
        var extent = Extent.Empty;
        foreach (var shape in _shapes)
        {
            shape.Follow(centre, rotation);
            // Shapes from GatherShapes are attached only here, because their place depends on the
            // centre that Weigh finds.
            if (shape.RigidBody is null)
            {
                twin.AddShape(shape, MassInertiaUpdateMode.Preserve);
            }

            // The twin has a single friction, so with several shapes the last one's holds.
            twin.Friction = shape.Collider.Friction;
            extent = extent.Including(shape.Collider.WorldExtent);
        }

        // At speed 10 and a step of 0.02 the margin is 0.05 + 2 * 10 * 0.02 = 0.45.
        Reach = extent.Grown(MinSize + 2 * Velocity.Length() * seconds);
    }

    private void Push(RigidBody twin, Quaternion rotation, float seconds)
    {
        var inertia = _inertia * Mass;
        // The inertia lies along the body's axes, so the impulse is turned into them, divided, and
        // turned back to the world's.
        var spin = AngularVelocity + rotation * (Quaternion.Conjugate(rotation) * _torqueImpulse / inertia);
        twin.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Mass);
        twin.AffectedByGravity = UseGravity;
        // Drag is a rate per second: 3 over a step of 0.02 gives 0.06, and the cap is 1.
        twin.Damping = (Math.Min(1, Drag * seconds), Math.Min(1, AngularDrag * seconds));
        twin.Velocity = Velocity + _force * (seconds / Mass);
        // Limits the spin but keeps its axis: 14 is scaled by 0.5 to 7. The small floor avoids
        // dividing by zero at rest.
        twin.AngularVelocity = spin * Math.Min(1, MaxSpin / Math.Max(spin.Length(), 1e-6f));
        // Cleared so that each push counts for one step only.
        _force = _torqueImpulse = Vector3.Zero;
    }
}
