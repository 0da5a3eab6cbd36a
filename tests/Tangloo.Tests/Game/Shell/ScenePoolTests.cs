/*
 * Checks the pools that PoolManager keeps for one scene, from filling to the loss of the scene. A
 * copy is handed out hidden and the caller shows it; Recycle hides it and puts it back under the
 * root named after the template. The tests follow that cycle, then load another scene and expect a
 * new manager without the old pools.
 */
using Tangloo.Game.ZuRado;

namespace Tangloo.Tests.Game.Shell;

/// <summary>The pools that belong to one scene: plain copies, handed out hidden, gone with their scene.</summary>
public class ScenePoolTests
{
    [Fact]
    public void CopiesComeHiddenFirstMadeFirstAndGoBackUnderTheirRoot() => Isolated.Run(() =>
    {
        var pools = PoolManager.Instance;
        Assert.Equal("_PoolRoot", pools.Node.Name);
        var template = new Node("Bead");
        pools.CreatePool(template, 3);
        // Asking again for an existing pool changes nothing: three copies remain, not nine or
        // twelve.
        pools.CreatePool(template, 9);
        var root = Stage.Find("BeadPool")!;
        Assert.Equal(["Bead0", "Bead1", "Bead2"], root.Children.Select(child => child.Name));
        Assert.Null(pools.GetObjectFromPool("Missing", true));

        var first = pools.GetObjectFromPool("Bead", true)!;
        Assert.Equal("Bead0", first.Name);
        Assert.False(first.ActiveSelf);
        first.SetActive(true);
        first.SetParent(Stage.Spawn("Board"));
        // Bead1 is destroyed while still waiting in the pool, so the next request must pass over
        // it and give Bead2.
        root.Find("Bead1")!.Destroy();
        Frames.Step();
        var second = pools.GetObjectFromPool("Bead", true)!;
        Assert.Equal("Bead2", second.Name);
        second.SetActive(true);
        // Bead0 and Bead2 are out and Bead1 is gone, so this request has to make a new copy under
        // the same root.
        var made = pools.GetObjectFromPool("Bead", true)!;
        Assert.NotSame(second, made);
        Assert.Same(root, made.Parent);

        pools.Recycle(first);
        Assert.False(first.ActiveSelf);
        Assert.Same(root, first.Parent);
        // A node that came from no pool is hidden like the rest but keeps its parent, as there is
        // no root to return it to.
        var stranger = Stage.Spawn("Stranger").AddChild(new Node("Loose"));
        pools.Recycle(stranger);
        Assert.False(stranger.ActiveSelf);
        Assert.Equal("Stranger", stranger.Parent!.Name);

        // The recycled first copy and the never shown one go; second survives because it is still
        // active.
        pools.CleanPool("Bead");
        Frames.Step();
        Assert.Equal([second], root.Children);
    });

    [Fact]
    public void TwoRequestsBeforeTheFirstCopyIsShownGetTwoCopies_AndARecycledOneComesBackFirst() => Isolated.Run(() =>
    {
        var pools = PoolManager.Instance;
        pools.CreatePool(new Node("Bead"), 2);

        var first = pools.GetObjectFromPool("Bead", true)!;
        var second = pools.GetObjectFromPool("Bead", true)!;
        Assert.NotSame(first, second);
        // The copies are told apart by having been handed out, not by being visible: neither has
        // been shown yet.
        Assert.False(second.ActiveSelf);

        pools.Recycle(first);
        Assert.Same(first, pools.GetObjectFromPool("Bead", true));
        // The recycled copy has just gone out again and second was never returned, so this request
        // must not get either's place by reusing first.
        Assert.NotSame(first, pools.GetObjectFromPool("Bead", true));
    });

    [Fact]
    public void TheScenePoolsVanishWithTheirSceneAndANewOneStartsEmpty() => Isolated.Run(() =>
    {
        Scenes.Register("Empty", () => [new Node("Nothing")]);
        var before = PoolManager.Instance;
        before.CreatePool(new Node("Bead"), 2);
        Scenes.Load("Empty");
        Frames.Step();

        var after = PoolManager.Instance;
        Assert.NotSame(before, after);
        Assert.False(after.HasPool("Bead"));
        Assert.Null(Stage.Find("BeadPool"));
    });
}
