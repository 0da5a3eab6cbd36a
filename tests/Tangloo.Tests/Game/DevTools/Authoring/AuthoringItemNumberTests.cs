/*
 * Checks the tree of covering items: which can be tapped, and how ids and links change when one is
 * removed. Tree builds five items under a controller, and Initialized must come after they are
 * added, since it fills the dictionary and the roots the tests read. The last test gives similar
 * items to NodePointPool and compares its text dump.
 */
using Tangloo.Game.DevTools.Authoring;
using Tangloo.Game.Levels;

namespace Tangloo.Tests.Game.DevTools.Authoring;

public class AuthoringItemNumberTests
{
    /// <summary>1 covers 2 and 3; 2 covers 5 and 6.</summary>
    private static ItemNumberCtrl Tree()
    {
        var ctrl = new Node("Items").Add(new ItemNumberCtrl());
        // A parent of -1 marks a root. Links are stored on both sides, in parentId and in
        // childIds, and a removal has to keep the two in step.
        foreach (var (id, parent, children) in new[] { (1, -1, new[] { 2, 3 }), (2, 1, [5, 6]), (3, 1, []), (5, 2, []), (6, 2, []) })
        {
            var item = ctrl.Node.AddChild(new Node($"item_{id}")).Add(new ItemNumber { id = id, parentId = parent, childIds = [.. children] });
            item.Node.Add(new MeshCollider());
        }

        ctrl.Initialized();
        return ctrl;
    }

    private static bool Tappable(ItemNumberCtrl ctrl, int id) => ctrl.Node.Child($"item_{id}").Require<MeshCollider>().Enabled;

    [Fact]
    public void OnlyRootsAreTappableAndRemovingARootExposesItsChildren()
    {
        var ctrl = Tree();
        // Before GameStart even the root cannot be tapped.
        Assert.False(Tappable(ctrl, 1));
        ctrl.GameStart();
        Assert.Equal([true, false, false], new[] { 1, 2, 5 }.Select(id => Tappable(ctrl, id)));

        // The order matters: removing 1 turns 2 and 3 into roots, and removing 2, by then a root,
        // does the same for 5 and 6.
        ctrl.dict[1].OnRemoved();
        ctrl.dict[2].OnRemoved();

        Assert.Equal([3, 5, 6], ctrl.roots.Select(item => item.id).Order());
        Assert.True(Tappable(ctrl, 5) && Tappable(ctrl, 6));
        Assert.Equal(-1, ctrl.dict[5].parentId);
        Assert.DoesNotContain(1, ctrl.dict.Keys);
    }

    [Fact]
    public void RemovingACoveredItemOnlyDetachesItAndPickingOneOutHandsItsChildrenToItsParent()
    {
        var ctrl = Tree();
        // Item 3 is still covered by 1, so it leaves its parent's list and no new root appears.
        ctrl.dict[3].OnRemoved();
        Assert.Equal([2], ctrl.dict[1].childIds);
        Assert.Equal([1], ctrl.roots.Select(item => item.id));

        // Items 5 and 6 move up to parent 1 and stay covered, so their colliders remain off.
        ctrl.dict[2].OnlyRemoveTarget();

        Assert.Equal([5, 6], ctrl.dict[1].childIds);
        Assert.Equal([1, 1], new[] { 5, 6 }.Select(id => ctrl.dict[id].parentId));
        Assert.DoesNotContain(2, ctrl.dict.Keys);
        Assert.False(Tappable(ctrl, 5));
    }

    [Fact]
    public void APoolDumpsEachRootWithItsChildren() => Isolated.Run(() =>
    {
        var ctrl = new Node("Items");
        // The child lists are left empty here, so the pool has to find the children of 1 from the
        // parent ids.
        foreach (var (id, parent) in new[] { (1, -1), (2, 1), (3, 1) })
            ctrl.AddChild(new Node($"item_{id}")).Add(new ItemNumber { id = id, parentId = parent });
        var pool = new NodePointPool<BaseKnitBoll>();

        pool.Initialized([.. ctrl.GetAllInChildren<ItemNumber>()]);

        Assert.Equal("Current1\n--Childs:\nCurrent2\n\nCurrent3\n\n\n", pool.DebugAll());
        Assert.Same(pool.dict[1], pool.dict[3].parent);
    });
}
