/*
 * Builds small models of blocks held by strands and checks what happens as strands are removed: a
 * block with one suitable strand left swings on a hinge, and one with none left falls and is
 * destroyed. Block and Line make the parts, and Line's Apply ties a strand to blocks that must
 * already exist. Changes to nodes and physics partly take effect on a later frame, so the tests
 * step frames between an action and its check. Other tests cover strand sizes, covers, saved
 * records and knots.
 */
using Tangloo.Engine.Physics;
using Tangloo.Game.Levels.LinkBridge;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Levels.LinkBridge;

public class BlockAndStrandTests
{
    /// <summary>
    /// The plate starts with three strands, so removing the first leaves two and no hinge; removing
    /// the second leaves only the one it shares with the other block, and the hinge appears there.
    /// </summary>
    [Fact]
    public void ABlockSwingsOnItsLastLineStrandAndFallsWhenThatGoesToo() => Isolated.Run(() =>
    {
        var model = Stage.Spawn("Model");
        var plate = Block<PlateNode>(model, 0, new Vector3(0, 0, 0));
        var other = Block<PlateNode>(model, 1, new Vector3(2, 0, 0));
        var first = Line(model, 0, new Vector3(-0.5f, 0, 0), plate);
        var second = Line(model, 1, new Vector3(0.5f, 0, 0), plate);
        var across = Line(model, 2, new Vector3(1, 0, 0.6f), plate, other);
        var removed = new List<BaseNode>();
        BaseNode.DelegateRemoveNode record = removed.Add;
        // The event belongs to the class and not to one block, so it reports both blocks here, and
        // the handler has to come off again at the end.
        BaseNode.OnRemoveNode += record;
        Node? pivot = null;
        // The pivot is made inside the block, so the event is used to catch it for the checks
        // below.
        plate.OnAddHingeJoint += (_, made) => pivot = made;

        first.Remove();
        Assert.False(plate.HaveHingeJoint);
        second.Remove();
        Assert.True(plate.HaveHingeJoint);
        Assert.Same(pivot, plate.hingeJointTran);
        Assert.Equal([pivot!], across.hingeJoints);
        Assert.NotNull(plate.Node.Get<Hinge>());

        Frames.Run(1.5f);
        var swung = plate.Node.Position;
        Assert.True(swung.Y < pivot!.Position.Y - 0.3f, $"the plate swings down from its pivot, to {swung}");
        // The strand sits about 1.17 from the plate's centre, so 1.3 leaves some slack for the
        // swing but fails a plate that has come loose.
        Assert.True(Vector3.Distance(swung, pivot.Position) < 1.3f, $"the plate stays on its pivot, at {swung}");
        Assert.Empty(removed);

        across.Remove();
        Assert.Null(plate.Node.Get<Hinge>());
        // The hinge is gone as soon as the strand is removed, but the pivot node dies only with
        // the next frame.
        Frames.Step();
        Assert.False(pivot.IsAlive);
        // The other block hung on this strand alone, so both go at once, in the order in which the
        // strand lists them.
        Assert.Equal([plate, other], removed);
        Frames.Run(3);
        Assert.False(plate.Node.IsAlive);
        Assert.False(other.Node.IsAlive);
        BaseNode.OnRemoveNode -= record;
    });

    [Fact]
    public void ACubeNeverSwingsAndABlockWithoutBodyStillFalls() => Isolated.Run(() =>
    {
        var model = Stage.Spawn("Model");
        var cube = Block<CubeNode>(model, 0, Vector3.Zero);
        var stick = Block<SticksNode>(model, 1, new Vector3(3, 0, 0));
        // Both strands hold both blocks, so removing one leaves each block with a single strand
        // and shows the difference between a cube and a stick.
        var a = Line(model, 0, Vector3.Zero, cube, stick);
        var b = Line(model, 1, Vector3.Zero, cube, stick);
        Assert.Null(cube.Node.Get<Body>());

        a.Remove();
        Assert.False(cube.HaveHingeJoint);
        Assert.True(stick.HaveHingeJoint);
        b.Remove();
        Assert.True(cube.isDestroy);
        Assert.Null(cube.Node.Parent);
        // The cube had no body while it was held, so one must have been added, and a kinematic
        // body would not fall.
        Assert.False(cube.Node.Get<Body>()!.IsKinematic);

        Frames.Run(0.5f);
        Assert.True(cube.Node.Position.Y < -0.5f, "the cube falls");
        Frames.Run(3);
        Assert.False(cube.Node.IsAlive);
    });

    /// <summary>
    /// A block marked isSingleJoint gets its hinge from OnStartGame without any strand being
    /// removed, but only if its strand can carry one. A strand that holds a single block has
    /// isHingeJoints false, so the lone block stays without a hinge.
    /// </summary>
    [Fact]
    public void ASingleJointBlockHangsAtTheStartAndASingleBlockLineNeverCarriesAHinge() => Isolated.Run(() =>
    {
        var model = Stage.Spawn("Model");
        var hanging = Block<PlateNode>(model, 0, Vector3.Zero);
        var other = Block<PlateNode>(model, 1, new Vector3(2, 0, 0));
        hanging.isSingleJoint = true;
        Line(model, 0, Vector3.Zero, hanging, other);
        hanging.OnStartGame();
        Assert.True(hanging.HaveHingeJoint);

        var lone = Block<PlateNode>(model, 2, new Vector3(0, 3, 0));
        lone.isSingleJoint = true;
        var single = Line(model, 1, new Vector3(0, 3, 0), lone);
        Assert.False(single.isHingeJoints);
        lone.OnStartGame();
        Assert.False(lone.HaveHingeJoint);
    });

    [Fact]
    public void AZoomRescalesAHangingBlocksAnchorOnceAtTheNextPhysicsStep() => Isolated.Run(() =>
    {
        var model = Stage.Spawn("Model");
        var plate = Block<PlateNode>(model, 0, Vector3.Zero);
        var other = Block<PlateNode>(model, 1, new Vector3(2, 0, 0));
        var line = Line(model, 0, new Vector3(1, 0, 0.6f), plate, other);
        plate.OnRemainLastPointLinkBridge(line);
        var hinge = plate.Node.Get<Hinge>()!;
        var anchor = hinge.Anchor;

        model.LocalScale = new Vector3(2);
        Frames.Step();
        // Scaling the model does not touch the anchor by itself; the event has to be raised first.
        Assert.Equal(anchor, hinge.Anchor);

        HingeJointCom.RaiseUpdateHingeJointPoint();
        Frames.Step();
        // The model went from scale 1 to 2, so the anchor is multiplied by 1/2 to stay at the same
        // spot.
        Assert.Equal(anchor * 0.5f, hinge.Anchor);
        Frames.Step();
        // A second step must not apply the factor again, which would give a quarter of the anchor.
        Assert.Equal(anchor * 0.5f, hinge.Anchor);
    });

    [Fact]
    public void APoppingPieceAtTheModelsCentreGetsNoPushAndStillWaitsASecond() => Isolated.Run(() =>
    {
        _ = GlobalRefs.Instance;
        var model = Stage.Spawn("Model");
        // The piece lies exactly at the model's centre, so the direction outwards has zero length;
        // normalising it would give NaN, and the velocity check would fail.
        var piece = Block<IrregularNode>(model, 0, Vector3.Zero);
        var collider = piece.Node.Add(new MeshCollider { Mesh = Shapes.Sphere(0.5f) });
        var line = Line(model, 0, Vector3.Zero, piece);

        line.Remove();
        var body = piece.Node.Get<Body>()!;
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.True(collider.Convex && collider.IsTrigger);
        // The checks at 0.9 and 1.1 seconds close in on the one second for which the collider
        // stays a trigger.
        Frames.Run(0.9f);
        Assert.True(collider.IsTrigger);
        Frames.Run(0.2f);
        Assert.False(collider.IsTrigger);
    });

    /// <summary>
    /// The limit itself counts as far: at 0.19 the cover still covers, and at exactly 0.2 it no
    /// longer does.
    /// </summary>
    [Theory]
    [InlineData(0.19f, true)]
    [InlineData(0.2f, false)]
    public void ACoverSwingingOnAFarPivotNoLongerCoversTheStrand(float reach, bool stillCovers) => Isolated.Run(() =>
    {
        var model = Stage.Spawn("Model");
        var cover = Block<PlateNode>(model, 0, Vector3.Zero);
        var strand = model.AddChild("Strand").Add<YarnPointLinkBridge>();
        strand.shelterNodes.Add(cover);
        // Binding comes after the cover is listed, since it lets the strand hear the cover's
        // events; the Invoke below needs a handler to be there.
        strand.BindEvent();
        var pivot = model.AddChild("Pivot");
        pivot.Position = new Vector3(0, reach, 0);

        // The event is raised by hand with a made-up pivot, so the distance is exact and no
        // physics is involved.
        cover.OnAddHingeJoint!.Invoke(cover, pivot);
        Assert.Equal(stillCovers, strand.CheckHaveShelterNodes());

        cover.KillSelf();
        Assert.False(strand.CheckHaveShelterNodes());
        strand.Node.Destroy();
    });

    /// <summary>
    /// The played box is 0.15 longer than the authored one in every case, for example 0.61 to 0.76.
    /// A type outside the named lengths falls back to 1.
    /// </summary>
    [Theory]
    [InlineData(LineLinkBridge.LineLinkBridgeType.Length3, 0.61f, 0.76f)]
    [InlineData(LineLinkBridge.LineLinkBridgeType.Length5, 1.12f, 1.27f)]
    [InlineData(LineLinkBridge.LineLinkBridgeType.Length8, 1.88f, 2.03f)]
    [InlineData((LineLinkBridge.LineLinkBridgeType)9, 1f, 1.15f)]
    public void ALineStrandIsSizedByItsLength(LineLinkBridge.LineLinkBridgeType type, float authored, float played) => Isolated.Run(() =>
    {
        var line = Stage.Spawn("Line").Add(new LineLinkBridge { linkBridgeType = type });
        Assert.Equal(authored, line.GetBoxSize.X);
        line.OnStartGame();
        Assert.Equal(new Vector3(played, 0.3f, 0.58f), line.Node.Get<BoxCollider>()!.Size);
        Assert.Equal(BaseLinkBridge.StrandLayer, line.Node.Layer);
    });

    [Fact]
    public void RecordsDropDestroyedBlocksAndAKnotShowsTheRightEndOnATie() => Isolated.Run(() =>
    {
        var model = Stage.Spawn("Model");
        var kept = Block<PlateNode>(model, 4, Vector3.Zero);
        var lost = Block<PlateNode>(model, 7, new Vector3(1, 0, 0));
        var line = Line(model, 3, Vector3.Zero, kept, lost);
        lost.KillSelf();
        // The destroyed block has to be gone before the record is taken, or its id 7 could still
        // be listed.
        Frames.Step();
        var record = line.GetLocalData();
        Assert.Equal([4], record.nodeIds);
        // Taking the record also clears the lost block out of the strand's own list.
        Assert.Equal([kept], line.nodes);
        Assert.Equal((3, LinkBridgeData.Type.Line), (record.id, record.type));

        var stick = Block<SticksNode>(model, 5, Vector3.Zero);
        stick.LeftPoint = stick.Node.AddChild("Left");
        stick.RightPoint = stick.Node.AddChild("Right");
        stick.LeftPoint.LocalPosition = Vector3.Left;
        stick.RightPoint.LocalPosition = Vector3.Right;
        // Both ends start hidden, so the one that shows afterwards was switched on by Apply.
        stick.LeftPoint.SetActive(false);
        stick.RightPoint.SetActive(false);
        var knot = model.AddChild("Knot").Add<NodeLinkBridge>();
        knot.nodes.Add(stick);
        // From here both ends are equally far, at (-1, 0, 0) and (1, 0, 0), which makes the tie
        // that the right end wins.
        knot.Node.Position = new Vector3(0, 1, 0);
        knot.Apply();
        Assert.True(stick.RightPoint.ActiveSelf);
        Assert.False(stick.LeftPoint.ActiveSelf);
        Assert.Equal([knot], stick.linkBridges);
    });

    /// <summary>
    /// Adds a block of the given type under the model; the id passed to Initialized is the one that
    /// saved records list.
    /// </summary>
    private static T Block<T>(Node model, int id, Vector3 at) where T : BaseNode, new()
    {
        var node = model.AddChild($"Block{id}");
        node.LocalPosition = at;
        var block = node.Add<T>();
        block.Initialized(id);
        return block;
    }

    /// <summary>
    /// Makes a strand and ties it to its blocks. The list must be filled before Apply, which enters
    /// the strand with each block; a block counts its remaining strands from that.
    /// </summary>
    private static LineLinkBridge Line(Node model, int id, Vector3 at, params BaseNode[] blocks)
    {
        var node = model.AddChild($"Strand{id}");
        node.LocalPosition = at;
        var line = node.Add<LineLinkBridge>();
        line.Initialized(id);
        line.nodes.AddRange(blocks);
        line.Apply();
        return line;
    }
}
