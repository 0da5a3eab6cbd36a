/*
 * Checks the pivot and bodies that BaseNode.CreateNewHingeJoint sets up for a block, and then lets
 * the physics run to see the block swing.
 */
using Tangloo.Game.Levels.LinkBridge;

namespace Tangloo.Tests.Game.Levels.LinkBridge;

public class NewHingeTests
{
    [Fact]
    public void TheSecondHingeBuilderHangsTheBlockFromAFixedPivotAtThePoint() => Isolated.Run(() =>
    {
        var model = Stage.Add(new Node("Model") { LocalPosition = new Vector3(0, 2, 0) });
        var block = model.AddChild(new Node("Block") { LocalPosition = new Vector3(0, 0, 1) });
        block.Add(new MeshCollider { Mesh = Shapes.RoundedBox(new Vector3(0.4f), 0.1f) });
        var point = model.AddChild(new Node("Point"));

        var pivot = BaseNode.CreateNewHingeJoint(point, block);
        Assert.Equal(("TempHingePoint", model), (pivot.Name, pivot.Parent));
        Assert.True(pivot.Get<Body>()!.IsKinematic);
        var body = block.Get<Body>()!;
        Assert.Equal((0.3f, 0.3f, false), (body.Drag, body.AngularDrag, body.IsKinematic));
        Assert.True(block.Get<MeshCollider>()!.Convex);

        // The point is at height 2 and the block starts 1 unit from it along Z. The hinge keeps
        // that distance, so the block can sink to about 1; the range asks for a fall of at least
        // 0.4 and leaves 0.05 for error.
        Frames.Run(8);
        Assert.Equal(1, Vector3.Distance(pivot.Position, block.Position), 0.05);
        Assert.InRange(block.Position.Y, 0.95f, 1.6f);
        Assert.Equal(0, block.Position.X, 0.01);
    });
}
