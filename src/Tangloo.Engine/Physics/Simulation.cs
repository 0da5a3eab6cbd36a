/*
 * Runs one physics step: bodies prepare, stale obstacles go, near ones are placed, hinges update,
 * the solver advances and bodies read back, then triggers are checked. Obstacles maps each nearby
 * collider that no live body carries to a shape on its own kinematic body, which is moved to the
 * node before each solver step.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Tangloo.Engine.Physics;

/// <summary>The physics step. The solver sees only moving bodies and what lies near them, and rests when there are none.</summary>
internal static class Simulation
{
    private const int Substeps = 4;
    private static readonly Dictionary<Collider, ColliderShape> Obstacles = [];

    public static World World => field ??= new World
    {
        SubstepCount = Substeps,
        AllowDeactivation = false,
        BroadPhaseFilter = new IgnoredPairs(),
    };

    public static void Step(float seconds)
    {
        // Leftover obstacles count too, so that one more pass clears them after the last body is
        // gone.
        if (Body.Live.Count > 0 || Obstacles.Count > 0)
        {
            MoveBodies(seconds);
        }

        Triggers.Step();
    }

    public static RigidBody CreateFixedBody()
    {
        var body = World.CreateRigidBody();
        body.MotionType = MotionType.Kinematic;
        return body;
    }

    private static void MoveBodies(float seconds)
    {
        var anyMoves = false;
        foreach (var body in Body.Live)
        {
            body.BeforeStep(seconds);
            anyMoves |= body.Twin is not null;
        }

        // This comes before the early return, so obstacles are also dropped when no body has a
        // Twin.
        DropFarObstacles();
        if (!anyMoves)
        {
            return;
        }

        PlaceNearObstacles();
        // Hinges read the Twin of their bodies, so they wait until each body's BeforeStep has run.
        Hinge.Live.ForEach(static hinge => hinge.BeforeStep());
        World.Step(seconds, multiThread: false);
        Body.Live.ForEach(static body => body.AfterStep());
    }

    private static void DropFarObstacles()
    {
        foreach (var (collider, shape) in Obstacles)
        {
            if (!collider.IsActiveAndEnabled || !IsInTheWay(collider))
            {
                // Removing the body takes its shape along; a collider that comes near again gets a
                // new pair.
                World.Remove(shape.RigidBody!);
                Obstacles.Remove(collider);
            }
        }
    }

    private static void PlaceNearObstacles()
    {
        foreach (var collider in Collider.Live)
        {
            if (IsInTheWay(collider))
            {
                Place(collider);
            }
        }
    }

    private static void Place(Collider collider)
    {
        if (!Obstacles.TryGetValue(collider, out var shape))
        {
            Obstacles[collider] = shape = new ColliderShape(collider);
        }

        var (position, rotation) = (collider.Node.Position, collider.Node.Rotation);
        var body = shape.RigidBody ?? CreateFixedBody();
        // The shape holds its hull in the body's frame, so both must use the same position and
        // rotation. It is filled before AddShape, because a new shape has no hull yet.
        shape.Follow(position, rotation);
        body.Position = position;
        body.Orientation = rotation;
        body.Friction = collider.Friction;
        if (shape.RigidBody is null)
        {
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    private static bool IsInTheWay(Collider collider)
    {
        var extent = collider.WorldExtent;
        var isNear = false;
        foreach (var body in Body.Live)
        {
            if (body.Carries(collider))
            {
                // A collider carried by a live body is never an obstacle. The loop can't stop at
                // the first near body, since a later one may be the carrier.
                return false;
            }

            isNear |= body.Twin is not null && body.Reach.Touches(extent);
        }

        return isNear && !collider.IsTrigger;
    }

    private sealed class IgnoredPairs : IBroadPhaseFilter
    {
        /// <summary>
        /// False drops the pair. That takes two collider shapes of which either ignores the other;
        /// other proxies pass.
        /// </summary>
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            proxyA is not ColliderShape a || proxyB is not ColliderShape b || !a.Collider.Ignores(b.Collider);
    }
}
