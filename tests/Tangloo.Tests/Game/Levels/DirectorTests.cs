/*
 * Checks how CheckpointManager turns a level number and a set of pieces into checkpoints, a yarn
 * total, a queue of box colours and the colours it deals. Started supplies a running game, and
 * SetUp builds pieces with Balls and passes them to initCheckPointData; tests of later steps then
 * overwrite the director's public lists to reach one exact state. Colour -1 stands for yarn or a
 * box with no colour yet, and three yarns fill a box. The player's level has to be set before
 * SetUp where checkpoints matter.
 */
using System.Globalization;
using Tangloo.Game.Board;
using Tangloo.Game.Levels;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Levels;

/// <summary>The director's set-up, checkpoints and dealing, in a started game with hand-made boards.</summary>
public class DirectorTests
{
    // Checkpoints after the final shift, compared in single precision; digit 7 is where a double comparison goes wrong.
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "0.8")]
    [InlineData(3, "0.66")]
    [InlineData(4, "0.66")]
    [InlineData(5, "0.52 0.71")]
    [InlineData(7, "0.72")]
    [InlineData(9, "0.53 0.73")]
    [InlineData(10, "0.505 0.695")]
    [InlineData(12, "0.53 0.71")]
    [InlineData(15, "0.51 0.66")]
    [InlineData(17, "0.375 0.585 0.725")]
    [InlineData(20, "0.535 0.685")]
    [InlineData(29, "0.595 0.715")]
    public void CheckpointsFollowThePlayersLevelNumber(int level, string expected) => Isolated.Run(() =>
    {
        using var game = Started();
        GlobalData.PlayerData.Level = level;
        var director = Director();
        director.getPointListByGameLevel();
        // Dropping empty entries turns level 1's empty text into an empty list; otherwise
        // float.Parse would throw on it.
        var want = expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(text => float.Parse(text, CultureInfo.InvariantCulture));
        Assert.Equal(want.ToArray(), director.pointList.ToArray(), (a, b) => MathF.Abs(a - b) < 1e-5f);
    });

    [Fact]
    public void LevelTwoApproachesFromTwoFifthsAndStopsAtEightTenths() => Isolated.Run(() =>
    {
        using var game = Started();
        GlobalData.PlayerData.Level = 2;
        // Twelve visible and eighteen hidden pieces make the 30 yarns. The checkpoint at 0.8 falls
        // on yarn 24, and the buffer of 0.4 before it starts at yarn 12, so 11 is normal, 13 and
        // 23 approach, and 24 is in the checkpoint.
        var director = SetUp(Balls(fixedColours: [0, 0, 0, 1, 1, 1, 2, 2, 2, 0, 1, 2], hidden: 18), fixedTotal: 30);
        Assert.Equal(0.4f, director.buffer);
        var states = new[] { 11, 13, 23, 24, 30 }.Select(count =>
        {
            director.changeCheckType(count);
            return director.curCheckType;
        });
        Assert.Equal([checkType.normal, checkType.approaching, checkType.approaching, checkType.inCheckPoint, checkType.inCheckPoint], states);

        director.addCheckPointCount(null);
        // Before the checkpoint was passed, 29 would have counted as in it; level 2 has no second
        // one, so the state is normal again.
        director.changeCheckType(29);
        Assert.Equal((1, checkType.normal, 0.21f), (director.checkPointCount, director.curCheckType, director.buffer));
    });

    [Fact]
    public void ARevivePassesACheckpointOnlyWhenTheDirectorIsNearIt() => Isolated.Run(() =>
    {
        using var game = Started();
        GlobalData.PlayerData.Level = 5;
        // Level 5's first checkpoint, 0.52 of 120 yarns, lies at 62.4. Count 10 is far from it, so
        // the revive passes nothing; count 62 is just short of it, so the revive counts.
        var director = SetUp(Balls(fixedColours: [.. Enumerable.Repeat(0, 60)], hidden: 60), fixedTotal: 120);
        director.changeCheckType(10);
        director.addCheckPointCount(null);
        Assert.Equal(0, director.checkPointCount);

        director.changeCheckType(62);
        director.addCheckPointCount(null);
        Assert.Equal((1, 0.12f), (director.checkPointCount, director.buffer));
    });

    [Theory]
    [InlineData(45, 6, 54, 9)]
    [InlineData(46, 0, 48, 2)]
    [InlineData(30, 0, 30, 0)]
    public void TheYarnCountGrowsWithThePiecesAndRoundsToWholeBoxes(int balls, int cloneable, int total, int budget) => Isolated.Run(() =>
    {
        using var game = Started();
        var log = new LogRecorder();
        var director = SetUp(Balls(fixedColours: [.. Enumerable.Repeat(0, balls)], hidden: 0, cloneable: cloneable));
        // The budget is the total less the pieces given: 54 - 45 = 9, 48 - 46 = 2 and 30 - 30 = 0.
        Assert.Equal((total, budget), (director.allKnitCount, director.canProUpCount));
        // The error is due only when yarns must be added and no piece may clone, which is the
        // 46-piece row alone.
        Assert.Equal(budget > 0 && cloneable == 0, log.Errors.Any(error => error.Contains("无法完成")));
    });

    [Fact]
    public void FixedColoursGetTheirCompletingYarnsAndBoxesComeInColourOrder() => Isolated.Run(() =>
    {
        using var game = Started();
        var director = SetUp(Balls(fixedColours: [0, 0, 1, 0, 1, 1, 0], hidden: 5), fixedTotal: 12);
        // Four pieces of colour 0 need two more to reach six, while the three of colour 1 are
        // complete and get no entry. Of the five hidden yarns, three stay uncoloured.
        Assert.Equal([(0, 2), (-1, 3)], director.spareKnitColorList.Select(e => (e.Key, e.Value)));
        Assert.Equal([0, 0, 1, -1], director.createBoxType(["A", "B"]));

        Assert.True(director.addColorToSpareColorList(1));
        // The uncoloured box becomes colour 1 and takes the three uncoloured yarns with it.
        // Nothing is then left to convert, so the next request is refused.
        Assert.Equal([0, 0, 1, 1], director.boxColorList);
        Assert.Equal([(0, 2), (-1, 0), (1, 3)], director.spareKnitColorList.Select(e => (e.Key, e.Value)));
        Assert.False(director.addColorToSpareColorList(0));
    });

    [Fact]
    public void AChosenColourIsPulledForwardInTheQueue() => Isolated.Run(() =>
    {
        using var game = Started();
        var director = SetUp(Balls(fixedColours: [], hidden: 0));
        director.boxColorList = [0, 1, 2, 3, 4, 5, 7, 8, 9, -1];
        director.spareKnitColorList[-1] = 3;
        // The first argument is the place in the queue, the second the wanted colour. Colour 6 is
        // missing, so it enters at index 6 in exchange for the uncoloured box at the end, and 7, 8
        // and 9 move back one.
        Assert.Equal(6, director.tryGetBoxColor(6, 6));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9], director.boxColorList);

        // Behind the cursor and nothing left to convert: the box takes the queue's own next colour.
        Assert.Equal(6, director.tryGetBoxColor(6, 2));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9], director.boxColorList);
    });

    /// <summary>Full slots and a colour with no box: the wanted colour is dealt, and a see-through streak that overrides it does not lose the yarn.</summary>
    [Fact]
    public void ASteeredSeeThroughRevealTakesOneYarnOnly() => Isolated.Run(() =>
    {
        using var game = Started();
        var director = SetUp(Balls(fixedColours: [], hidden: 0));
        director.boxGroup = OpenBoxes(1);
        director.spareKnitColorList = new() { [0] = 3, [1] = 2 };
        director.perspectiveGetDifColorCount = 5;

        Assert.Equal(1, director.getKnitColor(9, isRandomColor: true, isperspective: true));
        // One yarn taken from two leaves one; a second deduction for the same reveal would leave
        // none.
        Assert.Equal(1, director.spareKnitColorList[1]);
        Assert.Equal(0, director.perspectiveGetDifColorCount);
    });

    [Fact]
    public void TheLastPieceThatMayCloneSpendsTheWholeBudget() => Isolated.Run(() =>
    {
        using var game = Started();
        var director = SetUp(Balls(fixedColours: [0, 0, 0, 0, 0, 0], hidden: 0, cloneable: 1), fixedTotal: 9);
        director.createBoxType(["A"]);
        // Six pieces towards nine yarns leave a budget of three, so three calls return colour 0
        // and the fourth returns -1.
        var clones = Enumerable.Range(0, 4).Select(_ => director.getHasToClone(0, 0, 3)).ToList();
        Assert.Equal([0, 0, 0, -1], clones);
        Assert.Equal((0, 0), (director.canProUpCount, director.spareKnitColorList[0]));
        // The six fixed pieces fill two boxes and the three clones a third, so the queue ends with
        // colour 0 throughout.
        Assert.Equal([0, 0, 0], director.boxColorList);
    });

    internal static TestGame Started()
    {
        var game = new TestGame();
        // Tests write to the player record straight after this returns, so it has to exist first.
        // The caller disposes the game.
        game.Until(() => GlobalData.IsReady, "the player record");
        return game;
    }

    private static CheckpointManager Director() => new Node("Level").Add(new CheckpointManager());

    private static CheckpointManager SetUp(BaseKnitBoll[] balls, int? fixedTotal = null)
    {
        var director = Director();
        // The fixed total must be in place before initCheckPointData runs; without one, the
        // director works out the count from the pieces.
        if (fixedTotal is { } total)
            (director.isUsefixedAllKnitCount, director.fixedAllKnitCount) = (true, total);
        director.initCheckPointData(balls, balls.Select(ball => ball.colorType).Where(c => c >= 0).Distinct().Count(), false);
        return director;
    }

    /// <summary>Visible pieces of fixed colours, then hidden ones of no colour under the first; the last few may clone.</summary>
    private static BaseKnitBoll[] Balls(int[] fixedColours, int hidden, int cloneable = 0)
    {
        var balls = new List<BaseKnitBoll>();
        foreach (var colour in fixedColours)
            balls.Add(Ball(colour, isFixed: true));
        for (int i = 0; i < hidden; i++)
        {
            var ball = Ball(-1, isFixed: false);
            // Hidden pieces hang under the first visible one, so fixedColours must not be empty
            // when hidden is above zero.
            balls[0].knitData.AddCloneChild(ball);
            balls.Add(ball);
        }

        // Counts from the end of the list, so hidden pieces are marked before visible ones; with
        // none hidden, the last visible pieces may clone.
        foreach (var ball in balls.TakeLast(cloneable))
            ball.knitData.canPropUp = true;
        return [.. balls];
    }

    private static BaseKnitBoll Ball(int colour, bool isFixed)
    {
        var node = new Node("Ball");
        node.Add(new MeshRenderer());
        var ball = node.Add(new BaseKnitBoll { colorType = colour });
        node.Add(new knitData_Zelmo { isFixColor = isFixed });
        return ball;
    }

    /// <summary>
    /// Fills only the list of open boxes and their colours, enough for a director that is asked
    /// which colours are wanted.
    /// </summary>
    private static KnitCollectBoxGroup OpenBoxes(params int[] colours)
    {
        var group = new Node("Boxes").Add(new KnitCollectBoxGroup());
        foreach (var colour in colours)
            group.curEnableBoxList.Add(new Node("Box").Add(new CollectBox3D { boxType = colour }));
        return group;
    }
}
