using Tangloo.Content.Toys;
using Tangloo.Drive.Hanging;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;
using Tangloo.Tests.Game.Play;

namespace Tangloo.Tests.Game.Levels;

/// <summary>A toy holds together while it is taken apart: nothing is left in the air once an unwinding has settled.</summary>
public class SettlingTests
{
    /// <summary>
    /// The strawberry's crown and arms once hung in the air three taps in, and the cupcake's cherry stem after the cherry;
    /// a random order of taps finds other supports. On the cactus a piece judged to stand where it landed was set
    /// down a hair away, which no longer stood. On the toadstool a ray run along a face's plane once met it out of
    /// nowhere, and what stood on it stopped falling at once.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(8, 1)]
    [InlineData(8, 2)]
    [InlineData(22, 2)]
    public void NothingHangsInTheAirOnceAnUnwindingHasSettled(int level, int order) => Isolated.Run(() =>
    {
        var watch = Played(level, order);
        Assert.True(watch.Moments == 0, string.Join('\n', watch.Cases));
        Assert.True(watch.Step > 10, $"only {watch.Step} taps");
    });

    /// <summary>
    /// A piece with nowhere to stand near where it fell once slid outward along the ground beyond the toy, off the
    /// screen's side (the balloon) or under the prop buttons (the cupcake in a random order, the ship).
    /// </summary>
    [Theory]
    [InlineData(12, 1)]
    [InlineData(38, 2)]
    public void EveryPieceLandsWhereThePlayerSeesIt(int level, int order) => Isolated.Run(() =>
    {
        var watch = Played(level, order);
        Assert.True(watch.Unseen == 0 && watch.Moments == 0, string.Join('\n', watch.Cases));
    });

    /// <summary>The main level played to its end in the order, watched.</summary>
    private static HangingWatch Played(int level, int order)
    {
        var slot = ToyCatalogue.Slots.First(slot => !slot.IsChallenge && slot.Number == level);
        var watch = new HangingWatch(slot.LevelName);
        using var game = new TestGame(seed: order, afterFrame: watch.AfterFrame);
        watch.Play(game, slot, order);
        return watch;
    }

    /// <summary>The check that the drive runs finds a piece set in the air above the toy, and names it.</summary>
    [Fact]
    public void TheHangingCheckFindsAPieceInTheAir() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(3);
        var watch = new HangingWatch("Level03");
        watch.Look();
        Assert.Equal(0, watch.Moments);

        var top = Level.GetEntityBolls().Where(ball => ball.knitData.parentKnit == null).MaxBy(ball => ball.Node.LocalPosition.Y)!;
        top.Node.LocalPosition += new Vector3(0, 3, 0);
        watch.Look();
        Assert.Equal(1, watch.Moments);
        Assert.Contains(top.Name, Assert.Single(watch.Cases));
    });

    /// <summary>A copy revealed inside a piece takes the piece's whole shape and place, so what rested on the piece still rests on it.</summary>
    [Fact]
    public void ARevealedCopyFillsThePlaceOfThePieceAroundIt() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(3);
        var outer = Level.GetEntityBolls().First(ball => ball.knitData.parentKnit == null && ball.knitData.childKnitList.Count > 0);
        var (mesh, position, rotation) = (outer.GetMeshRenderer.Mesh, outer.Node.LocalPosition, outer.Node.LocalRotation);
        var copy = outer.knitData.childKnitList[0];
        Assert.NotSame(mesh, copy.GetMeshRenderer.Mesh);

        outer.AutoClick();
        game.Until(() => !outer.IsAlive && copy.Node.LocalScale == copy._initScale, "the copy to grow into its place", 10);
        Assert.Same(mesh, copy.GetMeshRenderer.Mesh);
        Assert.Same(mesh, copy.Node.Get<MeshCollider>()!.Mesh);
        Assert.True(Vector3.Distance(position, copy.Node.LocalPosition) < 1e-4f, $"{copy.Node.LocalPosition} is not {position}");
        Assert.True(Quaternion.Dot(rotation, copy.Node.LocalRotation) > 0.9999f);
    });

    /// <summary>
    /// The toy is turned, zoomed and seen through while a piece comes down: it lands on the toy all the same, and the
    /// copies hidden inside it come down with it.
    /// </summary>
    [Fact]
    public void APieceComingDownWhileTheToyIsTurnedZoomedAndSeenThroughLandsOnTheToy() => Isolated.Run(() =>
    {
        using var game = PlayFixture.StartLevel(8);
        var model = Level.Model!;
        BaseKnitBoll? falling = null;
        for (int tap = 0; tap < 80 && falling == null; tap++)
        {
            var ball = Level.GetEntityBolls().First(ball => ball.knitData.parentKnit == null && !ball.IsCollected && ball.IsCanClick);
            ball.AutoClick();
            game.Until(() => !ball.IsAlive || Level.settling.IsSettling, "the piece to unwind", 10);
            falling = Level.settling.IsSettling ? Falling(model) : null;
            game.Until(() => !GameCtrl.IsColdTime, "the taps to open", 5);
        }

        Assert.NotNull(falling);
        var hidden = falling.knitData.childKnitList.Where(child => child.knitData.parentKnit == falling).ToList();
        var gaps = hidden.Select(child => child.Node.LocalPosition - falling.Node.LocalPosition).ToList();
        Level.Node.LocalRotation = Quaternion.Euler(20, 75, 0) * Level.Node.LocalRotation;
        Level.Node.LocalScale *= 1.2f;
        falling.SetTransparency(true);
        game.Until(() => !Level.settling.IsSettling, "the piece to land", 5);
        falling.SetTransparency(false);
        game.Wait(0.5f);

        Assert.Empty(Level.settling.Hanging(model).Select(ball => ball.Name));
        Assert.Equal(gaps, hidden.Select(child => child.Node.LocalPosition - falling.Node.LocalPosition));
    });

    private static LevelItemUnknit_Zelmo Level => (LevelItemUnknit_Zelmo)GameCtrl.Instance.currentLevelItem!;

    /// <summary>The piece that is moving down the most this frame.</summary>
    private static BaseKnitBoll? Falling(Node model)
    {
        var before = model.Children.ToDictionary(child => child, child => child.LocalPosition);
        Frames.Step();
        return model.Children.Where(child => child.IsAlive && child.Get<BaseKnitBoll>() is { knitData.parentKnit: null })
            .MaxBy(child => before.GetValueOrDefault(child, child.LocalPosition).Y - child.LocalPosition.Y)?.Get<BaseKnitBoll>();
    }
}
