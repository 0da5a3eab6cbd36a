/*
 * Plays the board inside a running game: random taps until a level ends, a queue without the
 * wanted colour, and coins found in the level. EnterLevel brings a TestGame to a started level,
 * after which the tests act through GameCtrl.Instance and let time pass with game.Wait or
 * game.Until. The random run leans on AssertEveryYarnIsSomewhere, which balances the count of
 * collected yarn against the places that can hold it, and on Revive to carry on after a loss.
 */
using Tangloo.Game.Board;
using Tangloo.Game.ClawMachine;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Board;

/// <summary>The board under a real level, its director and its controller, tapped at random until the level ends.</summary>
public class BoardInLevelTests
{
    /// <summary>Each loss is revived, a seat added first and the slots cleaned out after, until none are left.</summary>
    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(3, 7, 2)]
    [InlineData(4, 11, 2)]
    [InlineData(5, 3, 3)]
    public void RandomTapsEndTheLevelAndNoYarnIsLostOnTheWay(int level, int seed, int revives) => Isolated.Run(() =>
    {
        // The same seed feeds the game and the choice of taps, so that a failing run can be
        // repeated.
        using var game = new TestGame(seed: seed);
        var item = EnterLevel(game, level);
        var random = new Random(seed);
        var board = GameCtrl.Instance;
        int losses = 0;
        LogicEvent.On("AutoPlay_GamePause", () => losses++);
        // Ends on a win, on the first loss beyond the allowed revives, or after 600 taps. With
        // revives at 0 the first loss ends it, and running out of taps fails the assertion after
        // the loop.
        for (int taps = 0; taps < 600 && !board.IsFinishGame && losses <= revives; taps++)
        {
            var tappable = item.GetEntityBolls().Where(IsTappable).ToList();
            if (tappable.Count > 0 && BaseTransportPipeline.Instance.IsCanTap())
                tappable[random.Next(tappable.Count)].AutoClick();
            game.Wait(0.05f + random.NextSingle() * 0.4f);
            if (taps % 10 == 9)
                AssertEveryYarnIsSomewhere(game, board);
            // A loss is revived once: Revive calls GameState.Continue, and while the level is
            // running again IsStart keeps this branch closed until the next loss.
            if (losses > 0 && losses <= revives && !GameState.IsStart)
                Revive(game, board, losses);
        }

        game.Wait(2);
        Assert.True(board.IsFinishGame || losses > revives, Describe(item, board));
        AssertEveryYarnIsSomewhere(game, board);
        if (board.IsFinishGame)
            Assert.Equal(board.totalObjectCount, board.curObjectCount);
    });

    [Fact]
    public void ABoxColourMissingFromTheQueueTakesTheBoxAtTheCursorAndSaysSo() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        EnterLevel(game, 2);
        var boxes = GameCtrl.Instance.boxGroup;
        int cursor = boxes._boxIndex;
        // Gives the boxes still waiting a colour that no request can match. Those before the
        // cursor have already been taken from the queue and keep their type.
        boxes.boxDataList.Skip(cursor).ToList().ForEach(data => data.type = 42);

        boxes.AddBox(1, false);
        game.Wait(0.5f);

        // The cursor still moves on by one, so the substitute box counts as taken, and the logged
        // error names its colour.
        Assert.Equal(cursor + 1, boxes._boxIndex);
        Assert.Equal(42, boxes.curEnableBoxList[^1].boxType);
        Assert.Equal(2, boxes.curEnableBoxList[^1].boxPointId);
        Assert.Contains(game.Log.Errors, error => error.Contains("42"));
    });

    [Fact]
    public void ATappedCoinWindsItsWrapAwayAndPaysOneClawCoinOnce() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        var item = EnterLevel(game, 2);
        var coin = item.Node.GetInChildren<CoinPointLink>(includeInactive: true)!;
        coin.Node.SetActive(true);
        int before = GlobalCatchDollCoinSystem.Value;
        // Errors logged while the level was loading are skipped later, so only those caused by the
        // coin count.
        int errorsBefore = game.Log.Errors.Count();

        // The second click comes before any time has passed, and must not pay again.
        coin.OnClick();
        coin.OnClick();
        game.Wait(3);

        Assert.Equal(before + 1, GlobalCatchDollCoinSystem.Value);
        Assert.Empty(game.Log.Errors.Skip(errorsBefore));
        var banner = GlobalCatchDollCoinSystem.Inst!;
        game.Until(() => !banner.Node.ActiveSelf, "the coin banner to go once the coin lands", 5);
        Assert.Equal($"{before + 1}", banner.coinText!.Text);
        Assert.Equal(1, GlobalData.PlayerData.FirstSuccessGetCoin);
        Assert.False(coin.Node.ActiveSelf);
        Assert.DoesNotContain(BaseTransportPipeline.Instance.deletePoint.Children, child => child.ActiveSelf);
    });

    [Fact]
    public void TwoCoinsLandingCloseTogetherBothFlyHomeAndTheBannerGoesAfterTheLast() => Isolated.Run(() =>
    {
        using var game = new TestGame();
        EnterLevel(game, 2);
        int before = GlobalCatchDollCoinSystem.Value;
        var display = GameCtrl.Instance.displayCollect;

        // Each coin is paid as it is tapped; the display only shows it flying home.
        GlobalCatchDollCoinSystem.AddCoin(1, false);
        display.DisplayModel(new Node("First"));
        game.Wait(0.8f);
        GlobalCatchDollCoinSystem.AddCoin(1, false);
        display.DisplayModel(new Node("Second"));
        // By now 2.7 seconds have passed since the first coin set off but only 1.9 since the
        // second, so the banner must still be up for the later one.
        game.Wait(1.9f);

        var banner = GlobalCatchDollCoinSystem.Inst!;
        Assert.True(banner.Node.ActiveSelf, "the banner waits for the second coin");
        game.Until(() => !banner.Node.ActiveSelf, "the coin banner to go once the last coin lands", 5);
        Assert.Equal(before + 2, GlobalCatchDollCoinSystem.Value);
        Assert.Equal($"{before + 2}", banner.coinText!.Text);
        Assert.DoesNotContain(Stage.Nodes(), node => node.Name.StartsWith("FlyingCoin", StringComparison.Ordinal) && node.ActiveInHierarchy);
    });

    private static void Revive(TestGame game, GameCtrl board, int losses)
    {
        game.Wait(1.5f);
        // The first loss opens another box seat if one is still locked; otherwise, and on later
        // losses, the slots are cleaned out.
        var way = losses == 1 && !board.boxGroup.IsUnLockAllBox ? RevivePropType.AddBox : RevivePropType.CleanAll;
        board.OnRevive((int)way, true);
        GameState.Continue();
        AssertEveryYarnIsSomewhere(game, board);
    }

    /// <summary>
    /// Order matters here: the controller must exist before it is used, and mode and level number
    /// are set before StartNewGame. The level item is read only once the state says the level has
    /// started.
    /// </summary>
    private static LevelItemUnknit_Zelmo EnterLevel(TestGame game, int level)
    {
        game.Until(() => GameCtrl.Instance != null && Global.CurrentScene != GameScene.None, "the level controller");
        GameModeCtrl.InitGameMode(GameMode.NormalGameMode);
        GlobalData.PlayerData.Level = level;
        GameCtrl.Instance.StartNewGame();
        game.Until(() => GameState.IsStart, "the level to start");
        return (LevelItemUnknit_Zelmo)GameCtrl.Instance.currentLevelItem!;
    }

    /// <summary>
    /// Mirrors what a player could hit: the ball must be alive, clickable, uncollected and visible,
    /// and have an enabled collider. A missing collider fails the pattern just as a disabled one
    /// does.
    /// </summary>
    private static bool IsTappable(BaseKnitBoll ball) =>
        ball.IsAlive && ball.IsCanClick && !ball.IsCollected && ball.GetMeshRenderer.Enabled && ball.Node.ActiveInHierarchy
        && ball.Node.Get<MeshCollider>() is { Enabled: true };

    /// <summary>Once nothing is in flight, every collected yarn is in a slot, in a box, in a box that left or in the queue.</summary>
    private static void AssertEveryYarnIsSomewhere(TestGame game, GameCtrl board)
    {
        // Yarn in flight may be in none of the places counted below, so the trips get time to end
        // first.
        game.Wait(1.5f);
        var (boxes, slots) = (board.boxGroup, board.tempSlot3DGroup);
        int inSlots = slots.baseTempSlotList.Count(slot => slot.curColor != -1);
        int inBoxes = boxes.curEnableBoxList.Sum(box => box.getFullSlotCount());
        // The index counts boxes taken from the queue so far; less those still in the row, it
        // gives the boxes that have left, each with three yarns. With an index of 5 and 2 boxes in
        // the row, 3 have left with 9 yarns.
        int left = 3 * (boxes._boxIndex - boxes.curEnableBoxList.Count);
        // Boxes not yet opened can already hold yarn, put there when the slots were cleaned out.
        int queued = boxes.boxDataList.Skip(boxes._boxIndex).Sum(data => data.baseNailList.Count);
        Assert.Equal(board.curObjectCount, inSlots + inBoxes + left + queued);
    }

    /// <summary>
    /// Builds the message for a level that did not end: yarn collected, balls still tappable, slot
    /// colours, and each box as colour, state and fill, so that a stuck board can be read from the
    /// log.
    /// </summary>
    private static string Describe(LevelItemUnknit_Zelmo item, GameCtrl board) =>
        $"{board.curObjectCount}/{board.totalObjectCount} tappable {item.GetEntityBolls().Count(IsTappable)} of {item.GetEntityBolls().Count} "
        + $"slots {string.Join(",", board.tempSlot3DGroup.baseTempSlotList.Select(slot => slot.curColor))} "
        + $"boxes {string.Join(",", board.boxGroup.curEnableBoxList.Select(box => $"{box.boxType}:{box.boxSlotState}:{box.getFullSlotCount()}"))} "
        + $"{board.boxGroup.DescribeQueue("queue")} state {GameState.CurrentState}";
}
