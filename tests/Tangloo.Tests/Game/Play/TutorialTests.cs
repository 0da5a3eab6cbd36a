using Tangloo.Content.Play;
using Tangloo.Game.Play;

namespace Tangloo.Tests.Game.Play;

/// <summary>The tutorial overlay's steps, driven as the level drives them.</summary>
public class TutorialTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void WithNoTargetShowingTheTapStepClosesAndTheSwipeStepFollows(int hiddenTargets) => Isolated.Run(() =>
    {
        var guide = Overlay();
        var targets = Enumerable.Range(0, hiddenTargets).Select(_ =>
        {
            var ball = Stage.Spawn("Ball");
            ball.SetActive(false);
            return new GuideUI3D.GuideWorldModel { targetObject = ball };
        }).ToList();

        guide.InitData(targets, null);
        Assert.Equal(GuideUI3D.BeforeSwipe, guide.step);
        Assert.False(guide._guide.ActiveSelf);

        Frames.Run(0.6f);
        Assert.Equal(GuideUI3D.Swiping, guide.step);
        Assert.True(guide.sliderScreen.ActiveSelf);
    });

    [Fact]
    public void TheHandPointsAtTheLastTargetShowing() => Isolated.Run(() =>
    {
        var guide = Overlay();
        var balls = Enumerable.Range(0, 3).Select(i => Stage.Add(new Node($"Ball{i}") { LocalPosition = new Vector3(i, 0, 0) })).ToList();
        balls[2].SetActive(false);

        guide.InitData([.. balls.Select(ball => new GuideUI3D.GuideWorldModel { targetObject = ball })], null);

        Assert.Equal(GuideUI3D.Tapping, guide.step);
        Assert.Same(balls[1], guide.guideTarget!.targetObject);
    });

    private static GuideUI3D Overlay()
    {
        var canvas = Canvas.Create("UIRoot", 0);
        var guide = canvas.RectNode.TutorialOverlay();
        Stage.Add(canvas.RectNode);
        return guide;
    }
}
