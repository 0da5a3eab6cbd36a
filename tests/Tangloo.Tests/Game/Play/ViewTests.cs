/*
 * Tests what moves and scales the toy: ZoomTran for the zoom steps, CorrectCenter for growth and
 * re-centring as pieces go, a drag with the rest after it, and the needle of the multiplier bar.
 * CorrectCenter is handed the ZoomTran and its growth shows up there as AutoScaleValue, so the
 * zoom is initialized first. Effects that take time are read only after enough frames have run.
 */
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Play;

/// <summary>The model's zoom steps and reset, its re-centring as it empties, and the reward multiplier's needle.</summary>
public class ViewTests
{
    /// <summary>
    /// Index 2, the value 1.0, is where a reset leads. Two steps lie on either side, so six clicks
    /// overrun both ends of the table.
    /// </summary>
    private static readonly float[] Steps = [0.7f, 0.8f, 1.0f, 1.1f, 1.2f];

    [Theory]
    [InlineData(1, 1.1f)]
    [InlineData(6, 1.2f)]
    [InlineData(-6, 0.7f)]
    public void ZoomStaysWithinItsTableAndShowsEightyPercentStepTwentyPercentGrowth(int clicks, float step) => Isolated.Run(() =>
    {
        var model = Stage.Spawn("Level");
        var zoom = model.Add<ZoomTran>();
        zoom.Initialized(2, Steps);
        GameState.Start();
        for (int i = 0; i < Math.Abs(clicks); i++)
        {
            if (clicks > 0)
                zoom.AddScale();
            else
                zoom.SubScale();
        }

        Frames.Run(0.3f);
        // One click up gives 2 * (1.1 * 0.8 + 0.2) = 2.16, where the leading 2 is the base scale
        // passed to Initialized.
        Assert.Equal(2 * (step * 0.8f + 0.2f), model.LocalScale.X, 4);
        zoom.Ctrl!.UpdateAutoScale(1.2f, isUpdateView: true);
        // Growth of 1.2 makes that 2 * (0.88 + 0.24) = 2.24, and it shows at once because
        // isUpdateView is set; no frame runs in between.
        Assert.Equal(2 * (step * 0.8f + 1.2f * 0.2f), model.LocalScale.X, 4);
    });

    [Fact]
    public void ASecondResetWithinItsTimeOnlyMovesTheStep_AndStepsWaitUntilTheResetEnds() => Isolated.Run(() =>
    {
        var model = Stage.Spawn("Level");
        var zoom = model.Add<ZoomTran>();
        zoom.Initialized(1, Steps);
        model.Rotation = Quaternion.Euler(0, 90, 0);
        zoom.AddScale();
        zoom.RestScale();
        zoom.AddScale();
        zoom.RestScale();

        // The index has gone from 2 to 3 and is back at 2 before a frame has run; only the model's
        // turn back takes time.
        Assert.Equal(2, zoom.CurrentIndex);
        Frames.Run(0.3f);
        Assert.Equal(0, Quaternion.Angle(model.Rotation, Quaternion.Identity), 1);
        // The resting state outlasts the turn. Only when it has ended does a step count again,
        // from 2 to 3.
        Frames.Run(2);
        Assert.False(zoom.isResting);
        zoom.AddScale();
        Assert.Equal(3, zoom.CurrentIndex);
    });

    [Fact]
    public void EveryThirdRemovalGrowsTheModelAtOnce_ButItSlidesBackOnlyAfterTheFingerRests() => Isolated.Run(() =>
    {
        var (level, root, items) = Model();
        var zoom = level.Add<ZoomTran>();
        zoom.Initialized(1, Steps);
        var centre = level.Add<CorrectCenter>();
        centre.Initialized(zoom);
        Frames.Step(2);

        // Two removals stay below the threshold of three, so the growth is still exactly 1 after a
        // second.
        for (int i = 0; i < 2; i++)
            Remove(items[i]);
        Frames.Run(1);
        Assert.Equal(1, zoom.Ctrl!.AutoScaleValue);

        // The finger goes down before the third removal: growth does not wait for it, but the root
        // must stay put however long it is held.
        centre.OnPointerDownEvent(true, Vector3.Zero);
        Remove(items[2]);
        Frames.Run(4);
        Assert.True(zoom.Ctrl.AutoScaleValue > 1, "the emptier model grows");
        Assert.Equal(Vector3.Zero, root.LocalPosition);

        centre.OnPointerDownEvent(false, Vector3.Zero);
        Frames.Run(4);
        // The pieces left sit at x = 5, 6 and 7 under the root, so their common centre starts near
        // 6 and reaches zero only if the root has slid.
        var left = items.Skip(3).Select(item => item.Get<MeshRenderer>()!.Bounds).Aggregate((a, b) => a.Including(b));
        Assert.Equal(0, left.Center.Length(), 2);
    });

    /// <summary>
    /// The multiplier under the needle depends on when it is stopped: 1.5 near the ends of the
    /// first second, at 0.1 and 0.95, and 3 in its middle and again a second later.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1.5f)]
    [InlineData(0.5f, 3)]
    [InlineData(1.5f, 3)]
    [InlineData(0.95f, 1.5f)]
    public void TheNeedleGivesTheMultiplierUnderIt(float seconds, float multiplier) => Isolated.Run(() =>
    {
        var canvas = Canvas.Create("Canvas", 0);
        Stage.Add(canvas.RectNode);
        var bar = Tangloo.Content.Play.MultiplierTemplate.MultiplierBar(canvas.RectNode, "Bar");
        Frames.Step(2);
        // Starts as null, so a callback that never comes fails the comparison.
        float? chosen = null;

        Frames.Run(seconds);
        bar.TriggerStop(value => chosen = value);
        Frames.Step(2);

        Assert.Equal(multiplier, chosen);
    });

    /// <summary>
    /// Growth scales the level while re-centring moves the root beneath it. The pieces form two
    /// groups, at -6 to -4 and 5 to 7, so removing the first three shifts the centre clearly.
    /// </summary>
    private static (Node Level, Node Root, List<Node> Items) Model()
    {
        var level = Stage.Spawn("Level");
        var root = level.AddChild("Model");
        var items = new List<Node>();
        for (int i = 0; i < 6; i++)
        {
            var item = root.AddChild(new Node($"Piece{i}") { LocalPosition = new Vector3(i < 3 ? -6 + i : 2 + i, 0, 0) });
            item.Add(new MeshRenderer { Mesh = Shapes.Sphere(0.5f) });
            item.Add<CorrectItem>();
            items.Add(item);
        }

        return (level, root, items);
    }

    private static void Remove(Node item)
    {
        item.Require<CorrectItem>().CallRemove();
        item.SetActive(false);
    }

    [Fact]
    public void ADragTurnsTheToyAndItRestsUntilFiveSecondsWithoutATouch() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(2);
        var model = PlayFixture.Ctrl.currentLevelItem!.Node;
        var y = Screen.Height * 0.45f;
        var before = model.Rotation;
        game.Drag(new Vector2(Screen.Width * 0.3f, y), new Vector2(Screen.Width * 0.7f, y), 0.4f);
        game.Wait(1);
        Assert.True(Quaternion.Angle(before, model.Rotation) > 20, "a drag across the board turns the toy");

        var resting = model.Rotation;
        game.Wait(3);
        Assert.True(Quaternion.Angle(resting, model.Rotation) < 0.5f, "the toy rests after a drag");
        // One second and then three make four since the drag, still inside the five seconds of
        // rest; these three make seven, so the toy has begun to turn by itself.
        game.Wait(3);
        Assert.True(Quaternion.Angle(resting, model.Rotation) > 2, "idle, the toy turns by itself");
    });
}
