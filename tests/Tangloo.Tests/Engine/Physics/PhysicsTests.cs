/*
 * Tests the physics on small scenes: ray and overlap queries, closest points, triggers, falling
 * bodies and hinges. Queries are asked directly and must see a node's transform as it is at that
 * moment. Triggers and bodies act only as frames pass, so those tests change something, run Frames
 * and then look. Each test builds its scene inside Isolated.Run, mostly through At.
 */
namespace Tangloo.Tests.Engine.Physics;

public class PhysicsTests
{
    [Fact]
    public void RaysFollowTransformsWithinTheFrameAndAllocateNothing() => Isolated.Run(() =>
    {
        var model = Stage.Spawn("Model");
        var ring = model.AddChild("Ring").Add(new MeshCollider { Mesh = Shapes.Torus(1, 0.25f) });
        var coin = At(0, 0, 5).Add(new MeshCollider { Mesh = Shapes.Sphere(0.5f), Convex = true, IsTrigger = true });
        var ray = new Ray(new Vector3(0, 0, -100), Vector3.Forward);
        model.LocalScale = new Vector3(2);

        Assert.True(Rays.Cast(ray, out var hit));
        Assert.Same(ring, hit.Collider);
        // The ring reaches 1 + 0.25 from its centre, doubled by the model's scale to 2.5, so the
        // ray from 100 away meets it at 97.5.
        Assert.Equal(97.5, hit.Distance, 0.03);
        Assert.True(hit.Normal.Z < -0.9f);
        // Nearest first, and once per collider, though the ray passes through both sides of the
        // ring. The coin is found although it is a trigger.
        Assert.Equal([ring, coin], Rays.CastAll(ray).Select(each => each.Collider));
        Assert.False(Rays.Cast(ray, out _, 97));

        // Turns the hole towards the ray, which now passes through to the coin. No frame runs in
        // between.
        model.LocalEulerAngles = new Vector3(90, 0, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Rays.Cast(ray, out hit);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Same(coin, hit.Collider);
        // The hole's radius is (1 - 0.25) × 2 = 1.5, so a sphere of 1 fits inside without
        // touching. The box below gives half sizes: it reaches x = 2, inside the tube.
        Assert.Empty(Overlaps.Sphere(Vector3.Zero, 1));
        Assert.Equal([ring], Overlaps.Box(Vector3.Zero, new Vector3(2, 0.1f, 0.1f), Quaternion.Identity));

        coin.Node.Layer = Layers.IgnoreRays;
        model.LocalScale = Vector3.Zero;
        // The coin's layer is skipped by default and the ring is scaled to nothing, so nothing is
        // left to hit.
        Assert.False(Rays.Cast(ray, out _));
        Assert.True(Rays.Cast(ray, out _, mask: Layers.Mask(Layers.IgnoreRays)));
    });

    [Fact]
    public void PrimitivesAnswerRaysAndClosestPoints() => Isolated.Run(() =>
    {
        (Collider Collider, float Reach)[] cases =
        [
            (new BoxCollider { Size = new Vector3(3, 1, 1) }, 1.5f),
            (new SphereCollider { Centre = Vector3.Right, Radius = 1 }, 2),
            (new CapsuleCollider { Axis = Vector3.Right, Height = 5 }, 2.5f),
        ];
        // Reach is the furthest x of each shape: half of 3 for the box, centre 1 plus radius 1 for
        // the sphere, half of 5 for the capsule.
        foreach (var (collider, reach) in cases)
        {
            At(0, 0, 0).Add(collider);
            Assert.True(collider.Cast(new Ray(Vector3.Right * 10, Vector3.Left), out var hit));
            Assert.Equal(reach, hit.Point.X, 0.01);
            Assert.Equal(reach, collider.ClosestPoint(Vector3.Right * 10).X, 0.01);
        }
    });

    [Fact]
    public void TriggersNoticeMovedNodesAndBeingSwitchedOn() => Isolated.Run(() =>
    {
        var slot = At(0, 0, 0).Add(new BoxCollider { IsTrigger = true });
        var coin = At(3, 0, 0).Add<SphereCollider>();
        var events = new List<string>();
        slot.TriggerEntered += _ => events.Add("in");
        slot.TriggerExited += _ => events.Add("out");

        Frames.Step(2);
        coin.Node.Position = Vector3.Right * 0.9f;
        Frames.Step(3);
        // Off and on again with no frame between: this brings a second "in" and no "out".
        slot.Enabled = false;
        slot.Enabled = true;
        Frames.Step(2);
        // An x of 0.9 was inside while y was 0, but out at the corner the round coin no longer
        // reaches the box.
        coin.Node.Position = new Vector3(0.9f, 0.9f, 0);
        Frames.Step(2);

        Assert.Equal(["in", "in", "out"], events);
    });

    [Fact]
    public void BodiesLandOnWhatTheyDoNotIgnore() => Isolated.Run(() =>
    {
        // Centred at -0.5 and 1 high, so its top is at 0, where the doll's origin must come to
        // rest.
        var floor = At(0, -0.5f, 0).Add(new BoxCollider { Size = new Vector3(20, 1, 20) });
        var doll = At(0, 3, 0).Add(new Body { Mass = 50 });
        doll.Node.AddChild("Form").Add(new BoxCollider { Centre = Vector3.Up * 0.5f });
        var ghost = At(4, 3, 0).Add<Body>();
        ghost.Node.Add<SphereCollider>().Ignore(floor);

        Frames.Run(3);
        Assert.Equal(0, doll.Node.Position.Y, 0.05);
        Assert.True(ghost.Node.Position.Y < -10);

        // A kinematic body is not moved by gravity, so the height is compared without tolerance.
        doll.IsKinematic = true;
        doll.Node.Position = Vector3.Up * 2;
        Frames.Run(1);
        Assert.Equal(2, doll.Node.Position.Y);
    });

    [Fact]
    public void AHingedBlockHangsFromItsMovingPivotUntilReleased() => Isolated.Run(() =>
    {
        var pivot = At(0, 0, 0).Add(new Body { IsKinematic = true });
        // The drag lets the swing die down, so that the block hangs still when it is measured.
        var block = At(1, 0, 0).Add(new Body { Drag = 2, AngularDrag = 2 }).Node;
        block.Add<BoxCollider>();
        // The anchor is in the block's own space: 1 to the left of a block at x = 1 is the pivot.
        // At rest the block hangs 1 below it.
        var hinge = block.Add(new Hinge { ConnectedBody = pivot, Anchor = Vector3.Left, Axis = Vector3.Forward });

        Frames.Run(1);
        pivot.Node.Position = Vector3.Right * 0.5f;
        Frames.Run(6);
        Assert.Equal(0, Vector3.Distance(new Vector3(0.5f, -1, 0), block.Position), 0.05);

        hinge.DestroyNow();
        Frames.Run(2);
        Assert.True(block.Position.Y < -5);
    });

    private static Node At(float x, float y, float z) => Stage.Add(new Node { LocalPosition = new Vector3(x, y, z) });
}
