/*
 * Times the separate animations of a yarn trip: the winding coil, the strand, the box lid and the
 * rope. Spawn clones a template and switches it on, the test starts one animation, and stepped
 * frames carry it through while callbacks note Time.Now. Limits are therefore given in frames or
 * in seconds of that clock, not of the machine that runs the tests.
 */
using Tangloo.Content.Board;
using Tangloo.Game.Board;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Board;

/// <summary>The animation pieces of one trip, on the stepped clock.</summary>
public class TripTimingTests
{
    [Fact]
    public void ACoilWindsInItsTimeRisesByItsOffsetAndRevealsItsYarn() => Isolated.Run(() =>
    {
        var coil = Spawn(BoardTemplates.Coil().Node).Require<Coil>();
        float start = coil.RotPoint.LocalPosition.Y;
        int wound = 0;
        coil.RotPointMove(0.7f, 0.7f, () => wound++);
        var seen = new List<float>();
        for (int frame = 0; frame < 60; frame++)
        {
            Frames.Step();
            // The clip rate is sampled each frame to follow the whole course: it must end at
            // exactly 0 and never rise on the way, which would hide yarn already shown.
            seen.Add(coil.coilMat!.GetFloat(ShaderProperty.ClipRate));
        }

        Assert.Equal(1, wound);
        Assert.False(coil.isRot);
        Assert.Equal(start + Coil.RotPointMoveOffset, coil.RotPoint.LocalPosition.Y, 0.001f);
        Assert.Equal(0, seen[^1]);
        Assert.True(seen.Zip(seen.Skip(1)).All(pair => pair.Second <= pair.First), "the coil only ever fills");
    });

    [Fact]
    public void AStrandTripReportsItsBindingAndItsWinding() => Isolated.Run(() =>
    {
        var yarn = Spawn(CoinTemplates.CoinYarn().Node).Require<YarnCoin>();
        var coil = Spawn(BoardTemplates.Coil().Node).Require<Coil>();
        var calls = new List<(string What, double At)>();
        yarn.OnBindCompleted(() => calls.Add(("bind", Time.Now)));
        // Callbacks for the binding add up: a second one joins the first and runs after it, unlike
        // those of the lid, where the latest call replaces them.
        yarn.OnBindCompleted(() => calls.Add(("second bind", Time.Now)));
        yarn.OnEnwindCompleted(() => calls.Add(("wound", Time.Now)));

        double begun = Time.Now;
        yarn.UnBind(coil);
        Frames.Run(1);

        Assert.Equal(["bind", "second bind", "wound"], calls.Select(call => call.What));
        // A callback can only run on a frame, so it may come up to two frames after the nominal
        // time, but not before it.
        Assert.InRange(calls[0].At - begun, 0.35, 0.35 + 2 * Loop.FrameSeconds);
        Assert.InRange(calls[2].At - begun, 0.805, 0.805 + 2 * Loop.FrameSeconds);
        Assert.Equal(50, yarn.mLineRenderer!.PointCount);
    });

    [Fact]
    public void ALidClosesOnceEachCallbackRunsOnceAndTheBoxComesBackToItsScale() => Isolated.Run(() =>
    {
        var box = Spawn(BoardTemplates.Box().Node);
        var lid = box.Require<BoxQEffect>();
        Frames.Step();
        var (lidDown, done, replaced) = (new List<double>(), new List<double>(), 0);
        lid.TriggerCloseAnimation(() => replaced++, () => replaced++);
        // Called again in the same frame, this takes the place of the first request, whose
        // callbacks must then never run.
        lid.TriggerCloseAnimation(() => lidDown.Add(Time.Now), () => done.Add(Time.Now));
        double begun = Time.Now;
        // Opening is asked for while the lid is still closing. The closing callbacks must still
        // run once each, and the lid must end at its closed position.
        lid.TriggerOpenAnimation();
        Frames.Run(1);

        Assert.Equal(0, replaced);
        Assert.Single(lidDown);
        Assert.Single(done);
        Assert.InRange(done[0] - begun, 0.28, 0.52);
        Assert.Equal(lid.originalScale, box.LocalScale);
        Assert.Equal(1.1f, lid.GetDuration(), 0.0001f);
        Assert.Equal(lid.closeLocalPos, lid.topBox.LocalPosition);
    });

    [Fact]
    public void ARopeIsPinnedAtBothEndsAndDoesNotSwingWhenTheyMeet() => Isolated.Run(() =>
    {
        var rope = Spawn(BoardTemplates.Rope().Node).Require<ElasticRope>();
        rope.Initialize(Vector3.Zero);
        rope.UpdateStartPos(new Vector3(-2, 0, 0), new Vector3(2, 3, 0));
        Frames.Run(0.5f);

        Assert.Equal(new Vector3(-2, 0, 0), rope.Points[0]);
        Assert.Equal(new Vector3(2, 3, 0), rope.Points[^1]);
        // At least one point between the ends must be off the resting curve, which shows that the
        // rope is still swinging after half a second.
        Assert.Contains(Enumerable.Range(1, rope.segments - 1), i => Vector3.Distance(rope.Points[i], rope.CalculateBasePosition(i)) > 0.01f);

        // With both ends in one place there is no length to swing along, so the points must all
        // gather there after a single frame.
        rope.UpdateStartPos(Vector3.One, Vector3.One);
        Frames.Step();
        Assert.All(rope.Points, point => Assert.Equal(Vector3.One, point));
    });

    private static Node Spawn(Node template)
    {
        // The shared instance is set up at most once in a run, and has to be ready before a
        // template is cloned.
        if (!RadaVozoZidavuvu.Initialized)
            RadaVozoZidavuvu.Instance.Init(null);
        var node = template.Clone();
        node.SetActive(true);
        return node;
    }
}
