/*
 * Opens the hinge bench in an isolated game, presses its buttons by zero-based number and measures
 * what the cubes then do. The swing test samples angle and distance frame by frame, with Angle
 * giving the offset from hanging straight down. The other tests go through the TestHingeJoint
 * driver found on the stage: its joint object, the anchor of its second joint and its JSON log.
 */
using Tangloo.Content.DevTools.TestScenes;
using Tangloo.Engine.Physics;
using Tangloo.Game.DevTools;

namespace Tangloo.Tests.Game.DevTools;

/// <summary>The hinge bench's cubes, let go sixty degrees off hanging, swing under the physics as their joints allow.</summary>
public class TestSceneHingeTests
{
    private const float Seconds = 4;

    /// <summary>
    /// Let go at sixty degrees, a free cube swings through the bottom to about sixty the other side, a hundred and twenty
    /// from the start; a quarter-turn limit stops it at ninety.
    /// </summary>
    [Theory]
    [InlineData(0, "Cube1", 100, 130)]
    [InlineData(2, "Cube1", 80, 93)]
    [InlineData(3, "Cube2", 100, 130)]
    public void TheCubeSwingsAboutTheLinkPointAsFarAsItsJointAllows(int button, string cube, float least, float most) => Isolated.Run(() =>
    {
        using var game = TestSceneBench.Open(TestSceneContent.Hinge);
        var node = Stage.Find("HingeBench/" + cube)!;
        var link = Stage.Find("HingeBench/LinkPoint")!.Position;
        // Arm, angle and plane are read before the button is pressed, so they describe the cube at
        // its release pose.
        float arm = Vector3.Distance(node.Position, link);
        float start = Angle(node.Position - link);
        float plane = node.Position.Z;
        game.Press(button);

        float widest = 0, stretch = 0;
        for (int frame = 0; frame < Seconds / Loop.FrameSeconds; frame++)
        {
            game.Step();
            // The largest offset is kept because the cube swings back again: from +60 to -60 gives
            // 120.
            widest = MathF.Max(widest, MathF.Abs(Maths.DeltaAngle(start, Angle(node.Position - link))));
            stretch = MathF.Max(stretch, MathF.Abs(Vector3.Distance(node.Position, link) - arm));
        }

        Assert.InRange(widest, least, most);
        Assert.InRange(stretch, 0, 0.12f);
        Assert.InRange(MathF.Abs(node.Position.Z - plane), 0, 0.05f);
        Assert.Empty(game.Log.Exceptions);
    });

    [Fact]
    public void DeletingTheHingeLetsTheCubeFall_AndDeletingNothingDoesNothing() => Isolated.Run(() =>
    {
        using var game = TestSceneBench.Open(TestSceneContent.Hinge);
        // Button 1 deletes, and here it is pressed before button 0 has made a hinge.
        game.Press(1);
        var driver = Stage.Find<TestHingeJoint>()!;
        Assert.Null(driver.HingeJointObj);

        game.Press(0);
        Assert.Equal(TestHingeJoint.PivotName, driver.HingeJointObj!.Name);
        game.Wait(1);
        float swinging = driver.cub1Tran!.Position.Y;
        game.Press(1);
        game.Wait(1);
        Assert.False(driver.HingeJointObj.Exists());
        Assert.Null(Stage.Find("HingeBench/" + TestHingeJoint.PivotName));
        // The height after a second on the hinge is the reference; a second without it must end
        // more than 3 units lower.
        Assert.True(driver.cub1Tran.Position.Y < swinging - 3, "the cube falls once its hinge is gone");
    });

    [Fact]
    public void AZoomOfTheCubeMovesTheAnchorByTheRatio_FromTheAnchorAsBuilt() => Isolated.Run(() =>
    {
        using var game = TestSceneBench.Open(TestSceneContent.Hinge);
        game.Press(2);
        var driver = Stage.Find<TestHingeJoint>()!;
        var built = driver.hingeJoint2!.Anchor;
        driver.cub1Tran!.LocalScale = new Vector3(2);
        game.Wait(0.5f);
        Assert.True(Vector3.Distance(built * 2, driver.hingeJoint2.Anchor) < 1e-4f, $"{built} doubled, not {driver.hingeJoint2.Anchor}");

        driver.Node.LocalScale = new Vector3(1);
        driver.cub1Tran.LocalScale = new Vector3(1);
        game.Step();
        // With the scale back at 1, a ratio applied to the current, doubled anchor would leave it
        // at twice the built one.
        driver.ChangeScale();
        Assert.True(Vector3.Distance(built, driver.hingeJoint2.Anchor) < 1e-4f);
    });

    [Fact]
    public void TheBenchCsvIsLoggedAsJsonRows() => Isolated.Run(() =>
    {
        using var game = TestSceneBench.Open(TestSceneContent.Hinge);
        Stage.Find<TestHingeJoint>()!.ToJson();
        Assert.Contains(game.Log.Messages, line => line.Contains("\"strands\": \"3\"", StringComparison.Ordinal));
    });

    /// <summary>
    /// Degrees from straight down, positive towards +X: (0, -1) gives 0 and (1, 0) gives 90. Z is
    /// ignored, so the swing test checks the plane separately.
    /// </summary>
    private static float Angle(Vector3 arm) => MathF.Atan2(arm.X, -arm.Y) * 180 / MathF.PI;
}
