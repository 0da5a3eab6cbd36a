/*
 * Follows GuideUI3D through its steps: tapping, before the swipe, swiping and holding. Two tests
 * build the overlay alone with Overlay and start it through InitData, which picks a target from
 * the list it is given. The third plays a real level until the hold step and then checks by ray
 * casts where the hand lies on the screen.
 */
using Tangloo.Content.Play;
using Tangloo.Drive.Playing;
using Tangloo.Drive;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Play;

/// <summary>The tutorial overlay's steps, driven as the level drives them.</summary>
public class TutorialTests
{
    /// <summary>
    /// An empty list and a list of two hidden balls must end the same way, since a hidden ball is
    /// no target.
    /// </summary>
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
        // Checked before a frame has run: InitData itself skips the tap step and hides its guide.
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
        // Ball2 is last in the list but hidden, so the choice falls back to Ball1 and not to
        // Ball0.
        balls[2].SetActive(false);

        guide.InitData([.. balls.Select(ball => new GuideUI3D.GuideWorldModel { targetObject = ball })], null);

        Assert.Equal(GuideUI3D.Tapping, guide.step);
        Assert.Same(balls[1], guide.guideTarget!.targetObject);
    });

    [Fact]
    public void TheHoldHandFollowsItsBallWhileTheToyTurns() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel();
        var player = new LevelPlayer(game);
        var guide = Stage.Find<GuideUI3D>()!;
        // The player acts only while the step is something else; one more act during the hold step
        // could carry the tutorial past it.
        game.Until(() =>
        {
            if (guide.step != GuideUI3D.Holding)
                player.Act();
            return guide.step == GuideUI3D.Holding;
        }, "the hold step", 120);

        var centre = Screen.Size / 2;
        game.Drag(centre - new Vector2(300, 0), centre + new Vector2(300, 0), 0.5f);
        // The drag has turned the toy, and the wait gives it time to move on, so a hand placed
        // once and left there would have lost its ball.
        game.Wait(7);
        var hand = guide.longTapHolder.GetInChildren<LongTapGuide>()!.Node;
        Assert.True(hand.ActiveInHierarchy);
        // The fingertip stays on the ball's edge, just inside it, with the hand off to the side.
        var camera = Camera.Main!;
        // Four pixels left of the hand's position must hit the ball and forty pixels right of it
        // must miss, which pins the hand to the ball's right edge.
        var fingertip = hand.Position.XY - new Vector2(4, 0);
        Assert.True(Rays.Cast(camera.ScreenRay(fingertip), out var hit) && hit.Node == guide.holdTarget!.Node, $"the fingertip at {fingertip} is off its ball");
        var outside = hand.Position.XY + new Vector2(40, 0);
        Assert.False(Rays.Cast(camera.ScreenRay(outside), out hit) && hit.Node == guide.holdTarget.Node, "the hand lies over its ball");
    });

    /// <summary>
    /// Builds the overlay on a canvas of its own without a level. The caller must still call
    /// InitData to start the steps.
    /// </summary>
    private static GuideUI3D Overlay()
    {
        var canvas = Canvas.Create("UIRoot", 0);
        var guide = canvas.RectNode.TutorialOverlay();
        Stage.Add(canvas.RectNode);
        return guide;
    }
}
