/*
 * Checks the life of nodes and their components: the order of the hooks, cloning, reparenting and
 * scene loads. Probe writes each hook it receives into a static list, which the tests compare with
 * the expected sequence, while Failing throws on creation to show that its neighbours carry on.
 * Time moves only when a test steps frames.
 */
namespace Tangloo.Tests.Engine;

public class SceneTreeTests
{
    [Fact]
    public void HooksRunInOrderAndAFailingOneHurtsNobody() => Isolated.Run(() =>
    {
        var log = new LogRecorder();
        var template = new Node("Toy");
        template.Add<Failing>();
        template.Add<Probe>();
        Frames.Step();
        // The template was never put on the stage, so its components get no hooks; cloning it is
        // what brings a copy to life.
        Assert.Empty(Probe.Calls);

        var copy = template.Clone();
        Assert.Equal(["create", "enable"], Probe.Calls);
        copy.Destroy();
        // Destruction is deferred. The copy still exists here and still gets its first frame
        // before it is disabled and destroyed.
        Assert.True(copy.Exists());
        Frames.Step(2);

        Assert.Equal(["create", "enable", "first", "frame", "disable", "destroy"], Probe.Calls);
        Assert.False(copy.Exists());
        // Failing sits before Probe on the node, so its exception comes first, is logged once and
        // does not stop Probe's hooks.
        Assert.Single(log.Exceptions);
    });

    [Fact]
    public void CopiesRemapInnerReferencesAndKeepOuterOnes() => Isolated.Run(() =>
    {
        var outside = new Node("Outside");
        var template = new Node("Box");
        // One target lies inside the template and one outside: the copy must point to its own lid
        // but share the outside node.
        template.Add<Probe>().Targets = [template.AddChild("Lid"), outside];

        var copy = template.Clone();

        Assert.Equal("Box(Clone)", copy.Name);
        Assert.Equal([copy.Child("Lid"), outside], copy.Require<Probe>().Targets);
        Assert.Equal([template.Child("Lid"), outside], template.Require<Probe>().Targets);
    });

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndZeroScaleGivesNoNaN() => Isolated.Run(() =>
    {
        var parent = Stage.Add(new Node { LocalPosition = new(1, 2, 3), LocalEulerAngles = new(20, 90, 10), LocalScale = new(2) });
        var child = Stage.Add(new Node { LocalPosition = new(4, 5, 6), LocalEulerAngles = new(10, 20, 30) });

        child.SetParent(parent);
        // The child had no parent node before, so its old local values are the world pose it must
        // keep.
        Assert.True(Vector3.Distance(new(4, 5, 6), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new(10, 20, 30), child.EulerAngles) < 1e-2f);

        parent.LocalScale = Vector3.Zero;
        child.Position = Vector3.One;
        // Under a zero scale no local position can reach (1, 1, 1), and dividing by the scale
        // would give infinity or NaN, so zero is expected.
        Assert.Equal(Vector3.Zero, child.LocalPosition);
    });

    [Fact]
    public void ASceneLoadResumesItsAwaiterBeforeFirstFramesAndSparesWhatIsKept() => Isolated.Run(() =>
    {
        Scenes.Register("Next", () => [new Node().Add<Probe>().Node]);
        var (kept, dropped) = (Stage.Spawn("Kept"), Stage.Spawn("Dropped"));
        kept.KeepAcrossScenes();
        async Task Load()
        {
            await Scenes.LoadAsync("Next");
            Probe.Calls.Add("resumed");
        }

        Load().Forget();
        Frames.Step(3);

        // The awaiter resumes after the new nodes are created and enabled but before their first
        // frame, so it can still set them up.
        Assert.Equal(["create", "enable", "resumed", "first"], Probe.Calls);
        Assert.True(kept.Exists() && !dropped.Exists());
    });

    private sealed class Failing : Component
    {
        protected override void OnCreate() => throw new InvalidOperationException();
    }

    private sealed class Probe : Component
    {
        /// <summary>
        /// Shared by all probes and cleared by no test, so the expected sequences rely on
        /// Isolated.Run starting each test with an empty list.
        /// </summary>
        public static readonly List<string> Calls = [];

        public List<Node> Targets = [];

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnFirstFrame() => Calls.Add("first");

        protected override void OnFrame() => Calls.Add("frame");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
