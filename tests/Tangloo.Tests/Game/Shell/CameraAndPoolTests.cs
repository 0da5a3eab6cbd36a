/*
 * Checks the camera manager, the named node pools, the typed item pool and the self-made managers
 * from the outside, through names, priorities and parents on the stage. Test bodies run through
 * Isolated.Run and build their own nodes, then step frames, because blends and timed returns need
 * time to pass. The pool tests share one pattern: take copies, give them back, take again, and
 * compare who comes out. Record helps the camera test catch an error that a single call logs.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell;

public class CameraAndPoolTests
{
    [Fact]
    public void TheViewFollowsPrioritiesAndARoomCameraComesAndGoes() => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        var rig = new Node("Cameras");
        var main = rig.AddChild(new Node("Main"));
        main.Add(new Camera { IsMain = true });
        var brain = main.Add<CameraBrain>();
        var lobby = rig.AddChild(new Node("LobbyCamera") { LocalPosition = new Vector3(0, 0, -10) }).Add<VirtualCamera>();
        var level = rig.AddChild(new Node("GameCamera") { LocalPosition = new Vector3(0, 5, -20) }).Add<VirtualCamera>();
        var manager = rig.Add<CameraManager>();
        Stage.Add(rig);
        Frames.Step();

        manager.SetCameraToLobby();
        manager.SetCameraToGame();
        // The chosen camera gets 10 and the one left behind gets 0, and each switch sets its own
        // blend time: 0.2 to the level, 0.5 to a room, 1 back to the lobby.
        Assert.Equal((0, 10, 0.2f), (lobby.Priority, level.Priority, brain.DefaultBlend));
        // The run must outlast the 0.2 second blend, or the main camera would still be on its way.
        Frames.Run(0.3f);
        Assert.Equal(level.Node.Position, main.Position);

        var room = Stage.Spawn("RoomCamera").Add<VirtualCamera>();
        manager.SwitchToFurnitureCamera(room);
        Assert.Equal((10, 0, 0.5f), (room.Priority, level.Priority, brain.DefaultBlend));
        manager.RemoveVirtualCamera(room);
        manager.SetCameraToLobby();
        Assert.Equal((0, 10, 1f), (room.Priority, lobby.Priority, brain.DefaultBlend));
        Assert.DoesNotContain(room, manager.VirtualCameras);

        // The room camera has already left the list, so a second removal logs a message, while a
        // null camera logs an error.
        manager.RemoveVirtualCamera(room);
        manager.SwitchToFurnitureCamera(null);
        Assert.Contains("虚拟摄像机不在列表中", log.Messages);
        Assert.Contains("虚拟摄像机不能为空", log.Errors);
        Assert.Contains("背景图片组件未设置", log.Errors.Append(Record(() => manager.EnableBg(false))));
    });

    [Fact]
    public void PoolsNameTheirCopiesHandThemOutInOrderAndTakeThemBack() => Isolated.Run(() =>
    {
        var pools = AssetsManager.Instance.Pools;
        var template = new Node("Box");
        pools.CreatePool(template, 5);
        // Asking again for the same template adds no copies, which the five names below prove.
        pools.CreatePool(template, 5);
        var root = Stage.Find("BoxPool")!;
        Assert.Equal(["Box0", "Box1", "Box2", "Box3", "Box4"], root.Children.Select(child => child.Name));

        // The second argument is the time until the copy goes back by itself. With 0.5 it is
        // inactive after 0.6 seconds; with 0 it stays out until recycled.
        var first = AssetsManager.Instance.GetFromPool(template, 0.5f, true, 5);
        var second = AssetsManager.Instance.GetFromPool(template, 0, true, 5);
        Assert.Equal(("Box0", "Box1"), (first.Name, second.Name));
        Frames.Run(0.6f);
        Assert.False(first.ActiveSelf);
        Assert.True(second.ActiveSelf);

        AssetsManager.Instance.Recycle(second);
        // Box0 comes before Box2, which was never handed out, and before Box1, which came back
        // last. The choice follows the order of the copies, not of their return.
        Assert.Equal("Box0", AssetsManager.Instance.GetFromPool(template, 0, true, 5).Name);
        Assert.Equal("Box", AssetsManager.FileNameOf("FX/Box.asset.bak"));
    });

    [Fact]
    public void APoolThatOutlivesASceneLoadGoesOnUnderANewRootAndReusesWhatComesBack() => Isolated.Run(() =>
    {
        Scenes.Register("Empty", () => [new Node("Nothing")]);
        var template = new Node("Spark");
        AssetsManager.Instance.GetFromPool(template, 0, true, 2);
        Scenes.Load("Empty");
        Frames.Step();

        // Three copies from a pool of two force it to grow by one. ToList makes all three leave
        // before any is recycled; a lazy query would take and return them one at a time.
        var taken = Enumerable.Range(0, 3).Select(_ => AssetsManager.Instance.GetFromPool(template, 0, true, 2)).ToList();
        taken.ForEach(AssetsManager.Instance.Recycle);
        var again = Enumerable.Range(0, 3).Select(_ => AssetsManager.Instance.GetFromPool(template, 0, true, 2)).ToList();

        var root = Assert.Single(Stage.FindAll("SparkPool"));
        Assert.All(taken, spark => Assert.Same(root, spark.Parent));
        Assert.Equal(taken.Select(spark => spark.Name), again.Select(spark => spark.Name));
        Assert.Equal(3, root.ChildCount);
    });

    [Fact]
    public void AnItemPoolMakesMoreWhenItRunsOutAndQueuesEveryItemBack() => Isolated.Run(() =>
    {
        var root = Stage.Spawn("Rows");
        var template = new Node("Row").Add<RowMarker>();
        var pool = new ItemPool<RowMarker>(template, 3, root);
        // The fourth item exceeds the initial three, so the pool makes it under the same root.
        // Items arrive inactive, and switching them on is left to the caller.
        var handed = Enumerable.Range(0, 4).Select(_ => pool.GetNewItem()).ToList();
        Assert.Equal(4, root.ChildCount);
        Assert.All(handed, item => Assert.False(item.Node.ActiveSelf));

        pool.RecycleAll();
        Assert.Empty(pool.InUse);
        // Items return in the order they were handed out, so the first one out is the first one
        // out again.
        Assert.Same(handed[0], pool.GetNewItem());
    });

    [Fact]
    public void AManagerIsFoundOrMadeOnceAndOutlivesASceneLoad() => Isolated.Run(() =>
    {
        Scenes.Register("Empty", () => [new Node("Nothing")]);
        var made = AssetsManager.Instance;
        Assert.Same(made, AssetsManager.Instance);
        Assert.Equal("AssetsManager", made.Name);
        Scenes.Load("Empty");
        Assert.Same(made, AssetsManager.Instance);
        Assert.Equal("TempObj", GlobalRefs.Instance.Name);
        Assert.Single(Stage.FindAll<AssetsManager>());
    });

    /// <summary>
    /// Single throws unless the action logs exactly one error, so silence and repeats both fail the
    /// test.
    /// </summary>
    private static string Record(Action action)
    {
        var log = new LogRecorder();
        action();
        return log.Errors.Single();
    }

    private sealed class RowMarker : Component;
}
